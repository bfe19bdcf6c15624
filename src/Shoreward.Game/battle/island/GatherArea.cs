/*
 * Tracks which defense team a tile belongs to and shows it through colour and alpha. Registering a
 * team makes the tile targeted, its commander's arrival makes it held, and deregistering frees it;
 * each step changes the state first and then calls SetVisible, which takes its alphas from that
 * state. PreprareBattle must run before any of this, as it creates the material and finds the
 * neighbours. The colour field holds the value being faded to, while the material shows the fade's
 * progress.
 */
namespace Shoreward.Game;

/// <summary>A tile that a team can be sent to. Its position is its low corner.</summary>
public sealed class GatherArea : SceneComponent
{
    private const float NeighbourHeight = 3.01f;
    private const float NeighbourCornerGap = 3.2f;

    public static readonly Vector3 size = Constant.areaSize;

    private static readonly Vector3[] _corners =
    [
        Constant.areaHalfSize * new Vector3(-1, 0, -1),
        Constant.areaHalfSize * new Vector3(-1, 0, 1),
        Constant.areaHalfSize * new Vector3(1, 0, -1),
        Constant.areaHalfSize * new Vector3(1, 0, 1),
    ];

    internal Vector3 _arrow = Vec.Forward;
    internal Renderer _renderer = null!;
    internal float _tweenDuration = 0.25f;
    private State _state;
    private DefenseTeam? _registedTeam;
    private Vector3 _center;
    private List<GatherArea> _neighbours = [];
    private Tween? _visualTween;
    private Material _material = null!;
    private Color _color;

    // While the player picks among the areas, one that changes hands stays in sight, or a tap on it would miss it.
    private bool _isOnShow;

    public enum State
    {
        Free,
        Targeted,
        Holded,
    }

    public Vector3 center => _center;
    public Vector3 position => Transform.Position;
    public bool isEmpty => _registedTeam is null;
    public Vector3 arrow => _arrow;
    public List<GatherArea> neighbours => _neighbours;

    internal DefenseTeam? RegisteredTeam => _registedTeam;

    /// <summary>A shown area flashes, then settles. A targeted one stays in sight until its commander arrives.</summary>
    private (float Flash, float Settled, float Hidden) Alphas =>
        _state switch
        {
            State.Free => (0.4f, 0.25f, 0),
            State.Targeted => (0.6f, 0.6f, 0.6f),
            State.Holded => (1, 0.9f, 0),
            _ => throw new NotImplementedException(),
        };

    public void PreprareBattle(Island island)
    {
        // Needed before the neighbour search below, which measures from this centre. Other tiles'
        // centres are worked out from their positions, so the order in which tiles are prepared
        // doesn't matter.
        _center = position + size / 2;
        _visualTween = null;
        _renderer.Material = _material = Shortcut.Config.Materials.GatherArea.Copy();
        _neighbours = GetAllNeighbours(island);
        // A state outside the three, so that the change to Free below isn't refused as a repeat.
        _state = (State)Constant.enumNone;
        (_isOnShow, _color) = (false, Color.White);
        ChangeState(State.Free);
        SetVisible(false);
    }

    public void RegisterTeam(DefenseTeam newTeam, GatherArea? teamNewPreviousArea)
    {
        // The old team is told while it is still registered here. Storing the new team afterwards
        // means that a deregistration made during this call can't wipe it out.
        if (_registedTeam is not null && _registedTeam != newTeam)
            _registedTeam.OnLostAreaByOtherTeam(newTeam, teamNewPreviousArea);
        // Must precede the state change, which reads the registered team's colour.
        _registedTeam = newTeam;
        if (_state != State.Targeted)
            ChangeState(State.Targeted);
        SetVisible(true);
    }

    public void OnCommanderReached()
    {
        // A commander can drift back to an area that the team has already given up.
        if (isEmpty)
            return;
        if (_state != State.Holded)
            ChangeState(State.Holded);
        // A held tile hides at alpha 0, so it fades from sight here unless the player is picking.
        SetVisible(_isOnShow);
    }

    public void DeregisterTeam(DefenseTeam team)
    {
        ChangeState(State.Free);
        if (team == _registedTeam)
            _registedTeam = null;
        SetVisible(_isOnShow);
    }

    public void ChangeState(State newState)
    {
        // A repeated state is refused with an error, which is why RegisterTeam and
        // OnCommanderReached compare first.
        if (newState == _state)
        {
            Log.Error($"Area {Name} change state to {newState} fail!");
            return;
        }
        _state = newState;
        // Keeps the alpha that it was fading to, so that the next fade is measured from there.
        _color = (
            newState switch
            {
                State.Free => Color.White,
                State.Targeted or State.Holded => _registedTeam!.Color,
                _ => throw new NotImplementedException(),
            }
        ).WithAlpha(_color.A);
    }

    public void SetVisible(bool isVisible)
    {
        // A free tile that is shown fades to 0.4 and then to 0.25; a hidden one fades to 0 and is
        // switched off. A targeted tile has 0.6 for all three, so a request to hide it returns
        // early once it is at or heading for 0.6, and it stays active.
        var (flash, settled, hidden) = Alphas;
        var alpha = isVisible ? flash : hidden;
        if (IsFadingTo(alpha))
            return;

        SceneObject.SetActive(true);
        FadeTo(alpha)
            .OnDone(() =>
            {
                if (!isVisible)
                    SceneObject.SetActive(false);
                else if (!IsFadingTo(settled))
                    FadeTo(settled);
            });
    }

    /// <summary>Shown while the player picks a destination or a target.</summary>
    public void ShowForPick(bool isShown) => SetVisible(_isOnShow = isShown);

    public void ClearBattle() => _visualTween?.Kill();

    /// <summary>
    /// Compares the fade's goal, not the alpha on screen, and accepts a difference below 0.00001
    /// either way.
    /// </summary>
    private bool IsFadingTo(float alpha) => (_color.A - alpha) * (_color.A - alpha) < 1e-10f;

    private Tween FadeTo(float alpha)
    {
        // The goal is recorded at once, but the tween starts from the material's present colour,
        // so interrupting a fade causes no jump.
        _color = _color.WithAlpha(alpha);
        _visualTween?.Kill();
        return _visualTween = Tweens
            .Value(SceneObject, () => _material.Color, color => _material.Color = color, _color, _tweenDuration)
            .Linear()
            .OnRealTime();
    }

    private List<GatherArea> GetAllNeighbours(Island island) =>
        island.GatherAreas.FindAll(other => other != this && IsNeighbour(other.position + size / 2));

    private bool IsNeighbour(Vector3 otherCenter)
    {
        // Tiles 3 units apart in height still pass; a gap of 3.01 or more rules them out.
        if (MathF.Abs(_center.Y - otherCenter.Y) >= NeighbourHeight)
            return false;
        // One pair out of the 16 closer than 3.2 is enough, so tiles on one level that share a
        // corner are neighbours, with a gap of 0.
        foreach (var mine in _corners)
        foreach (var theirs in _corners)
            if (GeoUtil.DistanceCompare(_center + mine, otherCenter + theirs, NeighbourCornerGap) < 0)
                return true;
        return false;
    }
}
