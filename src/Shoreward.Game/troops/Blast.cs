using System.Buffers;

namespace Shoreward.Game;

/// <summary>Attacks that hit everyone near a point.</summary>
internal static class Blast
{
    /// <summary>Hits every damageable troop of <paramref name="victims"/> within range, and throws it from the source.</summary>
    public static void Hit(Side victims, Vector3 centre, float range, Vector3 source, AttackConfig attack)
    {
        // Pick first, then hit: a hit can kill, and death removes the troop from the side's list.
        var caught = ArrayPool<Troop>.Shared.Rent(victims.troops.Count);
        var count = 0;
        foreach (var troop in victims.troops)
        {
            if (troop.IsWithin(range, centre))
                caught[count++] = troop;
        }
        foreach (var troop in caught.AsSpan(0, count))
        {
            if (troop.IsDamageable)
                troop.TakeDamageFrom(source, attack);
        }
        ArrayPool<Troop>.Shared.Return(caught, clearArray: true);
    }

    public static void Around(Troop attacker, float range, AttackConfig attack) =>
        Hit(attacker.Side.OpponentSide, attacker.Position, range, attacker.Position, attack);
}
