using Shoreward.Desktop;

namespace Shoreward.Tests;

public class ScreenFitTests
{
    public static TheoryData<LanguageID> Languages => [LanguageID.English, LanguageID.German, LanguageID.Russian];

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryTextFitsItsBoxAndEveryButtonItsWindow(LanguageID language)
    {
        AssertEverythingFits(language, BattleTour.Walk);
        AssertEverythingFits(language, HomeTour.Walk);
        AssertEverythingFits(language, HomeTour.ReadEverything);
    }

    private static void AssertEverythingFits(LanguageID language, Func<TestGame, IEnumerable<string>> tour)
    {
        using var game = TestGame.Start(prepare: host => host.Text = new TextShaper());
        Progress.data.setting.SetLanguage(language);
        SortedSet<string> faults = [];

        foreach (var screen in tour(game))
        foreach (var size in new Vector2[] { new(1024, 768), new(2560, 1080), new(1280, 720) })
        {
            game.Host.ScreenSize = size;
            game.Step(2);
            var window = new Rect(Vector2.Zero, size);
            foreach (var label in game.Shown<Label>().Where(label => label.Overflows))
                faults.Add($"{screen}: \"{label.Text}\" overflows");
            foreach (
                var button in game.Shown<Button>().Where(button => button.SceneObject.GetAbove<ScrollView>() is null)
            )
            {
                if (Vector2.Distance(button.ScreenRect.Intersect(window).Size, button.ScreenRect.Size) > 1)
                    faults.Add($"{screen}: {button.Name} leaves a window of {size}");
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }
}
