/*
 * Builds an island's widgets: the picture button with its name pill, the raider grid below it and
 * the reward medallion at its upper edge. The constructor creates the widgets for every state and
 * every kind of reward together. PrepareHome then switches them on or off and fills them, so
 * nothing here depends on progress.
 */
namespace Shoreward.Game;

public sealed partial class IslandButton
{
    /// <summary>A longer row of raiders would reach the next island's.</summary>
    private const float WidestRaiderRow = 420;
    private const float RaiderSize = 60;
    /// <summary>
    /// Raiders wrap after this many, so nine of them make a row of seven and a row of two.
    /// </summary>
    private const int BossIslandColumns = 7;

    private readonly IslandMetadata islandMetadata;
    internal readonly Button button;
    private readonly Label _nameTxt;
    private readonly Image _islandImg;
    private readonly UiRect _enemyHolder;
    /// <summary>
    /// Sits in the grid as the pattern from which ShowRaiders spawns one icon per attacker.
    /// </summary>
    private readonly AttackerIcon _attackerIconSample = Sample.Of(() => new AttackerIcon(RaiderSize));
    /// <summary>
    /// Placed beside the island's button and not inside it, so the prize can be previewed even
    /// while the island is locked and its own button has no handler.
    /// </summary>
    internal readonly Button _reward;
    private readonly UiRect _gem;
    private readonly Label _gemTxt = Quantity();
    /// <summary>
    /// The same widget as _commanderImg, just as _item is _itemImg. ShowReward can thus switch all
    /// four prizes alike, though only the gem and the key need a wrapper to hold a quantity label.
    /// </summary>
    private readonly UiRect _commander;
    private readonly Image _commanderImg = Art.Square(60);
    private readonly UiRect _item;
    private readonly Image _itemImg = Art.Square(58);
    private readonly UiRect _chestKey;
    private readonly Image _chestKeyImg = Art.Square(54);
    private readonly Label _chestKeyQuantityTxt = Quantity();
    private readonly UiRect _beacon;
    private readonly UiRect _marker;
    private readonly UiRect _wonFlag;
    private readonly UiRect _lock;

    /// <param name="isLast">The campaign's boss lives here, and the island is drawn larger.</param>
    public IslandButton(ChartedIsland island, bool isLast)
    {
        // An ordinary island is 320 by 240, the last one 432 by 324.
        var size = new Vector2(320, 240) * (isLast ? 1.35f : 1);

        // Only the last island has open water under it for a second row of raiders.
        var columns = isLast ? BossIslandColumns : Enum.GetValues<AttackerID>().Length;
        islandMetadata = IslandMetadata.Of(island.Island);
        // The centre pivot puts the middle of the island on its charted point, so the larger last
        // island grows evenly around it.
        this.At(new Vector2(0, island.Height), island.X)
            .Pivoted(Anchor.Center)
            .Sized(size.X, size.Y)
            .Named($"Island-{island.Island.Id}")
            .With(islandMetadata);
        Children =
        [
            new Image(Art.Get("map/shallows")).Stretch(new Insets(-50, -10, -50, -34)),
            _beacon = new Image(Art.Get("map/beacon")).Stretch(new Insets(-36, 4, -36, -24)),
            button = new OrvekButton
            {
                (_islandImg = new Image { KeepsAspect = true }.Stretch()),
                (_wonFlag = new Image(Art.Get("map/flag")).At(Anchor.Center, -10, 66)),
                (_marker = new Image(Art.Get("map/marker")).At(Anchor.Top, -10, 8).With(new Bobbing())),
                new Row(spacing: Gap.Tiny, padding: new Insets(22, 6))
                {
                    (_lock = Art.Icon("lock", 30)),
                    (isLast ? Art.Icon("skull", 34) : new UiRect().Hidden()),
                    (_nameTxt = new Label(Style.Name with { Color = Palette.Cream, Serif = true })),
                }
                    .Backed(Art.Get("pill"))
                    .AtMost(420)
                    .At(Anchor.Bottom, 0, -12),
            }.Stretch(),
            _enemyHolder = new Grid(columns, cell: new Vector2(RaiderSize), spacing: 4) { _attackerIconSample }
                .At(Anchor.Bottom, 0, -16)
                .Pivoted(Anchor.Top),
            _reward = new OrvekButton(Art.Get("medallion"), RewardBtnPressed)
            {
                (_gem = new UiRect { Art.Square(52, Art.Get("gem")), _gemTxt }.Stretch()),
                (_commander = _commanderImg),
                (_item = _itemImg),
                (_chestKey = new UiRect { _chestKeyImg, _chestKeyQuantityTxt }.Stretch()),
            }
                .Sized(84)
                .At(Anchor.Top, 86, -36)
                .Pivoted(Anchor.Center),
        ];
    }

    /// <summary>
    /// Static because field initializers call it, and those cannot use instance methods.
    /// </summary>
    private static Label Quantity() => new Label(Style.LightSmall with { Outline = 4 }).At(Anchor.BottomRight, 0, -4);
}
