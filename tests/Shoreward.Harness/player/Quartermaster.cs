/*
 * Prepares the army through the shop and upgrade screens, starting from a screen that shows both
 * buttons and backing out of each. Chests are opened first, then teams without energy are
 * refilled, then Shopping names purchases until it has none left. Show must bring up a team before
 * anything in the upgrade zone is pressed, because those buttons act on the team showing.
 */
namespace Shoreward.Harness;

/// <summary>Between battles: opens the chests won, refills tired teams for free, and spends the coins.</summary>
internal sealed class Quartermaster(TestGame game)
{
    private static FormationWindow Formation => Shortcut.UI.GetWindow<FormationWindow>(WindowID.Formation)!;
    private static FormationUpgradeZone Zone => Formation._upgradeZone;

    public void Prepare()
    {
        OpenChests();

        game.Click("upgrade");
        foreach (var team in Shopping.Army.Where(team => team.energy == 0))
        {
            Show(team);
            game.Click(Zone._recoverAdsBtn);
        }
        // Next is asked again after each purchase, so every choice sees the state the last one
        // left.
        while (Shopping.Next() is { } purchase)
        {
            Show(purchase.Team);
            game.Click(OfferOf(purchase));
            game.Click(Zone._upgradeBtn);
        }
        game.Click("back");
    }

    private static FormationSelectableBtn OfferOf(Shopping.Purchase purchase) =>
        purchase.Kind switch
        {
            Shopping.Kind.Class => Zone._classSelector._classButtons[
                Shopping.ClassFor(purchase.Team).QvIndex() - DefenderID.Infantry.QvIndex()
            ],
            Shopping.Kind.ClassLevel => Zone._classNextLevelBtn,
            Shopping.Kind.SkillLevel => Zone._skillNextLevelBtn,
            Shopping.Kind.ItemLevel => Zone._itemNextLevelBtn,
            _ => Zone._itemSelector._itemButtons[0],
        };

    private void OpenChests()
    {
        game.Click("shop");
        // Zip pairs chests with cards by position, so both must be in the same order.
        foreach (var (chest, card) in Enum.GetValues<ChestID>().Zip(game.Shown<ShopChestUI>()))
        {
            while (Shortcut.Inventory[chest] > 0)
            {
                game.Click(card._openBtn);
                game.Run(0.5f);
                game.Click("ui/ok");
            }
        }
        game.Click("back");
    }

    /// <summary>Walks the cards one neighbour at a time, since only those near the focus can be pressed.</summary>
    private void Show(ProgressTeam team)
    {
        var teams = Progress.data.formation.teams;
        game.Run(0.3f);
        while (Zone.showingTeam != team)
        {
            var shown = teams.IndexOf(Zone.showingTeam!);
            // Sign gives one step towards the team: from card 2 to card 5, the next is 3.
            var next = teams[shown + Math.Sign(teams.IndexOf(team) - shown)];
            game.Click(Formation.Shown<CommanderUI>().Single(card => card.progressTeam == next));
            game.Run(0.3f);
        }
    }
}
