/*
 * Plays one fresh game per language through the map, settings, codex, formation and a battle,
 * saving a picture at each stop. Every screen is reached from the one before it by clicks, so each
 * "close" or "back" is needed before the next can open.
 */
namespace Shoreward.Harness;

/// <summary>The wordiest screens, in the languages with the longest words and the hardest scripts.</summary>
internal static class LanguageShots
{
    private static readonly LanguageID[] Languages =
    [
        LanguageID.German,
        LanguageID.Russian,
        LanguageID.Thai,
        LanguageID.Hindi,
        LanguageID.Japanese,
    ];

    [Shots("languages")]
    private static void Take(Studio studio)
    {
        foreach (var language in Languages)
        {
            using var game = TestGame.Start();
            Progress.data.setting.SetLanguage(language);
            Save("map");

            game.OpenFromMap<SettingPanel>("settings");
            Save("settings");
            game.Click("close");

            game.TurnTo(game.OpenFromMap<CodexWindow>("codex"), entry: 8);
            Save("codex");
            game.Click("back");

            var team = TestGame.NewTeam(DefenderID.Archer, 2, 1, ItemID.Warhammer, 2, CommanderID.Commander6);
            game.Click(game.OpenFormation(team)._skillNextLevelBtn);
            Save("formation");
            game.Click("back");

            // Both records are written before the battle begins, so that its tutorial can come to
            // the deploy step awaited below.
            Progress.data.formation.OnTeamDeployed([team.ID]);
            Progress.data.map.OnTutorialShowDone(TutorialID.MapTapIsland);
            game.EnterBattle("meadow-01");
            game.AwaitStep(TutorialID.DeployTapDeploy);
            Save("tutorial");

            // A team's commands, whose captions have the least room of all.
            game.Click("ui/deploy");
            game.Run(3);
            game.TapTeam(game.Teams.First());
            Save("battle");

            // Gives the screen a second to settle before the capture. German and "map" make
            // "german-map".
            void Save(string screen)
            {
                game.Run(1);
                studio.Save($"{language}-{screen}".ToLowerInvariant());
            }
        }
    }
}
