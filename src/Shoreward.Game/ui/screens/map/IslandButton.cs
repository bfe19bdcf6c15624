/*
 * Turns an island's state and config into what the player sees and can press. MapCampaign calls
 * Setup once to make itself the receiver of presses, then PrepareHome with a state whenever the
 * map is refreshed. PrepareHome stores the state and config first, because ShowRaiders, ShowReward
 * and the later RewardBtnPressed read them or are fed from them. A won island greys its raiders
 * and reward, a locked one greys its picture.
 */
namespace Shoreward.Game;

public enum IslandUIState
{
    /// <summary>Won at least once.</summary>
    Passed = 0,

    /// <summary>Open, and not yet won.</summary>
    Reached = 1,
    /// <summary>
    /// Not won, and without a route to a won island. A campaign's first island also stays here
    /// while its campaign is locked.
    /// </summary>
    NotReached = 2,
}

/// <summary>A story island on the chart, with its name, its raiders and its reward.</summary>
public sealed partial class IslandButton : UiRect
{
    private MapCampaign _mapCampaign = null!;
    private IslandUIState _state;
    private IslandOutsideConfig _config = null!;

    public IslandMetadata Metadata => islandMetadata;
    public IslandUIState State => _state;

    public void Setup(MapCampaign mapCampaign) => _mapCampaign = mapCampaign;

    public void PrepareHome(IslandUIState state)
    {
        _state = state;
        _config = Shortcut.Config.IslandsOutside.GetIsland(ModeID.Story, Metadata.IslandId)!;
        var (isWon, isLocked) = (state == IslandUIState.Passed, state == IslandUIState.NotReached);

        _nameTxt.Text = _config.Name;
        _nameTxt.QvSetAlpha(isLocked ? 0.5f : 1);
        _enemyHolder.SetActive(!isLocked);
        // A locked island keeps its raiders hidden, so there is no need to spawn them.
        if (!isLocked)
            ShowRaiders();
        ShowReward(_config.Reward);

        var grey = Shortcut.Config.Materials.UiGrayscale;
        // Must follow ShowRaiders, or newly spawned icons would miss the material. Passing null
        // takes the grey off again when the state has changed since the last call.
        _enemyHolder.AllImages().SetMaterial(isWon ? grey : null);
        _reward.AllImages().SetMaterial(isWon ? grey : null);
        _islandImg.Material = isLocked ? grey : null;
        _islandImg.Sprite = SpriteHelper.GetIsland(Metadata.IslandId, !isWon);
        _beacon.SetActive(state == IslandUIState.Reached);
        _marker.SetActive(state == IslandUIState.Reached);
        _wonFlag.SetActive(isWon);
        _lock.SetActive(isLocked);

        // Without a handler a locked island ignores presses.
        button.Clicked = isLocked ? null : () => _mapCampaign.OnIslandButtonPressed(islandMetadata);
    }

    /// <summary>Shows what the first win here would bring.</summary>
    public void RewardBtnPressed()
    {
        // The prize belongs to the first win, so a won island has nothing left to preview.
        if (_state == IslandUIState.Passed)
            return;

        var prize = _config.Reward;
        // An island without a reward would throw here, but ShowReward hides the medallion for that
        // type, so it cannot be pressed. A new reward type needs a case both here and in
        // ShowReward.
        var reward = prize.Type switch
        {
            IslandRewardID.Gem => new Reward(CurrencyID.Gem, prize.GemQuantity),
            IslandRewardID.Item => new Reward(prize.ItemID),
            IslandRewardID.Commander => new Reward(prize.CommanderID),
            IslandRewardID.ChestKey => new Reward(prize.ChestKey, prize.ChestKeyQuantity),
            _ => throw new NotImplementedException(),
        };
        Shortcut.Noti.ShowRewards(new Rewards(reward), LocalizationKey.Noti.IslandRewardPreview.QvTranslate());
        UISounds.Click();
    }

    private void ShowRaiders()
    {
        var icons = UIUtil.SpawnSample<AttackerIcon>(_enemyHolder, _attackerIconSample, _config.Attackers.Count);
        foreach (var (icon, attackerID) in icons.Zip(_config.Attackers))
            icon.SetupIconOnly(attackerID);
        // The grid's size would otherwise still be that of the icons it held before, and the scale
        // below is worked out from it.
        _enemyHolder.QvForceBuildLayout();
        // Shrinks but never enlarges. Seven icons take 7 * 60 + 6 * 4 = 444, giving a scale of
        // about 0.95; six take 380 and stay at 1. A width of zero divides to infinity, and Min
        // still picks 1.
        _enemyHolder.Transform.LocalScale = new Vector3(Math.Min(1, WidestRaiderRow / _enemyHolder.Size.X));
    }

    /// <summary>
    /// Shows at most one prize and reads only the config values that belong to its type. With no
    /// reward the whole medallion is hidden and the switch does nothing.
    /// </summary>
    private void ShowReward(IslandRewardConfig reward)
    {
        _reward.SetActive(reward.Type != IslandRewardID.None);
        _gem.SetActive(reward.Type == IslandRewardID.Gem);
        _item.SetActive(reward.Type == IslandRewardID.Item);
        _commander.SetActive(reward.Type == IslandRewardID.Commander);
        _chestKey.SetActive(reward.Type == IslandRewardID.ChestKey);
        switch (reward.Type)
        {
            case IslandRewardID.Gem:
                _gemTxt.Text = $"{reward.GemQuantity}";
                break;
            case IslandRewardID.Item:
                _itemImg.Sprite = SpriteHelper.GetItemIcon(reward.ItemID, 1);
                break;
            case IslandRewardID.Commander:
                _commanderImg.Sprite = SpriteHelper.GetCommanderFlagNano(reward.CommanderID);
                break;
            case IslandRewardID.ChestKey:
                _chestKeyImg.Sprite = SpriteHelper.GetChestIcon(reward.ChestKey, false);
                _chestKeyQuantityTxt.Text = $"{reward.ChestKeyQuantity}";
                break;
        }
    }
}
