/*
 * Tracks a house's health through a battle and paces the torches thrown at it. PrepareBattle must
 * run first, since it stores the island, fills the health and finds the gather areas around the
 * walls. A crew asks for a place to stand with GetFreeNeighborArea and checks availableForThrow
 * before a throw; a hit goes to OnAttacked, which lights a fire and, at zero health, calls Fall.
 * Fall shares _isRecovering and _ieRecover with the recovery code, so that a sheltering team is
 * sent out before the island hears of the loss.
 */
namespace Shoreward.Game;

/// <summary>A building to defend. Raiders burn it, and a weakened team can recover inside it.</summary>
public sealed partial class House : SceneComponent
{
    private const float SameLevel = 0.1f;
    private const float LastFireScale = 1.6f;

    internal MeshRenderer _bodyNormal = null!;
    internal MeshRenderer _bodyDestroyed = null!;
    internal List<HouseDoor> _doors = [];
    internal int _coinReward;
    internal float _totalHealth = 5;
    internal List<Transform> _burnPoints = [];
    internal HouseRecoverHead _recoverHead = null!;
    internal HouseHealthHead? _healthHead;
    private readonly List<GatherArea> _neighborAreas = [];
    private Island _island = null!;
    private Vector3 _center;
    private float _remainHealth;
    private float _throwPeriod;
    private float _nextThrowableTime;
    private List<Transform> _burnPointsAvailable = [];

    public Vector3 center => _center;
    public Vector3 position => Transform.Position;
    public bool isAlive => _remainHealth > 0;
    public bool availableForThrow => isAlive && Clock.Time >= _nextThrowableTime;
    public int coinReward => _coinReward;

    internal float RemainHealth => _remainHealth;

    public void PrepareBattle(Island island)
    {
        _island = island;
        _center = _bodyNormal.Bounds.Center;
        foreach (var door in _doors)
            door.Setup();
        _activeDoor = null;
        FindAllNeighborAreas();
        _recoverHead.Setup();
        _recoverHead.Hide();
        _healthHead?.Setup();
        _defenseTeam = null;
        _remainHealth = _totalHealth;
        // The lowest time there is, so the first torch of a battle needs no wait.
        _nextThrowableTime = float.MinValue;
        PrepareMaterials();
        _isRecovering = false;
        _throwPeriod = Shortcut.Config.Common.HouseThrowDelay;
        ShowBody(isStanding: true);
        _burnPointsAvailable = [];
    }

    public void OnAttacked(Attacker attacker, Vector3 burnPosition)
    {
        if (!isAlive)
            return;
        _remainHealth = MathF.Max(_remainHealth - 1, 0);
        _healthHead?.Show(_remainHealth / _totalHealth);
        Ignite(burnPosition);
        // Asked again because this hit may have spent the last health. The check at the top turns
        // later hits away, so Fall runs once per battle.
        if (!isAlive)
            Fall(burnPosition);
    }

    /// <summary>Every burn point is used once before any is used again.</summary>
    public Vector3 GetRandomBurnablePoint()
    {
        if (_burnPointsAvailable.Count == 0)
            _burnPointsAvailable.AddRange(_burnPoints);
        var point = _burnPointsAvailable.QvRandomElement()!;
        _burnPointsAvailable.Remove(point);
        return point.Position;
    }

    public void OnAttackerThrowTouch() => _nextThrowableTime = Clock.Time + _throwPeriod;

    /// <summary>
    /// Takes the free neighbour area nearest to the source. With all of them taken it still returns
    /// the first, occupied as it is; null comes back only when the house has no neighbours and the
    /// island has no free area.
    /// </summary>
    public GatherArea? GetFreeNeighborArea(Vector3 sourcePosition) =>
        _neighborAreas.Count == 0
            ? _island.GetNearestFreeArea(position)
            : _island.GetNearestFreeArea(sourcePosition, _neighborAreas) ?? _neighborAreas[0];

    /// <summary>Houses are built from their island's file, so there is nothing to save.</summary>
    public void EditorModeSaveData() { }

    // The fire belongs to the standing body, so that it is not left in the air when the roof goes.
    private void Ignite(Vector3 burnPosition)
    {
        var fire = EffectHelper.PlayVFX(EffectHelper.Config.HouseBurn, _bodyNormal.Transform, burnPosition);
        // Grows with the damage: out of 5 health, the first hit leaves 4 and gives lerp(1, 1.6,
        // 0.2) = 1.12, and the last leaves 0 and gives 1.6.
        fire.Transform.LocalScale *= float.Lerp(1, LastFireScale, 1 - _remainHealth / _totalHealth);
    }

    private void Fall(Vector3 burnPosition)
    {
        if (_isRecovering)
        {
            // Stopped first, or the routine would wake later and send the team out a second time.
            _ieRecover?.Stop();
            OnRecoverDone(RecoverID.HouseDestroyed);
        }
        _recoverHead.Hide();
        _healthHead?.Hide();
        _island.OnAHouseDestroyed(this);
        ShowBody(isStanding: false);
        EffectHelper.PlayVFX(EffectHelper.Config.HouseExplosive, burnPosition);
    }

    private void ShowBody(bool isStanding)
    {
        _bodyNormal.SceneObject.SetActive(isStanding);
        _bodyDestroyed.SceneObject.SetActive(!isStanding);
    }

    private void FindAllNeighborAreas()
    {
        var bounds = _bodyNormal.Bounds;
        // The footprint is rounded, then widened by one unit on each side. A wall ending at X 4.9
        // gives 5 and then 6, so an area whose low corner is at X 6 touches and one at 7 does not.
        var min = Vector3.Round(bounds.Min) - Vector3.One;
        var max = Vector3.Round(bounds.Max) + Vector3.One;

        _neighborAreas.Clear();
        foreach (var area in _island.GatherAreas)
        {
            var low = Vector3.Round(area.position);
            var high = low + Vector3.Round(Constant.areaSize);
            var touches = low.X <= max.X && high.X >= min.X && low.Z <= max.Z && high.Z >= min.Z;
            if (touches && MathF.Abs(position.Y - area.position.Y) <= SameLevel)
                _neighborAreas.Add(area);
        }
    }
}
