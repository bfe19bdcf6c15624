/*
 * Keeps a RoundCollider's spine at zero length, leaving a plain ball.
 */
namespace Shoreward.Engine;

/// <summary>A ball.</summary>
public sealed class BallCollider : RoundCollider
{
    private protected override float Spine => 0;
}
