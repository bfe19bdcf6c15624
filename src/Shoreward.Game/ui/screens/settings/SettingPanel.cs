/*
 * Shows the saved settings and applies each change at once. Show fetches the settings object, so
 * it must run before Refresh or any handler that reads it. Presses on the main page's settings go
 * through Change, which applies the change, redraws and clicks; a language is picked on the second
 * page and comes back through OnLanguageChosen. Closing only hides the panel, with no step to
 * confirm or undo.
 */
namespace Shoreward.Game;

/// <summary>Edits the saved settings. The map and the pause window each hold one.</summary>
public sealed partial class SettingPanel : UiRect
{
    private const float DimAlpha = 0.5f;

    private SettingProgress _setting = null!;

    public void Show()
    {
        _setting = Progress.data.setting;
        this.SetActive(true);
        // A panel closed and reopened within the 0.75 seconds of the fade could still have the old
        // tweens running. They are stopped before the alpha is reset, or they would fight the new
        // ones.
        Tweens.KillOf(_background.SceneObject);
        Tweens.KillOf(_pages.SceneObject);
        _background.Alpha = 0;
        _background.TweenAlpha(DimAlpha, 0.75f).OnRealTime();
        _pages.PopIn();
        // The panel may have been closed on its language page, so each opening goes back to the
        // main one.
        TurnPage(toLanguages: false);
        Refresh();
    }

    public void Hide() => this.SetActive(false);

    /// <summary>
    /// Redraws every control from the settings, so a handler need not know which of them its change
    /// affects.
    /// </summary>
    public void Refresh()
    {
        // Pairs the first tick with the first level and so on; only the tick of the saved level
        // stays visible.
        foreach (var (tick, level) in _graphicTicks.Zip(Enum.GetValues<GraphicLevel>()))
            tick.SetActive(level == _setting.GraphicLevel);

        _music.Sprite = _setting.MusicOn ? _switchOn : _switchOff;
        _sound.Sprite = _setting.SoundOn ? _switchOn : _switchOff;
        _weather.Sprite = _setting.WeatherOn ? _switchOn : _switchOff;
        _languageTxt.Text = LocalizationHelper.Translate(LocalizationKey.Default.LanguageName, _setting.Language);
        _versionTxt.Text = $"v{Device.AppVersion}";

        // A button shows only if its configured text parses as an absolute http or https address,
        // so an empty or malformed one hides it.
        _facebookBtn.SetActive(WebAddress(Shortcut.Config.Common.facebookAddress) is not null);
        _discordBtn.SetActive(WebAddress(Shortcut.Config.Common.discordAddress) is not null);
    }

    public void GraphicButtonPressed(int level) => Change(() => _setting.SetGraphic((GraphicLevel)level));

    public void MusicBtnPressed() => Change(() => _setting.SetMusic(!_setting.MusicOn));

    public void SoundBtnPressed() => Change(() => _setting.SetSound(!_setting.SoundOn));

    public void WeatherBtnPressed() => Change(() => _setting.SetWeather(!_setting.WeatherOn));

    public void LanguageBtnPressed()
    {
        TurnPage(toLanguages: true);
        // Set up on every visit, because the gold sprite must mark the language that is current
        // now.
        foreach (var (button, language) in _languageButtons.Zip(Enum.GetValues<LanguageID>()))
            button.Setup(this, language, language == _setting.Language ? _languageOn : _languageOff);
        UISounds.Click();
    }

    public void OnLanguageChosen(LanguageID languageID)
    {
        TurnPage(toLanguages: false);
        // Picking the current language again skips the save and the redraw, but still turns the
        // page back and clicks.
        if (languageID != _setting.Language)
        {
            _setting.SetLanguage(languageID);
            Refresh();
        }
        UISounds.Click();
    }

    public void FacebookBtnPressed()
    {
        Open(Shortcut.Config.Common.facebookAddress);
        UISounds.Click();
    }

    public void DiscordBtnPressed()
    {
        Open(Shortcut.Config.Common.discordAddress);
        UISounds.Click();
    }

    public void CloseBtnPressed()
    {
        Hide();
        UISounds.Click();
    }

    // The system would run a program for some other kinds of address.
    private static Uri? WebAddress(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;

    /// <summary>
    /// Repeats the check that decides whether the button shows, and does nothing when the text
    /// fails it.
    /// </summary>
    private static void Open(string text)
    {
        if (WebAddress(text) is { } address)
            Runtime.Host.OpenAddress(address);
    }

    /// <summary>
    /// The change has to come before Refresh, which reads the new values back from the settings.
    /// </summary>
    private void Change(Action change)
    {
        change();
        Refresh();
        UISounds.Click();
    }

    private void TurnPage(bool toLanguages)
    {
        _mainZone.SetActive(!toLanguages);
        _languageZone.SetActive(toLanguages);
    }
}
