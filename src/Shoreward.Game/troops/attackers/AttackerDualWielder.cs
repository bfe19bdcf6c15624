/*
 * Turns a skill cast into a jump that ends in a blast. StartCastSkill tells the brain that the
 * skill has begun and queues the leap, then Land strikes and tells the brain that it is over. The
 * landing point is fixed at the cast, so a target who walks off is not followed.
 */
namespace Shoreward.Game;

/// <summary>A raider whose skill is to leap at a defender and scatter everyone where he lands.</summary>
public sealed class AttackerDualWielder : Attacker
{
    private Defender _skillTarget = null!;
    private AttackerDualWielderSEC _skillConfig = null!;

    public override void StartCastSkill(object[] param)
    {
        base.StartCastSkill(param);
        (_skillTarget, _skillConfig) = ((Defender)param[0], (AttackerDualWielderSEC)_stat.skillExtra!);
        _attackerBrain.OnSkillStart(_skillTarget);

        var landing = Ground.Nearest(_skillTarget.Position);
        Face(landing);
        StartAction()
            .Then(
                Transform
                    .TweenJump(landing, Chance.Range(_skillConfig.JumpForceRange), _skillConfig.JumpDuration)
                    .Linear()
            )
            .Call(Land);
    }

    private void Land()
    {
        // The blast is centred on the raider, so it must wait until the tween has brought him to
        // the landing point.
        Blast.Around(this, _skillConfig.AoeRange, _stat.attackSkill);
        EffectHelper.PlayVFX(EffectHelper.Config.SkillDualWielderGrounding, Position);
        _attackerBrain.OnSkillStop();
    }
}
