/*
 * Carries the player between map, deploy screen, battle and home again. Each method expects its
 * own starting screen and returns once the next one is open, so calls go in the order SailTo or
 * SailToEndless, Deploy, then GoHome after the battle.
 */
namespace Shoreward.Harness;

/// <summary>Works the map, deploy and end screens with the pointer, scrolling to whatever is out of sight.</summary>
internal sealed class MenuHands(TestGame game)
{
    private static MapWindow Map => Shortcut.UI.GetWindow<MapWindow>(WindowID.Map)!;

    public void SailTo(int campaign, string islandID)
    {
        game.Click(Map._campaignTabs._tabButtons[campaign]);
        // The tab must be clicked first, as the search covers shown buttons and Single throws
        // unless exactly one matches.
        var island = game.Shown<IslandButton>().Single(button => button.Metadata.IslandId == islandID);
        game.ScrollTo(island.button, within: Map._campaignScroll);
        game.Click(island.button);
        game.RunUntil(() => game.IsOpen(WindowID.Deploy));
    }

    public void SailToEndless(int campaign)
    {
        game.Click(Map._endlessTab);
        game.Click(game.Shown<EndlessIslandButton>()[campaign]._button);
        game.RunUntil(() => game.IsOpen(WindowID.Deploy));
    }

    /// <summary>Puts the teams into the slots in order, and starts the battle.</summary>
    public void Deploy(List<ProgressTeam> army)
    {
        var slots = Shortcut.UI.GetWindow<DeployWindow>(WindowID.Deploy)!._slotButtons;
        foreach (var team in army.Where(team => !slots.Exists(slot => slot.hasTeam && slot.teamID == team.ID)))
        {
            // Takes an empty slot or one held by an unwanted team. With A and X in the slots and A
            // and B wanted, B replaces X.
            game.Click(slots.First(slot => !slot.hasTeam || !army.Exists(wanted => wanted.ID == slot.teamID)).button);
            var selector = game.Shown<DeployTeamSelector>().Single();
            game.Click(selector.Shown<DeploySlotButton>().First(entry => entry.teamID == team.ID).button);
        }
        StartDay();
    }

    public void StartDay()
    {
        game.Click("ui/deploy");
        // Losing also ends the wait, so a day that opens on the lose screen does not hang here.
        game.RunUntil(() => game.IsOpen(WindowID.Battle) || game.IsOpen(WindowID.Lose));
    }

    /// <summary>From the win or the lose screen.</summary>
    public void GoHome()
    {
        game.Click("ui/continue");
        // The confirmation does not have to appear, so it is answered if found.
        if (game.FindButton("ui/yes") is not null)
            game.Click("ui/yes");
        game.RunUntil(() => game.IsOpen(WindowID.Map));
    }
}
