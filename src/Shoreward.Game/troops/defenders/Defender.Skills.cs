namespace Shoreward.Game;

// The jump and the charge, which a commander makes along with his soldiers.
// A cast's parameters are the target area, the soldier's slot in it and, for archers and pikes, the team's centre.
public abstract partial class Defender
{
    protected void JumpAndSlam(object[] param, DefenderInfantrySEC skill)
    {
        var landing = Ground.Near(((GatherArea)param[0]).position + (Vector3)param[1], skill.JumpOffsetMax);
        Face(landing);
        StartAction()
            .Wait(Chance.Range(0, skill.StartDelayMax))
            .Call(TakeOff)
            .Then(Transform.TweenJump(landing, Chance.Range(skill.JumpForceRange), skill.JumpDuration).Linear())
            .Call(Slam)
            .Wait(Chance.Range(0, skill.EndDelayMax))
            .Call(_defenderBrain.OnSkillStop);

        // Knocked off his feet while he waited, a soldier stays behind.
        void TakeOff()
        {
            if (!_defenderBrain.OnSkillStart())
                CancelAction();
        }

        void Slam()
        {
            Blast.Around(this, skill.AoeRange, _stat.attackSkill);
            EffectHelper.PlayVFX(EffectHelper.Config.SkillInfantryGrounding, Position);
        }
    }

    protected void Charge(object[] param, DefenderPikeSEC skill)
    {
        if (!_defenderBrain.OnSkillStart())
            return;
        var area = (GatherArea)param[0];
        var end = Ground.Near(area.position + (Vector3)param[1], skill.OffsetMax);

        // Timed by the team's distance and not the soldier's, so that the whole rank strikes together.
        var seconds = Vector3.Distance((Vector3)param[2], area.center) / skill.Velocity;
        Face(end);
        OnChargePhase(ChargePhase.Brace);
        StartAction()
            .Wait(Chance.Range(skill.StartDelayRange))
            .Call(() => OnChargePhase(ChargePhase.Run))
            .Then(
                Transform
                    .TweenMove(end, seconds)
                    .Linear()
                    .OnStep(() => Blast.Around(this, skill.AoeRange, _stat.attackSkill))
            )
            .Call(() => OnChargePhase(ChargePhase.Brace))
            .Wait(Chance.Range(0, skill.EndDelayMax))
            .Call(() => OnChargePhase(ChargePhase.Done))
            .Call(_defenderBrain.OnSkillStop);
    }

    protected virtual void OnChargePhase(ChargePhase phase) { }

    protected enum ChargePhase
    {
        Brace,
        Run,
        Done,
    }
}
