namespace Shoreward.Game;

/// <summary>One upgrade level: its price in coins and what it changes.</summary>
public sealed class UpgradeUnit
{
    internal int _cost = 3;
    internal List<UgradeUnitAffect> _affects = [];

    public int Cost => _cost;
    public List<UgradeUnitAffect> Affects => _affects;
}

/// <summary>One change to one stat.</summary>
public sealed class UgradeUnitAffect(UpgradeID affectID, AddType addType, float amount)
{
    internal UpgradeID _affectID = affectID;
    internal AddType _addType = addType;
    internal float _amount = amount;

    public UgradeUnitAffect()
        : this((UpgradeID)Constant.enumNone, AddType.Add, 0.1f) { }

    public UpgradeID AffectID => _affectID;
    public AddType AddType => _addType;
    public float Amount => _amount;

    internal void LogUnhandled() => Log.Info($"Not implement for {_affectID}");
}
