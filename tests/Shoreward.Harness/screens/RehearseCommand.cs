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
}
