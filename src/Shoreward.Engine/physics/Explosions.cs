namespace Shoreward.Engine;

/// <summary>Blasts that push rigid bodies.</summary>
public static class Explosions
{
    /// <summary>Pushes the body away from the centre at once, less with distance and not at all beyond the radius.</summary>
    public static void AddExplosion(this RigidBody body, float force, Vector3 center, float radius)
    {
        var away = body.Transform.Position - center;
        if (away.Length() < radius)
            body.AddImpulse((away.IsZero() ? Vec.Up : away.Unit()) * (force * (1 - away.Length() / radius)));
    }
}
