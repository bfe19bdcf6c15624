namespace Shoreward.Engine;

/// <summary>An orthographic view of the layers in its mask, filling the screen.</summary>
public sealed class Camera : SceneComponent
{
    private static readonly List<Camera> _running = [];

    static Camera() => Statics.OnReset(_running.Clear);

    public static IReadOnlyList<Camera> Running => _running;

    /// <summary>Half the visible height, in world units.</summary>
    public float OrthoSize { get; set; } = 5;
    public int LayerMask { get; set; } = Layers.Everything;

    /// <summary>Cameras draw in ascending order.</summary>
    public int Order { get; set; }

    /// <summary>What the screen is cleared to; with none, the camera draws over those before it.</summary>
    public Color? Background { get; set; }

    private float UnitsPerPixel => 2 * OrthoSize / Screen.Height;

    /// <summary>The point of the camera's own plane that a screen pixel shows.</summary>
    public Vector3 ScreenToWorld(Vector2 pixel) =>
        Transform.Position + Transform.Rotation.Apply(new Vector3((pixel - Screen.Size / 2) * UnitsPerPixel, 0));

    public Ray ScreenRay(Vector2 pixel) => new(ScreenToWorld(pixel), Transform.Forward);

    public Vector2 WorldToScreen(Vector3 point)
    {
        var local = Quaternion.Conjugate(Transform.Rotation).Apply(point - Transform.Position);
        return new Vector2(local.X, local.Y) / UnitsPerPixel + Screen.Size / 2;
    }

    protected override void OnEnabled() => _running.Add(this);

    protected override void OnDisabled() => _running.Remove(this);
}
