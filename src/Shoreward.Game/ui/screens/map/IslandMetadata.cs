namespace Shoreward.Game;

/// <summary>Names the island that a map button leads to.</summary>
public sealed partial class IslandMetadata : SceneComponent
{
    internal AssetReference islandSceneAR = null!;
    internal string islandId = "";

    public AssetReference IslandSceneAR => islandSceneAR;
    public string IslandId => islandId;

    public static IslandMetadata Of(IslandLink island) => new() { islandId = island.Id, islandSceneAR = island.Scene };
}
