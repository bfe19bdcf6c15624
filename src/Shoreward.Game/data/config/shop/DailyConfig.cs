namespace Shoreward.Game;

/// <summary>The gifts from which each day's free gift and ad gifts are drawn.</summary>
public sealed class DailyConfig
{
    internal List<DailyUnitConfig> _units = [];
    internal int _numberAdPerDay = 5;
    internal List<DailyUnitConfig> _unitsAds = [];

    public List<DailyUnitConfig> Units => _units;
    public int NumberAdPerDay => _numberAdPerDay;
    public List<DailyUnitConfig> UnitsAds => _unitsAds;
}

/// <summary>One gift of gems.</summary>
public sealed class DailyUnitConfig
{
    internal Sprite? _banner;
    internal int _gemQuantity;

    public Sprite? Banner => _banner;
    public int GemQuantity => _gemQuantity;
}
