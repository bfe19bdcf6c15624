/*
 * Builds the panel that the win and lose screens share: a title ribbon, the island's name, and two
 * scrolling lists for the teams and the beaten raiders. Each derived constructor passes its ribbon
 * colour and title, then appends its own rows with AddRows, which works because this constructor
 * has already created the body. The lists hold only samples at first; ShowTeams and ShowRaiders
 * spawn the real entries from them.
 */
namespace Shoreward.Game;

public abstract partial class EndGameWindow
{
    protected const float InnerWidth = 1460;

    private const float ListHeight = 254;
    /// <summary>
    /// Enlarges the raider grid when at most four kinds were beaten. A cell of 106 becomes 148.4,
    /// so four take about 594 before any spacing, while five would take 742 and overrun the
    /// section.
    /// </summary>
    private const float FewRaidersScale = 1.4f;
    private const float TeamsWidth = 730;
    /// <summary>
    /// What remains of the inner width after the teams, the padding on both sides of both sections
    /// and the gap between them.
    /// </summary>
    private const float RaidersWidth =
        InnerWidth - TeamsWidth - 2 * Panels.InsetPadding - 2 * Panels.InsetPadding - Gap.Small;

    protected readonly Label _islandNameTxt;

    /// <summary>
    /// Switched together with the body, so that the battle stays in view undimmed until the results
    /// open.
    /// </summary>
    private readonly Image _dim;
    private readonly UiRect _body;
    private readonly UiRect _title;
    private readonly UiRect _attackersHolder;
    private readonly AttackerIcon _attackerIconSample;
    /// <summary>
    /// Stands in for the grid when no raider was beaten.
    /// </summary>
    private readonly Label _noRaidersTxt;
    private readonly UiRect _commanderUIsHolder;
    private readonly EndGameCommanderUI _commanderUISample;

    protected EndGameWindow(string ribbonColour, string titleTerm)
    {
        // A long endless run can use more teams and meet more raiders than fit, so both lists scroll.
        var teams = new ScrollView(ScrollAxes.Horizontal)
        {
            (_commanderUISample = Sample.Of(() => new EndGameCommanderUI())),
        };
        _commanderUIsHolder = teams.Content.AtLeast(width: TeamsWidth);
        _commanderUIsHolder.Layout = Layout.Row(Gap.Small, new Insets(Gap.Tiny, 0));

        var raiders = new ScrollView(ScrollAxes.Vertical)
        {
            (
                _attackersHolder = new Grid(columns: 6, cell: new Vector2(106))
                {
                    (_attackerIconSample = Sample.Of(() => new AttackerIcon(92))),
                }
            ),
            (_noRaidersTxt = new Label(Style.Title with { Color = Palette.FadedInk }, "–")),
        };
        raiders.Content.AtLeast(height: ListHeight).Layout = Layout.Column(padding: new Insets(0, Gap.Small));

        Children =
        [
            _dim = Panels.Dim(0.4f),
            _body = Panels
                .Parchment(
                    InnerWidth + 120,
                    _islandNameTxt = new Label(Style.Title with { Align = Anchor.Bottom }).Sized(InnerWidth, 84),
                    new Row(spacing: Gap.Small)
                    {
                        Panels.Section("ui/end-teams", teams.Sized(TeamsWidth, ListHeight)),
                        Panels.Section("ui/end-raiders", raiders.Sized(RaidersWidth, ListHeight)),
                    },
                    _title = Panels
                        .Ribbon(ribbonColour, titleTerm, 700)
                        .Floating()
                        .At(Anchor.Top, 0, -10)
                        .Pivoted(Anchor.Center)
                )
                .At(Anchor.Center, 0, -40),
        ];
        _body.Layout!.Spacing = Gap.Small;
    }

    /// <summary>Adds the screen's own rows under the shared ones.</summary>
    protected void AddRows(params UiRect[] rows) => _body.AddAll(rows);
}
