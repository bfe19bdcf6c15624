namespace Shoreward.Engine;

/// <summary>Rotations in degrees. A positive turn about y takes +z toward +x.</summary>
public static class Rotations
{
    /// <summary>Turns about z, then x, then y.</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(
            float.DegreesToRadians(y),
            float.DegreesToRadians(x),
            float.DegreesToRadians(z)
        );

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
        var radians =
            MathF.Abs(m.M32) < 0.99999f
                ? new Vector3(pitch, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
                : new Vector3(pitch, MathF.Atan2(-m.M13, m.M11), 0);
        return Vector3.RadiansToDegrees(radians);
    }

    public static Quaternion AboutUp(float degrees) => Euler(0, degrees, 0);

    /// <summary>The rotation that faces <paramref name="direction"/> without roll; none for a zero direction.</summary>
    public static Quaternion Look(Vector3 direction)
    {
        if (direction.IsZero())
            return Quaternion.Identity;
        var level = MathF.Sqrt(direction.X * direction.X + direction.Z * direction.Z);
        return Quaternion.CreateFromYawPitchRoll(
            MathF.Atan2(direction.X, direction.Z),
            MathF.Atan2(-direction.Y, level),
            0
        );
    }

    /// <summary>Turns along the shortest arc by at most <paramref name="maxDegrees"/>.</summary>
    public static Quaternion Toward(Quaternion from, Quaternion to, float maxDegrees)
    {
        var degrees = float.RadiansToDegrees(2 * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(from, to)), 1)));
        return degrees <= maxDegrees ? to : Quaternion.Normalize(Quaternion.Slerp(from, to, maxDegrees / degrees));
    }

    public static Vector3 Apply(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);
}
