namespace Shoreward.Game;

/// <summary>The end of a won story battle. Nothing is granted until the player continues home.</summary>
public sealed partial class WinWindow : EndGameWindow
{
    private bool _firstWin;
    private int _nCoin;
    private bool _maxCoinEarned;
    private int _nBonusCoin;
    private int _nGem;
    private int _nGemAd;
    private bool _gemAdClaimed;
    private IslandRewardConfig? _islandReward;

    /// <summary>The gems of a first win: the teams' own, half the time up to two fewer, and then the island's in full.</summary>
    public static int DrawGems(int teamGems, IslandRewardConfig islandReward)
    {
        if (teamGems >= 1 && Chance.Value < 0.5f)
            teamGems = Math.Max(0, Chance.Range(teamGems - 2, teamGems + 1));
        return teamGems + (islandReward.Type == IslandRewardID.Gem ? islandReward.GemQuantity : 0);
    }

    public bool IsGetAllRewardsAndAllTeamAlive() => !_firstWin || _maxCoinEarned;

    public void HomeBtnPressed()
    {
        UISounds.Play(UISounds.Clips.ContinueBtn);
        if (IsGetAllRewardsAndAllTeamAlive())
            EarnRewardAndReturnHome();
        else
            AskToContinue(EarnRewardAndReturnHome);
    }

    public void EarnRewardAndReturnHome() => ReturnHome(isWin: true, GrantRewards);

    public void AdGemBtnPressed()
    {
        _gemAdClaimed = true;
        _adGemBtnIcon.SetActive(false);
        _adGemBtnTxt.Term = LocalizationKey.UI.ShopClaimed;
        _adGemBtn.IsInteractable = false;
        UISounds.Click();
    }

    protected override void OnShow()
    {
        base.OnShow();
        Shortcut.Analytics.LogIslandWin(Shortcut.BattleInfo.iCampaign, Shortcut.CurrentIsland.Name);
    }

    protected override void OnFrame()
    {
        if (_adGemBtn.IsInteractable || _gemAdClaimed)
            return;

        _adGemBtn.IsInteractable = true;
        _adGemBtnIcon.Sprite = _videoOn;
    }

    protected override void ShowResults()
    {
        UISounds.Play(UISounds.Clips.VictoryShow);
        CountRewards();
        ShowRewards();
        OfferBonusGems();
    }

    private void CountRewards()
    {
        _firstWin = !Progress.data.map.IsIslandPassed(Shortcut.BattleInfo.iCampaign, Shortcut.BattleInfo.IslandID);
        (_nCoin, _nGem, _nBonusCoin, _islandReward) = (0, 0, 0, null);
        if (!_firstWin)
            return;

        var teams = Battlefield.DefenseSide.allTeams.ConvertAll(id => TeamsStat.GetRuntimeStat(id)!.Team);
        (_nCoin, _maxCoinEarned, _islandReward) = Battlefield.Island.CalculateRemainReward();
        _nBonusCoin = teams.Sum(team => team.BonusCoinPerWin);
        _nGem = DrawGems(teams.Sum(team => team.WinGem), _islandReward);
    }

    private void ShowRewards()
    {
        _rewards.SetActive(_firstWin);
        _coin.SetActive(_firstWin);
        _gem.SetActive(_nGem > 0);
        _commander.SetActive(_islandReward?.Type == IslandRewardID.Commander);
        _item.SetActive(_islandReward?.Type == IslandRewardID.Item);
        _chestKey.SetActive(_islandReward?.Type == IslandRewardID.ChestKey);
        // Held on a first win only, even for an island that gives nothing of its own.
        if (_islandReward is not { } reward)
            return;

        _islandImg.Sprite = SpriteHelper.GetIsland(Shortcut.BattleInfo.IslandID, true);
        _coinTxt.Text = $"{_nCoin + _nBonusCoin} {EmojiHelper.Coin}";
        _gemTxt.Text = $"{_nGem} {EmojiHelper.Gem}";
        switch (reward.Type)
        {
            case IslandRewardID.Commander:
                _commanderImg.Sprite = SpriteHelper.GetCommander(reward.CommanderID);
                _commanderFlagImg.Sprite = SpriteHelper.GetCommanderFlagMini(reward.CommanderID);
                _commanderTxt.Text = LocalizationHelper.CommanderName(reward.CommanderID);
                break;
            case IslandRewardID.Item:
                _itemImg.Sprite = SpriteHelper.GetItemIcon(reward.ItemID, 1);
                _itemTxt.Text = LocalizationHelper.ItemName(reward.ItemID);
                break;
            case IslandRewardID.ChestKey:
                _chestKeyImg.Sprite = SpriteHelper.GetChestIcon(reward.ChestKey, false);
                _chestKeyTxt.Text = $"{reward.ChestKeyQuantity} {EmojiHelper.ChestKey(reward.ChestKey)}";
                break;
        }
    }

    private void OfferBonusGems()
    {
        var range = Shortcut.Config.Common.WinGemAdRange;
        _gemAdClaimed = false;
        _nGemAd = Chance.Range(range.X, range.Y + 1);
        _adGemQuantityTxt.Text = $"{_nGemAd} {EmojiHelper.Gem}";
        _adGemBtnTxt.Term = LocalizationKey.UI.ShopClaim;
        _adGemBtnIcon.SetActive(true);
        _adGemBtnIcon.Sprite = _videoOff;
        _adGemBtn.IsInteractable = false;
    }

    private void GrantRewards()
    {
        var inventory = Shortcut.Inventory;
        if (_nCoin + _nBonusCoin > 0)
            inventory.OnEarn(CurrencyID.Coin, _nCoin + _nBonusCoin);
        if (_nGem > 0)
            inventory.OnEarn(CurrencyID.Gem, _nGem);

        switch (_islandReward?.Type)
        {
            case IslandRewardID.Item:
                inventory.OnEarn(_islandReward.ItemID);
                break;
            case IslandRewardID.Commander:
                Progress.data.formation.CreateNewTeam(_islandReward.CommanderID);
                break;
            case IslandRewardID.ChestKey:
                inventory.OnEarnChestKey(_islandReward.ChestKey, _islandReward.ChestKeyQuantity);
                break;
            case > IslandRewardID.ChestKey:
                Log.Error($"Story island should not have reward of type {_islandReward.Type}");
                break;
        }

        if (_gemAdClaimed)
            inventory.OnEarn(CurrencyID.Gem, _nGemAd);
    }
}
