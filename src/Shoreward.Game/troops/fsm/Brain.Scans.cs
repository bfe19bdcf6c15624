namespace Battle.TroopFSM;

// The two ways of picking an enemy. Cheap tests come first: a ray is cast only for a candidate that would win.
public abstract partial class Brain
{
    protected static readonly Vector2 AnyHeight = new(float.MinValue, float.MaxValue);

    /// <summary>Keeps a line of fire that starts on the ground from grazing that ground.</summary>
    private const float GroundClearance = 0.05f;

    /// <summary>The nearest enemy in range that nothing on <paramref name="sightMask"/> hides.</summary>
    protected Troop? FindNearestInSight(
        Vector3 source,
        float range,
        float heightRange,
        int sightMask,
        bool includeOnBoat
    )
    {
        // The nearest is nearly always in plain sight, so going outward from it takes one ray and not one for each.
        var (enemies, lastHidden) = (_side.OpponentSide.troops, (Distance: -1f, Index: 0));
        while (true)
        {
            var nearest = (Distance: float.MaxValue, Index: -1);
            for (var i = 0; i < enemies.Count; i++)
            {
                var enemy = enemies[i];
                var offset = enemy.Position - source;
                var distance = offset.LengthSquared();
                if (
                    distance > range * range
                    || distance >= nearest.Distance
                    || (distance, i).CompareTo(lastHidden) <= 0
                )
                    continue;
                if (
                    MathF.Abs(offset.Y) <= heightRange
                    && enemy.IsTargetable
                    && (includeOnBoat || enemy is not Attacker { onBoat: true })
                )
                    nearest = (distance, i);
            }
            if (nearest.Index < 0)
                return null;
            if (Sees(enemies[nearest.Index], sightMask))
                return enemies[nearest.Index];
            lastHidden = nearest;
        }
    }

    /// <summary>The enemy in range with the fewest hunters, of those that a missile can reach.</summary>
    /// <param name="drop">How far below the source the enemy may stand.</param>
    protected Troop? FindLeastHunted(Vector3 source, float range, Vector2 drop)
    {
        Troop? best = null;
        var fewest = int.MaxValue;
        foreach (var enemy in _side.OpponentSide.troops)
        {
            if (enemy.HunterCount >= fewest || !enemy.IsWithin(range, source) || !enemy.IsTargetable)
                continue;
            var below = source.Y - enemy.Position.Y;
            if (below >= drop.X && below <= drop.Y && HasLineOfFire(source, enemy))
                (best, fewest) = (enemy, enemy.HunterCount);
        }
        return best;
    }

    // The ray ends inside the enemy, so it meets nothing only when it has no length: the two stand on one spot.
    private bool Sees(Troop enemy, int mask) =>
        !Cast(_troop.ColliderHittable, enemy.ColliderHittable, mask, out var hit)
        || ColliderHelper.GetTroop(hit.Collider) == enemy;

    private bool HasLineOfFire(Vector3 source, Troop enemy)
    {
        var (middle, end) = Projectile.CalculateFakeMiddleEnd(source, enemy);
        return !Cast(source + Vec.Up * GroundClearance, middle, mapMask, out _) && !Cast(middle, end, mapMask, out _);
    }

    private static bool Cast(Vector3 from, Vector3 to, int mask, out RayHit hit) =>
        Physics.CastRay(new Ray(from, to - from), Vector3.Distance(from, to), mask, out hit);
}
