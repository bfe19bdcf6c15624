/*
 * Loads the materials and the asset references of the configuration. RegisterMaterials puts the
 * entries of materials.json into the catalog, and LoadMaterials later collects by name those that
 * the game needs, so registration must come first. LoadAssets splits assets.json into sections and
 * fills the holders of the GameConfig that it is given.
 */
namespace Shoreward.Content;

internal sealed partial class ConfigLoader
{
    /// <summary>Registers each entry of materials.json as "materials/NAME".</summary>
    public void RegisterMaterials()
    {
        // The file is read at once, but a Material is made when the catalog calls the stored
        // function.
        foreach (var (name, look) in _reader.Read<Dictionary<string, MaterialLook>>(File("materials")))
            catalog.Add(
                $"materials/{name}",
                () => new Material(name, look.shading) { Color = look.color, MainTexture = look.texture }
            );
    }

    private MaterialsConfig LoadMaterials()
    {
        // The catalog names come from the property names of MaterialsConfig, so renaming a
        // property changes the name that must be registered. The three BoatWave materials are
        // registered by BoatWater under literal names, which must keep matching, and
        // BoatTemplates.Register has to run before this.
        return new MaterialsConfig
        {
            _troopSelected = Named(nameof(MaterialsConfig.TroopSelected)),
            _houseTapable = Named(nameof(MaterialsConfig.HouseTapable)),
            _waterWave = Named(nameof(MaterialsConfig.WaterWave)),
            _gatherArea = Named(nameof(MaterialsConfig.GatherArea)),
            _boatWaveBody = Named(nameof(MaterialsConfig.BoatWaveBody)),
            _boatWaveTail = Named(nameof(MaterialsConfig.BoatWaveTail)),
            _boatWaveSide = Named(nameof(MaterialsConfig.BoatWaveSide)),
            _uiGrayscale = Named(nameof(MaterialsConfig.UiGrayscale)),
        };

        // A name missing from the catalog stops loading here with an error that points to
        // materials.json, instead of leaving a null in the configuration.
        Material Named(string name) =>
            catalog.Find<Material>($"materials/{name}")
            ?? throw File("materials").Problem($"there is no entry for {name}");
    }

    private void LoadAssets(GameConfig config)
    {
        // The sections are used by index, in the order of the names asked for: 0 is scenes and 6
        // is atlases. A name inserted in the middle shifts the indexes after it, and the same goes
        // for the two nested lists.
        var sections = File("assets").Sections("scenes", "troops", "boats", "weather", "fogs", "templates", "atlases");
        var scenes = sections[0].Sections("home", "empty");
        var troops = sections[1].Sections("commanders", "Militia", "Infantry", "Archer", "Pike", "raiders");
        config.assetHolder = new AssetHolder
        {
            homeScene = _reader.Read<AssetReference>(scenes[0]),
            emptyScene = _reader.Read<AssetReference>(scenes[1]),
            troopsAsset = new TroopsAssetConfig
            {
                _commandersAR = _reader.ReadInOrder<CommanderID, AssetReference>(troops[0]),
                _militiaAR = _reader.Read<AssetReference>(troops[1]),
                _infantrysAR = ReadModels(troops[2]),
                _archersAR = ReadModels(troops[3]),
                _pikesAR = ReadModels(troops[4]),
                _attackersAR = _reader.ReadInOrder<AttackerID, AssetReference>(troops[5]),
            },
            boatsAR = _reader.ReadInOrder<BoatID, AssetReference>(sections[2]),
            weatherARs = [.. _reader.ReadInOrder<WeatherID, AssetReference>(sections[3], WeatherID.None)],
        };
        config.fogsConfig = new FogsConfig { _templates = _reader.ReadInOrder<FogID, Template>(sections[4]) };
        config.templateHolder = _reader.Read<TemplateHolder>(sections[5]);
        config.spritesConfig = _reader.Read<SpritesConfig>(sections[6]);
    }

    /// <summary>
    /// The list must have exactly maxClassLevel entries, the same count that ConfigCheck demands of
    /// a class's upgrade levels, so that each level has a model. The militia has a single reference
    /// and does not come through here.
    /// </summary>
    private List<AssetReference> ReadModels(JsonEntry entry) =>
        entry.Elements.Length == Constant.Progress.maxClassLevel
            ? _reader.Read<List<AssetReference>>(entry)
            : throw entry.Problem("needs one template for each class level");

    /// <summary>
    /// The shape of one entry in materials.json. A field that is not set while reading keeps its
    /// initial value: lit, white and without a texture.
    /// </summary>
    internal sealed class MaterialLook
    {
        public Shading shading = Shading.Lit;
        public Color color = Color.White;
        public Sprite? texture = null;
    }
}
