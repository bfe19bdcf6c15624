namespace Shoreward.Game;

/// <summary>What a hit does to the body of each kind of target.</summary>
public sealed class AttackEffectConfig : UpgradableAsset<AttackEffectConfig>
{
    internal AttackEffectUnit _deadEffect = new();
    internal Dictionary<AttackerID, AttackEffect4Attacker> _attackerEffects = [];
    internal Dictionary<DefenderID, AttackEffect4Defender> _defenderEffects = [];

    /// <summary>The effects of a hit, if it has one, and of a killing hit on this troop where it stands.</summary>
    public (AttackEffectUnit? hit, AttackEffectUnit dead) GetEffect(Troop troop) =>
        troop is Attacker raider
            ? GetEffect(raider.attackerID, raider.onBoat)
            : GetEffect(((Defender)troop).defenderID);

    /// <summary>The effects of a hit, if it has one, and of a killing hit on a defender.</summary>
    public (AttackEffectUnit? hit, AttackEffectUnit dead) GetEffect(DefenderID defenderID) =>
        (_defenderEffects.GetValueOrDefault(defenderID)?.Pick(isOnBoat: false), _deadEffect);

    /// <summary>The effects of a hit, if it has one, and of a killing hit on a raider.</summary>
    public (AttackEffectUnit? hit, AttackEffectUnit dead) GetEffect(AttackerID attackerID, bool isOnBoat) =>
        (_attackerEffects.GetValueOrDefault(attackerID)?.Pick(isOnBoat), _deadEffect);

    public override void RuntimeSetup(Key key, AttackEffectConfig baseConfig)
    {
        base.RuntimeSetup(key, baseConfig);
        foreach (var (id, entry) in _attackerEffects)
            entry.Bind(key, baseConfig._attackerEffects[id]);
        foreach (var (id, entry) in _defenderEffects)
            entry.Bind(key, baseConfig._defenderEffects[id]);
    }

    protected override bool TryApply(Key key, UgradeUnitAffect affect)
    {
        if (affect.AffectID != UpgradeID.AttackEffect)
            return false;

        foreach (var entry in _attackerEffects.Values)
            entry.Upgrade(key, affect);
        foreach (var entry in _defenderEffects.Values)
            entry.Upgrade(key, affect);
        return true;
    }
}
