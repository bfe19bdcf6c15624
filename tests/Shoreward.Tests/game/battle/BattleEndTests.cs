/*
 * Plays battles up to and past their end, where teams, boats, projectiles and houses may still be
 * busy. `Arena` sets up small controlled battles, by changing the plan of boats or waves where
 * needed, and `TestGame` supplies the actions and waits. A test typically brings something into
 * mid-action, ends the battle or kills a commander, and runs on for some seconds to show that
 * nothing follows. Errors that a test provokes are claimed with `ExpectError`.
 */
using System.Runtime.CompilerServices;

namespace Shoreward.Tests;

public class BattleEndTests
{
    [Theory]
    [InlineData("pushed")]
    [InlineData("flying")]
    [InlineData("charging")]
    [InlineData("hidden")]
    public void ATeamDiesWithItsCommanderWhateverItIsDoing(string doing)
    {
        using var game = Arena.Enter();
        var team = game.March(game.Deploy(DefenderID.Pike), game.Area(3, 6));
        var soldiers = team.Soldiers();
        switch (doing)
        {
            case "pushed":
                soldiers[0].Knock(AttackEffectType.PushBack, force: 5);
                break;
            case "flying":
                soldiers[0].Knock(AttackEffectType.FlyBack, force: 6, toward: Vec.Back);
                break;
            case "charging":
                team.StartCastSkill(game.Area(3, 4));
                break;
            case "hidden":
                // A stun without any push is put on the commander before the retreat. The wait
                // then makes sure that the soldiers are hidden in the house when the commander
                // dies.
                team.commander.Knock(AttackEffectType.PushBackStun, force: 0, stun: 20);
                team.RetreatToHouse(game.House);
                game.RunUntil(() => soldiers.All(soldier => soldier.IsInHouse));
                break;
        }

        team.commander.OnStartDie();
        // Orders that arrive after the commander's death must not bring the soldiers back to duty.
        foreach (var soldier in soldiers)
            soldier.GatherTo(game.Area(0, 1), Vector3.Zero);
        game.RunUntil(() => game.IsOpen(WindowID.Lose));

        Assert.Empty(team.troops);
        // The house has to be free for another team, even if this one died while using it.
        Assert.True(game.House.availableForRecover);
        // The lost screen may open before the last bodies are gone, so their removal is waited for
        // separately.
        game.RunUntil(() => Arena.Live<Defender>().Count == 0);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ATeamWhoseFiguresFailToLoadStaysHomeAndTheBattleGoesOnWithout(bool hasAnotherTeam)
    {
        var content = new ShippedContent(ContentFolder.Shipped);
        // The reference is swapped before the game starts, so that the first deployment of militia
        // meets the failure.
        content.Config.Assets.Troops._militiaAR = new AssetReference(
            "lost",
            typeof(Template),
            () => throw new IOException("gone")
        );
        using var game = TestGame.Start(content: content).EnterBattle("meadow-01");
        var (lost, pikes) = (TestGame.NewTeam(), TestGame.NewTeam(DefenderID.Pike));

        game.Manager.UserDeployDone(hasAnotherTeam ? [lost.ID, pikes.ID] : [lost.ID]);
        Shortcut.UI.RequestHideWindow(WindowID.Deploy);
        // With pikes beside it the battle opens without the lost team. Alone, it leaves nobody to
        // defend and the battle is lost.
        game.RunUntil(() => game.IsOpen(hasAnotherTeam ? WindowID.Battle : WindowID.Lose));

        Assert.Equal(hasAnotherTeam ? [pikes] : [], game.Teams.Select(team => team.progressData));
        game.ExpectError($"Team {lost.ID} stays at home");
        game.ExpectError("AssetReference failed to load.");
    }

    [Fact]
    public void ASelectedTeamThatDiesIsLetGoAndHoldsNoArea()
    {
        using var game = Arena.Enter();
        // The second team keeps the battle going once the first has died.
        var team = game.Deploy(TestGame.NewTeam(), TestGame.NewTeam())[0];
        game.Run(1);
        game.TapOn(team.commander.Position);
        Assert.Same(team, game.Battlefield.SelectedTeam);

        team.commander.OnStartDie();
        Assert.Null(game.Battlefield.SelectedTeam);
        // Selecting slows the clock, so letting the dead team go must also restore normal speed.
        Assert.Equal(1, Clock.Scale);

        // An order to the dead team must not claim an area. The one area in use belongs to the
        // other team.
        team.GatherTo(game.Area(3, 2));
        Assert.Single(game.Island.GatherAreas, area => !area.isEmpty);
    }

    [Fact]
    public void TheEndOfABattleEndsTheSelectionAndAllTaps()
    {
        using var game = Arena.Enter();
        var team = game.Deploy(DefenderID.Infantry);
        game.Run(1);
        game.TapOn(team.commander.Position);
        Assert.Equal(Constant.Timescale.select, Clock.Scale);

        // Losing the last house ends the battle while a team is selected and time is slowed.
        game.Island.Houses.ForEach(TestGame.Burn);
        Assert.Null(game.Battlefield.SelectedTeam);

        // The tap hits the same team as before, and after the end it has no effect.
        game.TapOn(team.commander.Position);
        Assert.Null(game.Battlefield.SelectedTeam);
        Assert.Equal(1, Clock.Scale);
    }

    [Fact]
    public void ATeamPickedBetweenEndlessDaysIsLetGoAndNoneIsPickedWhileTheNextDayDeploys()
    {
        using var game = Arena.EnterEndless(boats: "1-1", delay: "1-1");
        var first = TestGame.NewTeam();
        var team = game.Deploy(first)[0];
        game.RunUntil(() => game.Raiders.Count > 0);
        game.WinBattle();
        Assert.True(game.IsOpen(WindowID.Deploy));

        // Taps still reach the island through the deploy screen, as they do after a battle until the next begins.
        game.TapOn(team.commander.Position);
        Assert.Same(team, game.Battlefield.SelectedTeam);

        // Nor is one picked while the day's new teams land, one after another.
        game.Manager.UserDeployDone([first.ID, TestGame.NewTeam().ID, TestGame.NewTeam().ID]);
        Shortcut.UI.RequestHideWindow(WindowID.Deploy);
        game.TapOn(team.commander.Position);
        // The battle window is still closed, which shows that the tap fell within the landing and
        // not after it.
        Assert.False(game.IsOpen(WindowID.Battle));
        Assert.Null(game.Battlefield.SelectedTeam);
        game.RunUntil(() => game.IsOpen(WindowID.Battle));
        Assert.Null(game.Battlefield.SelectedTeam);
        Assert.Equal(1, Clock.Scale);
    }

    [Fact]
    public void TeamsStillToLandWhenARunIsLostStayAtHomeAndPayNothing()
    {
        using var game = TestGame.Start().EnterBattle("meadow-endless");
        var first = TestGame.NewTeam();
        game.Deploy(first);
        game.WinBattle();
        ProgressTeam[] newcomers = [TestGame.NewTeam(), TestGame.NewTeam(), TestGame.NewTeam()];
        game.Manager.UserDeployDone([first.ID, .. newcomers.Select(team => team.ID)]);
        Shortcut.UI.RequestHideWindow(WindowID.Deploy);
        // Two frames let the landing begin but not finish, so some newcomers are ashore and others
        // are not.
        game.Step(2);
        var landed = game.Battlefield.DefenseSide.allTeams.Count;

        // Burning the houses loses the run in the middle of the landing.
        game.Island.Houses.ForEach(TestGame.Burn);
        game.RunUntil(() => game.IsOpen(WindowID.Lose));
        game.Run(4);
        Assert.Equal(landed, game.Battlefield.DefenseSide.allTeams.Count);
        Shortcut.UI.GetWindow<LoseWindow>(WindowID.Lose)!.ExitToHome();
        game.Run(4);

        // `landed` includes the first team, so one less is the number of newcomers ashore. With 2
        // landed, one newcomer is skipped and two stayed at home.
        var stayedHome = newcomers.Skip(landed - 1).ToList();
        // Without this the check below would pass on an empty list.
        Assert.NotEmpty(stayedHome);
        Assert.All(stayedHome, team => Assert.Equal(Constant.Progress.maxEnergy, team.energy));
    }

    [Theory]
    [InlineData("meadow-01", "tap")]
    [InlineData("meadow-01", "aim")]
    [InlineData("meadow-01", "win")]
    [InlineData("meadow-endless", "win")]
    public void AnIslandThatHasBeenLeftIsNotKeptAlive(string islandID, string play)
    {
        using var game = TestGame.Start();
        // The battle is played in a method of its own that is never inlined, so no local of this
        // frame can keep the island alive.
        var left = PlayAndLeave(game, islandID, play);
        // Another island takes the place of the first before memory is collected, so references
        // that are replaced on entry no longer count.
        game.EnterBattle("meadow-02");
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.False(left.IsAlive);
    }

    /// <summary>
    /// Taps a team, and then may aim its skill, or win: the battle, or the first day, whose survivors then wait for the
    /// next.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference PlayAndLeave(TestGame game, string islandID, string play)
    {
        game.EnterBattle(islandID);
        var team = game.Deploy(DefenderID.Infantry);
        // The team is tapped once it stands in line, so that the tap finds it in place.
        game.RunUntil(team.IsInline);
        game.TapTeam(team);
        Assert.Same(team, game.Battlefield.SelectedTeam);
        if (play == "aim")
        {
            // Aiming is left unfinished on purpose: the island is then abandoned with a skill
            // still being targeted.
            game.Click("ui/command-skill");
            game.Run(0.3f);
        }
        if (play == "win")
        {
            game.WinBattle();
            // A story battle ends on the win screen, an endless day on the deploy screen of the
            // next.
            game.RunUntil(() => game.IsOpen(Shortcut.BattleInfo.IsStory ? WindowID.Win : WindowID.Deploy));
            game.Run(3);
        }
        // The weak reference is taken before leaving, while the island still exists, and does not
        // itself keep it in memory.
        var island = new WeakReference(game.Island.SceneObject);
        game.Finish(game.Manager.LoadHomeFromBattle(forceEndBattle: true));
        return island;
    }

    [Fact]
    public void ABattleWhoseLastBoatCannotBeBuiltIsStillWon()
    {
        // No boat can be found for 13 troops, so the wave throws while it is being started. The
        // battle must count its raiders as done and not wait for a boat that never comes.
        using var game = Arena.Enter(change: plan => (plan.Waves[0].delay, plan.Waves[0].quantity) = (1, 13));
        game.Deploy(DefenderID.Infantry);

        game.RunUntil(() => game.IsOpen(WindowID.Win));

        game.ExpectError("NumberTroopToBoatID fail!");
        game.ExpectError("AttackSide StartWaves Exception");
    }

    [Fact]
    public void ATorchInTheAirAsTheLastRaiderFallsBurnsNothingThatTheWinHasCounted()
    {
        using var game = Arena.EnterWithWaves("1s: 3 S1_Militia at A");
        game.March(game.Deploy(DefenderID.Militia), game.Area(6, 1));
        foreach (var house in game.Island.Houses)
        {
            // Hits go on until 1 health or less is left, so that one more, such as the torch,
            // would destroy the house.
            while (house.RemainHealth > 1)
                house.OnAttacked(null!, house.center);
        }
        game.RunUntil(() => Arena.Live<Torch>().Count > 0, seconds: 200);

        // The raiders die with a torch still in the air, which makes the win come before it lands.
        game.KillRaiders();
        game.RunUntil(() => game.IsOpen(WindowID.Win), seconds: 10);
        // Six more seconds give the torch time to come down. The houses and the reward must stay
        // as the win counted them.
        game.Run(6);

        Assert.All(game.Island.Houses, house => Assert.True(house.isAlive));
        Assert.True(game.Island.CalculateRemainReward().allStanding);
    }

    [Fact]
    public void ADayWithoutBoatsStillEnds()
    {
        // The range is set to zero for the first day, so no boat ever arrives whose defeat could
        // end it.
        using var game = Arena.EnterEndless(
            boats: "1-1",
            delay: "1-1",
            plan => plan.Blocks[0].Days[0]._boatQuantityRange = new(0, 0)
        );
        var firstDay = Shortcut.BattleInfo.Day;

        game.Deploy(DefenderID.Infantry);

        // There is no assertion after this wait: reaching the deploy screen of the following day
        // is the result.
        game.RunUntil(() => game.IsOpen(WindowID.Deploy) && Shortcut.BattleInfo.Day == firstDay + 1);
    }

    [Fact]
    public void OldBoatsAllSinkThoughNewCrewsDieMeanwhileAndEachDayIsHarder()
    {
        // Six boats, a tenth of a second apart, leave many on the shore at once when the day is
        // won.
        using var game = Arena.EnterEndless(boats: "6-6", delay: "0.1-0.1");
        var saved = TestGame.NewTeam();
        game.Deploy(saved);
        game.RunUntil(() => game.Raiders.Count > 0);
        var firstHealth = game.Raiders[0].Health.Total;
        game.WinBattle();
        // Taken before the next deployment, so the list holds the first day's boats and none of
        // the new ones.
        var oldBoats = Arena.Live<Boat>();

        game.Deploy(saved);
        game.RunUntil(() => game.Raiders.Count > 0);
        // The first raider of the second day must have more health than the first raider of the
        // day before.
        Assert.True(game.Raiders[0].Health.Total > firstHealth);
        game.WinBattle();
        game.Run(6);

        // The count guards the next check, which an empty list would pass.
        Assert.Equal(6, oldBoats.Count);
        Assert.DoesNotContain(oldBoats, boat => boat.Exists());
    }

    [Fact]
    public void NothingRunsOnOnceTheClearHasBegun()
    {
        using var game = Arena.Enter();
        // The teams are put to different work: one shelters to make up its losses, one casts a
        // skill and one shoots, so that several kinds of action are under way at the clear.
        var teams = game.Deploy(
            TestGame.NewTeam(),
            TestGame.NewTeam(DefenderID.Pike, skillLevel: 1),
            TestGame.NewTeam(DefenderID.Archer)
        );
        game.Send(AttackerID.S1_Archer, 8, speed: 4);
        game.Shelter(teams[0].Lose(troops: 3));
        teams[1].StartCastSkill(teams[1].GetSkillTargetableAreas().First(area => area.isEmpty));
        // Long enough for the actions to start, short enough that they are still going on.
        game.Run(0.3f);
        // Copied to an array, because the live lists may change when the battle is cleared and the
        // same troops are needed afterwards.
        var troops = game.Defenders.Concat(game.Raiders).ToArray();
        var places = Array.ConvertAll(troops, troop => troop.Position);
        var count = teams[0].troops.Count;

        game.Manager.ForceEndBattle();
        game.Finish(game.Battlefield.ClearBattle());
        game.Run(20);

        // After 20 seconds the troops stand where they stood, the sheltered team has gained nobody
        // and no projectile is left.
        Assert.Equal(places, troops.Select(troop => troop.Position));
        Assert.Equal(count, teams[0].troops.Count);
        Assert.Empty(Arena.Live<Projectile>());
    }

    [Fact]
    public void ATeamThatLeavesItsHouseBehindTheEndScreenStopsAtTheClear()
    {
        using var game = Arena.Enter();
        var team = game.Deploy(DefenderID.Pike).Lose(troops: 3);
        game.Shelter(team);
        // The battle ends while the team is still inside the house.
        game.Manager.ForceEndBattle();
        // Holding an area again shows that the team has come out, although the battle is already
        // over.
        game.RunUntil(() => team.Area is not null, seconds: 20);
        var count = team.troops.Count;

        game.Finish(game.Battlefield.ClearBattle());
        game.Run(10);

        // Troops still missing when the clear begins must not join afterwards.
        Assert.Equal(count, team.troops.Count);
    }
}
