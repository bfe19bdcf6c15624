/*
 * Plays battles through a test game by pushing clicks, drags, pinches and raw finger events, then
 * checks the camera, the selected team, the command buttons, the pause menu and the settings. Most
 * tests begin in InBattle, which returns a running game with one infantry team standing in line.
 * Input takes effect as the game is advanced with Step, Run or RunUntil, so the order of pushes
 * and steps is part of what is tested. SelectedTeam is the usual evidence: a tap that gets through
 * to the island sets or clears it.
 */
namespace Shoreward.Tests;

public class BattleControlTests
{
    /// <summary>
    /// The centre of a window of 1280 by 720.
    /// </summary>
    private static readonly Vector2 Middle = new(640, 360);

    private static Camera Camera => GameManager.Ins.CameraManager.MainCamera;

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    [InlineData(800, 600)]
    public void AfterAResizeTapsLandAndADragOfHalfTheHeightTurnsTheSameAngle(int width, int height)
    {
        using var game = InBattle(out var team);
        var size = game.Host.ScreenSize = new Vector2(width, height);
        // The new size has to be taken in by a step before the starting direction is read.
        game.Step();
        var before = Camera.Transform.Right;

        // The drag is half the height long, 360 pixels at 720 and 300 at 600, yet one range of
        // angles must fit both. At 720 it moves 3 pixels a frame, too slow to count as a fling.
        game.Drag(size / 2, size / 2 + new Vector2(height / 2f, 0), frames: 120);
        game.Run(1);
        // The dot product of two unit vectors is the cosine of the angle between them, so 0.42
        // gives about 65 degrees. The sign of the turn is lost, and only its size is checked.
        var turned = float.RadiansToDegrees(MathF.Acos(Vector3.Dot(before, Camera.Transform.Right)));
        Assert.InRange(turned, 58, 72);

        // The tap is aimed through the turned camera at the new size, so it misses if input and
        // view disagree about either.
        game.TapTeam(team);
        Assert.Same(team, game.Battlefield.SelectedTeam);
    }

    [Fact]
    public void ADragThroughAWindowOfNoSizeDoesNotLoseTheIsland()
    {
        using var game = InBattle(out var team);
        var size = game.Host.ScreenSize;

        game.Press(Middle);
        // The window has no size while the finger moves. An angle found by dividing by the height
        // would be infinite or NaN here, and a camera that took it in could no longer place the
        // team on the screen for the tap below.
        game.Host.ScreenSize = Vector2.Zero;
        game.MoveTo(Middle + new Vector2(300, 0));
        game.Host.ScreenSize = size;
        game.Run(1);
        game.Release(Middle + new Vector2(300, 0));
        game.Run(1);
        game.TapTeam(team);

        Assert.Same(team, game.Battlefield.SelectedTeam);
    }

    /// <summary>
    /// The first drag covers 60 pixels a frame and the second about 3, so speed decides between
    /// them. The third is fast too, but goes 340 up or down against 55 sideways, so direction
    /// decides.
    /// </summary>
    [Theory]
    [InlineData(300, 0, 5, true)]
    [InlineData(300, 0, 90, false)]
    [InlineData(55, 340, 3, false)]
    public void OnlyASidewaysFlingKeepsTheIslandTurning(float x, float y, int frames, bool keepsTurning)
    {
        using var game = InBattle(out _);
        game.Drag(Middle, Middle + new Vector2(x, y), frames);
        // The direction is read a step after the release, so that the comparison covers only
        // turning that goes on without a finger.
        game.Step();
        var atRelease = Camera.Transform.Right;

        game.Run(0.3f);

        Assert.Equal(keepsTurning, Vector3.Distance(atRelease, Camera.Transform.Right) > 0.001f);
    }

    [Fact]
    public void AFlingStopsTurningTheIslandAsThePauseMenuOpens()
    {
        using var game = InBattle(out _);
        // The same drag that keeps the island turning in the test above, so a still camera here is
        // due to the menu.
        game.Drag(Middle, Middle + new Vector2(300, 0), frames: 5);
        game.Click(game.FindButton("pause")!);
        Assert.True(game.IsOpen(WindowID.Pause));
        var atPause = Camera.Transform.Right;

        game.Run(3);

        Assert.True(Vector3.Distance(atPause, Camera.Transform.Right) < 0.001f);
    }

    [Fact]
    public void AFingerHeldDownAsThePauseMenuOpensMovesNothingBehindIt()
    {
        using var game = InBattle(out _);
        // Raw events carry their own finger numbers, which lets finger 1 stay down while finger 2
        // works the button.
        Input.Push(new FingerEvent(1, PointerPhase.Down, Middle));
        game.Step();
        Input.Push(new FingerEvent(1, PointerPhase.Move, Middle + new Vector2(100, 0)));
        game.Step();
        var pause = game.FindButton("pause")!.ScreenRect.Center;
        // Down and up are pushed with no step between them, so a whole tap waits in the input when
        // the game next advances.
        Input.Push(new FingerEvent(2, PointerPhase.Down, pause));
        Input.Push(new FingerEvent(2, PointerPhase.Up, pause));
        game.Run(0.3f);
        Assert.True(game.IsOpen(WindowID.Pause));
        var atPause = Camera.Transform.Matrix;

        for (var i = 1; i <= 10; i++)
        {
            // Finger 1 was last at 100 to the right and now goes on from (130, 30) to (400, 300).
            // It went down before the menu opened, so the drag already under way must be cut off,
            // not just new ones.
            Input.Push(new FingerEvent(1, PointerPhase.Move, Middle + new Vector2(100 + 30 * i, 30 * i)));
            game.Step();
        }

        Assert.Equal(atPause, Camera.Transform.Matrix);
    }

    [Fact]
    public void PinchAndWheelZoomAndLiftingTheFingersGivesNoOrder()
    {
        using var game = InBattle(out var team);
        var cameras = game.Manager.CameraManager;
        game.TapTeam(team);
        var start = cameras.zoom;

        // Spreading the fingers from 100 to 110 divides zoom by 1.1, so a smaller value is a
        // closer view. From 11 it would go to 10, and the wheel turn below would then add 1.5 to
        // make 11.5.
        game.Pinch(Middle, 100, 110);
        Assert.Equal(start / 1.1f, cameras.zoom, 0.01f);
        // The team was picked before the pinch. Had a lifted finger counted as a tap on the
        // island, the selection could have changed.
        Assert.Same(team, game.Battlefield.SelectedTeam);

        game.TurnWheel(Middle, -1);
        Assert.Equal(start / 1.1f + 1.5f, cameras.zoom, 0.01f);
    }

    /// <summary>
    /// With false, finger 2 stays exactly where it went down. Its own path then looks like a tap,
    /// and only the pinch it took part in tells the two apart.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheFingerThatStaysDownAfterAPinchGivesNoOrderWhenItLifts(bool bothMove)
    {
        using var game = InBattle(out var team);
        game.TapTeam(team);
        var area = team.Area;
        Finger(1, PointerPhase.Down, -60);
        Finger(2, PointerPhase.Down, 60);
        // The first round repeats the starting places. The gap then grows from 120 to 320 when
        // both fingers move, or to 220 when one does.
        for (var x = 60; x <= 160; x += 20)
        {
            Finger(1, PointerPhase.Move, -x);
            Finger(2, PointerPhase.Move, bothMove ? x : 60);
        }
        Finger(1, PointerPhase.Up, -160);

        game.Run(0.3f);
        Finger(2, PointerPhase.Up, bothMove ? 160 : 60);

        Assert.Same(team, game.Battlefield.SelectedTeam);
        // The area is compared as well, since an order could move the team whatever becomes of the
        // selection.
        Assert.Same(area, team.Area);

        // Gives each event a step of its own, so the game sees the fingers one after another. The
        // x is an offset from Middle.
        void Finger(long finger, PointerPhase phase, float x)
        {
            Input.Push(new FingerEvent(finger, phase, Middle + new Vector2(x, 0)));
            game.Step();
        }
    }

    [Fact]
    public void AThumbRestingOnTheBarNeitherZoomsNorSwallowsATapOnTheIsland()
    {
        using var game = InBattle(out var team);
        var zoom = game.Manager.CameraManager.zoom;
        game.TapTeam(team);
        var thumb = game.FindButton("ui/command-skill")!.ScreenRect.Center;
        var area = Camera.WorldToScreen(
            game.Island.GetNearestFreeArea(game.House.center)!.Transform.Position + Constant.areaHalfSize
        );

        // The thumb is not lifted again, so two fingers are down when the second one taps.
        Finger(1, PointerPhase.Down, thumb);
        Finger(2, PointerPhase.Down, area);
        Finger(2, PointerPhase.Up, area);

        // A tap on a free area sends the picked team there and lets go of it, so null means the
        // tap arrived.
        Assert.Null(game.Battlefield.SelectedTeam);
        Assert.Equal(zoom, game.Manager.CameraManager.zoom);

        void Finger(long finger, PointerPhase phase, Vector2 at)
        {
            Input.Push(new FingerEvent(finger, phase, at));
            game.Step();
        }
    }

    [Fact]
    public void AFingerHeldOnTheIslandWhileThePauseMenuOpensTapsNothingWhenItLifts()
    {
        using var game = InBattle(out var team);
        var soldier = Camera.WorldToScreen(team.commander.Transform.Position + Vec.Up);
        var pause = game.FindButton("pause")!.ScreenRect.Center;

        // The finger goes down on the commander before the menu opens and lifts at the same point
        // afterwards. Without the menu that would be a tap picking his team, and no team is picked
        // beforehand, so null is proof enough.
        Finger(7, PointerPhase.Down, soldier);
        Finger(8, PointerPhase.Down, pause);
        Finger(8, PointerPhase.Up, pause);
        Assert.True(game.IsOpen(WindowID.Pause));
        Finger(7, PointerPhase.Up, soldier);

        Assert.Null(game.Battlefield.SelectedTeam);

        void Finger(long finger, PointerPhase phase, Vector2 at)
        {
            Input.Push(new FingerEvent(finger, phase, at));
            game.Step();
        }
    }

    [Fact]
    public void CommandsAreOfferedOnlyWhenTheyCanBeUsed()
    {
        using var game = InBattle(out var team, ItemID.WarHorn);
        game.TapTeam(team);
        Button rest = game.FindButton("ui/command-recover")!,
            skill = game.FindButton("ui/command-skill")!,
            horn = game.FindButton("ui/command-item")!;
        Assert.Equal((false, true, false), (rest.IsInteractable, skill.IsInteractable, horn.IsInteractable));

        // With a soldier lost, the team has someone to recover. The commander is spared so that
        // the team can still be commanded.
        TestGame.Kill([team.troops.Find(troop => troop != team.commander)!]);
        game.RunUntil(() => rest.IsInteractable && horn.IsInteractable);

        game.Click(rest);
        // A click straight after a command is ignored as the second half of a double click, so the
        // tap on the house has to wait.
        game.Run(0.3f);
        game.TapWorld(game.House.center);
        // The wait is itself the check: the house stops being available once the team has taken up
        // the order.
        game.RunUntil(() => !game.House.availableForRecover);
    }

    [Theory]
    [InlineData(ItemID.WarHorn, true)]
    [InlineData(ItemID.RingofCommand, false)]
    public void OnlyAnItemThatCanBeUsedShowsItsUsesLeft(ItemID item, bool isCounted)
    {
        using var game = InBattle(out var team, item);
        game.TapTeam(team);
        var button = game.FindButton("ui/command-item")!;
        Assert.Equal(isCounted, button.Shown<Label>().Exists(label => label.Text == "X1"));
    }

    [Fact]
    public void NeitherTheSecondClickOnACommandNorAPressTakenAwayActsOnTheIsland()
    {
        using var game = InBattle(out var team);
        var target = game.Island.GetNearestFreeArea(game.House.center)!.Transform.Position + Constant.areaHalfSize;
        game.TapTeam(team);

        // The second click of a double click lands where the button was, on whatever lies behind it.
        game.Click(game.FindButton("ui/command-skill")!);
        // Follows the click with no time between, so it must be ignored and the team stays picked.
        game.TapWorld(target);
        Assert.Same(team, game.Battlefield.SelectedTeam);

        game.Run(0.3f);
        var place = Camera.WorldToScreen(target);
        game.Press(place);
        // The cancel carries the mouse's number to match the press, and comes where a release
        // would have completed a tap.
        Input.Push(new FingerEvent(FingerEvent.Mouse, PointerPhase.Cancel, place));
        game.Step();
        Assert.Same(team, game.Battlefield.SelectedTeam);

        // The same target now accepts a tap, which shows that the earlier ones failed because of
        // their timing and the cancel, not their place.
        game.TapWorld(target);
        Assert.Null(game.Battlefield.SelectedTeam);
    }

    [Fact]
    public void TheSecondClickOnAButtonThatGoesAsItIsClickedLandsOnNothingBehindIt()
    {
        using var game = InBattle(out var team);
        var setting = Progress.data.setting;
        game.TapTeam(team);
        game.Click("pause");
        game.DoubleClick(game.FindButton("ui/pause-resume")!);
        Assert.Same(team, game.Battlefield.SelectedTeam);

        // Each language's button lies over some other setting of the page that comes back when it is chosen.
        foreach (var language in Enum.GetValues<LanguageID>().Reverse())
        {
            game.Click("pause");
            game.Click("ui/settings");
            game.DoubleClick(game.FindButton("Language")!);
            // Finding this button shows that the second click did not choose a language from the
            // list that had just opened.
            Assert.NotNull(game.FindButton(nameof(LanguageID.English)));
            // The tuple copies the values, so later changes to the settings object show up against
            // it.
            var others = (setting.GraphicLevel, setting.MusicOn, setting.SoundOn, setting.WeatherOn);

            game.DoubleClick(game.FindButton(language.ToString())!);
            Assert.Equal(language, setting.Language);
            Assert.Equal(others, (setting.GraphicLevel, setting.MusicOn, setting.SoundOn, setting.WeatherOn));
            game.Click("close");
            game.Click("ui/pause-resume");
        }
    }

    [Fact]
    public void PauseStopsTheGameAndItsSettingsAreKept()
    {
        using var game = InBattle(out _);
        var settings = Progress.data.setting;

        foreach (var name in new[] { "pause", "ui/settings", "Low", "Music", "Weather", "close" })
            game.Click(name);
        // The settings page is closed but the pause menu is still open, so the clock must stay
        // stopped.
        Assert.Equal(0, Clock.Scale);
        Assert.Equal(
            (GraphicLevel.Low, false, true, false),
            (settings.GraphicLevel, settings.MusicOn, settings.SoundOn, settings.WeatherOn)
        );

        game.Click("ui/pause-resume");
        Assert.Equal(1, Clock.Scale);
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("https://example.org/", true)]
    public void OnlyAWebAddressGetsAButton(string address, bool isOffered)
    {
        // The address is changed before the game starts, so the settings page is built with it.
        var content = new ShippedContent(ContentFolder.Shipped);
        content.Config.Common._discordAddress = address;
        using var game = TestGame.Start(content: content).EnterBattle("meadow-01");
        Shortcut.UI.RequestOpenWindow(WindowID.Pause);
        game.Click("ui/settings");

        Assert.Equal(isOffered, game.FindButton("ui/settings-chat") is not null);
        // The handler is called directly, even where no button is shown, so it must refuse a bad
        // address on its own.
        game.Shown<SettingPanel>()[0].DiscordBtnPressed();
        Assert.Equal(isOffered ? [new Uri(address)] : [], game.Host.OpenedAddresses);
    }

    [Fact]
    public void ATeamIsLetGoAsItGoesIntoAHouseAndCannotBePickedAgainUntilAllAreOut()
    {
        using var game = InBattle(out var team);
        var house = game.Island.Houses.MinBy(house => Vector3.Distance(house.position, team.commander.Position))!;
        team.Lose(troops: 2).RetreatToHouse(house);
        game.Run(0.2f);
        game.TapTeam(team);
        // A team on its way to the house can still be picked. Only going in lets it go.
        Assert.Same(team, game.Battlefield.SelectedTeam);

        game.RunUntil(() => team.IsAnyoneInHouse, seconds: 20);
        Assert.Null(game.Battlefield.SelectedTeam);
        Assert.Equal(1, Clock.Scale);
        // The wait above ends when the first soldier is inside, so others are still out. First
        // throws if none is.
        var straggler = team.troops.Cast<Defender>().First(member => !member.IsInHouse);
        game.TapWorld(straggler.Position + Vec.Up);
        Assert.Null(game.Battlefield.SelectedTeam);

        game.RunUntil(() => !team.IsAnyoneInHouse && team.IsInline(), seconds: 60);
        game.TapTeam(team);
        Assert.Same(team, game.Battlefield.SelectedTeam);
    }

    [Fact]
    public void ASoldierWhoFallsWhileHisTeamIsPickedLosesItsGlowWithTheRest()
    {
        using var game = InBattle(out var team);
        var fallen = team.troops.Find(troop => troop != team.commander)!;
        var unpicked = Materials(fallen);
        game.TapTeam(team);
        // Guards the test itself: if picking changed no material, the comparison at the end would
        // prove nothing.
        Assert.NotEqual(unpicked, Materials(fallen));

        TestGame.Kill([fallen]);
        game.Step();
        game.TapWorld(team.Area!.center);

        Assert.Null(game.Battlefield.SelectedTeam);
        Assert.Equal(unpicked, Materials(fallen));

        // Lists the materials in the order of the renderers, so two calls can be compared item by
        // item.
        static Material[] Materials(Troop troop) =>
            [.. troop.SceneObject.GetAllBelow<MeshRenderer>().Select(renderer => renderer.Material)];
    }

    /// <summary>
    /// Starts a battle and waits until the team is in line, since taps aimed at soldiers still
    /// walking could miss. The caller owns the game and has to dispose of it.
    /// </summary>
    private static TestGame InBattle(out DefenseTeam team, ItemID? item = null)
    {
        var game = TestGame.Start().EnterBattle("meadow-01");
        team = game.Deploy(DefenderID.Infantry, item);
        game.RunUntil(team.IsInline);
        return game;
    }
}
