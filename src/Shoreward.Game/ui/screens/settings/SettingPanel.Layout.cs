/*
 * Builds the settings panel: a dimmed background and two dialogs, the main page and the language
 * page, of which one shows at a time. The constructor makes every control once and leaves the
 * panel hidden, and Show, Refresh and LanguageBtnPressed fill in the states later. Ticks and
 * language buttons are kept in lists that are matched to their enums by position, so the order of
 * each list must stay that of its enum.
 */
namespace Shoreward.Game;

public sealed partial class SettingPanel
{
    private const float Width = 1120;

    private readonly Image _background;
    private readonly UiRect _pages;
    private readonly UiRect _mainZone;
    private readonly UiRect _languageZone;
    /// <summary>
    /// Filled by Choice while the constructor runs, one tick for each graphics level in enum order.
    /// </summary>
    private readonly List<Image> _graphicTicks = [];
    private readonly Image _music;
    private readonly Image _sound;
    private readonly Image _weather;
    private readonly Label _languageTxt;
    private readonly Label _versionTxt;
    private readonly Button _facebookBtn;
    private readonly Button _discordBtn;
    /// <summary>
    /// As many buttons as there are languages, all blank at first. LanguageBtnPressed gives each
    /// its language, name and sprite by position.
    /// </summary>
    private readonly List<LanguageButton> _languageButtons =
    [
        .. Enum.GetValues<LanguageID>().Select(_ => new LanguageButton()),
    ];
    private readonly Sprite _switchOn = Art.Get("switch-on");
    private readonly Sprite _switchOff = Art.Get("switch-off");
    private readonly Sprite _languageOn = Art.Get("button-gold");
    private readonly Sprite _languageOff = Art.Get("button-plain");

    public SettingPanel()
    {
        // Made before the page so that its caption can be kept: Refresh writes the name of the
        // current language there.
        var language = Buttons.Plain(null, LanguageBtnPressed).Sized(380, 84).Named("Language");
        _languageTxt = language.Caption;

        _mainZone = Page(
            "ui/settings",
            new Column(spacing: Gap.Small)
            {
                Line("graphics", [.. Enum.GetValues<GraphicLevel>().Select(Choice)]),
                Line("music", _music = new Button(_switchOn, MusicBtnPressed).Named("Music")),
                Line("sound", _sound = new Button(_switchOn, SoundBtnPressed).Named("Sound")),
                Line("weather", _weather = new Button(_switchOn, WeatherBtnPressed).Named("Weather")),
                Line("language", language),
            },
            new Row(spacing: Gap.Medium)
            {
                (_facebookBtn = Buttons.Secondary("ui/settings-page", FacebookBtnPressed, "people").Wide(400)),
                (_versionTxt = new Label(Style.Caption)),
                (_discordBtn = Buttons.Secondary("ui/settings-chat", DiscordBtnPressed, "chat").Wide(400)),
            }
        );
        _languageZone = Page(
            "ui/settings-language",
            new Grid(columns: 3, cell: new Vector2(320, 100), spacing: Gap.Small).Holding([.. _languageButtons])
        );

        this.Stretch().Hidden();
        // Background and pages are siblings, so Show can fade the one while it pops in the other.
        Children = [_background = Panels.Dim(DimAlpha), _pages = new UiRect { _mainZone, _languageZone }.Stretch()];
    }

    /// <summary>
    /// The setting's name serves twice: "music" picks the icon of that name and the term
    /// "ui/settings-music". The label grows to fill the row, which pushes the controls to its far
    /// end.
    /// </summary>
    private static Row Line(string setting, params UiRect[] controls) =>
        new Row(spacing: Gap.Small, padding: new Insets(20, 0))
            .Backed(Art.Get("panel-inset"))
            .Sized(Width - 120, 104)
            .Holding([
                Art.Icon(setting, 60),
                new Label(Style.Heading with { Align = Anchor.Left }) { Term = $"ui/settings-{setting}" }.Growing(),
                .. controls,
            ]);

    /// <summary>
    /// Both pages get a close button with the same handler, so closing from the language page hides
    /// the whole panel instead of going back to the main page.
    /// </summary>
    private Column Page(string titleTerm, params UiRect[] content) =>
        Panels.Dialog(
            titleTerm,
            Width,
            [.. content, Buttons.Close(CloseBtnPressed).Floating().At(Anchor.TopRight, 14, 18)]
        );

    /// <summary>
    /// Also adds the new tick to _graphicTicks, so it must be called just once for each level and
    /// in enum order, or Refresh would tick the wrong box.
    /// </summary>
    private Button Choice(GraphicLevel level)
    {
        var tick = new Image(Art.Get("tick"));
        _graphicTicks.Add(tick);
        var caption = new Label(Style.Name with { Size = 30 })
        {
            Term = $"ui/settings-graphics-{level}".ToLowerInvariant(),
        };
        return new Button(null, () => GraphicButtonPressed((int)level))
        {
            Layout = Layout.Row(Gap.Small, new Insets(Gap.Small, Gap.Medium)),
            Children = [new Image(Art.Get("tick-box")) { tick }, caption],
        }
            .Fitted()
            .Named($"{level}");
    }
}
