/*
 * Keeps two localisation keys and translates them only when pressed, so keys replaced through
 * SetCustomKey, or a change of language, show in the next message box without touching the button.
 */
namespace Shoreward.Game;

/// <summary>A small "i" that explains something in a message box.</summary>
public sealed class InfoButton : Button
{
    private string _titleKey;
    private string _messageKey;

    public InfoButton(string titleKey = "", string messageKey = "")
    {
        _titleKey = titleKey;
        _messageKey = messageKey;
        Clicked = SelfBtnPressed;
        this.Dressed("teal").Sized(76, 76).Add(Art.Icon("info", 44).At(Anchor.Center, 0, 5));
    }

    public void SetCustomKey(string titleKey, string messageKey)
    {
        _titleKey = titleKey;
        _messageKey = messageKey;
    }

    public void SelfBtnPressed()
    {
        Shortcut.Noti.ShowMessage(LocalizationHelper.Translate(_titleKey), LocalizationHelper.Translate(_messageKey));
        UISounds.Click();
    }
}
