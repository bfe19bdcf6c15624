namespace Battle.TroopFSM;

/// <summary>The last state: nothing leaves it. When the fall has played, the body goes back to its pool.</summary>
public abstract class DieState : State
{
    private static readonly AnimGroup[] _anims = [AnimGroup.DieStand, AnimGroup.DieLie];
    private static readonly MoveMethod[] _moves = [MoveMethod.Manual, MoveMethod.Manual];

    public enum ESubState
    {
        Standing,
        Lying,
    }

    public void OnDieEnd()
    {
        if (IsCurrent)
            _troop.OnDieAnimEnd(_troopKey);
    }

    protected override void OnSetup()
    {
        Define(EState.Die, _anims, _moves);
        _troop.Animator.dieEnd += OnDieEnd;
    }
}

public sealed class DefenderDie : DieState;

public sealed class AttackerDie : DieState;
