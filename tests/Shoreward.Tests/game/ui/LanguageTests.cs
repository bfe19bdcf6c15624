/*
 * Checks which language the game speaks, at first start and after a change in the settings. The
 * first test fakes the system's culture on the host and looks for the word for settings on the
 * map. The second switches to Russian on several screens and searches the visible labels for
 * leftover English.
 */
using System.Globalization;
using Shoreward.Desktop;

namespace Shoreward.Tests;

public class LanguageTests
{
    /// <summary>
    /// Finnish stands for a language without a translation, which falls back to English.
    /// </summary>
    [Theory]
    [InlineData("ja-JP", "設定")]
    [InlineData("hi-IN", "सेटिंग")]
    [InlineData("ms-MY", "Tetapan")]
    [InlineData("fi-FI", "Settings")]
    public void TheFirstStartSpeaksTheLanguageOfTheSystem(string cultureName, string settings)
    {
        var culture = new CultureInfo(cultureName);

        // The facts are set while the host is prepared, because the language is picked during the
        // start.
        using var game = TestGame.Start(prepare: host =>
            host.Facts = host.Facts with { SystemLanguage = Machine.LanguageOf(culture), Culture = culture }
        );

        Assert.True(game.GoToMap().Shows(settings));
    }

    [Theory]
    [InlineData("map")]
    [InlineData("endless")]
    [InlineData("battle")]
    public void ChoosingALanguageLeavesNoEnglishOnTheScreen(string screen)
    {
        using var game = TestGame.Start().GoToMap();
        if (screen == "battle")
        {
            game.EnterBattle("meadow-01").Click("ui/deploy");
            game.Click("pause");
            game.Click("ui/settings");
        }
        else
        {
            if (screen == "endless")
                game.Click(game.Shown<MapWindow>()[0]._endlessTab);
            game.Click("settings");
        }

        game.Click("Language");
        game.Click(nameof(LanguageID.Russian));

        // Islands keep their names in every language.
        var islands = Shortcut.Config.IslandsOutside.Islands.Concat(Shortcut.Config.IslandsOutside.IslandsEndless);
        // Markup is stripped first, since tag names are Latin letters too. A single Latin letter
        // is let through; two or more count as English unless the text is an island's name.
        var english = game.Shown<Label>()
            .Select(label => new RichText(label.Text).Plain)
            .Where(text => text.Count(char.IsAsciiLetter) > 1)
            .Where(text => islands.All(island => island.Name != text));
        Assert.Empty(english);
        // Guards against passing on a screen that shows no text at all.
        Assert.True(game.Shows("Настройки"));
    }
}
