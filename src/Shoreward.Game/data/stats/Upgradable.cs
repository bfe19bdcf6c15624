namespace Shoreward.Game;

/// <summary>
/// A block of tuning whose run-time copies take upgrades. A copy is bound to its owner's key and to the block it was
/// cloned from; percentages are taken of that base, so effects add up and never compound.
/// </summary>
public abstract class Upgradable<T>
    where T : Upgradable<T>
{
    [NonSerialized]
    protected Key? _runtimeKey;

    [NonSerialized]
    protected T _base = null!;

    public virtual void RuntimeSetup(Key key, T baseConfig)
    {
        _runtimeKey = key;
        _base = baseConfig;
    }

    /// <summary>Applies the effect when the key is the one this copy was bound to.</summary>
    public void RuntimeUpdate(Key key, UgradeUnitAffect affect)
    {
        if (key == _runtimeKey && !TryApply(key, affect))
            affect.LogUnhandled();
    }

    /// <summary>False when the effect names no stat of this block.</summary>
    protected abstract bool TryApply(Key key, UgradeUnitAffect affect);

    protected static float Amount(float baseStat, UgradeUnitAffect affect) =>
        TeamsStat.CalculateAddAmount(baseStat, affect);

    protected static int Amount(int baseStat, UgradeUnitAffect affect) =>
        TeamsStat.CalculateAddAmount(baseStat, affect);

    protected static Vector2 Amount(Vector2 baseStat, UgradeUnitAffect affect) =>
        TeamsStat.CalculateAddAmount(baseStat, affect);
}

/// <summary>An upgradable block that is an asset of its own, shared until someone clones it on purpose.</summary>
public abstract class UpgradableAsset<T> : Upgradable<T>, IConfigAsset
    where T : UpgradableAsset<T>
{
    [field: NonSerialized]
    public string Name { get; set; } = "";
}
