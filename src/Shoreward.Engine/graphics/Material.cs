namespace Shoreward.Engine;

public enum Shading
{
    /// <summary>Solid, in sun and shade.</summary>
    Lit,

    /// <summary>Lit, and washed with the material's colour in a slow pulse.</summary>
    Highlight,

    /// <summary>Unlit and see-through.</summary>
    Translucent,

    /// <summary>Unlit, and added to what lies behind.</summary>
    Glow,
    Sea,

    /// <summary>See-through and without colour: the look of what is unavailable.</summary>
    Grey,
}

/// <summary>How a surface is drawn. Materials are shared; change only your own <see cref="Copy"/>.</summary>
public sealed class Material(string name, Shading shading = Shading.Lit)
{
    private Dictionary<string, float> _floats = [];

    public static Material Default { get; } = new("Default");

    public string Name => name;
    public Shading Shading => shading;
    public Color Color { get; set; } = Color.White;
    public Sprite? MainTexture { get; set; }
    public Vector2 TextureOffset { get; set; }

    public void SetFloat(string property, float value) => _floats[property] = value;

    public float GetFloat(string property, float otherwise = 0) => _floats.GetValueOrDefault(property, otherwise);

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy._floats = new(_floats);
        return copy;
    }
}
