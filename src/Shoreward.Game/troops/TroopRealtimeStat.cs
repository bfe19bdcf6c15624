/*
 * Setup keeps the troop's range settings, and each read of a range multiplies one by a bonus from
 * the troop's current height.
 */
namespace Shoreward.Game;

/// <summary>A troop's ranges where it stands now: archers reach farther from high ground.</summary>
public sealed class TroopRealtimeStat
{
    private Troop _troop = null!;
    private bool _isArcher;
    private TroopStatRangeConfig _range = null!;
    private float _increaseRangePerMeter;

    public float rangeAttack => _range.attack * HeightBonus;
    public float rangeChase => _range.chase * HeightBonus;
    public float rangeSight => _range.sight * HeightBonus;

    /// <summary>
    /// With an increase of 0.1, an archer at Y = 5 gets 1 + 5 * 0.1 = 1.5 times the range.
    /// </summary>
    private float HeightBonus => _isArcher ? 1 + _troop.Position.Y * _increaseRangePerMeter : 1;

    public void Setup(Troop troop)
    {
        _troop = troop;
        _isArcher = troop.Stat.Classify.IsArcher;
        _range = troop.Stat.range;
        _increaseRangePerMeter = troop.Stat.ArcherExtraStat.RangeIncreasePerMeter;
    }
}
