/*
 * Leaves the movement to Charge and answers its phases with animations and a trail. The trail
 * starts with the run and ends at Done, or in CancelAction, since a charge cut short does not
 * reach Done.
 */
namespace Shoreward.Game;

/// <summary>A pikeman, whose skill is to charge across to an area through everyone in the way.</summary>
public sealed class DefenderPike : Defender
{
    private DefenderPikeSEC _skillConfig = null!;
    private EffectUnit? _trailFX;

    public override void StartCastSkill(object[] param)
    {
        base.StartCastSkill(param);
        _skillConfig = (DefenderPikeSEC)_stat.skillExtra!;
        Charge(param, _skillConfig);
    }

    protected override void OnChargePhase(ChargePhase phase)
    {
        switch (phase)
        {
            // Comes both before and after the run, so the trail is still on during the second one.
            case ChargePhase.Brace:
                _brain.RequestChangeInhouseAnim(_defenderBrain.Skill, AnimGroup.ReadyFight);
                break;
            case ChargePhase.Run:
                _brain.RequestChangeInhouseAnim(_defenderBrain.Skill, AnimGroup.Skill);
                _trailFX = EffectHelper.PlayVFX(EffectHelper.Config.SkillPikeTrail, Transform, Position + Vec.Up);
                break;
            case ChargePhase.Done:
                StopTrail();
                break;
        }
    }

    protected override void CancelAction()
    {
        base.CancelAction();
        StopTrail();
    }

    private void StopTrail()
    {
        _trailFX?.StopLoopEffect();
        // Cleared so that a later cancel does not stop an effect that this charge has already let
        // go.
        _trailFX = null;
    }
}
