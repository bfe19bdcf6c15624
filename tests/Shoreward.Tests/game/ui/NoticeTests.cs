/*
 * Checks the notices laid over the other screens: pop-ups, yes-or-no questions, the loading
 * spinner and toasts. Function keys or Shortcut.Noti bring them up, and the tests then look at
 * what is shown or what a raycast hits.
 */
namespace Shoreward.Tests;

public class NoticeTests
{
    [Fact]
    public void TheFunctionKeysStackPopUpsThatBlockTheScreenUntilTheLastIsClosed()
    {
        using var game = TestGame.Start();
        var corner = new Vector2(5);
        // What a tap in the corner hits with no pop-up open. It can be hit again only when the
        // last one is gone.
        var behind = UiRaycaster.Cast(corner);

        foreach (var key in new[] { KeyboardKey.F1, KeyboardKey.F2, KeyboardKey.F3 })
            game.PressKey(key);
        Assert.Equal(6, game.Shown<NotiRewardUI>().Count);
        game.Click("ui/ok");
        game.Click("ui/yes");
        Assert.Contains("yesNo: True", game.Host.Lines);
        Assert.NotSame(behind, UiRaycaster.Cast(corner));

        game.Click("ui/ok");
        Assert.Same(behind, UiRaycaster.Cast(corner));
    }

    [Fact]
    public void ASecondQuestionReplacesTheFirst()
    {
        using var game = TestGame.Start();
        List<string> answers = [];

        Shortcut.Noti.ShowConfirm("first", yes => answers.Add($"first {yes}"));
        Shortcut.Noti.ShowConfirm("second", yes => answers.Add($"second {yes}"));
        game.Click("ui/no");

        // The first question's callback is dropped, not answered with no.
        Assert.Equal(["second False"], answers);
    }

    [Fact]
    public void TheSpinnerTurnsOnUnseenAndGoesOnFromWhereItStands()
    {
        using var game = TestGame.Start();
        game.PressKey(KeyboardKey.F4);
        var spinner = Assert.Single(game.Shown<Image>(), image => image.Sprite?.Name.EndsWith("spinner") == true);
        game.Run(0.2f);
        game.PressKey(KeyboardKey.F5);
        Assert.False(spinner.SceneObject.IsActiveInTree);
        var hidden = spinner.Transform.LocalRotation;
        // The rotation must go on changing while the spinner is hidden.
        game.Run(0.2f);
        Assert.NotEqual(hidden, spinner.Transform.LocalRotation);

        var before = spinner.Transform.LocalRotation;
        game.PressKey(KeyboardKey.F4);
        // A dot product near 1 means almost the same rotation, so showing the spinner again did
        // not reset it.
        Assert.True(Quaternion.Dot(before, spinner.Transform.LocalRotation) > 0.99f);
    }

    [Fact]
    public void ASecondToastStartsOverAndLeavesEvenInAPausedGame()
    {
        using var game = TestGame.Start();
        // Stops game time, so the toasts have to run on unscaled time.
        Clock.Scale = 0;

        Shortcut.Noti.ShowNoti("first", true);
        game.Run(3);
        Shortcut.Noti.ShowNoti("second", false);
        // Six seconds after the first toast the second still shows, because its time started anew;
        // it is gone 4.1 seconds after its own start.
        game.Run(3);
        Assert.True(game.Shows("second"));

        game.Run(1.1f);
        Assert.False(game.Shows("second"));
    }

    [Fact]
    public void LeavingABattleTakesItsToastAlong()
    {
        using var game = TestGame.Start().EnterBattle("meadow-01");
        Shortcut.Noti.ShowNoti("toast", true);
        // The toast is only a second old here, so leaving the battle has to be what removes it.
        game.Run(1);

        game.Finish(game.Manager.LoadHomeFromBattle(true));

        Assert.False(game.Shows("toast"));
    }
}
