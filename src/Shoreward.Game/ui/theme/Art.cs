namespace Shoreward.Game;

/// <summary>The pictures in content/sprites/ui.</summary>
public static class Art
{
    private static AssetCatalog? _catalog;

    static Art() => Statics.OnReset(() => _catalog = null);

    /// <summary>Must come before any layout is built. Also gives rich text the pictures of <c>EmojiHelper</c>.</summary>
    public static void Use(AssetCatalog catalog)
    {
        _catalog = catalog;
        string[] inline =
        [
            "ui/coin",
            "ui/gem",
            "classes/Chest-Coin-Key",
            "classes/Chest-Item-Key",
            "classes/Chest-Commander-Key",
        ];
        Label.InlineSprites = Array.ConvertAll(inline, catalog.Get<Sprite>);
    }

    public static Sprite Get(string name) =>
        (_catalog ?? throw new InvalidOperationException("Art.Use has not been called.")).Get<Sprite>($"ui/{name}");

    /// <summary>A square image that keeps the proportions of whatever sprite it is given.</summary>
    public static Image Square(float size, Sprite? sprite = null) =>
        new Image(sprite) { KeepsAspect = true }.Sized(size, size);

    public static Image Icon(string name, float size) => Square(size, Get($"icon-{name}"));

    /// <summary>
    /// A picture that covers its parent in any window shape. A window wider than the picture crops mostly sky, so that
    /// the island keeps clear of the progress bar below it.
    /// </summary>
    public static Image Backdrop(string name) =>
        new Image(Get(name))
        {
            Covers = true,
            CoverFocus = new Vector2(0.5f, 0.3f),

            // As wide as the widest common screens, whose crop still leaves the island whole; wider still, the sky and
            // the sea run on at the sides.
            WidestCover = 2.4f,
        }
            .Stretch()
            .Blocking();
}
