/*
 * Holds a troop out of action until it may decide again. The brain enters PushBack or FlyBack on a
 * hit, then Stun or GetUp once the body stops; a timer or the animator's event hands control back
 * through OnDecisionFree.
 */
namespace Battle.TroopFSM;

/// <summary>Thrown, stunned or getting up. The body ends a throw; a stun and a get-up end here.</summary>
public abstract class PassiveState : State
{
    /// <summary>
    /// Both tables are indexed by ESubState, so their order must match it.
    /// </summary>
    private static readonly AnimGroup[] _anims = [AnimGroup.PushBack, AnimGroup.Stun, AnimGroup.Fly, AnimGroup.GetUp];
    private static readonly MoveMethod[] _moves =
    [
        MoveMethod.Rigidbody,
        MoveMethod.Agent,
        MoveMethod.Rigidbody,
        MoveMethod.Agent,
    ];

    private float _nextStunRelease;

    public enum ESubState
    {
        PushBack,
        Stun,
        FlyBack,
        GetUp,
    }

    private ESubState SubState => (ESubState)_subState;

    public void OnGetUpEnd()
    {
        // A troop thrown again while getting up has left GetUp, so a late event must not free it.
        if (IsCurrent && SubState == ESubState.GetUp)
            _brain.OnDecisionFree();
    }

    protected override void OnSetup()
    {
        Define(EState.Passive, _anims, _moves);
        _troop.Animator.getUpEnd += OnGetUpEnd;
    }

    protected override void OnApplyInjectData(object injectData)
    {
        // The data must be a boxed float, or the cast throws.
        if (SubState == ESubState.Stun)
            _nextStunRelease = Clock.Time + (float)injectData;
    }

    protected override void OnUpdate(bool allowHeavyTask)
    {
        if (SubState == ESubState.Stun && Clock.Time >= _nextStunRelease)
            _brain.OnDecisionFree();
    }
}

public sealed class DefenderPassive : PassiveState;

public sealed class AttackerPassive : PassiveState;
