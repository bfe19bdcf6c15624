namespace Shoreward.Engine;

/// <summary>A capsule along its object's y.</summary>
public sealed class PillCollider : RoundCollider
{
    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get;
        set => Reshape(ref field, value);
    } = 2;

    private protected override float Spine => MathF.Max(Height - 2 * Radius, 0);
}
