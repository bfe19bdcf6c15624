/*
 * Turns linked pairs of islands into route images and arrows. Draw picks opacity and direction
 * from the islands' states and records each image in _strokes with its ends; LayStrokes then
 * places, stretches and turns them. OnAfterFrame repeats only the laying, when the size has
 * changed, so a change in an island's state needs a new call to Draw.
 */
namespace Shoreward.Game;

/// <summary>Draws a campaign's dotted routes, and an arrow along each one that leads on from a won island.</summary>
public sealed class MapCampaignLineDrawer : UiRect
{
    private const float UnsailedAlpha = 0.33f;

    internal readonly UiRect _lineHolder;
    internal readonly UiRect _arrowHoler;
    private readonly Image _lineSample = Sample.Of(() => new Image(Art.Get("map/route")) { IsTiled = true });
    private readonly Image _arrowSample = Sample.Of(() => new Image(Art.Get("map/arrow")));
    /// <summary>
    /// Share is how much of the way from start to end the image covers: 1 for a route, 0.5 for an
    /// arrow.
    /// </summary>
    private readonly List<(Image Image, ArrowLine Along, float Share)> _strokes = [];
    private Vector2 _sizeWhenLaid;

    public MapCampaignLineDrawer() =>
        Children = [
            _lineHolder = new UiRect { _lineSample }.Stretch(),
            _arrowHoler = new UiRect { _arrowSample }.Stretch(),
        ];

    public void Draw(
        List<IslandButton> islands,
        Dictionary<IslandButton, IslandUIState> states,
        List<ConnectIsland> connectIslands
    )
    {
        // Without this, strokes from an earlier call would be laid out along with the new ones.
        _strokes.Clear();
        var arrows = new List<ArrowLine>();
        foreach (
            var (line, (first, second)) in UIUtil
                .SpawnSample<Image>(_lineHolder, _lineSample, connectIslands.Count)
                .Zip(connectIslands)
        )
        {
            // Both islands of each link must be in states, or the lookup throws.
            var ends = (states[first], states[second]);
            line.Alpha = ends is (IslandUIState.Passed, IslandUIState.Passed) ? 1 : UnsailedAlpha;
            _strokes.Add((line, new ArrowLine(first, second), 1));
            // An arrow points from the passed island to the reached one, so a link stored the
            // other way round is swapped. Two passed ends give a solid route and no arrow.
            if (ends is (IslandUIState.Passed, IslandUIState.Reached))
                arrows.Add(new ArrowLine(first, second));
            else if (ends is (IslandUIState.Reached, IslandUIState.Passed))
                arrows.Add(new ArrowLine(second, first));
        }
        foreach (var (image, arrow) in UIUtil.SpawnSample<Image>(_arrowHoler, _arrowSample, arrows.Count).Zip(arrows))
            _strokes.Add((image, arrow, 0.5f));
        LayStrokes();
    }

    // The islands spread out with the window's height, and the routes have to follow them.
    protected override void OnAfterFrame()
    {
        if (Size != _sizeWhenLaid)
            LayStrokes();
    }

    private void LayStrokes()
    {
        _sizeWhenLaid = Size;
        foreach (var (image, along, share) in _strokes)
        {
            var from = along.start.Transform.Position;
            // With ends at x 0 and 100 and a share of 0.5, this gives 50, and the image is centred
            // at 25.
            var to = Vector3.Lerp(from, along.end.Transform.Position, share);
            var span = UIUtil.UIDistance(from, to);
            image.Wide(span.Length());
            image.Transform.Position = (from + to) / 2;
            image.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(span.Y, span.X));
        }
    }

    public readonly record struct ArrowLine(IslandButton start, IslandButton end);
}
