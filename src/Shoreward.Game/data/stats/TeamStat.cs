/*
 * Works out the stats one team fights with, from the shared config and that team's saved class,
 * item and levels. ReCalculateStat clones the config blocks and binds them to this object's key,
 * gathers the effects the team has earned, then routes each to the block that owns the stat. The
 * blocks are null until that first run, which TeamsStat makes right after construction. Later runs
 * replace the blocks, so read them through the properties again after a change instead of keeping
 * one.
 */
namespace Shoreward.Game;

/// <summary>One team's own copies of the stat blocks, with the upgrades of its levels applied.</summary>
public sealed class TeamStat(ProgressTeam progressTeam)
{
    /// <summary>
    /// The live team, not a snapshot: each recalculation reads its current class, item and levels.
    /// </summary>
    private readonly ProgressTeam _progress = progressTeam;
    private readonly List<UgradeUnitAffect> _affectUnits = [];
    private TroopStatConfig _commander = null!;
    private TroopStatConfig _member = null!;
    private TeamStatConfig _team = null!;
    private ItemConfig _item = null!;
    /// <summary>
    /// Blocks accept an effect only with the key they were bound to, so this team's effects cannot
    /// land on a block bound to another key.
    /// </summary>
    private readonly Key _key = new();

    public TroopStatConfig Commander => _commander;
    public TroopStatConfig Member => _member;
    public TeamStatConfig Team => _team;

    /// <summary>The carried item; a default record, which cannot be cast, when there is none.</summary>
    public ItemConfig Item => _item;

    /// <summary>Starts again from fresh clones, so that no effect is ever counted twice.</summary>
    public void ReCalculateStat()
    {
        // The order is fixed: effects need bound clones to land on, and must be collected before
        // they are routed. Skipping the first step would add the effects on top of the previous
        // run's results.
        ReInitCloneFields();
        ReCalculateAffectUnits();
        ReCalculateRuntimeStat();
    }

    private void ReInitCloneFields()
    {
        var config = Shortcut.Config;

        // Troop configs are shared between teams, so upgrades go to a clone. The untouched config
        // is passed along as the base from which percentages are taken.
        var commander = config.Troops.GetTroop(_progress.commanderID).Stat;
        _commander = CloneUtil.GenerateDeepClone(commander);
        _commander.CommanderExtraStat.RuntimeSetup(_key, commander.CommanderExtraStat);

        var member = config.Troops.GetTroop(_progress.classID).Stat;
        _member = CloneUtil.GenerateDeepClone(member);
        BindMember(member);

        _team = CloneUtil.GenerateDeepClone(config.TeamConfig);
        _team.RuntimeSetup(_key, config.TeamConfig);

        // Without an item the default record stays unbound, and so ignores a commander's item trait.
        _item = new ItemConfig();
        if (config.Items[_progress.itemID] is { } item)
        {
            // Copies the config's values into the record created above, which is then bound like
            // the other blocks.
            CloneUtil.JsonDeepClone(item, _item);
            _item.RuntimeSetup(_key, item);
            // An item may have no attack block; ItemAttackDamage effects are then dropped in
            // Route.
            _item.AttackConfig?.RuntimeSetup(_key, item.AttackConfig!);
        }
    }

    // Order matters: binding a block clones the assets inside it, and those clones are bound after it.
    private void BindMember(TroopStatConfig member)
    {
        _member.RuntimeSetup(_key, member);
        _member.attackNormal.RuntimeSetup(_key, member.attackNormal);
        _member.range.RuntimeSetup(_key, member.range);
        _member.ArcherExtraStat.RuntimeSetup(_key, member.ArcherExtraStat);
        // Not every class has extra skill data. The null check is on the clone, and the config's
        // block is taken to be present whenever the clone's is.
        _member.skillExtra?.RuntimeSetup(_key, member.skillExtra!);
        _member.attackSkill.RuntimeSetup(_key, member.attackSkill);
        (_member.skillExtra as DefenderArcherSEC)?.RuntimeSetup2(_key, (DefenderArcherSEC)member.skillExtra!);
        _member.attackNormal.effect?.RuntimeSetup(_key, member.attackNormal.effect!);
        _member.attackSkill.effect?.RuntimeSetup(_key, member.attackSkill.effect!);
        _member.move.RuntimeSetup(_key, member.move);
    }

    private void ReCalculateAffectUnits()
    {
        var upgrades = Shortcut.Config.Upgrades;
        // The list is reused between runs, so without this the last run's effects would be applied
        // again beside the new ones.
        _affectUnits.Clear();
        // Militia takes no class or skill effects, whatever levels are saved, so the upgrade
        // tables are not looked up for it.
        if (_progress.classID != DefenderID.Militia)
        {
            Collect(upgrades.Class[_progress.classID], _progress.classLevel);
            Collect(upgrades.Skill[_progress.classID], _progress.skillLevel);
        }
        // A commander's trait has no levels: its effects apply in full from the start.
        if (upgrades.Commander.GetCommander(_progress.commanderID) is { } trait)
            _affectUnits.AddRange(trait.Affects);
        if (_progress.hasItem)
            Collect(upgrades.Item.GetItem(_progress.itemID), _progress.itemLevel);
    }

    private void Collect(List<UpgradeUnit> levels, int level)
    {
        // Levels are cumulative: level 3 takes entries 0, 1 and 2, and level 0 takes none. A level
        // above the list's length would throw, which is why ProgressTeam.RuntimeSetup lowers saved
        // levels to the tables' maximum.
        for (var i = 0; i < level; i++)
            _affectUnits.AddRange(levels[i].Affects);
    }

    private void ReCalculateRuntimeStat()
    {
        foreach (var affect in _affectUnits)
            Route(affect);
    }

    /// <summary>
    /// Sends an effect to the block holding its stat, and that block's TryApply does the sum. A new
    /// UpgradeID needs a case here as well as support in its block; without the case it is only
    /// logged.
    /// </summary>
    private void Route(UgradeUnitAffect affect)
    {
        switch (affect.AffectID)
        {
            case UpgradeID.NormalAttackDamage:
                _member.attackNormal.RuntimeUpdate(_key, affect);
                break;
            case UpgradeID.Defense or UpgradeID.AttackDelay or UpgradeID.AttackEffectResistant:
                _member.RuntimeUpdate(_key, affect);
                break;
            case UpgradeID.Range:
                _member.range.RuntimeUpdate(_key, affect);
                break;
            case UpgradeID.ArcherRange:
                // For other classes the effect is dropped without a log entry, since a source such
                // as a commander's trait can carry it whatever the team's class.
                if (_progress.classID == DefenderID.Archer)
                    _member.range.RuntimeUpdate(_key, affect);
                break;
            case UpgradeID.ArcherHitTargetRate:
                _member.ArcherExtraStat.RuntimeUpdate(_key, affect);
                break;
            case UpgradeID.SkillYDistance
            or UpgradeID.SkillXZDistance
            or UpgradeID.SkillAOERange
            or UpgradeID.SkillCooldown:
                _member.skillExtra?.RuntimeUpdate(_key, affect);
                break;
            case UpgradeID.SkillAttackDamage:
                _member.attackSkill.RuntimeUpdate(_key, affect);
                break;
            case UpgradeID.SkillArcherNumberArrow or UpgradeID.SKillArcherShootWidthLenght:
                (_member.skillExtra as DefenderArcherSEC)?.RuntimeUpdate2(_key, affect);
                break;
            case UpgradeID.AttackEffect:
                // One effect strengthens both the normal attack and the skill, each measured
                // against its own base; an attack without an effect asset is passed over.
                _member.attackNormal.effect?.RuntimeUpdate(_key, affect);
                _member.attackSkill.effect?.RuntimeUpdate(_key, affect);
                break;
            case UpgradeID.Speed:
                _member.move.RuntimeUpdate(_key, affect);
                break;
            case UpgradeID.RecoverTime:
                // The one case that changes the commander's block; the other troop effects go to
                // the member's.
                _commander.CommanderExtraStat.RuntimeUpdate(_key, affect);
                break;
            // These belong to the team as a whole, including its costs, energy and win bonuses.
            // ProgressTeam.RecoverEnergy reads the resulting EnergyMax when it refills a team.
            case UpgradeID.SkillUpgradeCost
            or UpgradeID.ItemUpgradeCost
            or UpgradeID.TeamTroopCount
            or UpgradeID.Energy
            or UpgradeID.ItemWarHornTroopNumber
            or UpgradeID.ItemCastTime
            or UpgradeID.BonusCoinPerWin
            or UpgradeID.WinGem:
                _team.RuntimeUpdate(_key, affect);
                break;
            case UpgradeID.ItemAttackDamage:
                _item.AttackConfig?.RuntimeUpdate(_key, affect);
                break;
            case UpgradeID.ItemCooldown:
                _item.RuntimeUpdate(_key, affect);
                break;
            default:
                affect.LogUnhandled();
                break;
        }
    }
}
