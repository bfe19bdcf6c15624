/*
 * Walks four tours of the game in each language and checks the screens they yield at three window
 * sizes. Text has to fit its box, be large enough and have its letters in a font, and buttons have
 * to lie within the window. The checks run between one screen of a tour and the next, so a tour
 * resumes from the state they leave behind. Faults gather in one dictionary and are reported
 * together at the end, instead of stopping the run at the first.
 */
using Shoreward.Desktop;

namespace Shoreward.Tests;

public class ScreenFitTests
{
    private const float SmallestText = 26;

    /// <summary>
    /// The ratios are about 1.33, 2.37 and 1.78. Order matters, since the game stays at the last
    /// size when the tour resumes.
    /// </summary>
    private static readonly Vector2[] Windows = [new(1024, 768), new(2560, 1080), new(1280, 720)];

    public static TheoryData<LanguageID> Languages => [.. Enum.GetValues<LanguageID>()];

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryTextIsLegibleInItsBoxAndEveryButtonInItsWindow(LanguageID language)
    {
        Func<TestGame, IEnumerable<string>>[] tours =
        [
            MapTour.Walk,
            BattleTour.Walk,
            HomeTour.Walk,
            HomeTour.ReadEverything,
        ];
        var shaper = new TextShaper();
        // Keyed by fault, with the screen as value. A fault that recurs on later screens or sizes
        // keeps the first screen it was met on.
        SortedDictionary<string, string> faults = [];

        foreach (var tour in tours)
        {
            using var game = TestGame.Start(prepare: host => host.Text = shaper);
            Progress.data.setting.SetLanguage(language);
            // Has to follow SetLanguage, because the texts are translated here and later compared
            // with labels on screen.
            var families = Families();
            foreach (var screen in tour(game))
            {
                foreach (var size in Windows)
                {
                    game.Host.ScreenSize = size;
                    game.Step(2);
                    Note(game.Shown<Label>().SelectMany(label => TextFaults(label, shaper)).Concat(ButtonFaults(game)));
                }
                // Delegates to the same static method compare equal, so this picks out the battle
                // tour. It stands after the size loop, so the relatives are tried at 1280 by 720
                // only.
                if (tour == BattleTour.Walk)
                    Note(families.SelectMany(family => FaultsOfRelatives(game, family, shaper)));

                void Note(IEnumerable<string> found)
                {
                    foreach (var fault in found)
                        faults.TryAdd(fault, screen);
                }
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults.Select(fault => $"{fault.Value}: {fault.Key}")));
    }

    /// <summary>Texts that take turns in the same box, of which a tour meets only a few.</summary>
    private static string[][] Families() =>
        [
            [.. Enum.GetValues<CommanderID>().Select(LocalizationHelper.CommanderName)],
            [
                .. Enum.GetValues<TipID>().Select(id => LocalizationHelper.Translate($"tip/{id}")),
                .. Enum.GetValues<ChestID>().Select(id => LocalizationHelper.Translate($"info/chest-{id}-message")),
            ],
            [.. Enum.GetValues<TutorialID>().Select(LocalizationHelper.TutorialMessage)],
            [
                .. typeof(LocalizationKey.Noti)
                    .GetFields()
                    .Select(field => LocalizationHelper.Translate((string)field.GetValue(null)!)),
            ],
        ];

    private static IEnumerable<string> FaultsOfRelatives(TestGame game, string[] family, TextShaper shaper)
    {
        // A family with no text on screen at the moment yields nothing. Otherwise the last
        // matching label serves as the box for the whole family.
        if (game.Shown<Label>().FindLast(label => family.Contains(label.Text)) is not { } box)
            yield break;

        // Its own text goes last, so that the tour finds the screen as it left it.
        foreach (var text in family.Append(box.Text))
        {
            box.Text = text;
            game.Step();
            foreach (var fault in TextFaults(box, shaper))
                yield return fault;
        }
    }

    private static IEnumerable<string> TextFaults(Label label, TextShaper shaper)
    {
        if (label.Overflows)
            yield return $"\"{label.Text}\" overflows {label.Size:0}";
        if (label.FontSize < SmallestText)
            yield return $"\"{label.Text}\" is too small";
        if (!shaper.CanDraw(label.Text, new FontFace(label.Style.Bold, label.Style.Serif)))
            yield return $"\"{label.Text}\" has a letter that no font has";
    }

    private static IEnumerable<string> ButtonFaults(TestGame game)
    {
        var window = new Rect(Vector2.Zero, game.Host.ScreenSize);
        // Buttons inside a scroll view are exempt, as they can be scrolled into reach. The rest
        // may lose up to one unit to rounding: a button sticking out by 3 is reported, one by 0.5
        // is not.
        return game.Shown<Button>()
            .Where(button => button.SceneObject.GetAbove<ScrollView>() is null)
            .Where(button => Vector2.Distance(button.ScreenRect.Intersect(window).Size, button.ScreenRect.Size) > 1)
            .Select(button => $"{button.Name} leaves a window of {window.Size}");
    }
}
