/*
 * Checks the screen where teams are put into slots before a battle and between the days of an
 * endless one. Teams are made tired, wiped out or moved through the test game, and then the slots
 * and the selector opened from them are read back through TeamsIn and Entries. A team is known by
 * its ID, and the tests count on a new game starting with teams 0 and 1.
 */
namespace Shoreward.Tests;

public class DeployScreenTests
{
    [Fact]
    public void TheSlotsStartWithTheLatestRestedTeamsAndTheSelectorOffersTheRest()
    {
        using var game = TestGame.Start();
        var tired = TestGame.NewTeam();
        tired.OnBattleEnd(commanderSurvive: false);
        // The tired team sits between the others in the last line-up, so the slots must skip it
        // and keep the order 1, 0.
        Progress.data.formation.OnTeamDeployed([1, tired.ID, 0]);
        game.EnterBattle("meadow-01");
        var slots = game.Shown<DeploySlotButton>();
        Assert.Equal([1, 0], TeamsIn(slots));

        game.Click(slots[0].button);
        Assert.Equal([tired.ID], TeamsIn(Entries(game)));
        game.Click(Entries(game)[0].button);
        Assert.True(game.ShowsTerm(LocalizationKey.Noti.EndlessCommanderDead));

        game.Click("ui/deploy-clear-slot");
        // Team 1 has just been cleared from the first slot and goes into the fourth, behind team 0
        // in the second. The battle therefore lists 0 before 1, with the empty slots left out.
        game.Click(slots[3].button);
        game.Click(Entries(game)[0].button);
        game.Click("ui/deploy");
        game.RunUntil(() => game.IsOpen(WindowID.Battle));
        Assert.Equal([0, 1], game.Battlefield.DefenseSide.aliveTeams);
    }

    [Fact]
    public void NoBattleStartsWithEverySlotEmpty()
    {
        using var game = TestGame.Start();
        Progress.data.formation.teams.ForEach(team => team.OnBattleEnd(commanderSurvive: false));
        game.EnterBattle("meadow-01");

        game.Click("ui/deploy");
        Assert.True(game.IsOpen(WindowID.Deploy));

        game.Click("ui/back");
        game.RunUntil(() => game.Manager.IsInHome);
    }

    [Fact]
    public void ATiredTeamGetsItsColourBackWhenItHasRested()
    {
        using var game = TestGame.Start();
        Progress.data.formation.teams[0].OnBattleEnd(commanderSurvive: false);
        game.EnterBattle("meadow-01").Click(game.Shown<DeploySlotButton>()[3].button);
        var images = Entries(game)[0].AllImages();
        Assert.All(images, image => Assert.NotNull(image.Material));

        // Only the host's clock moves. The selector stays open, so the same images must lose their
        // grey material without being built again.
        game.Host.Now += TimeSpan.FromDays(1);
        game.Run(0.3f);

        Assert.All(images, image => Assert.Null(image.Material));
    }

    [Fact]
    public void BetweenEndlessDaysSurvivorsAreLockedInAndALossClosesTheScreen()
    {
        using var game = TestGame.Start().EnterBattle("meadow-endless");
        var teams = game.Deploy([.. Progress.data.formation.teams]);
        game.Run(2);
        // Team 0 falls before the day is won, so only team 1 is carried over.
        game.WipeOut(teams[0]);
        game.WinBattle();
        var slots = game.Shown<DeploySlotButton>();
        Assert.Equal([1], TeamsIn(slots));
        Assert.Null(game.FindButton("ui/back"));

        game.Click(slots[0].button);
        Assert.True(game.ShowsTerm(LocalizationKey.Noti.EndlessCantReplaceCommander));
        game.Click(slots[1].button);
        game.Click(Entries(game)[0].button);
        // Trying to fill the empty slot from the selector leaves the line-up as it was.
        Assert.Equal([1], TeamsIn(slots));

        game.Island.Houses.ForEach(TestGame.Burn);
        game.RunUntil(() => game.IsOpen(WindowID.Lose));
        Assert.False(game.IsOpen(WindowID.Deploy));
    }

    [Fact]
    public void ASurvivorFelledWhileTheNextDayIsChosenGivesUpItsSlot()
    {
        using var game = TestGame.Start().EnterBattle("meadow-endless");
        var teams = game.Deploy([.. Progress.data.formation.teams]);
        game.WinBattle();
        var slots = game.Shown<DeploySlotButton>();
        Assert.Equal([0, 1], TeamsIn(slots));

        // As by a spear thrown just before the day's last raider fell.
        game.WipeOut(teams[1]);
        game.Step();
        Assert.Equal([0], TeamsIn(slots));
        // A survivor's slot is locked, so the selector opening here shows that the lock went with
        // the team.
        game.Click(slots[1].button);
        Assert.NotEmpty(game.Shown<DeployTeamSelector>());
    }

    [Fact]
    public void BetweenEndlessDaysTheIslandsPanelTakesTheTapMeantForItAndNotASoldierBehindIt()
    {
        using var game = TestGame.Start().EnterBattle("meadow-endless");
        var team = game.Deploy([.. Progress.data.formation.teams])[0];
        game.WinBattle();

        // Taps still reach the island between days, so a soldier standing behind the panel is what it would pick.
        var panel = game.Shown<DeployIslandInfo>()[0].ScreenRect.Center;
        var camera = GameManager.Ins.CameraManager.MainCamera;
        // Finds the ground behind the middle of the panel, so the commander can stand right under
        // the tap.
        Assert.True(Physics.CastRay(camera.ScreenRay(panel), 500, LayerHelper.mapMask, out var ground));
        team.commander.Transform.Position = ground.Point;
        game.Step();
        Input.Push(new FingerEvent(1, PointerPhase.Down, panel));
        game.Step();
        Input.Push(new FingerEvent(1, PointerPhase.Up, panel));
        game.Step();

        Assert.Null(game.Battlefield.SelectedTeam);
    }

    /// <summary>
    /// Looks inside the selector only, because the screen's own slots are buttons of the same type.
    /// It throws if no selector is open.
    /// </summary>
    private static List<DeploySlotButton> Entries(TestGame game) =>
        game.Shown<DeployTeamSelector>()[0].Shown<DeploySlotButton>();

    /// <summary>
    /// Empty slots are dropped, so the result gives the order of the teams but not which slots they
    /// are in.
    /// </summary>
    private static int[] TeamsIn(List<DeploySlotButton> slots) =>
        [.. slots.Where(slot => slot.hasTeam).Select(slot => slot.teamID)];
}
