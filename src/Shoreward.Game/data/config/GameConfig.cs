/*
 * Gathers the game's other configuration objects under one root, so that code holding it can reach
 * troops, items, islands, audio or the shop. It computes nothing: each property returns the object
 * its field holds at that moment, not a copy. The fields start out null, so whatever builds this
 * asset must fill them before a property is used.
 */
namespace Shoreward.Game;

/// <summary>The root through which every other catalogue is reached.</summary>
public sealed class GameConfig : ConfigAsset
{
    /// <summary>
    /// The null! initialisers only quiet the compiler; an unfilled field still reads as null
    /// despite its non-nullable type.
    /// </summary>
    public AssetHolder assetHolder = null!;
    public TemplateHolder templateHolder = null!;
    public TroopsConfig troops = null!;
    public TeamStatConfig teamConfig = null!;
    public ItemsConfig itemsConfig = null!;
    public MaterialsConfig materialsConfig = null!;
    public UpgradesConfig upgradesConfig = null!;
    public CommonConfig commonConfig = null!;
    public EffectsConfig effectsConfig = null!;
    public FogsConfig fogsConfig = null!;
    public SpritesConfig spritesConfig = null!;
    public IslandsOutsideConfig islandsOutsideConfig = null!;
    public MapConfig mapConfig = null!;
    public AudioConfig audioConfig = null!;
    public TutorialsConfig tutorialsConfig = null!;
    public ShopConfig shopConfig = null!;

    /// <summary>
    /// Assigning a field replaces the catalogue for every later read through its property.
    /// </summary>
    public AssetHolder Assets => assetHolder;
    public TemplateHolder Templates => templateHolder;
    public TroopsConfig Troops => troops;
    public TeamStatConfig TeamConfig => teamConfig;
    public ItemsConfig Items => itemsConfig;
    public MaterialsConfig Materials => materialsConfig;
    public UpgradesConfig Upgrades => upgradesConfig;
    public CommonConfig Common => commonConfig;
    public EffectsConfig EffectsConfig => effectsConfig;
    public FogsConfig Fogs => fogsConfig;
    public SpritesConfig Sprites => spritesConfig;
    public IslandsOutsideConfig IslandsOutside => islandsOutsideConfig;
    public MapConfig Map => mapConfig;
    public AudioConfig Audio => audioConfig;
    public TutorialsConfig Tutorials => tutorialsConfig;
    public ShopConfig Shop => shopConfig;
}
