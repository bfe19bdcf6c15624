namespace Shoreward.Game;

/// <summary>A swordsman, whose skill is to leap onto an area and slam the ground.</summary>
public sealed class DefenderInfantry : Defender
{
    private DefenderInfantrySEC _skillConfig = null!;

    public override void StartCastSkill(object[] param)
    {
        base.StartCastSkill(param);
        _skillConfig = (DefenderInfantrySEC)_stat.skillExtra!;
        JumpAndSlam(param, _skillConfig);
    }
}
