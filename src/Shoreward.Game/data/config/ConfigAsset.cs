namespace Shoreward.Game;

/// <summary>A named catalogue of read-only tuning, filled from the content files at start-up.</summary>
public abstract class ConfigAsset : IConfigAsset
{
    [field: NonSerialized]
    public string Name { get; set; } = "";
}
