namespace Shoreward.Engine;

/// <summary>A recipe for an image. The host turns it into pixels when it is first drawn.</summary>
public abstract class Picture;

/// <summary>An SVG document.</summary>
public sealed class VectorPicture(Func<string> readSvg) : Picture
{
    public string ReadSvg() => readSvg();
}

/// <summary>
/// Pixels from a function of the place in the picture, (0, 0) at its bottom left and (1, 1) at its top right. The
/// function is called from several threads at once.
/// </summary>
public sealed class PaintedPicture(int width, int height, Func<Vector2, Color> paint) : Picture
{
    /// <summary>Sampling takes longer than a frame: it is done on another thread, and the picture is blank meanwhile.</summary>
    public bool IsHeavy { get; init; }

    public int Width => width;
    public int Height => height;

    public Color At(Vector2 place) => paint(place);
}

/// <summary>Meshes seen through an orthographic camera, on a clear background.</summary>
public sealed class ModelPicture(Func<ModelView> compose) : Picture
{
    /// <summary>Composing takes longer than a frame, and touches nothing shared: it is done on another thread.</summary>
    public bool IsHeavy { get; init; }

    public ModelView Compose() => compose();
}

/// <summary>What a <see cref="ModelPicture"/> shows: <paramref name="HalfHeight"/> above and below the focus.</summary>
public sealed record ModelView(
    IReadOnlyList<(Mesh Mesh, Matrix4x4 Placement)> Pieces,
    Vector3 Focus,
    Quaternion Looking,
    float HalfHeight
);

/// <summary>Pictures of one size drawn over each other, the first at the back.</summary>
public sealed class LayeredPicture(params Picture[] layers) : Picture
{
    public IReadOnlyList<Picture> Layers => layers;
}
