/*
 * Enters the sprites that show figures in the catalog, under the names by which they are looked
 * up. Register loops over commanders, classes and attackers and passes each name through AddBust,
 * AddView or AddFlag, which end in Add. The models are reached only inside lambdas, so the loops
 * themselves build no figure, and a missing one is reported when its picture is made.
 */
namespace Shoreward.Content;

/// <summary>The portraits, icons, codex pictures and flags that are made from the figures.</summary>
internal static class FigureSprites
{
    private const int IconSize = 256;
    private const int PosterSize = 640;

    public static void Register(AssetCatalog catalog, ModelLibrary models)
    {
        // The sprite's own name drops the folder: "classes/Pike-Flag" becomes "Pike-Flag". Without
        // a slash IndexOf gives -1, so the whole name is kept.
        void Add(string name, Vector2 size, Picture picture) =>
            catalog.Add(name, () => new Sprite(name[(name.IndexOf('/') + 1)..], picture, size));
        // Building a figure for its first picture takes longer than a frame.
        void AddView(string name, int size, Func<ModelView> view) =>
            Add(name, new Vector2(size), new ModelPicture(view) { IsHeavy = true });
        void AddBust(string name, string figure, bool isSelected = false) =>
            AddView(name, IconSize, () => FigureViews.Bust(models[figure], isSelected));

        // The enum's names double as figure names, so each commander needs a figure spelled
        // exactly alike.
        foreach (var id in Enum.GetNames<CommanderID>())
        {
            void AddFlag(string name, Vector2 size, Func<Heraldry, string> draw) =>
                Add(name, size, new VectorPicture(() => draw(models.HeraldryOf(id))));

            AddBust($"classes/{id}", id);
            AddBust($"maptip/{id}-Trait", id);
            AddBust($"maptip/{id}-Trait-Select", id, isSelected: true);
            AddView($"maptip/{id}-Banner", PosterSize, () => FigureViews.Poster(models[id]));
            AddFlag($"classes/{id}-Flag", new Vector2(720, 180), FlagDrawings.Pennant);
            AddFlag($"classes/{id}-FlagMini", new Vector2(120, 180), FlagDrawings.Mini);
            AddFlag($"classes/{id}-FlagNano", new Vector2(60, 90), FlagDrawings.Nano);
        }

        foreach (var id in Figures.Classes)
            for (var level = 0; level <= Constant.Progress.maxClassLevel; level++)
            {
                // Level 0 has sprites too, but NameOf raises it to 1, so LV0 and LV1 show the same
                // figure. Being declared inside the loop, this variable gives each lambda its own
                // value.
                var figure = Figures.NameOf(id, level);
                AddBust($"classes/Class-{id}-LV{level}", figure);
                AddView($"maptip/Class-{id}-LV{level}-Banner", PosterSize, () => FigureViews.Squad(models[figure]));
            }

        foreach (var id in Enum.GetNames<AttackerID>())
        {
            AddBust($"classes/Attacker-{id}", id);
            AddBust($"maptip/Attacker-{id}", id);
            AddBust($"maptip/Attacker-{id}-Select", id, isSelected: true);
            AddView($"maptip/Attacker-{id}-Banner", PosterSize, () => FigureViews.Poster(models[id]));
        }

        AddBust("classes/Attacker-Unknown", "Stranger");
        AddBust("maptip/Attacker-Unknown", "Stranger");
        AddBust("maptip/Attacker-Unknown-Select", "Stranger", isSelected: true);
    }
}
