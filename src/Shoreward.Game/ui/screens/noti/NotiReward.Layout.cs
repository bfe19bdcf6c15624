/*
 * Builds the reward box: a sample row for each RewardID, and the panel whose grid takes copies of
 * them. The samples stand in the order of the enum's values, which lets ShowRewards pick one by
 * the index of a reward's ID.
 */
namespace Shoreward.Game;

public sealed partial class NotiReward
{
    public NotiReward()
    {
        // Currency and chest keys are laid out with room for an amount and commanders as a bust;
        // other kinds get one large centred icon.
        _rewardUIsSample =
        [
            .. Enum.GetValues<RewardID>()
                .Select(kind =>
                    Sample.Of(() =>
                        new NotiRewardUI(
                            isAmount: kind is RewardID.Currency or RewardID.ChestKey,
                            isBust: kind is RewardID.Commander
                        )
                    )
                ),
        ];
        Children =
        [
            new UiRect().Named("Samples").Holding([.. _rewardUIsSample]),
            Panels
                .Parchment(
                    1000,
                    _titleTxt = new Label(Style.Title),
                    _messageTxt = new Label(Style.Heading with { Wraps = true }),
                    _rewardsHolder = new Grid(columns: 4, cell: new Vector2(208, 236), spacing: Gap.Small),
                    Buttons.Primary("ui/ok", OKBtnPressed)
                )
                .At(Anchor.Center),
        ];
    }
}
