/*
 * Shows one endless island on a card, whose lower part holds either the best score and start
 * button or the unlock notice. The constructor only places empty widgets; PrepareHome fills them
 * from the config and the saved progress, and can run again when either has changed. A press hands
 * the island's metadata to the MapEndless given to PrepareHome.
 */
namespace Shoreward.Game;

/// <summary>An endless island's card: its best run, what it pays, and the button that starts a new run.</summary>
public sealed class EndlessIslandButton : Column
{
    private readonly IslandMetadata _metaData;
    private readonly Image _islandIcon;
    private readonly Label _islandNameTxt;
    internal readonly Label _bestScoreTxt;
    internal readonly Label _rewardTxt;
    internal readonly Label _unlockTxt;
    internal readonly Button _button;
    private readonly UiRect _lock;

    public EndlessIslandButton(IslandLink island)
        : base(spacing: Gap.Tiny, padding: new Insets(24, 20, 24, 32))
    {
        _metaData = IslandMetadata.Of(island);
        this.Backed(Art.Get("panel-plain")).Wide(410).With(_metaData);
        Children =
        [
            _islandNameTxt = new Label(Style.Title with { Size = 38 }).Tall(52),
            new Image(Art.Get("map/porthole"))
            {
                (_islandIcon = new Image { KeepsAspect = true }.Stretch(8)),
                (_lock = Art.Icon("lock", 96)),
            }.Sized(362, 250),
            _rewardTxt = new Label(Style.Heading).Tall(50),
            new UiRect
            {
                (_bestScoreTxt = new Label(Style.Name).Sized(362, 40).At(Anchor.Top)),
                (_button = Buttons.Primary("ui/map-endless-start", null, "swords").At(Anchor.Bottom)),
                (_unlockTxt = new Label(Style.Body with { Size = 30, Color = Palette.FadedInk }).Stretch()),
            }.Sized(362, 146),
        ];
    }

    public void PrepareHome(MapEndless mapEndless, int index, bool isUnlocked)
    {
        var id = _metaData.IslandId;
        // The island must have an endless config, since the result is used without a null check.
        var config = Shortcut.Config.IslandsOutside.GetIsland(ModeID.Endless, id)!;
        _islandNameTxt.Text = config.Name;
        _islandIcon.Sprite = SpriteHelper.GetIsland(id, isUnlocked);
        // Flattens the rewards of all blocks, drops those for which TokenOf gives null, and shows
        // each remaining token once: coin, gem, coin becomes coin, gem.
        _rewardTxt.Text = string.Join(
            "    ",
            config.EndlessBlocks.SelectMany(block => block.RandomRewards).Select(TokenOf).OfType<string>().Distinct()
        );

        _bestScoreTxt.SetActive(isUnlocked);
        // Read once and captured by the text below, so a new record appears only after the next
        // PrepareHome.
        var best = Progress.data.map.EndlessGetFurthestDay(id);
        _bestScoreTxt.Follow(() => $"{LocalizationKey.UI.EndlessBestScore.QvTranslate()}: {best}");
        _lock.SetActive(!isUnlocked);
        _unlockTxt.SetActive(!isUnlocked);
        // The index counts from zero, so index 0 is shown as 1.
        _unlockTxt.Follow(() => $"{LocalizationKey.UI.EndlessUnlock.QvTranslate()} {index + 1}");
        _button.SetActive(isUnlocked);
        // Assigned rather than added, so repeated calls leave a single handler.
        _button.Clicked = () => mapEndless.OnIslandBtnPressed(_metaData);
    }

    private static string? TokenOf(IslandRewardConfig reward) =>
        reward.Type switch
        {
            IslandRewardID.Gem => EmojiHelper.Gem,
            IslandRewardID.Coin => EmojiHelper.Coin,
            IslandRewardID.ChestKey => EmojiHelper.ChestKey(reward.ChestKey),
            _ => null,
        };
}
