/*
 * Overrides Strike to blast the opposing side around the target with the attackNormal stats,
 * leaving subclasses to choose only whether an impact effect is shown.
 */
namespace Shoreward.Game;

/// <summary>A raider whose blow hits every defender round its target.</summary>
public abstract class SweepingAttacker : Attacker
{
    /// <summary>
    /// When false, the VFX is not read and may be left unset, but attackExtra is still needed for
    /// its range.
    /// </summary>
    protected virtual bool ShowsImpact => true;

    protected override void Strike(Troop target)
    {
        var (centre, sweep) = (target.Position, _stat.attackExtra!);
        Blast.Hit(_side.OpponentSide, centre, sweep.AoeRange, Position, _stat.attackNormal);
        if (ShowsImpact)
            EffectHelper.PlayVFX(sweep.VFX!, centre);
    }
}

public sealed class AttackerS2Brute : SweepingAttacker
{
    protected override bool ShowsImpact => false;
}

public sealed class AttackerB1BruteTroll : SweepingAttacker;

public sealed class AttackerB1BruteOrc : SweepingAttacker;

public sealed class AttackerB1BruteOrcDrum : SweepingAttacker;

public sealed class AttackerB2BruteLongAxe : SweepingAttacker;
