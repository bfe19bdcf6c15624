namespace Shoreward.Game;

/// <summary>A raider. The kinds differ only in how their blows land, and in the three skills.</summary>
public abstract class Attacker : Troop
{
    protected AttackerBrain _attackerBrain = null!;

    private AttackerID _attackerID;

    public AttackerID attackerID => _attackerID;
    public bool onBoat => _attackerBrain.onBoat;

    /// <summary>Thrown from his boat, he has come to rest on the land.</summary>
    internal void OnThrownAshore() => _attackerBrain.OnThrownAshore();

    public override bool IsTargetable => SceneObject.IsActiveInTree && !_brain.InState(EState.Die);
    public override bool IsDamageable => IsTargetable && !IsSkilling && !_brain.IsThrown;

    /// <summary>Whether what the skill casts at its target flies in a line rather than an arc.</summary>
    internal virtual bool SkillThrowsStraight => false;

    protected static TemplateHolder Templates => Shortcut.Config.Templates;

    /// <summary>The kind's own stats in a story battle; in an endless run, a copy that grows with each loop of the days.</summary>
    public static TroopStatConfig GetRuntimeStat(TroopStatConfig baseStat)
    {
        if (Shortcut.BattleInfo.IsStory)
            return baseStat;
        var stat = CloneUtil.GenerateDeepClone(baseStat);
        var loops = GameManager.Ins.Battlefield.Island.EndlessWaves.GetNLoop();
        if (loops <= 0)
            return stat;

        var (key, common) = (new Key(), Shortcut.Config.Common);
        stat.RuntimeSetup(key, baseStat);
        stat.RuntimeUpdate(
            key,
            new(UpgradeID.Health, AddType.AddPercent, common.EndlessHealthAddPercentPerLoop * loops)
        );
        stat.RuntimeUpdate(
            key,
            new(UpgradeID.AttackDelay, AddType.AddPercent, common.EndlessAttackDelayAddPercentPerLoop * loops)
        );
        return stat;
    }

    public void Setup(AttackTeam attackTeam, AttackerID attackerID, Vector3 boatAnchor)
    {
        _attackerID = attackerID;
        var config = Shortcut.Config.Troops.GetTroop(attackerID);
        Setup(attackTeam, GetRuntimeStat(config.Stat), config.Animation, _attackerBrain = new AttackerBrain());
        OnBoat(boatAnchor);
    }

    public void OnBoat(Vector3 boatAnchor) => _attackerBrain.OnBoat(boatAnchor);

    public void OffBoat(Vector3[] departPath) => _attackerBrain.OffBoat(departPath);

    public void CommandTargetHouse(House house, Vector3 standPosition) =>
        _attackerBrain.CommandTargetHouse(house, standPosition);

    public void CommandThrowHouse()
    {
        _attackerBrain.CommandThrowHouse();
        Shortcut.Audio.PlaySound(Shortcut.Config.Audio.Sound.Battle.ThrowTorch);
    }

    /// <summary>Throws a torch.</summary>
    public void RequestAttack(Key key, House targetHouse)
    {
        if (key == _selfKey)
            PoolHelper.GetPoolableObject<Torch>(Templates.TorchTemplate)!.SetupAndFire(this, targetHouse);
    }
}
