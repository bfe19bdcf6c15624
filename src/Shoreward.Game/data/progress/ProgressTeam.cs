namespace Shoreward.Game;

/// <summary>One of the player's teams: its commander, class, item, levels and energy.</summary>
public sealed class ProgressTeam
{
    private const ItemID NoItem = (ItemID)Constant.enumNone;
    private static readonly long Never = DateTime.MaxValue.Ticks;

    private readonly int _id;
    private readonly CommanderID _commanderID;
    private DefenderID _classID = DefenderID.Militia;
    private ItemID _itemID = NoItem;
    private int _classLevel;
    private int _itemLevel;
    private int _skillLevel;
    private int _energy = Constant.Progress.maxEnergy;
    private long _energyRecoverTick = Never;

    [NonSerialized]
    internal TeamStat? _runtimeStat;

    public ProgressTeam(int teamID, CommanderID commanderID)
    {
        _id = teamID;
        _commanderID = commanderID;
    }

    // For reading a save.
    private ProgressTeam() { }

    public int ID => _id;
    public CommanderID commanderID => _commanderID;
    public DefenderID classID => _classID;
    public ItemID itemID => _itemID;
    public int classLevel => _classLevel;
    public int itemLevel => _itemLevel;
    public int skillLevel => _skillLevel;
    public bool hasItem => _itemID != NoItem;
    public DateTime energyRecoverTime => new(_energyRecoverTick);
    public TeamStat RuntimeStat => _runtimeStat ?? TeamsStat.GetRuntimeStat(_id)!;

    /// <summary>The battles left before the team must rest. The first read after the rest is over refills it.</summary>
    public int energy
    {
        get
        {
            if (_energy == 0)
            {
                CatchUpWithClock();
                if (Device.Now.Ticks >= _energyRecoverTick)
                    RecoverEnergy();
            }
            return _energy;
        }
    }

    internal bool IsRepairable =>
        Enum.IsDefined(_commanderID)
        && (_classID, _classLevel)
            is
                (DefenderID.Militia, _)
                or
                (DefenderID.Infantry or DefenderID.Archer or DefenderID.Pike, > 0)
        && (!hasItem || Enum.IsDefined(_itemID))
        && _energyRecoverTick >= 0
        && _energyRecoverTick <= Never;

    /// <summary>Lowers levels that today's upgrade tables no longer have.</summary>
    public void RuntimeSetup()
    {
        // A save that was edited with its hash worked out anew passes the check, and levels index tables: below 0 they
        // would break every screen that shows the team. An item level without an item would offer an item in battle.
        var upgrades = Shortcut.Config.Upgrades;
        _classLevel = Math.Max(Math.Min(_classLevel, upgrades.GetMaxClassLevel(_classID)), 0);
        _skillLevel = Math.Max(Math.Min(_skillLevel, upgrades.GetMaxSkillLevel(_classID)), 0);
        _itemLevel = hasItem ? Math.Max(Math.Min(_itemLevel, upgrades.GetMaxItemLevel(_itemID)), 0) : 0;

        // An empty team refills, but one below empty would wait for ever.
        _energy = Math.Max(_energy, 0);
    }

    public void SetClass(DefenderID defenderID)
    {
        _classID = defenderID;
        _classLevel = 1;
        OnStatChanged();
    }

    public void SetEquipItem(ItemID itemID, int itemLevel)
    {
        _itemID = itemID;
        _itemLevel = itemLevel;
        OnStatChanged();
    }

    public void SetUnEquipItem()
    {
        if (hasItem)
            SetEquipItem(NoItem, 0);
    }

    public void IncreaseClassLevel() =>
        Increase(ref _classLevel, Constant.Progress.maxClassLevel, "IncreaseClassLevel fail! _classLevel");

    public void IncreaseSkillLevel() =>
        Increase(ref _skillLevel, Constant.Progress.maxSkillLevel, "IncreaseSkill fail! _skillLevel");

    public void IncreaseItemLevel() =>
        Increase(ref _itemLevel, Constant.Progress.maxItemLevel, "IncreaseItemLevel fail! _itemLevel");

    public void RecoverEnergy()
    {
        _energy = RuntimeStat.Team.EnergyMax;
        _energyRecoverTick = Never;
        Progress.OnDataChanged();
    }

    /// <summary>
    /// Brings the end of a rest that began while the clock ran ahead back to one rest from now, or the team would wait
    /// until the clock had caught up with it.
    /// </summary>
    private void CatchUpWithClock()
    {
        var latest = Device.Now.AddMinutes(Shortcut.Config.Common.CommanderRecoverEnergyTime).Ticks;
        if (_energyRecoverTick <= latest)
            return;
        _energyRecoverTick = latest;
        Progress.OnDataChanged();
    }

    /// <summary>Takes a battle's energy, and starts the rest when none is left. The formation saves afterwards.</summary>
    public void OnBattleEnd(bool commanderSurvive)
    {
        _energy = commanderSurvive ? Math.Max(0, _energy - 1) : 0;
        if (_energy == 0)
            _energyRecoverTick = Device.Now.AddMinutes(Shortcut.Config.Common.CommanderRecoverEnergyTime).Ticks;
    }

    private void Increase(ref int level, int max, string refusal)
    {
        if (level >= max)
        {
            Log.Error($"{refusal}: {level}");
            return;
        }

        level++;
        OnStatChanged();
    }

    private void OnStatChanged() => Progress.OnDataChanged(EventID.TeamStatChange, _id);
}
