/*
 * Asks a yes-or-no question and reports the answer through a callback. Both buttons go through
 * Answer, which calls the callback and then closes the box. A new Show before an answer replaces
 * the waiting callback; a null one just means that nobody is told.
 */
namespace Shoreward.Game;

/// <summary>A question with a yes and a no button.</summary>
public sealed class NotiConfirm : NotiPopUp
{
    private readonly Label _messageTxt;
    private Action<bool>? _action;

    public NotiConfirm() =>
        Add(
            Panels
                .Parchment(
                    900,
                    _messageTxt = new Label(Style.Body with { Size = 38, Balances = true }).AtLeast(0, 150),
                    new Row(spacing: Gap.Medium)
                    {
                        Buttons.Danger("ui/no", NoBtnPressed),
                        Buttons.Primary("ui/yes", YesBtnPressed),
                    }
                )
                .At(Anchor.Center)
        );

    public void Show(string message, Action<bool>? action)
    {
        Open();
        _action = action;
        _messageTxt.Text = message;
    }

    public void YesBtnPressed() => Answer(true);

    public void NoBtnPressed() => Answer(false);

    private void Answer(bool yes)
    {
        var action = _action;
        // Cleared before the call, so another press finds nothing left to invoke.
        _action = null;
        action?.Invoke(yes);
        CloseWithClick();
    }
}
