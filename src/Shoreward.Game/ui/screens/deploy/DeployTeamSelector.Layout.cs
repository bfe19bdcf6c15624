/*
 * Lays out the team list and the dotted tree that leads to it from the slots at the left edge.
 * From left to right come a root line, a vertical trunk and one leaf line per row, followed by the
 * scroll view. Only horizontal positions are fixed here; heights are set while the list is open,
 * because they follow the slot and the rows.
 */
namespace Shoreward.Game;

public sealed partial class DeployTeamSelector
{
    private const float DotSize = 20;
    /// <summary>
    /// The right edge of a slot's card, given that the slot column stands at Gap.Edge.
    /// </summary>
    private const float RootStart = Gap.Edge + DeploySlotButton.CardWidth;
    /// <summary>
    /// 26 dots of 20 make a root of 520, which passes the 436 units of flag that stick out beyond
    /// the card and leaves 84 clear.
    /// </summary>
    private const float Trunk = RootStart + 26 * DotSize;
    /// <summary>
    /// The 100 units after the trunk's left side hold the trunk's own dot and a leaf of 80, or four
    /// dots.
    /// </summary>
    private const float ListStart = Trunk + 5 * DotSize;

    private readonly ScrollView _scrollRect;
    /// <summary>
    /// Keeps unused entries hidden between listings, so that they can be reused rather than copied
    /// again.
    /// </summary>
    private readonly UiRect _simplePool;
    private readonly UiRect _teamButtonSample;
    private readonly UiRect _padBottom;
    private readonly UiRect _closeBtn;
    private readonly UiRect _dotLineLeavesHolder;
    private readonly UiRect _dotLineLeafSample;
    private readonly Image _dotLineCross;
    private readonly Image _dotLineRoot;
    private readonly UiRect _restingNote;

    public DeployTeamSelector()
    {
        _scrollRect = new ScrollView(ScrollAxes.Vertical)
        {
            (_closeBtn = Buttons.Secondary("ui/deploy-clear-slot", OnClearBtnPressed, "close").Wide(400)),
            (_padBottom = new UiRect().Sized(Gap.Large)),
        };
        _scrollRect.Content.Layout = Layout.Column(Gap.Medium, new Insets(0, 110, 0, 0), Anchor.TopLeft);

        this.Stretch();
        Children =
        [
            _dotLineRoot = Dots(RootStart, Trunk - RootStart),
            _dotLineCross = Dots(Trunk, DotSize),
            _dotLineLeavesHolder = new UiRect
            {
                (_dotLineLeafSample = Sample.Of(() => Dots(Trunk + DotSize, ListStart - Trunk - DotSize))),
            }.Stretch(),
            _scrollRect.At(Anchor.Left, ListStart).Wide(DeploySlotButton.Width).StretchY(),
            _restingNote = Panels
                .Plain(
                    new Label(Style.Body with { Size = 30, Balances = true }) { Term = "ui/deploy-resting" }.AtMost(380)
                )
                .At(Anchor.BottomRight, -Gap.Edge, Gap.Edge),
            _simplePool = new UiRect().Hidden(),
            _teamButtonSample = Sample.Of(() => new DeploySlotButton()),
        ];
    }

    private static Image Dots(float x, float width) =>
        new Image(Art.Get("dot")) { IsTiled = true }
            .Sized(width, DotSize)
            .At(Anchor.Left, x);
}
