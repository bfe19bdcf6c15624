namespace Shoreward.Game;

/// <summary>A list of island previews for authoring tools; the game does not read it.</summary>
public sealed class IslandsPreview : ConfigAsset
{
    public List<IslandPreview> islandPreviews = [];
}

/// <summary>One entry of <see cref="IslandsPreview"/>.</summary>
public sealed class IslandPreview;
