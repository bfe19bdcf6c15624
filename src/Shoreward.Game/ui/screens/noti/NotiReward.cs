/*
 * Fills the reward box from a list of rewards. ShowRewards opens the box, sets its texts, empties
 * the grid and copies the matching sample into it for each reward; Fill then gives the copy its
 * icons and amount.
 */
namespace Shoreward.Game;

/// <summary>A list of rewards with an OK button.</summary>
public sealed partial class NotiReward : NotiPopUp
{
    private readonly Label _messageTxt;
    private readonly Label _titleTxt;
    private readonly List<NotiRewardUI> _rewardUIsSample;
    private readonly UiRect _rewardsHolder;
    /// <summary>
    /// Looked up by the index of a CurrencyID, so the order here has to follow that enum.
    /// </summary>
    private readonly Sprite[] _currencySprites = [Art.Get("coin"), Art.Get("gem")];
    /// <summary>
    /// One icon for each ChestID, in the order of the enum's values; an entry may be null.
    /// </summary>
    private readonly Sprite?[] _chestSprites = Array.ConvertAll(
        Enum.GetValues<ChestID>(),
        chest => SpriteHelper.GetChestIcon(chest, true)
    );

    public override void Setup(NotiWindow notiWindow)
    {
        base.Setup(notiWindow);
        // The samples share one parent, so switching it off hides them all, while the copies under
        // the grid still show.
        _rewardUIsSample[0].Transform.Parent!.SceneObject.SetActive(false);
    }

    public void ShowRewards(Rewards rewards, string message)
    {
        Open();
        _titleTxt.SetActive(!string.IsNullOrEmpty(rewards.Name));
        _titleTxt.Text = rewards.Name;
        _messageTxt.Text = message;

        // Without this, the rows of the last showing would stay in front of the new ones.
        _rewardsHolder.Transform.DestroyChildren();
        foreach (var reward in rewards.List)
        {
            var sample = _rewardUIsSample[reward.RewardID.QvIndex()];
            Fill(sample.SceneObject.Copy(_rewardsHolder.Transform).Get<NotiRewardUI>()!, reward);
        }
    }

    public void OKBtnPressed() => CloseWithClick();

    /// <summary>
    /// Sets only what the kind needs and clears nothing, so it relies on a fresh copy: a reused row
    /// could keep an old amount or second icon.
    /// </summary>
    private void Fill(NotiRewardUI row, Reward reward)
    {
        switch (reward.RewardID)
        {
            case RewardID.Currency:
                row.SetIcon0(_currencySprites[reward.CurrencyID.QvIndex()]);
                row.SetText($"{reward.Quantity}");
                break;
            case RewardID.Item:
                row.SetIcon0(SpriteHelper.GetItemIcon(reward.ItemID, 1));
                break;
            case RewardID.Commander:
                row.SetIcon0(SpriteHelper.GetCommander(reward.CommanderID));
                row.SetIcon1(SpriteHelper.GetCommanderFlagMini(reward.CommanderID));
                break;
            case RewardID.Chest:
                row.SetIcon0(_chestSprites[reward.ChestID.QvIndex()]);
                break;
            case RewardID.ChestKey:
                row.SetIcon0(SpriteHelper.GetChestIcon(reward.ChestKey, false));
                row.SetText($"{reward.ChestKeyQuantity}");
                break;
        }
    }
}
