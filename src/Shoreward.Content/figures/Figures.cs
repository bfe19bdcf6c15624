namespace Shoreward.Content;

/// <summary>Registers everything that is made from the figures: troop and missile templates, animation sets and sprites.</summary>
internal static class Figures
{
    public static DefenderID[] Classes { get; } =
    [DefenderID.Militia, DefenderID.Infantry, DefenderID.Archer, DefenderID.Pike];

    /// <summary>The names of the figures that fight: the classes at each level, the commanders and the raiders.</summary>
    public static IEnumerable<string> Cast =>
        Classes
            .SelectMany(id => Enumerable.Range(1, Constant.Progress.maxClassLevel).Select(level => NameOf(id, level)))
            .Union(Enum.GetNames<CommanderID>())
            .Union(Enum.GetNames<AttackerID>());

    public static void Register(AssetCatalog catalog, ContentFolder content)
    {
        var models = new ModelLibrary(content);
        void AddMoves(Enum kind, string figure)
        {
            // Baked at once: the configuration asks for every set anyway.
            var set = models[figure].Moves.Set;
            catalog.Add($"animations/{kind}", () => set);
        }

        foreach (var id in Classes)
            AddMoves(id, NameOf(id, level: 1));
        foreach (var id in Enum.GetValues<CommanderID>())
            AddMoves(id, $"{id}");
        foreach (var id in Enum.GetValues<AttackerID>())
            AddMoves(id, $"{id}");

        TroopTemplates.Register(catalog, models);
        MissileTemplates.Register(catalog, models);
        FigureSprites.Register(catalog, models);
    }

    /// <summary>The figure of a class at a level. Militia has only one.</summary>
    public static string NameOf(DefenderID id, int level) =>
        id == DefenderID.Militia ? $"{id}" : $"{id}-{Math.Max(level, 1)}";
}
