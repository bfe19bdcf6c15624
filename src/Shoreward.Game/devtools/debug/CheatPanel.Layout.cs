/*
 * Builds the developers' cheat window as a column of captioned rows, each joining buttons to the
 * handlers that do the work. Line, Cheat and List are small factories that give the rows one look.
 * The three drop-downs are kept in fields, so a handler can read the choice when its button is
 * pressed.
 */
namespace Shoreward.Game;

// Only developers see this panel, so its words are not translated.
public sealed partial class CheatPanel
{
    /// <summary>
    /// Shared by the buttons and drop-downs, so that controls in one row are equally tall.
    /// </summary>
    private const float LineHeight = 84;

    /// <summary>
    /// Field initialisers run before the constructor's body, so the drop-downs exist by the time
    /// the rows take them in. List creates only the control and adds no entries to it.
    /// </summary>
    internal readonly DropDown _chestDropDown = List();
    internal readonly DropDown _itemDropDown = List();
    internal readonly DropDown _commanderDropDown = List();

    /// <summary>
    /// Buttons that differ only by amount share one handler and pass the number through a lambda,
    /// so another amount needs just another Cheat call. The chest, item and team rows set their
    /// drop-down before the button that acts on it.
    /// </summary>
    public CheatPanel() =>
        this.Stretch()
            .Holding(
                Panels.Dim(0.4f),
                Panels
                    .Parchment(
                        1180,
                        new Label(Style.Title, "Cheats"),
                        Line(
                            "Coins",
                            Cheat("+10 coins", () => CoinBtnPressed(10)),
                            Cheat("+1000 coins", () => CoinBtnPressed(1000))
                        ),
                        Line(
                            "Gems",
                            Cheat("+10 gems", () => GemBtnPressed(10)),
                            Cheat("+1000 gems", () => GemBtnPressed(1000))
                        ),
                        Line(
                            "Chests",
                            _chestDropDown,
                            Cheat("+1 chest", () => ChestBtnPressed(1)),
                            Cheat("+10 chests", () => ChestBtnPressed(10))
                        ),
                        Line("Items", _itemDropDown, Cheat("Give item", ItemBtnPressed)),
                        Line("Teams", _commanderDropDown, Cheat("Recruit", CommanderBtnPressed)),
                        Line(
                            "Battle",
                            Cheat("Win", WinBtnPressed),
                            Cheat("Lose", LoseBtnPressed),
                            Cheat("Kill a soldier", KillBtnPressed)
                        ),
                        Line(
                            "Map",
                            Cheat("Test battle", EndlessTestBtnPressed),
                            Cheat("Unlock all", MapUnlockAllBtnPressed)
                        ),
                        Buttons.Close(CloseBtnPressed).Floating().At(Anchor.TopRight, 12, 12)
                    )
                    .At(Anchor.Center, 0, -30)
            );

    /// <summary>
    /// The fixed caption width makes the controls of different rows start at the same place; they
    /// follow in the order given.
    /// </summary>
    private static Row Line(string caption, params UiRect[] controls) =>
        new Row(spacing: Gap.Small)
            .Filling()
            .Holding([new Label(Style.Heading with { Align = Anchor.Left }, caption).Wide(150), .. controls]);

    /// <summary>
    /// The caption serves as both the button's name and its text, so rewording it also changes the
    /// name by which the button may be looked up. The text is set directly on the caption, after
    /// the button is made with null.
    /// </summary>
    private static TextButton Cheat(string caption, Action clicked)
    {
        var button = Buttons.Secondary(null, clicked).Named(caption).Tall(LineHeight).Growing();
        button.Caption.Text = caption;
        return button;
    }

    /// <summary>
    /// Drop-downs have a fixed width, unlike the buttons beside them, which are set to grow.
    /// </summary>
    private static DropDown List() => new DropDown(Style.Name, Art.Get("panel-plain")).Sized(380, LineHeight);
}
