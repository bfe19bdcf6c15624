namespace Shoreward.Content;

/// <summary>Everything in a content folder, loaded and checked.</summary>
public sealed class ShippedContent
{
    public ShippedContent(ContentFolder folder)
    {
        Folder = folder;
        SvgSprites.Register(Catalog, folder);
        Islands = IslandContent.Register(Catalog, folder);
        StandIns = MapContent.RegisterStandIns(Catalog, folder);
        Map = MapContent.Read(Catalog, folder);
        Figures.Register(Catalog, folder);
        EffectTemplates.Register(Catalog, folder);
    }

    public ContentFolder Folder { get; }
    public IReadOnlyList<IslandPlan> Islands { get; }
    public IReadOnlyList<IslandPlan> StandIns { get; }
    public MapConfig Map { get; }
    public AssetCatalog Catalog { get; } = new();
}
