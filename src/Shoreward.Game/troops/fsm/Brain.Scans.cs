namespace Battle.TroopFSM;

// The two ways of picking an enemy. Cheap tests come first: a ray is cast only for a candidate that would win.
// Neither picks a commander whom his team shields. No blow can hurt him, so a raider who took him would strike on for
// good: from a bow's range, or over a bank, out of reach of the soldiers round him, while the day waited for him.
public abstract partial class Brain
{
    protected static readonly Vector2 AnyHeight = new(float.MinValue, float.MaxValue);

    /// <summary>Keeps a line of fire that starts on the ground from grazing that ground.</summary>
    private const float GroundClearance = 0.05f;

    /// <summary>How far a shooter, or his mark, must move before a shot that stuck in the land is tried again.</summary>
    private const float BlockedShotShift = 0.5f;

    private static readonly List<(float Distance, int Index)> _inRange = [];

    /// <summary>Enemies at whom a shot loosed from <see cref="_blockedFrom"/> stuck in the land, each where he stood.</summary>
    private List<(Troop Mark, int Serial, Vector3 At)>? _blockedMarks;
    private Vector3 _blockedFrom;

    /// <summary>The nearest enemy in range that nothing on <paramref name="sightMask"/> hides.</summary>
    protected Troop? FindNearestInSight(
        Vector3 source,
        float range,
        float heightRange,
        int sightMask,
        bool includeOnBoat
    )
    {
        // In a crush the nearest is often behind another's body, and looking over every enemy again for each one hidden
        // grew with the square of the crowd. So those in range are gathered once and tried nearest first: still one ray
        // when the nearest is in plain sight. Whether one can be fought is asked only of those tried, as it is dearer
        // to read than where he stands. Brains think one at a time, so one list serves them all.
        var (enemies, candidates) = (_side.OpponentSide.troops, _inRange);
        candidates.Clear();
        for (var i = 0; i < enemies.Count; i++)
        {
            var enemy = enemies[i];
            var offset = enemy.Position - source;
            var distance = offset.LengthSquared();
            if (
                distance <= range * range
                && MathF.Abs(offset.Y) <= heightRange
                && (includeOnBoat || enemy is not Attacker { onBoat: true })
            )
                candidates.Add((distance, i));
        }
        Troop? seen = null;
        while (seen is null && candidates.Count > 0)
        {
            var nearest = 0;
            for (var i = 1; i < candidates.Count; i++)
            {
                if (candidates[i].CompareTo(candidates[nearest]) < 0)
                    nearest = i;
            }
            var enemy = enemies[candidates[nearest].Index];
            if (enemy.IsTargetable && !enemy.IsShieldedByTeam && Sees(enemy, sightMask))
                seen = enemy;
            candidates[nearest] = candidates[^1];
            candidates.RemoveAt(candidates.Count - 1);
        }

        // Emptied, so that between searches it holds nothing.
        candidates.Clear();
        return seen;
    }

    /// <summary>The enemy in range with the fewest hunters, of those that a missile can reach.</summary>
    /// <param name="drop">How far below the source the enemy may stand.</param>
    /// <param name="isStraight">Whether the missile flies in a line rather than an arc.</param>
    /// <param name="rangeFrom">Where the range is measured from, when not from the source.</param>
    protected Troop? FindLeastHunted(
        Vector3 source,
        float range,
        Vector2 drop,
        bool isStraight,
        Vector3? rangeFrom = null
    )
    {
        Troop? best = null;
        var fewest = int.MaxValue;
        foreach (var enemy in _side.OpponentSide.troops)
        {
            if (
                enemy.HunterCount >= fewest
                || !enemy.IsWithin(range, rangeFrom ?? source)
                || !enemy.IsTargetable
                || enemy.IsShieldedByTeam
                || IsBlockedShot(enemy)
            )
                continue;
            var below = source.Y - enemy.Position.Y;
            if (below >= drop.X && below <= drop.Y && HasLineOfFire(source, enemy, isStraight))
                (best, fewest) = (enemy, enemy.HunterCount);

            // Nobody later can be hunted by fewer than none.
            if (fewest == 0)
                break;
        }
        return best;
    }

    /// <summary>Whether a missile loosed from the hand, as a shooter's are, has a clear way to the enemy.</summary>
    internal bool CanShootAt(Troop enemy) =>
        !IsBlockedShot(enemy) && HasLineOfFire(_troop.BonePosition(Bone.LeftHand), enemy, _troop.ThrowsStraight);

    /// <summary>Hears that a missile loosed at <paramref name="mark"/> stuck in the land short of him.</summary>
    /// <remarks>
    /// A scan's rays are thin and straight, but a missile has width, and an arc dips below the line that stands in for
    /// it, so near the edge of a bank a ray can pass where every missile sticks. What the missile met is the better
    /// word, until one of the two moves.
    /// </remarks>
    internal void OnShotBlocked(Troop mark)
    {
        _blockedMarks ??= [];
        if (_blockedMarks.Count == 0 || !IsNear(_troop.Position, _blockedFrom))
        {
            _blockedMarks.Clear();
            _blockedFrom = _troop.Position;
        }
        else
            _blockedMarks.RemoveAll(static blocked => !IsStill(blocked));
        _blockedMarks.Add((mark, mark.Serial, mark.Position));
    }

    private bool IsBlockedShot(Troop enemy)
    {
        if (_blockedMarks is not { Count: > 0 })
            return false;
        if (!IsNear(_troop.Position, _blockedFrom))
        {
            _blockedMarks.Clear();
            return false;
        }
        foreach (var blocked in _blockedMarks)
        {
            if (blocked.Mark == enemy && IsStill(blocked))
                return true;
        }
        return false;
    }

    /// <summary>Whether a blocked mark is still the same troop, where he stood when the shot stuck.</summary>
    private static bool IsStill((Troop Mark, int Serial, Vector3 At) blocked) =>
        blocked.Mark.Serial == blocked.Serial && IsNear(blocked.Mark.Position, blocked.At);

    private static bool IsNear(Vector3 one, Vector3 other) =>
        Vector3.DistanceSquared(one, other) < BlockedShotShift * BlockedShotShift;

    // The ray ends inside the enemy, so it meets nothing only when it has no length: the two stand on one spot.
    private bool Sees(Troop enemy, int mask) =>
        !Cast(_troop.ColliderHittable, enemy.ColliderHittable, mask, out var hit)
        || ColliderHelper.GetTroop(hit.Collider) == enemy;

    private bool HasLineOfFire(Vector3 source, Troop enemy, bool isStraight)
    {
        var start = source + Vec.Up * GroundClearance;

        // Two legs that stand in for an arc clear a bank that a spear, thrown straight, would stick in.
        if (isStraight)
            return !Cast(start, Projectile.GetTargetShootInfo(enemy), mapMask, out _);
        var (middle, end) = Projectile.CalculateFakeMiddleEnd(source, enemy);
        return !Cast(start, middle, mapMask, out _) && !Cast(middle, end, mapMask, out _);
    }

    private static bool Cast(Vector3 from, Vector3 to, int mask, out RayHit hit) =>
        Physics.CastRay(new Ray(from, to - from), Vector3.Distance(from, to), mask, out hit);
}
