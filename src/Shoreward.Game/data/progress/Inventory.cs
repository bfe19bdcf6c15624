namespace Shoreward.Game;

/// <summary>The wallet: currencies, chests, keys and the items that no team carries.</summary>
public sealed class Inventory
{
    private CurrencyInt _currency = null!;
    private ChestInt _chests = null!;
    private ChestInt _chestsOpened = null!;
    private ChestInt _chestKeys = null!;
    private List<ItemID> _items = null!;
    private List<int> _itemsLevel = null!;

    public int this[CurrencyID currencyID] => _currency[currencyID];

    /// <summary>The unopened chests of a kind.</summary>
    public int this[ChestID chestID] => _chests[chestID];

    public bool hasItem => _items.Count > 0;

    /// <summary>The spare items and, position by position, their levels.</summary>
    public (List<ItemID> ids, List<int> levels) items => (_items, _itemsLevel);

    internal bool IsRepairable => _items?.TrueForAll(Enum.IsDefined) ?? true;

    public int ChestKey(ChestID chestID) => _chestKeys[chestID];

    /// <summary>Whether a spare item is of this kind; those that teams carry do not count.</summary>
    public bool IsOwnedThisItem(ItemID itemID) => _items.Contains(itemID);

    public void RuntimeSetup()
    {
        NormalizeHelper.NormalizeEnumInt(_currency ??= [], 0);
        NormalizeHelper.NormalizeEnumInt(_chests ??= [], 0);
        NormalizeHelper.NormalizeEnumInt(_chestsOpened ??= [], 0);
        NormalizeHelper.NormalizeEnumInt(_chestKeys ??= [], 0);

        // Nothing that the game does leaves a count below 0, so only an edited save can.
        RaiseToZero(_currency);
        RaiseToZero(_chests);
        RaiseToZero(_chestsOpened);
        RaiseToZero(_chestKeys);

        _items ??= [];
        _itemsLevel ??= [];
        while (_itemsLevel.Count < _items.Count)
            _itemsLevel.Add(1);
        for (var i = 0; i < _items.Count; i++)
            _itemsLevel[i] = Math.Max(Math.Min(_itemsLevel[i], Shortcut.Config.Upgrades.GetMaxItemLevel(_items[i])), 1);
    }

    /// <summary>Stops at the largest count rather than wrapping round to a debt.</summary>
    private static int Plus(int count, int amount) => (int)Math.Min((long)count + amount, int.MaxValue);

    private static void RaiseToZero<TKey>(IDictionary<TKey, int> counter)
        where TKey : notnull
    {
        foreach (var key in counter.Where(entry => entry.Value < 0).Select(entry => entry.Key).ToArray())
            counter[key] = 0;
    }

    public void OnEarn(CurrencyID currencyID, int amount)
    {
        if (amount <= 0)
        {
            Log.Error($"Wallet on earn {currencyID} fail!");
            return;
        }

        _currency[currencyID] = Plus(_currency[currencyID], amount);
        Progress.OnDataChanged(EventID.CurrencyChange);
    }

    public void OnSpent(CurrencyID currencyID, int amount)
    {
        if (amount <= 0 || _currency[currencyID] < amount)
        {
            Log.Error($"Wallet on spent {currencyID} fail!");
            return;
        }

        _currency[currencyID] -= amount;
        Progress.OnDataChanged(EventID.CurrencyChange);
    }

    public void OnEarnChest(ChestID chestID, int amount)
    {
        if (amount <= 0)
        {
            Log.Error($"Wallet on earn {chestID} fail!");
            return;
        }

        _chests[chestID] = Plus(_chests[chestID], amount);
        Progress.OnDataChanged(EventID.ChestChange);
    }

    /// <summary>Adds keys and turns every full set into a chest. Screens see those chests at their next refresh.</summary>
    public void OnEarnChestKey(ChestID chestID, int amount)
    {
        if (amount <= 0)
        {
            Log.Error($"Wallet on earn chest key {chestID} fail!");
            return;
        }

        _chestKeys[chestID] = Plus(_chestKeys[chestID], amount);
        if (_chestKeys[chestID] >= Constant.keyToChest)
        {
            _chests[chestID] = Plus(_chests[chestID], _chestKeys[chestID] / Constant.keyToChest);
            _chestKeys[chestID] %= Constant.keyToChest;
        }
        Progress.OnDataChanged();
    }

    public void OnChestOpenned(ChestID chestID)
    {
        _chests[chestID]--;
        _chestsOpened[chestID]++;
        Progress.OnDataChanged(EventID.ChestChange);
    }

    public void OnEarn(ItemID itemID) => OnUnEquipItem(itemID, 1);

    /// <summary>Takes the spare item at this position out of the wallet, for a team to carry.</summary>
    public void OnEquipItem(int itemIndex)
    {
        if (itemIndex < 0 || itemIndex >= _items.Count)
        {
            Log.Error($"Wallet on equip {itemIndex} fail!");
            return;
        }

        _items.RemoveAt(itemIndex);
        _itemsLevel.RemoveAt(itemIndex);
        Progress.OnDataChanged(EventID.ItemChange);
    }

    public void OnUnEquipItem(ItemID itemID, int itemLevel)
    {
        // At the item's own position, because a save may hold more levels than items.
        _itemsLevel.Insert(_items.Count, itemLevel);
        _items.Add(itemID);
        Progress.OnDataChanged(EventID.ItemChange);
    }
}

/// <summary>A count for each currency.</summary>
public sealed class CurrencyInt : EnumCounter<CurrencyID>;

/// <summary>A count for each kind of chest.</summary>
public sealed class ChestInt : EnumCounter<ChestID>;
