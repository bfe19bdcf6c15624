namespace Shoreward.Game;

/// <summary>The answers of the game's data that depend on a living troop.</summary>
public static class TroopLookups
{
    /// <summary>The pause between two blows. A commander of archers or pikes takes his time, like his soldiers.</summary>
    public static float AttackDelay(this TroopStatConfig stat, Troop troop) =>
        troop is DefenderCommander { teamClassID: DefenderID.Archer or DefenderID.Pike }
            ? stat.CommanderExtraStat.ArcherPikeAttackDelay
            : stat.attackDelay;

    /// <summary>What a hit does to this troop if it survives, and if it does not.</summary>
    public static (AttackEffectUnit? hit, AttackEffectUnit? dead) GetEffect(
        this AttackEffectConfig effects,
        Troop troop
    ) =>
        troop is Attacker raider
            ? effects.GetEffect(raider.attackerID, raider.onBoat)
            : effects.GetEffect(((Defender)troop).defenderID);
}
