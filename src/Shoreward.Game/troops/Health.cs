namespace Shoreward.Game;

/// <summary>A troop's hit points. Only the holder of the troop's key can take them.</summary>
public sealed class Health
{
    private Troop _troop = null!;
    private float _totalHealth;
    private float _remainHealth;
    private Key _troopKey = null!;

    public float Total => _totalHealth;
    public float Remaining => _remainHealth;
    public bool IsRunout => _remainHealth <= 0;

    public void Setup(Troop troop, Key key, float totalHealth)
    {
        (_troop, _troopKey) = (troop, key);
        _totalHealth = _remainHealth = totalHealth;
    }

    public void ReduceHealth(Key key, float amount)
    {
        if (key != _troopKey || IsRunout)
            return;
        _remainHealth = MathF.Max(_remainHealth - amount, 0);
        OnHealthChanged();
    }

    /// <summary>Troops show no health bar, so nothing follows from a change.</summary>
    public void OnHealthChanged() { }
}
