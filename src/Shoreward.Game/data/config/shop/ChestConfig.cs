namespace Shoreward.Game;

/// <summary>What one kind of chest can hold, and the odds.</summary>
public sealed class ChestConfig : ConfigAsset
{
    private const float _percentWhenOwned = 0.02f;

    internal ChestID _chestID;
    internal int _gemPrice = 100;
    internal ChestGemWeight _gems = [];
    internal ChestItemWeight _items = Evenly<ChestItemWeight, ItemID>();
    internal ChestCommanderWeight _commanders = Evenly<ChestCommanderWeight, CommanderID>();

    public int GemPrice => _gemPrice;

    /// <summary>The coin amounts of a coin chest, with their weights.</summary>
    public ChestGemWeight Gems => _gems;
    public ChestItemWeight Items => _items;
    public ChestCommanderWeight Commanders => _commanders;
    public float WeightWhenOwned => 2;

    /// <summary>
    /// The outcomes (coin amounts, or identifiers as numbers) and their chances. Whatever the player already owns keeps
    /// a small fixed chance, as long as there is something new to share the rest.
    /// </summary>
    public (List<int> ids, List<float> percents) GetIDQuantitysPercents()
    {
        var outcomes = Outcomes().ToList();
        var owned = outcomes.Count(outcome => outcome.owned);
        var favourNew = owned < outcomes.Count;
        var weightLeft = outcomes.Where(outcome => !(favourNew && outcome.owned)).Sum(outcome => outcome.weight);
        var chanceLeft = favourNew ? 1 - _percentWhenOwned * owned : 1;

        return (
            outcomes.ConvertAll(outcome => outcome.id),
            outcomes.ConvertAll(outcome =>
                favourNew && outcome.owned ? _percentWhenOwned : outcome.weight * chanceLeft / weightLeft
            )
        );
    }

    private IEnumerable<(int id, float weight, bool owned)> Outcomes() =>
        _chestID switch
        {
            ChestID.Coin => _gems.Select(entry => (entry.Key, entry.Value, false)),
            ChestID.Item => _items.Select(entry =>
                ((int)entry.Key, entry.Value, Progress.data.inventory.IsOwnedThisItem(entry.Key))
            ),
            ChestID.Commander => _commanders.Select(entry =>
                ((int)entry.Key, entry.Value, Progress.data.formation.IsOwnedThisCommander(entry.Key))
            ),
            _ => [],
        };

    private static TTable Evenly<TTable, TEnum>()
        where TTable : OrderedDictionary<TEnum, float>, new()
        where TEnum : struct, Enum
    {
        var table = new TTable();
        foreach (var member in Enum.GetValues<TEnum>())
            table.Add(member, 10);
        return table;
    }
}

/// <summary>The weight of each coin amount.</summary>
public sealed class ChestGemWeight : OrderedDictionary<int, float>;

/// <summary>The weight of each item.</summary>
public sealed class ChestItemWeight : OrderedDictionary<ItemID, float>;

/// <summary>The weight of each commander.</summary>
public sealed class ChestCommanderWeight : OrderedDictionary<CommanderID, float>;
