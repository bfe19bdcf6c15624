/*
 * Builds the codex page: an illustrated panel with banner, titles and purchase button, then the
 * description, then a column of level rows. The constructor makes the controls once, and the
 * page's Show methods afterwards only change their text, sprites, colours, handlers and
 * visibility. The tints and row frames kept here give the different kinds of entry their own look.
 */
namespace Shoreward.Game;

public sealed partial class CodexInfo
{
    /// <summary>
    /// The titles start 32 in from the left, so at this width they reach 472, past the 330 where
    /// the banner's area begins. A larger value lets long names lie further over the picture.
    /// </summary>
    private const float TitleWidth = 440;

    /// <summary>
    /// Also the tint the panel is built with, from which the first colour change starts.
    /// </summary>
    private static readonly Color _defenderColor = Color.Hex("#5FA3D6");
    private static readonly Color _skillColor = Color.Hex("#3FAE9C");
    private static readonly Color _itemColor = Color.Hex("#8A78C2");
    private static readonly Color _enemyColor = Color.Hex("#C97A5E");

    // Each commander's own colour, paled so that their clothes stand out against it.
    private static readonly Dictionary<CommanderID, Color> _traitColor = new()
    {
        [CommanderID.Commander0] = Color.Hex("#8CA9C2"),
        [CommanderID.Commander1] = Color.Hex("#7FC4E8"),
        [CommanderID.Commander2] = Color.Hex("#D6926F"),
        [CommanderID.Commander3] = Color.Hex("#6CC4B3"),
        [CommanderID.Commander4] = Color.Hex("#E3C067"),
        [CommanderID.Commander5] = Color.Hex("#E8A0BC"),
        [CommanderID.Commander6] = Color.Hex("#6F93C9"),
        [CommanderID.Commander7] = Color.Hex("#A5BD74"),
        [CommanderID.Commander8] = Color.Hex("#B193DE"),
        [CommanderID.Commander9] = Color.Hex("#8B8AD4"),
        [CommanderID.Commander10] = Color.Hex("#74B093"),
        [CommanderID.Commander11] = Color.Hex("#F29A7C"),
        [CommanderID.Commander12] = Color.Hex("#C47DB6"),
    };

    private readonly Image _background;
    internal readonly Image _banner;
    internal readonly Label _bigTitleTxt;
    internal readonly Label _smallTitleTxt;
    internal readonly Label _descriptionTxt;
    internal readonly UiRect _levels;
    /// <summary>
    /// Three rows serve all entries and are refilled for each. An entry with two levels hides the
    /// third row, while a fourth level would have no row to appear in, so a longer upgrade list
    /// needs more buttons here.
    /// </summary>
    internal readonly List<CodexLevelButton> _levelButtons = [new(), new(), new()];
    private readonly Sprite _classFrame = Art.Get("home/tile");
    private readonly Sprite _skillFrame = Art.Get("badge");
    private readonly Sprite _itemFrame = Art.Get("badge");
    /// <summary>
    /// Built without caption text or handler, since both depend on the entry being shown;
    /// SetSummonButton supplies them.
    /// </summary>
    internal readonly TextButton _summonBtn;
    internal readonly Label _summonPriceTxt;

    public CodexInfo()
    {
        // Only the illustrated panel grows, so it takes the height left over by the level rows and
        // by the description, which is held between 84 and 200.
        Layout = Layout.Column(spacing: 16);
        Children =
        [
            _background = new Image(Art.Get("home/tile"))
                .Tinted(_defenderColor)
                .Filling()
                .Growing()
                .Holding(
                    new Image(Art.Get("home/halo")) { KeepsAspect = true }.Stretch(new Insets(330, 6, 6, 6)),
                    _banner = new Image { KeepsAspect = true }.Stretch(new Insets(330, 14, 6, 14)),
                    new Image(Art.Get("home/tile-rim")).Stretch(-2),
                    new Column(align: Anchor.TopLeft)
                    {
                        (
                            _bigTitleTxt = new Label(Style.Banner with { Align = Anchor.TopLeft, MinSize = 30 }).AtMost(
                                TitleWidth
                            )
                        ),
                        (
                            _smallTitleTxt = new Label(
                                Style.Light with
                                {
                                    Align = Anchor.TopLeft,
                                    Wraps = true,
                                }
                            ).AtMost(TitleWidth, 90)
                        ),
                    }.At(Anchor.TopLeft, 32, -20),
                    _summonBtn = Buttons.Secondary(null, null, "shop").Wide(270).At(Anchor.BottomLeft, 24, 18)
                ),
            _descriptionTxt = new Label(Style.Paragraph).Filling().AtLeast(height: 84).AtMost(height: 200),
            _levels = new Column(spacing: 8).Filling().Holding([.. _levelButtons]),
        ];
        // This is the button's own caption and not a separate label, so writing the price to it
        // changes the text on the button.
        _summonPriceTxt = _summonBtn.Caption;
    }
}
