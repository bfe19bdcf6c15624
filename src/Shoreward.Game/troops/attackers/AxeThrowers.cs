/*
 * Lets the animation time the skill: StartCastSkill stores the target and informs the brain, the
 * clip's mid event throws a pooled axe, and its end event stops the skill. Subclasses supply the
 * axe's template. The handlers stay subscribed after the cast, so both check IsSkilling before
 * they act.
 */
namespace Shoreward.Game;

/// <summary>A raider whose skill is to throw an axe before he closes in.</summary>
public abstract class AxeThrower : Attacker
{
    private Defender _skillTarget = null!;

    internal override bool SkillThrowsStraight => true;

    protected abstract Template AxeTemplate { get; }

    public override void StartCastSkill(object[] param)
    {
        base.StartCastSkill(param);
        _skillTarget = (Defender)param[0];
        _attackerBrain.OnSkillStart(_skillTarget);
        Face(_skillTarget.Position);

        // Removing first keeps one subscription however often he casts; otherwise a second cast
        // would throw two axes for each event.
        _animator.skillMid -= OnSkillMid;
        _animator.skillMid += OnSkillMid;
        _animator.skillEnd -= OnSkillEnd;
        _animator.skillEnd += OnSkillEnd;
    }

    public void OnSkillMid()
    {
        if (IsSkilling)
            PoolHelper.GetPoolableObject<Axe>(AxeTemplate)!.SetupAndFire(this, _stat.attackSkill, _skillTarget);
    }

    public void OnSkillEnd()
    {
        if (IsSkilling)
            _attackerBrain.OnSkillStop();
    }
}

public sealed class AttackerHuscarl : AxeThrower
{
    protected override Template AxeTemplate => Templates.AxeS1HuscarlTemplate;
}

public sealed class AttackerB1HuscarlGoblin : AxeThrower
{
    protected override Template AxeTemplate => Templates.AxeB1HuscarlGoblinTemplate;

    protected override void Strike(Troop target)
    {
        // This kind needs both attackExtra and its VFX in its stats, as neither is checked for
        // null.
        base.Strike(target);
        EffectHelper.PlayVFX(_stat.attackExtra!.VFX!, target.Position);
    }
}
