/*
 * Picks the commander's part in a skill by his team's class: he leaps or charges with the soldiers
 * through the methods shared in Defender, or waits out an archers' volley in a routine. Setup
 * takes the class, the item and its config from the team, so it must run before any cast. While he
 * has soldiers, the hits he takes are passed on with no damage.
 */
namespace Shoreward.Game;

/// <summary>A team's leader, who joins in its skill, carries its item, and can be hurt only when he stands alone.</summary>
public sealed partial class DefenderCommander : Defender
{
    private CommanderID _commanderID;
    private DefenderID _teamClassID;
    private Routine? _ieSkillArcher;

    public CommanderID commanderID => _commanderID;
    public DefenderID teamClassID => _teamClassID;

    /// <summary>
    /// The soldiers' skill settings, not the commander's own, so that he moves as they do. Their
    /// type must fit _teamClassID, or the casts in StartCastSkill throw.
    /// </summary>
    private SkillExtraConfig TeamSkill => ((DefenseTeam)_team).runtimeStat.Member.skillExtra!;

    public void Setup(CommanderID commanderID, DefenseTeam defenseTeam, DefenderID defenderID)
    {
        _commanderID = commanderID;
        Setup(defenseTeam, defenderID);
        _teamClassID = defenseTeam.progressData.classID;
        _itemID = defenseTeam.progressData.itemID;
        _itemConfig = defenseTeam.runtimeStat.Item;
    }

    /// <summary>The seconds that his team needs in a house.</summary>
    public float GetRecoverTime() => _stat.CommanderExtraStat.RecoverTime;

    public override void StartCastSkill(object[] param)
    {
        base.StartCastSkill(param);
        switch (_teamClassID)
        {
            case DefenderID.Infantry:
                JumpAndSlam(param, (DefenderInfantrySEC)TeamSkill);
                break;
            case DefenderID.Pike:
                Charge(param, (DefenderPikeSEC)TeamSkill);
                break;
            case DefenderID.Archer:
                _defenderBrain.OnSkillStart();
                // A routine left from an earlier volley would otherwise call OnSkillStop in the
                // middle of this one.
                _ieSkillArcher?.Stop();
                _ieSkillArcher = StartRoutine(DirectVolley());
                break;
            default:
                throw new NotImplementedException();
        }
    }

    /// <summary>
    /// The count includes himself, so 2 means that one soldier is left.
    /// </summary>
    internal override bool IsShieldedByTeam => _team.troops.Count >= 2;

    /// <summary>
    /// The base method still runs with zero damage, so it receives the attack's position and
    /// effects as usual.
    /// </summary>
    protected override void OnAttacked(
        Vector3 attackPosition,
        AttackEffectUnit? attackEffect,
        AttackEffectUnit? deadEffect,
        float damage
    ) => base.OnAttacked(attackPosition, attackEffect, deadEffect, IsShieldedByTeam ? 0 : damage);

    private IEnumerable<Resume> DirectVolley()
    {
        // One archer stands for the whole team here. If none is left, the skill ends at once.
        if (_team.troops.Find(static troop => !troop.IsCommander) is { } archer)
        {
            // The archer may be told to cast only after the commander.
            do yield return Resume.NextFrame;
            while (archer.IsSkilling);
        }
        _defenderBrain.OnSkillStop();
    }
}
