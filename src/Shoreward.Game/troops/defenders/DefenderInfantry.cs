namespace Shoreward.Game;

/// <summary>A swordsman, whose skill is to leap onto an area and slam the ground.</summary>
public sealed class DefenderInfantry : Defender
{
    public override void StartCastSkill(object[] param)
    {
        base.StartCastSkill(param);
        JumpAndSlam(param, (DefenderInfantrySEC)_stat.skillExtra!);
    }
}
