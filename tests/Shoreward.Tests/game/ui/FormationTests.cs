/*
 * Covers the formation window, where teams are trained, equipped and rested, along with the home
 * stage that shows their models. Tests fill the wallet, open the window on a team and click; Buy
 * pairs choosing an offer with paying for it. Results are read from the global wallet and teams,
 * and from the models on the stage, through AssertPoses and AssertStageShows. The later tests
 * cover the tutorial steps that teach the archer upgrade, starting from HomeAfterStep.
 */
namespace Shoreward.Tests;

public class FormationTests
{
    private static Inventory Wallet => Shortcut.Inventory;
    private static List<ProgressTeam> Teams => Progress.data.formation.teams;

    [Fact]
    public void AMilitiaIsTrainedToTheTopForExactlyTheListedPrices()
    {
        using var game = TestGame.Start();
        Wallet.OnEarn(CurrencyID.Coin, 500);
        var team = TestGame.NewTeam(item: ItemID.Bomb);
        var zone = game.OpenFormation(team);
        // A militia has no skill to offer; the skill's button comes into use only after a class is
        // bought.
        Assert.False(zone._skillBtn.IsRunning);

        Buy(game, zone, zone._classSelector._classButtons[2]);
        foreach (var next in new[] { zone._classNextLevelBtn, zone._skillNextLevelBtn, zone._itemNextLevelBtn })
        {
            // A next-level button stops running once its track is at the top, which ends the loop.
            // Coins must last until then, because a refused purchase would leave the button
            // running.
            while (next.IsRunning)
                Buy(game, zone, next);
        }

        var tables = Shortcut.Config.Upgrades;
        // The first class level comes with the 6-coin choice and the first item level with the
        // bomb, so both are skipped. The skill starts from nothing, so all its levels are paid
        // for.
        var levels = tables
            .Class[DefenderID.Pike][1..]
            .Concat(tables.Skill[DefenderID.Pike])
            .Concat(tables.Item.GetItem(ItemID.Bomb)[1..]);
        Assert.Equal((DefenderID.Pike, 3, 3, 3), (team.classID, team.classLevel, team.skillLevel, team.itemLevel));
        Assert.Equal(500 - 6 - levels.Sum(level => level.Cost), Wallet[CurrencyID.Coin]);
    }

    [Fact]
    public void AnOfferIsRefusedWhenUncoveredAndPaidOnceWhenClickedTwice()
    {
        using var game = TestGame.Start();
        Wallet.OnEarn(CurrencyID.Coin, 5);
        var zone = game.OpenFormation(Teams[0]);

        // With 5 coins against a price of 6, the click on the upgrade button must change neither
        // class nor wallet, and the price is shown in the unaffordable colour.
        Buy(game, zone, zone._classSelector._classButtons[0]);
        Assert.Equal(
            $"Upgrade: <color={Palette.UnaffordableHex}>6 {EmojiHelper.Coin}</color>",
            zone._upgradeBtnTxt.Text
        );
        Assert.Equal((DefenderID.Militia, 5), (Teams[0].classID, Wallet[CurrencyID.Coin]));

        Wallet.OnEarn(CurrencyID.Coin, 95);
        game.Click(zone._classSelector._classButtons[0]);
        // The wallet holds 5 + 95 = 100, and one purchase leaves 94. If the second click bought
        // whatever is offered next, the level or the coins would differ.
        game.DoubleClick(zone._upgradeBtn);
        Assert.Equal((DefenderID.Infantry, 1, 94), (Teams[0].classID, Teams[0].classLevel, Wallet[CurrencyID.Coin]));
    }

    /// <summary>
    /// A price of 4.5 becomes 5 and 7.5 becomes 8. In the third case 0.6f is slightly more than
    /// 0.6, so 25 times it can land just above 15, and plain rounding up would give 16. A scale of
    /// 0 makes the offer free.
    /// </summary>
    [Theory]
    [InlineData(5, 0.9f, 5)]
    [InlineData(10, 0.75f, 8)]
    [InlineData(25, 0.6f, 15)]
    [InlineData(8, 0f, 0)]
    public void DiscountsRoundUpButNeverPastAWholePrice(int cost, float scale, int price) =>
        Assert.Equal(price, FormationUpgradeZone.Discounted(cost, scale));

    [Fact]
    public void TheLastOfThirtyItemsCanBeEquippedAndBoughtBackWithItsLevel()
    {
        using var game = TestGame.Start();
        HomeTour.Hoard(teams: 2, items: 30);
        Wallet.OnEarn(CurrencyID.Gem, 12);
        // The id and level are noted before equipping, which takes the item out of the wallet.
        var last = (Wallet.items.ids[^1], Wallet.items.levels[^1]);
        var zone = game.OpenFormation(Teams[0]);

        // Clicking the cards in turn slides the row along until the last one is reached and
        // chosen, so the upgrade button then offers that item.
        foreach (var card in zone._itemSelector._itemButtons)
        {
            game.Click(card);
            game.Run(0.2f);
        }
        game.DoubleClick(zone._upgradeBtn);
        // The double click equips once: one item leaves the wallet, and 29 of the 30 remain.
        Assert.Equal((last, 29), ((Teams[0].itemID, Teams[0].itemLevel), Wallet.items.ids.Count));

        // Here the offer is to take the item off again for 10 of the 12 gems. It goes to the end
        // of the list, index 29, with its level kept.
        Buy(game, zone, zone._itemBtn);
        Assert.Equal((false, 2), (Teams[0].hasItem, Wallet[CurrencyID.Gem]));
        Assert.Equal(last, (Wallet.items.ids[29], Wallet.items.levels[29]));
        game.Click(zone._itemSelector._itemButtons[0]);
    }

    [Fact]
    public void LinesLeadOnlyToTheItemsInViewWhereverTheCardsAreSlid()
    {
        using var game = TestGame.Start();
        HomeTour.Hoard(teams: 2, items: 8);
        var selector = game.OpenFormation(Teams[0])._itemSelector;

        foreach (var card in selector._itemButtons)
        {
            game.Click(card);
            game.Run(0.6f);
            // Only leaves that are active in the tree count as drawn lines. Sorting their centres
            // lets each be compared with its right-hand neighbour.
            var shown = selector
                ._dotLineLeaves.Where(leaf => leaf.SceneObject.IsActiveInTree)
                .Select(leaf => leaf.ScreenRect.Center.X)
                .Order()
                .ToList();

            // Stacked at the view's edges, the other cards lie a few points apart, and lines to them bunch into clumps.
            Assert.Equal(3, shown.Count);
            // Zipping the list with itself shifted by one pairs neighbours: three centres a, b, c
            // give (a, b) and (b, c).
            Assert.All(shown.Zip(shown.Skip(1)), pair => Assert.True(pair.Second - pair.First > 60, $"{pair}"));
        }
    }

    /// <summary>
    /// The gem refill costs 10 of the 25. The free way and waiting cost nothing, and neither does
    /// pressing the gem button at the very moment the rest is over.
    /// </summary>
    [Theory]
    [InlineData("gems", 15)]
    [InlineData("free", 25)]
    [InlineData("waiting", 25)]
    [InlineData("gems, just as the rest ends", 25)]
    public void ARestingTeamGetsUpAndRaisesItsFlag(string way, int gemsLeft)
    {
        using var game = TestGame.Start();
        Wallet.OnEarn(CurrencyID.Gem, 25);
        // Losing the commander takes the team's energy to 0, which is what sends it to rest.
        Teams[0].OnBattleEnd(commanderSurvive: false);
        var zone = game.OpenFormation(Teams[0]);
        // Models is sorted from left to right, so index 0 is the commander, who carries the
        // banner.
        var flag = Models[0].SceneObject.GetBelow<FlyingBanner>()!.SceneObject;
        Assert.Matches(@"^00:0\d:\d\d$", zone._recoverTimeTxt.Text);
        Assert.False(flag.IsActive);
        AssertPoses(AnimGroup.HomeInjured, AnimGroup.HomeInjured);

        // Moving the host's clock to the recovery time ends the rest without playing through the
        // wait.
        if (way is "waiting" or "gems, just as the rest ends")
            game.Host.Now = Teams[0].energyRecoverTime;
        if (way != "waiting")
            game.DoubleClick(way == "free" ? zone._recoverAdsBtn : zone._recoverGemBtn);
        // The rest zone may take a moment to close, but no longer than 1.1 seconds.
        game.RunUntil(() => !zone._recoverZone.IsRunning, seconds: 1.1f);

        Assert.Equal((3, gemsLeft), (Teams[0].energy, Wallet[CurrencyID.Gem]));
        AssertPoses(AnimGroup.HomeRecover, AnimGroup.HomeRecover);
        // The get-up pose needs time to finish before the models fall back to idle and the flag
        // can be checked at its marker.
        game.Run(4);
        AssertPoses(AnimGroup.HomeIdle, AnimGroup.HomeIdle);
        Assert.True(flag.IsActive);
        Assert.True(Vector3.Distance(Stage._flagMarker.Position, flag.Transform.Position) < 0.01f);
    }

    [Fact]
    public void TooFewGemsRefillNothing()
    {
        using var game = TestGame.Start();
        // One gem short of the refill's price of 10.
        Wallet.OnEarn(CurrencyID.Gem, 9);
        Teams[0].OnBattleEnd(commanderSurvive: false);
        var zone = game.OpenFormation(Teams[0]);

        game.Click(zone._recoverGemBtn);

        Assert.Equal(
            (0, 9, Palette.Unaffordable),
            (Teams[0].energy, Wallet[CurrencyID.Gem], zone._recoverGemTxt.Color)
        );
    }

    [Fact]
    public void TheSoldierCheersANewClassAndTheCommanderANewItem()
    {
        using var game = TestGame.Start();
        // Exactly the price of one class. The wallet is then empty of coins, so equipping the horn
        // afterwards has to be free.
        Wallet.OnEarn(CurrencyID.Coin, 6);
        Wallet.OnEarn(ItemID.WarHorn);
        var zone = game.OpenFormation(Teams[0]);

        Buy(game, zone, zone._classSelector._classButtons[1]);
        // A few frames let the new model take its place, yet are short enough to catch the cheer.
        game.Step(3);
        AssertStageShows(Teams[0]);
        AssertPoses(AnimGroup.HomeIdle, AnimGroup.HomeUpClass);
        // The effect has to be on the stage's own layer, like the models it belongs to.
        Assert.Equal(LayerHelper.homeStageLayer, SceneGraph.Find<EffectUnit>()!.SceneObject.Layer);

        // Lets the soldier's cheer run out, so that the next check can tell whose turn it is to
        // cheer.
        game.Run(4);
        Buy(game, zone, zone._itemSelector._itemButtons[0]);
        AssertPoses(AnimGroup.HomeUpItem, AnimGroup.HomeIdle);
    }

    [Fact]
    public void TheStageEndsOnTheLastTeamHoweverFastTheCardsChange()
    {
        using var game = TestGame.Start();
        HomeTour.Hoard(teams: 40, items: 0);
        var window = game.OpenFromMap<FormationWindow>("upgrade");
        // The fixed seed repeats the same presses on each run.
        var random = new Random(4);

        for (var burst = 0; burst < 25; burst++)
        {
            CommanderUI? last = null;
            // Next(2) gives 0 or 1 frames between presses, so new choices arrive before the models
            // of earlier ones have settled. Only the last card pressed may decide what is shown.
            for (var press = 0; press < 4; press++)
            {
                (last = window.Cards[random.Next(40)]).Click();
                game.Step(random.Next(2));
            }
            game.Run(0.3f);
            Assert.Same(last!.progressTeam, window._upgradeZone.showingTeam);
            AssertStageShows(window._upgradeZone.showingTeam);
        }

        // The drag goes towards the side with more cards left: leftwards for a team with an ID
        // below 20 of the 40, rightwards otherwise. Near an end, a drag the other way might not
        // change the team.
        var before = window._upgradeZone.showingTeam;
        var strip = window._cardSlider.ScreenRect;
        var (left, right) = (strip.At(new Vector2(0.1f, 0.5f)), strip.At(new Vector2(0.9f, 0.5f)));
        game.Drag(before.ID < 20 ? right : left, before.ID < 20 ? left : right, frames: 4);
        game.Run(1);
        Assert.NotSame(before, window._upgradeZone.showingTeam);
        AssertStageShows(window._upgradeZone.showingTeam);
    }

    [Fact]
    public void TheMapOpensThePressedTeamAndItsBadgeFollowsTheWallet()
    {
        using var game = TestGame.Start().GoToMap();
        var badge = game.Shown<MapWindow>()[0]._upgradeNotify;
        Assert.False(badge.IsRunning);
        // Six coins pay for one class, which is enough to light the badge.
        Wallet.OnEarn(CurrencyID.Coin, 6);
        Assert.True(badge.IsRunning);

        game.Click(game.Shown<CommanderUI>().Single(card => card.progressTeam == Teams[1]));
        game.Run(0.3f);
        var zone = game.Shown<FormationUpgradeZone>()[0];
        Buy(game, zone, zone._classSelector._classButtons[0]);
        game.Click("back");

        // Only the pressed team changed class. The purchase used up the coins, so the badge goes
        // out, and the stage stops with its window.
        Assert.Equal([DefenderID.Militia, DefenderID.Infantry], Teams.Select(team => team.classID));
        Assert.False(badge.IsRunning || Stage.IsRunning);
        // An item that can be equipped lights the badge just as coins do.
        Wallet.OnEarn(ItemID.Mines);
        Assert.True(badge.IsRunning);
        // Opened through the upgrade button, the window starts on the first team, not on the one
        // viewed last.
        Assert.Same(Teams[0], game.OpenFromMap<FormationWindow>("upgrade")._upgradeZone.showingTeam);
    }

    [Fact]
    public void LeavingHomeWhileModelsLoadKeepsNoneOfThem()
    {
        using var game = TestGame.Start();
        // No frame runs between the click and entering the battle, so the models are still being
        // loaded when home is left.
        game.OpenFromMap<FormationWindow>("upgrade").Cards[1].Click();

        game.EnterBattle("meadow-01").Finish(game.Manager.LoadHomeFromBattle(forceEndBattle: true));

        // A load that ends after home was left must not keep its model. Opening the window again
        // then has to load both afresh.
        Assert.Equal(0, game.Manager.Wingman.assetLoader.LoadedCount);
        game.OpenFormation(Teams[1]);
        AssertStageShows(Teams[1]);
    }

    [Fact]
    public void AModelThatFailedToLoadIsNotTriedAgainOnLeavingHome()
    {
        // The counter goes up each time the loader function runs, so it tells how often the model
        // was asked for.
        var (content, tries) = (new ShippedContent(ContentFolder.Shipped), 0);
        content.Config.Assets.Troops._militiaAR = new AssetReference(
            "lost",
            typeof(Template),
            () => throw new IOException($"gone, try {++tries}")
        );
        using var game = TestGame.Start(content: content);
        game.OpenFormation(Teams[0]);
        game.Run(0.5f);

        // Leaving home lets go of the stage's models, and that must not start another load of the
        // one that failed.
        game.EnterBattle("meadow-01");

        Assert.Equal(1, tries);
        game.ExpectError("AssetReference failed to load.");
    }

    /// <summary>
    /// A class costs 6. With 5 coins the lesson lends the missing one and nothing is left; with 9
    /// it lends nothing and 3 remain.
    /// </summary>
    [Theory]
    [InlineData(5, 0)]
    [InlineData(9, 3)]
    public void TheTutorialLendsTheCoinsForBowsAndSeesTheUpgradeThrough(int coins, int coinsLeft)
    {
        using var game = HomeAfterStep(TutorialID.MapTapCommander);
        Wallet.OnEarn(CurrencyID.Coin, coins);

        // A team that has a class has no archer button to point at, so the step waits for one that does.
        game.OpenFormation(TestGame.NewTeam(DefenderID.Pike));
        // While the step waits, no coins are lent either.
        Assert.Equal((null, coins), (Shortcut.Tutorial.Step, Wallet[CurrencyID.Coin]));
        game.Click("back");

        var zone = game.OpenFormation(Teams[1]);
        game.AwaitStep(TutorialID.FormationTapArcher);
        game.Click(zone._classSelector._classButtons[1]);
        game.AwaitStep(TutorialID.FormationTapUpgrade);
        game.Click(zone._upgradeBtn);

        Assert.Equal((DefenderID.Archer, coinsLeft), (Teams[1].classID, Wallet[CurrencyID.Coin]));
        // Buying completes the lesson: no step is active, and the upgrade step is recorded as the
        // last one shown.
        Assert.Equal(
            (null, TutorialID.FormationTapUpgrade),
            (Shortcut.Tutorial.Step, Progress.data.map.LastTutorialShow)
        );
    }

    [Fact]
    public void APlayerWhoClosedTheGameDuringTheBowStepIsStillShownTheUpgrade()
    {
        using var game = HomeAfterStep(TutorialID.FormationTapArcher);

        // Not over an offer that he cannot pay for, where the upgrade button does nothing and the step would hold him.
        var zone = game.OpenFormation(Teams[1]);
        game.Click(zone._classSelector._classButtons[1]);
        // Gives the step time to show up, so that its absence means something.
        game.Run(1);
        Assert.Null(Shortcut.Tutorial.Step);

        // Brings the empty wallet to exactly the class price. Choosing the same class again is
        // then what brings up the step.
        Wallet.OnEarn(CurrencyID.Coin, FormationClassSelector.CoinPrice);
        game.Click(zone._classSelector._classButtons[1]);
        game.AwaitStep(TutorialID.FormationTapUpgrade);
    }

    [Fact]
    public void AfterTheBowStepWasLeftAnOfferOtherThanAClassDoesNotBringBackTheUpgradeStep()
    {
        using var game = HomeAfterStep(TutorialID.FormationTapArcher);
        Wallet.OnEarn(CurrencyID.Gem, 10);
        // The team already has its class, and the 10 gems would cover taking the item off, so this
        // offer could be paid for and still must not start the step.
        var armed = TestGame.NewTeam(DefenderID.Archer, item: ItemID.WarHorn, itemLevel: 3);

        // Read, not bought: the step would hold him over an unequip for gems, with the back button out of reach.
        var zone = game.OpenFormation(armed);
        game.Click(zone._itemBtn);
        game.Run(1.5f);
        Assert.Null(Shortcut.Tutorial.Step);
        game.Click("back");
        Assert.Equal((true, 10), (armed.hasItem, Wallet[CurrencyID.Gem]));
    }

    /// <summary>
    /// With 1 coin the lesson lends up to 6, and with 100 it lends nothing. Nothing is bought, so
    /// the larger of the two amounts must remain.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(100)]
    public void AnOfferChosenThroughTheUpgradeStepsHoleLetsThePlayerGo(int coins)
    {
        using var game = HomeAfterStep(TutorialID.MapTapCommander);
        Wallet.OnEarn(CurrencyID.Coin, coins);
        // An equipped item gives the next-level button an offer to press.
        Teams[1].SetEquipItem(ItemID.RingofCommand, 1);

        var zone = game.OpenFormation(Teams[1]);
        game.AwaitStep(TutorialID.FormationTapArcher);
        game.Click(zone._classSelector._classButtons[1]);
        game.AwaitStep(TutorialID.FormationTapUpgrade);

        // The hole round the upgrade button takes in the foot of the item's next level too: it costs more than the
        // coins that the lesson lent, and with more he would have to buy it to get out.
        var rect = zone._itemNextLevelBtn.ScreenRect;
        // Tries 19 points up the middle of the button, from 5% to 95% of its height, and takes the
        // first where a raycast reaches the button itself. First throws if the tutorial covers
        // them all.
        var foot = Enumerable
            .Range(1, 19)
            .Select(step => rect.At(new Vector2(0.5f, step / 20f)))
            .First(point => UiRaycaster.Cast(point)?.Transform.IsWithin(zone._itemNextLevelBtn.Transform) == true);
        // Raw pointer events press exactly the point found inside the hole.
        Input.Push(new FingerEvent(FingerEvent.Mouse, PointerPhase.Down, foot));
        Input.Push(new FingerEvent(FingerEvent.Mouse, PointerPhase.Up, foot));
        game.Run(0.5f);

        Assert.Null(Shortcut.Tutorial.Step);
        game.Click("back");
        Assert.Equal(
            (false, Math.Max(coins, FormationClassSelector.CoinPrice)),
            (game.IsOpen(WindowID.Formation), Wallet[CurrencyID.Coin])
        );
    }

    /// <summary>A first start that reaches home with the lessons done up to the step.</summary>
    private static TestGame HomeAfterStep(TutorialID step)
    {
        // The step is recorded during loading, once progress exists and before home is reached, so
        // that home starts as if the step had been done in an earlier session. The caller disposes
        // of the game.
        var game = TestGame.Launch();
        game.RunUntil(() => game.Manager.CurrentState == GameManager.State.Loading);
        Progress.data.map.OnTutorialShowDone(step);
        game.RunUntil(() => game.Manager.IsInHome);
        return game;
    }

    private static HomeStage Stage => SceneGraph.Find<HomeStage>()!;

    /// <summary>Everything standing on the stage, from left to right: the commander comes first.</summary>
    private static List<HomeStageDefender> Models =>
        [
            .. SceneGraph
                .FindAll<HomeStageDefender>()
                .Where(model => model.Exists())
                .OrderBy(model => model.Transform.Position.X),
        ];

    /// <summary>
    /// The first click only selects an offer; the upgrade button pays for it. A price that the
    /// wallet cannot cover changes nothing, so callers check the outcome themselves.
    /// </summary>
    private static void Buy(TestGame game, FormationUpgradeZone zone, FormationSelectableBtn choice)
    {
        game.Click(choice);
        game.Click(zone._upgradeBtn);
    }

    /// <summary>
    /// Also fails if the stage holds more or fewer than two models, for instance when an old one
    /// was left behind.
    /// </summary>
    private static void AssertPoses(AnimGroup commander, AnimGroup soldier) =>
        Assert.Equal([commander, soldier], Models.Select(model => model.Pose));

    /// <summary>
    /// Compares the template each model was made from with the one the team calls for, commander
    /// first, in the order that Models gives.
    /// </summary>
    private static void AssertStageShows(ProgressTeam team)
    {
        var troops = Shortcut.Config.Assets.Troops;
        AssetReference[] wanted =
        [
            troops.GetCommanderAR(team.commanderID),
            troops.GetDefenderAR(team.classID, team.classLevel),
        ];
        Assert.Equal(wanted.Select(Loaded), Models.Select(model => model.SceneObject.Source));

        // Asks the game's own asset loader, so the comparison is with the very template that the
        // stage was given.
        static Template? Loaded(AssetReference reference) =>
            GameManager.Ins.Wingman.assetLoader.GetInstantAsset(reference);
    }
}
