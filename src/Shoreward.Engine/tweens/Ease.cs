/*
 * Holds the choices of ease and loop for tweens, and maps progress t to eased progress.
 */
namespace Shoreward.Engine;

public enum Ease
{
    Linear,
    OutQuad,
    OutBack,
}

public enum LoopStyle
{
    Restart,
    BackAndForth,
}

internal static class EaseCurves
{
    /// <summary>
    /// Carries OutBack about 10% past its end, near t = 0.58, before it settles at 1.
    /// </summary>
    private const float Overshoot = 1.70158f;

    public static float At(this Ease ease, float t) =>
        ease switch
        {
            Ease.OutQuad => t * (2 - t),
            Ease.OutBack => 1 + (t - 1) * (t - 1) * ((Overshoot + 1) * (t - 1) + Overshoot),
            _ => t,
        };
}
