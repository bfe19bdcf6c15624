/*
 * Reports a press to the settings panel along with the language it was last given. The panel runs
 * Setup again each time its language page opens.
 */
namespace Shoreward.Game;

/// <summary>One language of the settings, under its own name.</summary>
public sealed class LanguageButton : Button
{
    private readonly Label _text;
    private SettingPanel _settingPanel = null!;
    private LanguageID _languageID;

    public LanguageButton() => Add(_text = new Label(Style.InkButton).Stretch(new Insets(20, 4, 20, 16)));

    public void Setup(SettingPanel settingPanel, LanguageID languageID, Sprite sprite)
    {
        _settingPanel = settingPanel;
        _languageID = languageID;
        _text.Text = LocalizationHelper.Translate(LocalizationKey.Default.LanguageName, languageID);
        Sprite = sprite;
        // Assigned rather than added, so repeated setups still leave one handler.
        Clicked = SelfBtnPressed;
        this.Named($"{languageID}");
    }

    public void SelfBtnPressed() => _settingPanel.OnLanguageChosen(_languageID);
}
