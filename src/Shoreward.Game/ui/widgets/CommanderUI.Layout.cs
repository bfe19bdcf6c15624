/*
 * Builds the card's tree of images and labels in the constructor and keeps references to the parts
 * that the rest of the class later fills, shows or hides. The energy rows and the out-of-energy
 * mark start hidden, and the pictures that depend on a team stay empty until one is set. The class
 * badge exists only when asked for.
 */
namespace Shoreward.Game;

public sealed partial class CommanderUI
{
    /// <summary>A card's height for each unit of its width.</summary>
    public const float Aspect = 1.3f;

    private const float DrawnWidth = 200;

    private readonly Label _commanderIDTxt;
    private readonly Image _frameImg;
    private readonly Image _avatarImg;
    private readonly Image _flagMini;
    private readonly Image? _classImg;
    private readonly UiRect _energies3;
    private readonly UiRect _energies6;
    private readonly UiRect _outOfEnergy;
    private readonly Sprite _frameSpr = Art.Get("card-frame");
    private readonly Sprite _energyOn = Art.Get("energy-on");
    private readonly Sprite _energyOff = Art.Get("energy-off");

    /// <param name="width">In canvas units; names stay readable from 160 up.</param>
    /// <param name="enableMiniClass">Whether the card carries a class badge.</param>
    /// <param name="enableButton">Whether the card takes presses itself.</param>
    public CommanderUI(float width = DrawnWidth, bool enableMiniClass = true, bool enableButton = true)
    {
        // Sizes below are written for a card 200 units wide. At a width of 160 the unit is 0.8, so
        // the avatar's 168 becomes 134.4.
        var unit = width / DrawnWidth;
        this.Sized(width, width * Aspect).Named("Card");
        BlocksPointer = enableButton;
        Children =
        [
            _frameImg = new Image(_frameSpr).Stretch(),
            _avatarImg = Art.Square(168 * unit).At(Anchor.Top, 0, -19.5f * unit),
            _flagMini = new Image { KeepsAspect = true }
                .Sized(44 * unit, 66 * unit)
                .At(Anchor.TopLeft, 12 * unit, -4 * unit),
            _commanderIDTxt = new Label(Style.Name).Sized(176 * unit, 50 * unit).At(Anchor.Bottom, 0, 19 * unit),
            _energies3 = Pips(3),
            _energies6 = Pips(6),
            _outOfEnergy = Art.Square(40, _energyOff).At(Anchor.TopRight).Hidden(),
        ];

        // Without a badge _classImg stays null, so whatever fills it must check first. The icon is
        // held by the badge, which is therefore its parent, and SetClassVisible hides both by
        // switching that parent.
        if (enableMiniClass)
            Add(
                Art.Square(72 * unit, Art.Get("badge"))
                    .At(Anchor.BottomRight, 6 * unit, 62 * unit)
                    .Holding(_classImg = Art.Square(56 * unit).At(Anchor.Center))
            );
    }

    private Row Pips(int count) =>
        new Row()
            .Holding([.. Enumerable.Range(0, count).Select(_ => Art.Square(28, _energyOn))])
            .At(Anchor.Top)
            .Hidden();
}
