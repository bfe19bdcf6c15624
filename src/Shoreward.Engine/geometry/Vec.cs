namespace Shoreward.Engine;

/// <summary>Directions and vector rules. The world is left-handed: y up, z forward, x right.</summary>
public static class Vec
{
    public static Vector3 Up => Vector3.UnitY;
    public static Vector3 Down => -Vector3.UnitY;
    public static Vector3 Forward => Vector3.UnitZ;
    public static Vector3 Back => -Vector3.UnitZ;
    public static Vector3 Right => Vector3.UnitX;
    public static Vector3 Left => -Vector3.UnitX;

    /// <summary>The unit vector, or zero when the vector is too short to have a direction.</summary>
    public static Vector3 Unit(this Vector3 vector)
    {
        var length = vector.Length();
        return length > 1e-5f ? vector / length : Vector3.Zero;
    }

    public static Vector2 Unit(this Vector2 vector)
    {
        var length = vector.Length();
        return length > 1e-5f ? vector / length : Vector2.Zero;
    }

    public static bool IsZero(this Vector3 vector) => vector.LengthSquared() < 1e-10f;

    public static bool IsNear(this Vector3 vector, Vector3 other) => (vector - other).IsZero();

    /// <summary>The angle between two directions in degrees; 0 when either has no length.</summary>
    public static float Angle(Vector3 a, Vector3 b)
    {
        var lengths = MathF.Sqrt(a.LengthSquared() * b.LengthSquared());
        return lengths < 1e-15f
            ? 0
            : float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector3.Dot(a, b) / lengths, -1, 1)));
    }
}
