namespace Shoreward.Game;

// Tools for whoever lays out a chart; the game itself never calls them.
public sealed partial class IslandMetadata
{
    private const string Alphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789";
    private const int IdLength = 7;

    /// <summary>Must be typed before an identifier, so that none is replaced by accident.</summary>
    private const string ManualMark = "$$$";

    internal string manualIslandId = "";

    public void GenerateRandomID()
    {
        if (islandId != "")
        {
            Log.Error("Generate Random ID is not allowed!");
            return;
        }

        var id = string.Concat(Enumerable.Range(0, IdLength).Select(_ => Alphabet[Chance.Range(0, Alphabet.Length)]));
        if (
            Transform.Parent?.Children.Any(sibling => sibling.SceneObject.Get<IslandMetadata>()?.islandId == id) == true
        )
        {
            Log.Error("Generate Random ID fail! Because it duplicate!");
            id = "";
        }
        Rename(id);
    }

    public void ManualSetID()
    {
        if (manualIslandId.StartsWith(ManualMark, StringComparison.Ordinal))
            Rename(manualIslandId[ManualMark.Length..]);
        else
            Log.Error("Manual set ID is not allowed!");
        manualIslandId = "";
    }

    /// <summary>Charts are kept in content/config/map.json, so there is nothing to write.</summary>
    public void SaveTemplateOnEditorMode() { }

    private void Rename(string id)
    {
        islandId = id;
        SceneObject.Name = $"Island-{id}";
    }
}
