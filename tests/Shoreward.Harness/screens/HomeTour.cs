/*
 * Drives the home screens for two uses: Walk stops at chosen states of the formation, shop and
 * codex, while ReadEverything opens each codex entry and formation choice in turn. The private
 * parts of Walk are lazy and share one save, so coins, teams and wins from one part are still
 * there in the next. The extension methods are the common steps, and those that press a map button
 * need the map in front, which is why the parts press back between screens. Hoard fills the save
 * for the crowded views.
 */
namespace Shoreward.Harness;

/// <summary>Walks through the formation, shop and codex screens, and stops at each of their main states.</summary>
public static class HomeTour
{
    public static IEnumerable<string> Walk(TestGame game)
    {
        foreach (var stop in Formation(game).Concat(Shop(game)).Concat(Codex(game)).Concat(Crowded(game)))
        {
            // The parts yield bare names, and the wait is added here once for all of them, before
            // the caller sees the screen.
            game.Run(0.6f);
            yield return stop;
        }
    }

    /// <summary>Stops at every page of the codex, and at every commander and offer of the formation screen.</summary>
    public static IEnumerable<string> ReadEverything(TestGame game)
    {
        // The story islands are recorded as won before the codex is opened, so that it is read
        // with the story finished.
        foreach (var (campaign, chart) in Shortcut.Config.Map.Campaigns.Index())
        foreach (var island in chart.Islands)
            Progress.data.map.OnStoryBattleEnd(campaign, island.Island.Id, isWin: true);
        foreach (var (index, entry) in game.OpenFromMap<CodexWindow>("codex").Entries.Index())
        {
            entry.Click();
            yield return $"codex entry {index}";
        }
        game.Click("back");

        Hoard(teams: 20, items: 9);
        var formation = game.OpenFromMap<FormationWindow>("upgrade");
        foreach (var (index, card) in formation.Cards.Index())
        {
            // The choices below are fetched after this press, because they belong to the team just
            // selected.
            card.Click();

            // Every team is offered the same items, so only the first one reads them.
            var choices = formation.Shown<FormationSelectableBtn>();
            foreach (
                var choice in index == 0 ? choices : choices.Except(formation._upgradeZone._itemSelector._itemButtons)
            )
            {
                choice.Click();
                // The name repeats for each choice of a team, so it is not unique.
                yield return $"team {index}";
            }
        }
    }

    /// <summary>Leaves the title screen, if the game is still on it.</summary>
    public static TestGame GoToMap(this TestGame game)
    {
        if (game.IsOpen(WindowID.Home))
        {
            Shortcut.UI.RequestHideWindow(WindowID.Home);
            Shortcut.UI.RequestOpenWindow(WindowID.Map);
        }
        // A step is run even when the title screen was already gone.
        game.Step();
        return game;
    }

    /// <summary>Presses the map's button for a screen.</summary>
    public static T OpenFromMap<T>(this TestGame game, string icon)
        where T : UiRect
    {
        game.GoToMap().Click(icon);
        // The window needs this moment to appear, since the next line takes the first one shown.
        game.Run(0.3f);
        return game.Shown<T>()[0];
    }

    /// <summary>Opens the formation screen on a team, as pressing its card on the map does.</summary>
    public static FormationUpgradeZone OpenFormation(this TestGame game, ProgressTeam team)
    {
        game.GoToMap();
        // The team must be handed over before the window opens, as the window takes it up when
        // shown.
        Shortcut.UI.GetWindow<FormationWindow>(WindowID.Formation)!.RequestShowTeamBeforeOnShow(team);
        Shortcut.UI.RequestHideWindow(WindowID.Map);
        Shortcut.UI.RequestOpenWindow(WindowID.Formation);
        game.Run(0.3f);
        return game.Shown<FormationWindow>()[0]._upgradeZone;
    }

    /// <summary>Scrolls to an entry of the codex and presses it.</summary>
    public static void TurnTo(this TestGame game, CodexWindow codex, int entry)
    {
        // The entry is scrolled into view first, so that the press can land on it.
        UIUtil.SetScrollViewVerticalFocus(codex._scrollRect, codex.Entries[entry].Transform);
        game.Click(codex.Entries[entry]);
    }

    /// <summary>Recruits teams of every commander and class, and fills the bag with items of every kind and level.</summary>
    public static void Hoard(int teams, int items)
    {
        var (commanders, kinds) = (Enum.GetValues<CommanderID>(), Enum.GetValues<ItemID>());
        DefenderID[] classes = [DefenderID.Infantry, DefenderID.Archer, DefenderID.Pike];
        // The number asked for is a total, so teams already there count towards it. The remainders
        // mix the values: team 4 is an archer with levels 1 + 4 / 3 % 3 = 2 and 4 % 4 = 0.
        for (var i = Progress.data.formation.teams.Count; i < teams; i++)
            TestGame.NewTeam(classes[i % 3], 1 + i / 3 % 3, i % 4, commander: commanders[i % commanders.Length]);
        // Putting an item back in the bag lets its level be chosen. Levels run from 1 to 3 and
        // change every second item: item 5 gets 1 + 5 / 2 % 3 = 3.
        for (var i = Shortcut.Inventory.items.ids.Count; i < items; i++)
            Shortcut.Inventory.OnUnEquipItem(kinds[i % kinds.Length], 1 + i / 2 % 3);
    }

    private static IEnumerable<string> Formation(TestGame game)
    {
        // This zone is used again after the later openings, whose return values are ignored, so it
        // relies on the window being kept rather than rebuilt.
        var zone = game.OpenFromMap<FormationWindow>("upgrade")._upgradeZone;
        yield return "formation-new";
        // Pressed before the coins are earned to show the refusal, then again once the 140 are in.
        game.Click(zone._classSelector._classButtons[1]);
        yield return "formation-too-poor";
        Shortcut.Inventory.OnEarn(CurrencyID.Coin, 140);
        game.Click(zone._classSelector._classButtons[1]);
        game.Click(zone._upgradeBtn);
        yield return "formation-trained";
        game.Click("back");

        game.OpenFormation(TestGame.NewTeam(DefenderID.Infantry, 2, 1, ItemID.Warhammer, 2, CommanderID.Commander1));
        game.Click(zone._skillNextLevelBtn);
        yield return "formation-offer";
        game.Click("back");

        var weary = TestGame.NewTeam(DefenderID.Pike, 3, 3, ItemID.HolyGrail, 3, CommanderID.Commander12);
        // The commander falls before the screen opens, so the team is shown resting.
        weary.OnBattleEnd(commanderSurvive: false);
        game.OpenFormation(weary);
        game.Click(zone._itemBtn);
        yield return "formation-resting";
        game.Click("back");
    }

    private static IEnumerable<string> Shop(TestGame game)
    {
        // The keys are earned before the shop opens, so its chests are first seen with keys in
        // hand.
        Shortcut.Inventory.OnEarnChestKey(ChestID.Coin, 13);
        Shortcut.Inventory.OnEarnChestKey(ChestID.Item, 4);
        Shortcut.Inventory.OnEarnChestKey(ChestID.Commander, 6);
        game.OpenFromMap<ShopWindow>("shop");
        yield return "shop-chests";
        game.Click(game.Shown<ShopChestPane>()[0]._chestUIs[2]._openBtn);
        yield return "shop-reward";
        game.Click("ui/ok");
        game.Click("ui/shop-tab-daily");
        yield return "shop-gifts";

        var gifts = game.Shown<ShopDailyPane>()[0];
        foreach (var card in (ShopGiftCard[])[gifts._dailyUI, gifts._dailyAdUI])
        {
            // A card may be claimed several times. Each claim opens a reward that must be
            // dismissed before the button is tried again.
            while (card._claimBtn.IsInteractable)
            {
                game.Click(card._claimBtn);
                game.Run(0.3f);
                game.Click("ui/ok");
            }
        }
        yield return "shop-gifts-claimed";
        game.Click("ui/shop-tab-quests");
        yield return "shop-quests";
        game.Click("back");
    }

    private static IEnumerable<string> Codex(TestGame game)
    {
        var codex = game.OpenFromMap<CodexWindow>("codex");
        yield return "codex-militia";
        foreach (
            var (name, entry) in ((string, int)[])
                [("class", 2), ("skill", 4), ("item", 8), ("commander", 22), ("stranger", 47)]
        )
        {
            game.TurnTo(codex, entry);
            yield return $"codex-{name}";
        }
        game.Click("back");

        // Winning the islands and then entering and leaving a battle comes before the codex is
        // reopened, so the raider stop sees what both have added to the save.
        foreach (var island in Shortcut.Config.Map.Campaigns[0].Islands)
            Progress.data.map.OnStoryBattleEnd(0, island.Island.Id, isWin: true);
        game.EnterBattle("meadow-01").Finish(game.Manager.LoadHomeFromBattle(forceEndBattle: true));
        game.OpenFromMap<CodexWindow>("codex");
        yield return "codex-raider";
        game.Click("back");
    }

    private static IEnumerable<string> Crowded(TestGame game)
    {
        Hoard(teams: 40, items: 30);
        // Index 22 needs at least 23 teams, which the 40 above provide.
        var zone = game.OpenFormation(Progress.data.formation.teams[22]);
        // Six items are pressed one after another, with a short run between them so that each
        // press takes effect.
        for (var item = 2; item < 8; item++)
        {
            game.Click(zone._itemSelector._itemButtons[item]);
            game.Run(0.2f);
        }
        yield return "formation-crowded";
    }
}
