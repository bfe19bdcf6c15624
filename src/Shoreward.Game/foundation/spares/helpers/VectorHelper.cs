/*
 * Averages positions or velocities through one shared loop, which takes the value to read as a
 * function.
 */
namespace Core.Utilities;

/// <summary>Averages over scene components. An entry with nothing to give counts as zero.</summary>
public static class VectorHelper
{
    public static Vector3 FindAveragePosition(IReadOnlyList<SceneComponent?> components) =>
        Average(components, component => component.Transform.Position);

    public static Vector3 FindAverageVelocity(IReadOnlyList<SceneComponent?> components) =>
        Average(components, component => component.SceneObject.Get<RigidBody>()?.Velocity ?? Vector3.Zero);

    private static Vector3 Average(IReadOnlyList<SceneComponent?> components, Func<SceneComponent, Vector3> valueOf)
    {
        var sum = Vector3.Zero;
        foreach (var component in components)
        {
            if (component.Exists())
                sum += valueOf(component!);
        }
        // Missing entries still count in the divisor: positions (6, 0, 0) and a missing one give
        // (3, 0, 0). The minimum of 1 makes an empty list give zero.
        return sum / Math.Max(components.Count, 1);
    }
}
