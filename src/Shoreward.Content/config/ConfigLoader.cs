/*
 * Assembles the GameConfig from the JSON files in the config folder, and the boats apart from it.
 * LoadGame first shares the hits with the reader, then fills each part, and last runs LoadAssets
 * and ConfigCheck over the finished object. Tables whose records start from their identifier go
 * through LoadAll, which reads them and then demands that none is missing. One RecordReader serves
 * all these loads.
 */
namespace Shoreward.Content;

/// <summary>Reads content/config into the game's configuration. The README there describes the files.</summary>
internal sealed partial class ConfigLoader(ContentFolder folder, AssetCatalog catalog)
{
    private readonly RecordReader _reader = new(catalog);

    /// <summary>Call once every asset has been registered, since the files refer to assets by name.</summary>
    public GameConfig LoadGame(IslandsOutsideConfig islands)
    {
        // The hits go to the reader before anything else is read, because the reads below use the
        // same reader and may draw on them.
        _reader.Share(_reader.Read<Dictionary<string, AttackEffectConfig>>(File("hits")));
        var config = new GameConfig
        {
            troops = LoadTroops(),
            teamConfig = _reader.Read<TeamStatConfig>(File("team")),
            itemsConfig = LoadItems(),
            upgradesConfig = LoadUpgrades(),
            commonConfig = _reader.Read<CommonConfig>(File("common")),
            effectsConfig = _reader.Read<EffectsConfig>(File("effects")),
            materialsConfig = LoadMaterials(),
            islandsOutsideConfig = islands,
            audioConfig = LoadAudio(),
            tutorialsConfig = LoadTutorials(),
            shopConfig = LoadShop(),
        };
        // These two take the config as a whole, so they must follow the initializer that fills it.
        LoadAssets(config);
        ConfigCheck.Run(config);
        return config;
    }

    public Dictionary<BoatID, BoatConfig> LoadBoats()
    {
        var boats = LoadAll<BoatID, BoatConfig>(File("boats"), id => new BoatConfig { Name = id.ToString() });
        ConfigCheck.Boats(boats);
        return boats;
    }

    /// <summary>
    /// Inside this class the name File means this method and hides System.IO.File; File("team")
    /// loads config/team.json.
    /// </summary>
    private JsonEntry File(string name) => JsonEntry.Load(folder, $"config/{name}.json");

    /// <summary>
    /// RequireAll refuses a table that lacks an identifier, save those in leftOut, so callers may
    /// index the result by any other value of the enum.
    /// </summary>
    private Dictionary<TId, T> LoadAll<TId, T>(JsonEntry entry, Func<TId, T?> create, params TId[] leftOut)
        where TId : struct, Enum
        where T : class
    {
        var table = _reader.ReadTable(entry, create);
        RecordReader.RequireAll(table, entry, leftOut);
        return table;
    }

    private ItemsConfig LoadItems() =>
        new()
        {
            _items = LoadAll<ItemID, ItemConfig>(
                File("items"),
                id => new ItemConfig { _itemID = id, _name = id.ToString() }
            ),
        };

    private TutorialsConfig LoadTutorials() =>
        new() { _dict = LoadAll<TutorialID, TutorialConfig>(File("tutorial"), _ => new TutorialConfig()) };

    private AudioConfig LoadAudio()
    {
        var file = File("audio");
        var audio = _reader.Read<AudioConfig>(file);
        // The audio is read as one record, so its tables do not pass through LoadAll and are
        // checked here. Commander is excused among the defenders, as in LoadTroops, since the
        // commanders have a table of their own.
        RequireAll(audio.Sound.UI._commandersSelect, "sound.ui.commandersSelect");
        RequireAll(audio.Sound.Battle._startWaves, "sound.battle.startWaves");
        RequireAll(audio.Sound.Troops._defenders, "sound.troops.defenders", DefenderID.Commander);
        RequireAll(audio.Sound.Troops._commanders, "sound.troops.commanders");
        RequireAll(audio.Sound.Troops._attackers, "sound.troops.attackers");
        return audio;

        // The copied entry bears the table's own path, so that an error can name that table and
        // not just the file.
        void RequireAll<TId, T>(Dictionary<TId, T> table, string path, params TId[] leftOut)
            where TId : struct, Enum => RecordReader.RequireAll(table, file with { Path = path }, leftOut);
    }

    private ShopConfig LoadShop()
    {
        var sections = File("shop").Sections("chests", "daily", "commandersPrice", "itemsPrice");
        var chests = LoadAll<ChestID, ChestConfig>(
            sections[0],
            id => new ChestConfig
            {
                _chestID = id,
                _items = [],
                _commanders = [],
            }
        );
        // The chests are listed in the order of ChestID, whatever their order in the file.
        var shop = new ShopConfig
        {
            _chestsConfig = new ChestsConfig { chestConfigs = [.. Enum.GetValues<ChestID>().Select(id => chests[id])] },
            _dailyConfig = _reader.Read<DailyConfig>(sections[1]),
            _commandersPrice = _reader.Read<Dictionary<CommanderID, int>>(sections[2]),
            _itemsPrice = _reader.Read<Dictionary<ItemID, int>>(sections[3]),
        };
        // LoadAll takes only classes as records, so the integer prices are read as plain
        // dictionaries and checked for gaps separately.
        RecordReader.RequireAll(shop.CommandersPrice, sections[2]);
        RecordReader.RequireAll(shop.ItemsPrice, sections[3]);
        return shop;
    }
}
