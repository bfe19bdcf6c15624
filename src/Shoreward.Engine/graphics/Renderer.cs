namespace Shoreward.Engine;

/// <summary>Something in the world that is drawn.</summary>
public abstract class Renderer : SceneComponent
{
    private static readonly List<Renderer> _visible = [];
    private int _slot;

    static Renderer() => Statics.OnReset(_visible.Clear);

    /// <summary>Every running renderer, in no particular order.</summary>
    public static IReadOnlyList<Renderer> Visible => _visible;

    public Material Material { get; set; } = Material.Default;

    protected override void OnEnabled()
    {
        _slot = _visible.Count;
        _visible.Add(this);
    }

    protected override void OnDisabled()
    {
        var last = _visible[^1];
        _visible[last._slot = _slot] = last;
        _visible.RemoveAt(_visible.Count - 1);
    }
}

public sealed class MeshRenderer : Renderer
{
    public required Mesh Mesh { get; set; }
    public bool CastsShadow { get; set; } = true;

    /// <summary>Moves the mesh's rigid pieces. With none, the mesh is drawn as it was built.</summary>
    public IPose? Pose { get; set; }

    public Bounds Bounds => Mesh.Bounds.Transformed(Transform.Matrix);
}

/// <summary>A flat picture in the object's x-y plane, seen from both sides.</summary>
public sealed class SpriteRenderer : Renderer
{
    private static readonly Material _plain = new("Sprite", Shading.Translucent);

    public SpriteRenderer() => Material = _plain;

    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;

    /// <summary>In local units.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>The point of the picture that lies at the object's position, from (0, 0) to (1, 1).</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>0 is hidden by whatever stands in front; higher orders draw over the world, and over lower ones.</summary>
    public int Order { get; set; }
}
