/*
 * Fires the volley on animation events. StartCastSkill lays out a lane and resets the arrow count,
 * each mid event shoots at the next point along the lane, and the end event stops the skill once
 * the count reaches NumberArrow. Until then an end event does nothing, so the clip's events must
 * go on coming for the skill to finish.
 */
namespace Shoreward.Game;

/// <summary>An archer, whose skill is a volley that walks across a rectangle, one lane for each bow.</summary>
public sealed class DefenderArcher : Defender
{
    private int _skillArrowShooted;
    private Vector3 _skillShootStart;
    private Vector3 _skillShootEnd;
    private DefenderArcherSEC _skillConfig = null!;

    public override void StartCastSkill(object[] param)
    {
        base.StartCastSkill(param);
        if (!_defenderBrain.OnSkillStart())
            return;
        var area = (GatherArea)param[0];
        _skillConfig = (DefenderArcherSEC)_stat.skillExtra!;
        Face(area.center);

        // The commander has no bow in the volley, so he must not take up a lane.
        var archers = _team.troops.FindAll(static troop => !troop.IsCommander);
        CalculateSkillShootParams((Vector3)param[2], area, archers.IndexOf(this), archers.Count);
        _skillArrowShooted = 0;

        _animator.skillMid -= OnSkillMid;
        _animator.skillMid += OnSkillMid;
        _animator.skillEnd -= OnSkillEnd;
        _animator.skillEnd += OnSkillEnd;
    }

    /// <summary>Lays this archer's lane through the rectangle on the area, from the edge that faces the source.</summary>
    public void CalculateSkillShootParams(Vector3 source, GatherArea area, int index, int nArcher)
    {
        var inward = (area.center - source).QvGround().Unit();
        var across = Rotations.AboutUp(90).Apply(inward) * _skillConfig.ShootWidth;
        // With four archers the lanes are 0, 0.25, 0.5 and 0.75, which puts them at 0.5, 0.25, 0
        // and -0.25 of ShootWidth from the centre line.
        var lane = Math.Clamp((float)index / nArcher, 0, 1);
        _skillShootStart = area.center - inward * (_skillConfig.ShootLenght / 2) + across * (0.5f - lane);
        _skillShootEnd = _skillShootStart + inward * _skillConfig.ShootLenght;
    }

    public void OnSkillMid()
    {
        if (!IsSkilling || _skillArrowShooted >= _skillConfig.NumberArrow)
            return;
        // With five arrows the points lie at 0, 0.2, 0.4, 0.6 and 0.8 of the way along the lane.
        var point = Vector3.Lerp(
            _skillShootStart,
            _skillShootEnd,
            (float)_skillArrowShooted / _skillConfig.NumberArrow
        );
        PoolHelper
            .GetPoolableObject<Arrow>(Shortcut.Config.Templates.ArrowTemplate)!
            .SetupAndFire(this, _stat.attackSkill, point, _skillConfig.ShootHeight);
        _skillArrowShooted++;
    }

    public void OnSkillEnd()
    {
        if (_skillArrowShooted >= _skillConfig.NumberArrow)
            _defenderBrain.OnSkillStop();
    }

    protected override void Strike(Troop target) => ShootArrow(target);
}
