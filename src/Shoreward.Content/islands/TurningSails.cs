namespace Shoreward.Content;

/// <summary>Turns a windmill's sails, on game time like the sea.</summary>
internal sealed class TurningSails : SceneComponent
{
    private const float DegreesPerSecond = 22;

    protected override void OnFrame() =>
        Transform.LocalRotation = Quaternion.Normalize(
            Transform.LocalRotation * Rotations.Euler(0, 0, DegreesPerSecond * Clock.Delta)
        );
}
