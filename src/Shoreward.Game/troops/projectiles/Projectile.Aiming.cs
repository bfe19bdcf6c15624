namespace Shoreward.Game;

public abstract partial class Projectile
{
    private const float minAngle = 10;
    private const float additonalHeightTimes = 4;
    private const float fakeMiddleDistance = 4;

    protected static readonly Vector3 troopChest = Vec.Up;

    public static Vector3 GetTargetShootInfo(Troop target) => target.Position + troopChest;

    public static (Vector3 start, Vector3 end) GetHunterTargetShootInfo(Troop hunter, Troop target) =>
        (hunter.BonePosition(Bone.LeftHand), GetTargetShootInfo(target));

    /// <summary>Two straight legs that stand in for an arc, when a scan asks whether the land is in the way.</summary>
    public static (Vector3 middle, Vector3 end) CalculateFakeMiddleEnd(Vector3 start, Troop target)
    {
        var end = GetTargetShootInfo(target);
        var rise = RaiseEnd(start, end) - start;
        return (start + (rise.Length() > fakeMiddleDistance ? rise.Unit() * fakeMiddleDistance : rise / 2), end);
    }

    /// <summary>The launch angle in degrees: the more the two ends differ in height, the steeper.</summary>
    public static float CalculateInitAlpha(Vector3 start, Vector3 end) =>
        MathF.Max(Elevation(RaiseEnd(start, end).Y - start.Y, GroundDistance(start, end)), minAngle);

    /// <summary>The launch angle that points <paramref name="height"/> above the middle of the way.</summary>
    protected static float LobAngle(Vector3 start, Vector3 end, float height)
    {
        // Aimed any lower than its end, a lob onto high ground could not get there.
        var enough = MathF.Max(height, end.Y - start.Y);
        return Elevation(enough, GroundDistance(start, end) / 2);
    }

    private static Vector3 RaiseEnd(Vector3 start, Vector3 end) =>
        end + Vec.Up * (MathF.Abs(start.Y - end.Y) * additonalHeightTimes);

    private static float GroundDistance(Vector3 start, Vector3 end) => (end - start).QvGround().Length();

    private static float Elevation(float height, float distance) =>
        distance == 0 ? 0 : float.RadiansToDegrees(MathF.Atan(height / distance));
}
