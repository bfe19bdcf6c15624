namespace Shoreward.Desktop;

/// <summary>An orthographic look at the world, drawn onto a surface.</summary>
internal readonly struct View(Vector3 position, Quaternion rotation, float halfHeight, Surface surface)
{
    /// <summary>How far the view reaches both ahead and behind: zoomed out, the nearest sea is behind the camera.</summary>
    private const float Reach = 500;

    public Vector3 Position => position;
    public Vector3 Right { get; } = rotation.Apply(Vec.Right);
    public Vector3 Up { get; } = rotation.Apply(Vec.Up);
    public Vector3 Forward { get; } = rotation.Apply(Vec.Forward);
    public Vector2 HalfSize { get; } = new(halfHeight * surface.Aspect, halfHeight);
    public float PixelsPerUnit { get; } = surface.Height / (2 * halfHeight);

    public Matrix4x4 WorldToClip =>
        Matrix4x4.CreateTranslation(-position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation))
        * Matrix4x4.CreateScale(1 / HalfSize.X, 1 / HalfSize.Y, 1 / Reach);

    public float DepthOf(Vector3 point) => Vector3.Dot(point - position, Forward);

    /// <summary>Whether any of a ball can be on the screen.</summary>
    public bool Sees(Vector3 center, float radius) =>
        MathF.Abs(Vector3.Dot(center - position, Right)) < HalfSize.X + radius
        && MathF.Abs(Vector3.Dot(center - position, Up)) < HalfSize.Y + radius;
}
