namespace Shoreward.Engine;

/// <summary>A named picture with its designed size.</summary>
public sealed class Sprite(string name, Picture picture, Vector2 size)
{
    public string Name => name;
    public Picture Picture => picture;
    public Vector2 Size => size;

    /// <summary>The left, bottom, right and top edges that keep their size when the sprite is drawn sliced.</summary>
    public Vector4 Border { get; init; }

    public override string ToString() => name;
}

/// <summary>Sprites looked up by name: the assets of one folder of the catalogue.</summary>
public sealed class SpriteAtlas(AssetCatalog catalog, string name)
{
    public string Name => name;

    public Sprite? Find(string spriteName) => catalog.Find<Sprite>($"{name}/{spriteName}");
}
