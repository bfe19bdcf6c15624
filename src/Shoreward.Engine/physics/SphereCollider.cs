/*
 * A spine of zero puts both ends of the segment at the centre.
 */
namespace Shoreward.Engine;

/// <summary>A ball.</summary>
public sealed class SphereCollider : RoundCollider
{
    private protected override float Spine => 0;
}
