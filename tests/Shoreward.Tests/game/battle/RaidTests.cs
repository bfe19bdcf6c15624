/*
 * Tests of the attacking side: boat landings, the burning of houses, the end of a wave battle and
 * the change of day in endless mode. Each enters an arena, normal, with scripted waves or endless,
 * and advances it to the moment of interest. Most then compare health, time or counts with values
 * noted earlier.
 */
namespace Shoreward.Tests;

public class RaidTests
{
    [Fact]
    public void ALandingBoatShovesThoseAtItsBowButBarelyScratchesThem()
    {
        using var game = Arena.Enter();
        var team = game.March(game.Deploy(DefenderID.Infantry), game.Area(3, 1));
        var raiders = game.Send(AttackerID.S1_Militia, 12).troops;

        game.RunUntil(() => team.troops.Exists(member => member.Brain.InState(EState.Passive)));

        // The wait ends as soon as one defender is thrown, with the raiders still aboard, so any
        // damage up to now comes from the landing and not from fighting.
        Assert.All(raiders, raider => Assert.True(((Attacker)raider).onBoat));
        Assert.All(team.troops, member => Assert.InRange(member.Health.Total - member.Health.Remaining, 0, 1));
    }

    [Fact]
    public void AHouseTakesOneTorchATurnHoweverManyRaidersWait()
    {
        using var game = Arena.Enter();
        game.March(game.Deploy(DefenderID.Militia), game.Area(6, 1));
        // One house is burnt before the target is chosen, so the random pick among living houses
        // cannot return it.
        TestGame.Burn(game.Island.Houses.MaxBy(house => house.position.X)!);
        var house = game.Island.GetRandomAliveHouse()!;
        game.Send(AttackerID.S1_Militia, 6);
        game.Send(AttackerID.S1_Militia, 6);
        var fullHealth = house.RemainHealth;

        game.RunUntil(() => house.RemainHealth < fullHealth, seconds: 60);
        var firstHit = Clock.Time;
        game.RunUntil(() => !house.isAlive, seconds: 60);

        // The clock starts at the first hit, so a house with 4 health that loses one a turn falls
        // three delays later. The range of 2.5 to 4 delays allows for that, but not for two
        // torches in one turn.
        Assert.InRange((Clock.Time - firstHit) / Shortcut.Config.Common.HouseThrowDelay, fullHealth - 1.5f, fullHealth);
    }

    [Fact]
    public void ALullIsNoVictoryAndTheLastBoatIsAnnounced()
    {
        using var game = Arena.EnterWithWaves("1s: 1 S1_Militia at A", "10s: 2 S1_Militia at A");
        game.Deploy(DefenderID.Infantry);
        game.RunUntil(() => game.Raiders.Count > 0);
        // The first wave is wiped out early, which leaves a field without raiders while the second
        // is still to come.
        game.KillRaiders();

        game.RunUntil(() => game.ShowsTerm(LocalizationKey.Noti.FinalWave), seconds: 12);
        Assert.True(game.Manager.IsBattling);

        game.WinBattle();
        game.RunUntil(() => game.IsOpen(WindowID.Win));
        // One raider from the first wave and two from the second make three.
        Assert.Equal(3, game.Battlefield.AttackSide.GetAttackerDeadCount()[AttackerID.S1_Militia]);
    }

    [Fact]
    public void AnEndlessDayPaysAtOnceAndItsSurvivorsStayAsTheyAreAndItsFallenStayFallen()
    {
        using var game = Arena.EnterEndless(boats: "1-1", delay: "1-1");
        var (saved, fallen) = (TestGame.NewTeam(), TestGame.NewTeam());
        var teams = game.Deploy(saved, fallen);
        var team = teams[0].Lose(2);
        game.WipeOut(teams[1]);
        var (coins, strength) = (Shortcut.Inventory[CurrencyID.Coin], team.troops.Count);

        game.WinBattle();
        // The fallen team is named again on purpose. Only the survivor and the new team may be on
        // the field afterwards.
        game.Finish(game.Battlefield.Deploy([saved.ID, fallen.ID, TestGame.NewTeam().ID]));

        Assert.Equal(coins + 1, Shortcut.Inventory[CurrencyID.Coin]);
        Assert.Equal(2, game.Teams.Count());
        // It must be the same object with the same reduced strength, neither rebuilt nor refilled
        // between days.
        Assert.Same(team, game.Teams.First());
        Assert.Equal(strength, team.troops.Count);
    }
}
