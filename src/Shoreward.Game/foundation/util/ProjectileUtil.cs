namespace Orvek.Util;

/// <summary>Ballistics under the world's gravity.</summary>
public static class ProjectileUtil
{
    /// <summary>The launch that hits the target from an elevation in degrees; not ok when no launch does.</summary>
    public static (bool ok, Vector3 velocity, float flyTime) CalculateInitVelocity(
        Vector3 startPosition,
        Vector3 targetPosition,
        float initAngle
    )
    {
        var offset = targetPosition.QvGround() - startPosition.QvGround();
        var distance = offset.Length();
        var angle = float.DegreesToRadians(initAngle);
        var drop = startPosition.Y + distance * MathF.Tan(angle) - targetPosition.Y;
        var speed = distance / MathF.Cos(angle) * MathF.Sqrt(0.5f * Physics.Gravity.Length() / drop);

        var horizontal = offset.Unit() * (MathF.Cos(angle) * speed);
        var flyTime = distance / horizontal.Length();

        // A target on or above the line of sight has no finite speed; one straight above or below has no flight time.
        if (!float.IsFinite(speed) || !float.IsFinite(flyTime))
            return (false, Vector3.Zero, 0);

        return (true, horizontal + Vector3.UnitY * (MathF.Sin(angle) * speed), flyTime);
    }

    public static Vector3 CalculateProjectilePosition(Vector3 startPosition, Vector3 initVelocity, float flyTime) =>
        startPosition + initVelocity * flyTime + Physics.Gravity * (0.5f * flyTime * flyTime);
}
