/*
 * Keeps the player's options in the save and passes them on to the screen, audio, localisation and
 * battlefield. RuntimeSetup fills in the device-dependent options once, and SetupDoneApplyOnStart
 * then pushes the stored values out. After that each setter goes through Store, which saves a real
 * change, and only then applies it.
 */
namespace Shoreward.Game;

/// <summary>The player's options. A change is saved and applied at once.</summary>
public sealed class SettingProgress
{
    private const LanguageID _defaultLanguage = LanguageID.English;
    private const bool _applySystemLanguage = true;

    private GraphicLevel _graphicLevel = (GraphicLevel)Constant.enumNone;
    private bool _musicOn = true;
    private bool _soundOn = true;
    private bool _weatherOn = true;
    /// <summary>
    /// Doubles as the marker of a first start: while it is none, RuntimeSetup chooses both language
    /// and graphic level.
    /// </summary>
    private LanguageID _language = (LanguageID)Constant.enumNone;

    public GraphicLevel GraphicLevel => _graphicLevel;
    public bool MusicOn => _musicOn;
    public bool SoundOn => _soundOn;
    public bool WeatherOn => _weatherOn;
    public LanguageID Language => _language;

    /// <summary>On the very first start, chooses the graphic level and the language that suit the device.</summary>
    public void RuntimeSetup()
    {
        // A chosen language means the options were set up before, so the player's own graphic
        // level is not overwritten on later loads.
        if (_language != (LanguageID)Constant.enumNone)
            return;

        var device = Device.Facts;
        Log.Info(
            $"Orvek Benchmark: deviceModel: {device.Model}, systemMemorySize: {device.MemoryMb}, "
                + $"graphicsDeviceName: {device.GraphicsName}, graphicsMemorySize: {device.GraphicsMemoryMb}"
        );
        // Whole gigabytes decide the level, and rounding helps devices that report slightly less
        // than they have: 2900 MB is 2.83, rounds to 3 and gives Medium. Exact halves round to the
        // even number, so 2560 MB (2.5) gives Low and 3584 MB (3.5) gives High.
        _graphicLevel = MathF.Round(device.MemoryMb / 1024f) switch
        {
            <= 2 => GraphicLevel.Low,
            3 => GraphicLevel.Medium,
            _ => GraphicLevel.High,
        };
        Log.Info($"Orvek Benchmark: auto set graphic to {_graphicLevel}");

        // A device language the game does not offer comes back as null and falls to English.
        // Either way the field is no longer none, which closes the first-start branch.
        _language = _applySystemLanguage && SystemLanguage(device) is { } language ? language : _defaultLanguage;
    }

    public void SetGraphic(GraphicLevel level)
    {
        if (Store(ref _graphicLevel, level))
            ApplyGraphic();
    }

    public void SetMusic(bool isOn)
    {
        if (Store(ref _musicOn, isOn))
            ApplyMusic();
    }

    public void SetSound(bool isOn)
    {
        if (Store(ref _soundOn, isOn))
            ApplySound();
    }

    public void SetWeather(bool isOn)
    {
        // The battlefield is told after the new value is stored, so it can read WeatherOn as it
        // now stands.
        if (Store(ref _weatherOn, isOn))
            GameManager.Ins.Battlefield.OnWeatherChange();
    }

    public void SetLanguage(LanguageID languageID)
    {
        if (Store(ref _language, languageID))
            ApplyLanguage();
    }

    /// <summary>Applies all but the weather switch, which the battlefield reads when it prepares a battle.</summary>
    public void SetupDoneApplyOnStart()
    {
        ApplyGraphic();
        ApplyMusic();
        ApplySound();
        ApplyLanguage();
    }

    private static LanguageID? SystemLanguage(DeviceFacts device)
    {
        // Both Chinese scripts map to one language. The culture code is consulted only when the
        // device reports no language, so a null report with "hin" gives Hindi; a null report with
        // another code becomes "Unknown".
        var name = (device.SystemLanguage, device.Culture.ThreeLetterISOLanguageName) switch
        {
            ("ChineseSimplified" or "ChineseTraditional", _) => nameof(LanguageID.Chinese),
            (null, "hin") => nameof(LanguageID.Hindi),
            (null, "msa") => nameof(LanguageID.Malay),
            var (reported, _) => reported ?? "Unknown",
        };
        // The name must be known to Localisation and also be a LanguageID, since ApplyLanguage
        // later turns the ID back into that name.
        return Localisation.HasLanguage(name) && Enum.TryParse<LanguageID>(name, out var language) ? language : null;
    }

    /// <summary>Stores and saves a value that differs from the option's; false when it does not.</summary>
    private static bool Store<T>(ref T option, T value)
    {
        // Choosing the current value again neither saves nor reapplies anything.
        if (EqualityComparer<T>.Default.Equals(option, value))
            return false;

        option = value;
        Progress.OnDataChanged();
        return true;
    }

    /// <summary>
    /// The enum's number is the quality level itself, so renumbering GraphicLevel would change what
    /// the screen gets.
    /// </summary>
    private void ApplyGraphic() => Screen.QualityLevel = (int)_graphicLevel;

    private void ApplyMusic() => Shortcut.Audio.TurnMusicOnOff(_musicOn);

    private void ApplySound() => Shortcut.Audio.TurnSoundOnOff(_soundOn);

    private void ApplyLanguage() => Localisation.Language = _language.ToString();
}
