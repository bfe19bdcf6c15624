/*
 * Shows a message, with or without a title, in a box that its OK button closes; both Show
 * overloads fill the same labels.
 */
namespace Shoreward.Game;

/// <summary>A message with an OK button.</summary>
public sealed class NotiMessage : NotiPopUp
{
    private readonly Label _titleTxt;
    private readonly Label _messageTxt;

    public NotiMessage() =>
        Add(
            Panels
                .Parchment(
                    900,
                    _titleTxt = new Label(Style.Title),
                    _messageTxt = new Label(Style.Body with { Balances = true }).AtLeast(0, 110),
                    Buttons.Primary("ui/ok", OKBtnPressed)
                )
                .At(Anchor.Center)
        );

    public void Show(string message)
    {
        Open();
        // A title may still be showing from an earlier message.
        _titleTxt.SetActive(false);
        _messageTxt.Text = message;
    }

    public void Show(string title, string message)
    {
        // Has to come first, because it hides the title that the next lines turn on.
        Show(message);
        _titleTxt.SetActive(true);
        _titleTxt.Text = title;
    }

    public void OKBtnPressed() => CloseWithClick();
}
