namespace Shoreward.Game;

/// <summary>The two atlases from which <see cref="SpriteHelper"/> fills its tables.</summary>
public sealed class SpritesConfig : ConfigAsset
{
    internal SpriteAtlas _classes = null!;
    internal SpriteAtlas _maptip = null!;

    public SpriteAtlas Classes => _classes;
    public SpriteAtlas Maptip => _maptip;
}
