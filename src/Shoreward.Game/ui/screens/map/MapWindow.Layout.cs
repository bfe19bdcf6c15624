/*
 * Builds the map window's tree, with small helpers for its timber, badges and labelled buttons.
 * The constructor derives backgrounds, campaigns, endless islands and banners from one list of
 * charts, so an index means the same campaign in each of them. The badges are kept in fields as
 * well as in the tree, because the handlers for reward, upgrade and codex changes switch them on
 * and off.
 */
namespace Shoreward.Game;

public sealed partial class MapWindow
{
    private const float CardWidth = 164;

    /// <summary>The open water, between the banners above and the cards below.</summary>
    private static readonly Insets Water = new(0, 170, 0, 250);

    /// <summary>
    /// A campaign's islands lie on its chart, so in a window taller than the usual shape they keep to the band of
    /// water that the usual shape shows, in the middle, and the chart keeps its scale round them.
    /// </summary>
    private static T InChartedWater<T>(T campaign)
        where T : UiRect =>
        campaign
            .At(Anchor.Center, 0, (Water.Bottom - Water.Top) / 2)
            .StretchX()
            .Tall(Canvas.DesignSize.Y - Water.Top - Water.Bottom);

    internal readonly MapCampaignTabs _campaignTabs;
    internal readonly MapEndlessButton _endlessTab;
    internal readonly ScrollView _campaignScroll;
    internal readonly List<MapCampaign> _campaigns;
    internal readonly MapEndless _endless;
    /// <summary>
    /// One image serves the campaigns and the endless tab alike; its sprite is swapped when the tab
    /// changes.
    /// </summary>
    private readonly Image _mapBackgroundImg;
    private readonly Sprite[] _mapBackgroundSprites;
    private readonly Sprite _endlessBackground = Art.Get("map/chart-endless");
    private readonly CardSlider _cardSlider;
    internal readonly UiRect _dailyRewardNofity = Badge();
    internal readonly UiRect _upgradeNotify = Badge();
    internal readonly UiRect _codexNotify = Badge();
    private readonly SettingPanel _settingPanel;

    public MapWindow()
    {
        // The event's argument is ignored, because the handlers read the current state themselves.
        _onDailyRewardChange = _ => OnDailyRewardChanged();
        _onUpgradeChange = _ => OnUpgradeChanged();

        var charts = Shortcut.Config.Map.Campaigns;
        _mapBackgroundSprites = [.. charts.Select(chart => chart.Background)];
        _campaigns = [.. charts.Select(chart => InChartedWater(new MapCampaign(chart)))];
        // Width over height: a chart of 2400 by 1200 would give 2.
        var chartShape = _endlessBackground.Size.X / _endlessBackground.Size.Y;
        // The background and the campaigns share this scroll view, so the islands move together
        // with the chart they lie on.
        _campaignScroll = new ScrollView(ScrollAxes.Horizontal)
        {
            Movement = ScrollMovement.Clamped,
            Children =
            [
                _mapBackgroundImg = new Image { Covers = true, NarrowestCover = chartShape }.Stretch(),
                .. _campaigns,
            ],
        };
        // A starting width only; OnFrame widens the content when the window is wider than the
        // endless chart.
        _campaignScroll.Content.Wide(_endlessBackground.Size.X);

        // The banners are one per chart plus the uncharted one. MapCampaignTabs makes
        // Constant.maxCampaign + 1 tabs and takes a sprite for each by index, so there must be at
        // least maxCampaign charts: with 3 of both, tab 3 gets the uncharted banner.
        Children =
        [
            _campaignScroll.Stretch(),
            _endless = new MapEndless(charts.Select(chart => chart.Endless)).Stretch(Water),
            new Row(spacing: Gap.Large, align: Anchor.Top)
            {
                (
                    _campaignTabs = new MapCampaignTabs([
                        .. charts.Select(chart => chart.Banner),
                        Art.Get("map/banner-uncharted"),
                    ])
                ),
                (_endlessTab = new MapEndlessButton()),
            }.At(Anchor.TopLeft, Gap.Large),
            Timber("map/beam", Anchor.Top),
            Timber("map/rail", Anchor.Bottom).Blocking(),
            _cardSlider = new CardSlider(() => new CommanderUI(CardWidth))
            {
                _numberCardInView = 5,
                _bigFocus = false,
                _normalDistance = Gap.Small,
            }.At(Anchor.BottomLeft, 56, 16),
            new Row(spacing: Gap.Small)
            {
                Shelved("settings", "plain", "ui/map-settings", SettingBtnPressed),
                Shelved("codex", "teal", "ui/map-codex", CodexBtnPressed, _codexNotify),
                Shelved("shop", "teal", "ui/map-shop", ShopBtnPressed, _dailyRewardNofity),
                Shelved("upgrade", "gold", "ui/map-upgrade", UpgradeBtnPressed, _upgradeNotify),
            }.At(Anchor.BottomRight, -Gap.Edge, 14),
            _settingPanel = new SettingPanel(),
        ];
    }

    /// <summary>
    /// The sprite repeats along the edge, so a wider window shows more of it.
    /// </summary>
    private static Image Timber(string sprite, Vector2 edge) =>
        new Image(Art.Get(sprite)) { IsTiled = true }
            .At(edge)
            .StretchX();

    /// <summary>
    /// The positive offsets push the badge 14 outwards, past the top right corner of its holder.
    /// </summary>
    private static Image Badge() => Art.Square(52, Art.Get("notify")).At(Anchor.TopRight, 14, 14);

    /// <summary>
    /// Badges hang on the icon button and not on the column, so their offsets count from the
    /// button's corner. Passing none is fine, as the settings button does.
    /// </summary>
    private static Column Shelved(string icon, string colour, string term, Action clicked, params UiRect[] badges) =>
        new Column(spacing: 2)
        {
            Buttons.Icon(icon, clicked, colour, size: 132).Holding(badges),
            new Label(Style.LightSmall) { Term = term }.Sized(176, 38),
        };
}
