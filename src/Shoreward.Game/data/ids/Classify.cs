/*
 * Carries a troop kind's identifiers and derives from them whether it is a commander, an archer or
 * a boss.
 */
namespace Shoreward.Game;

/// <summary>The identity of a troop kind; the identifiers that do not apply to it stay unset.</summary>
public sealed class Classify
{
    /// <summary>
    /// Unset is -1, which no defender, commander or attacker member uses, so a fresh instance
    /// answers false to all three questions.
    /// </summary>
    internal SideID _sideID = (SideID)Constant.enumNone;
    internal DefenderID _defenderID = (DefenderID)Constant.enumNone;
    internal CommanderID _commanderID = (CommanderID)Constant.enumNone;
    internal AttackerID _attackerID = (AttackerID)Constant.enumNone;

    public SideID sideID => _sideID;
    public DefenderID defenderID => _defenderID;
    public CommanderID commanderID => _commanderID;
    public AttackerID attackerID => _attackerID;

    public bool IsCommander => _defenderID == DefenderID.Commander;

    /// <summary>
    /// Looks at the troop's own kind, so a commander leading archers is not an archer here.
    /// </summary>
    public bool IsArcher =>
        _defenderID == DefenderID.Archer
        || _attackerID
            is AttackerID.S1_Archer
                or AttackerID.S1_BruteArcher
                or AttackerID.S2_Archer
                or AttackerID.B1_ArcherGolem;

    public bool IsBoss => _sideID == SideID.Attack && QvIsBoss(_attackerID);

    /// <summary>
    /// Bosses are listed by member, not by name or value range, so a new boss counts only once it
    /// is added here.
    /// </summary>
    public static bool QvIsBoss(AttackerID attackerID) =>
        attackerID
            is AttackerID.B1_BruteTroll
                or AttackerID.B1_HuscarlGoblin
                or AttackerID.B1_BruteOrc
                or AttackerID.B1_ArcherGolem
                or AttackerID.B1_BruteOrcDrum
                or AttackerID.B2_BruteLongAxe;
}
