namespace Shoreward.Game;

/// <summary>Every item, by identifier.</summary>
public sealed class ItemsConfig : ConfigAsset
{
    internal Dictionary<ItemID, ItemConfig> _items = [];

    /// <summary>None for an identifier without an entry, such as that of a team with no item.</summary>
    public ItemConfig? this[ItemID itemID] => _items.GetValueOrDefault(itemID);

    /// <summary>Gives every item that has no entry a default one.</summary>
    public void FillItems()
    {
        foreach (var itemID in Enum.GetValues<ItemID>())
            _items.TryAdd(itemID, new ItemConfig { _itemID = itemID });
    }
}
