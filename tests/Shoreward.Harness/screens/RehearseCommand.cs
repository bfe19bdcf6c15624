namespace Shoreward.Harness;

/// <summary>
/// Plays from the splash screen into the first battle without a window, and writes down how, for real-window.sh to
/// repeat with a mouse: a picture of each step, and a line "name width height x y" that tells where to click in it.
/// </summary>
internal static class RehearseCommand
{
    public static int Run(string folder)
    {
        using var screen = new HiddenScreen();
        screen.Renderer.Pictures.IsPatient = true;
        var studio = new Studio(screen, folder, filter: "");
        var steps = new List<string>();
        using var game = TestGame.Launch();

        game.AwaitStep(TutorialID.MapTapIsland);
        game.Click(Note("map", game.Shown<IslandButton>().Single(island => island.State == IslandUIState.Reached)));

        // Another shape of window from here on, to show that clicks still land after a resize.
        game.Host.ScreenSize = new Vector2(1024, 768);
        game.AwaitStep(TutorialID.DeployTapDeploy);
        game.Click(Note("deploy", game.FindButton("ui/deploy")!));

        game.AwaitStep(TutorialID.BattleHandSlide);
        Note("battle", game.FindButton("pause")!);
        File.WriteAllLines(Path.Combine(folder, "steps"), steps);
        return 0;

        UiRect Note(string name, UiRect widget)
        {
            game.Run(1);
            studio.Save(name);
            var at = widget.ScreenRect.Center;
            steps.Add($"{name} {Screen.Width} {Screen.Height} {(int)at.X} {Screen.Height - (int)at.Y}");
            return widget;
        }
    }

    /// <summary>
    /// For kill-while-saving.sh: leaves a save worth keeping in the folder, and prints "width height x y x y", the
    /// places of the map's settings button and of the music switch behind it, every press of which saves.
    /// </summary>
    public static int RunSaving(string dataFolder)
    {
        RichSave.Write(dataFolder, new Random(1), islandsWon: 5, Enum.GetValues<TutorialID>()[^1]);
        using var game = TestGame.Start(dataFolder: dataFolder, prepare: host => host.ScreenSize = new(576, 324));

        // A rest is timed by this harness's clock, and the real game would end it, or shorten it, by its own.
        foreach (var team in Progress.data.formation.teams)
            team.RecoverEnergy();
        Console.WriteLine($"{Screen.Width} {Screen.Height} {Press("settings")} {Press("Music")}");
        return 0;

        string Press(string name)
        {
            game.Run(1);
            var at = game.FindButton(name)!.ScreenRect.Center;
            game.Tap(at);
            return $"{(int)at.X} {Screen.Height - (int)at.Y}";
        }
    }
}
