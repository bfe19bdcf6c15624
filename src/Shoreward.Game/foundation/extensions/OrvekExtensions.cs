namespace Shoreward.Game;

/// <summary>Small extensions used all over the game. This part: numbers, transforms and widgets.</summary>
public static partial class OrvekExtensions
{
    public static void QvRound(this ref float number, int nDP) => number = MathUtil.FloatRound(number, nDP);

    public static void QvClamp(this ref int number, int min, int max) => number = Math.Min(Math.Max(number, min), max);

    public static float Pow(this float number, float exponent) => MathF.Pow(number, exponent);

    /// <summary>The vector with its height set to 0.</summary>
    public static Vector3 QvGround(this Vector3 vector) => new(vector.X, 0, vector.Z);

    /// <summary>Gives the transform a world pose and a parent.</summary>
    public static void QvSetup(this Transform transform, Vector3 position, Quaternion rotation, Transform? parent)
    {
        transform.Position = position;
        transform.Rotation = rotation;
        transform.SetParent(parent, keepWorldPlacement: true);
    }

    public static void QvSetAlpha(this Graphic graphic, float newAlpha) => graphic.Alpha = newAlpha;

    public static void QvForceBuildLayout(this UiRect rectangle) => rectangle.RebuildLayout();

    public static string QvTranslate(this string key) => LocalizationHelper.Translate(key);
}
