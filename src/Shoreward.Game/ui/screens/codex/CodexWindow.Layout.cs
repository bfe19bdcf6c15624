/*
 * Lays the codex out as an open book, with a scrolling list of five chapters on the left and the
 * info page on the right. The constructor gives each chapter a heading and a grid that holds just
 * a sample button at first; OnSetup later spawns the real entries into those grids. The samples
 * are made by field initialisers, so they exist before the constructor passes them to AddChapter.
 */
namespace Shoreward.Game;

public sealed partial class CodexWindow
{
    private const int Columns = 5;
    /// <summary>
    /// Five tiles have four gaps between them, so the width is 5 × 132 = 660 plus four small gaps.
    /// The grids and headings both use it, which keeps their edges in line.
    /// </summary>
    private const float ListWidth = Columns * CodexButton.Side + (Columns - 1) * Gap.Small;

    internal readonly CodexInfo _infos = new();
    internal readonly ScrollView _scrollRect = new(ScrollAxes.Vertical);
    /// <summary>
    /// Tint and icon size are fixed in the button's constructor, so each chapter has a sample of
    /// its own for its entries to take their look from.
    /// </summary>
    private readonly CodexButton _classBtnSample = Entry("#CFE3F2", iconSize: 108);
    private readonly CodexButton _skillBtnSample = Entry("#D3EBDD", iconSize: 116);
    private readonly CodexButton _itemBtnSample = Entry("#FFF3D2", iconSize: 116);
    private readonly CodexButton _traitBtnSample = Entry("#9FD8DD", iconSize: 118);
    private readonly CodexButton _enemyBtnSample = Entry("#E3C1A4", iconSize: 118);
    private readonly UiRect _classHolder;
    private readonly UiRect _skillHolder;
    private readonly UiRect _itemHolder;
    private readonly UiRect _traitHolder;
    private readonly UiRect _enemyHolder;

    public CodexWindow()
    {
        _scrollRect.Content.Layout = Layout.Column(
            spacing: Gap.Small,
            padding: new Insets(0, 0, 0, 20),
            align: Anchor.Top
        );
        // The order of these calls is the order of the chapters on the page, since each adds its
        // heading and grid to the same column.
        _classHolder = AddChapter("ui/codex-classes", _classBtnSample);
        _skillHolder = AddChapter("ui/codex-skills", _skillBtnSample);
        _itemHolder = AddChapter("ui/codex-items", _itemBtnSample);
        _traitHolder = AddChapter("ui/codex-commanders", _traitBtnSample);
        _enemyHolder = AddChapter("ui/codex-raiders", _enemyBtnSample);

        Children =
        [
            HomePage.Wall("home/baize"),
            new Image(Art.Get("home/book"))
                .At(Anchor.Center)
                .Wide(1880)
                .StretchY(12, HomePage.HeaderHeight - 6)
                .Holding(
                    _scrollRect.At(Anchor.Left, 66).Wide(ListWidth + 32).StretchY(66, 44),
                    new ScrollThumb(_scrollRect).At(Anchor.Left, 812).StretchY(84, 64),
                    _infos.At(Anchor.Right, -76).Wide(892).StretchY(84, 62)
                ),
            new Label(Style.Banner with { Align = Anchor.Left }) { Term = "ui/map-codex" }
                .Sized(900, 90)
                .At(Anchor.TopLeft, 156, -18),
            HomePage.BackButton(BackBtnPressed),
        ];
    }

    private static CodexButton Entry(string tint, float iconSize) =>
        Sample.Of(() => new CodexButton(Color.Hex(tint), iconSize));

    private Grid AddChapter(string term, CodexButton sample)
    {
        // The sample sits in the very grid its entries are spawned into. The cell size has to
        // match CodexButton.Side, or the tiles would not fit the width worked out above.
        var entries = new Grid(Columns, new Vector2(CodexButton.Side), Gap.Small) { sample }.Wide(ListWidth);
        var heading = new Row(spacing: Gap.Medium)
        {
            new Label(Style.Title with { Size = 38 }) { Term = term },
            new Image(Palette.FadedInk.WithAlpha(0.3f)).Tall(3).Growing(),
        };
        _scrollRect.Holding(heading.Sized(ListWidth, 60), entries);
        // Only the grid is returned, as it is the holder OnSetup needs; the heading is not touched
        // again.
        return entries;
    }
}
