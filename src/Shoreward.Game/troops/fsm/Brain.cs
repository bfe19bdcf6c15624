/*
 * Carries a troop from one state to the next. Setup comes first and lets the subclass register its
 * states through SetupStates. After that, OnUpdate drives the current state, and each change goes
 * through TransitionTo, which lets the old state exit before the new one enters. Hits, the end of
 * a throw and death arrive through the abstract methods, for which BeThrownBy, RecoverFrom and
 * Fall hold the common answers. Requests to change the animation or the way of moving count only
 * when they come from the current state.
 */
namespace Battle.TroopFSM;

/// <summary>A troop's state machine. A troop gets a new one each time it is taken from its pool.</summary>
public abstract partial class Brain
{
    protected Troop _troop = null!;
    protected Side _side = null!;
    protected Team _team = null!;
    protected Key _troopKey = null!;
    protected TroopStatConfig _stat = null!;
    protected TroopExtraAI _extraAI = null!;
    protected Island _island = null!;
    protected int enemyMask;
    protected int enemyMapMask;
    protected int mapMask;
    protected State? _currentState;
    protected int _currentSubState;
    /// <summary>
    /// Kept so that TransitionTo can tell a repeated request from a new one.
    /// </summary>
    protected object? _currentInjectData;
    protected State? _lastState;
    protected int _lastSubState;
    protected AnimGroup _defaultAnim;
    protected AnimGroup _inhouseAnim;
    protected MoveMethod _moveMethod = (MoveMethod)Constant.enumNone;
    protected readonly List<State> _allStates = [];

    public Troop troop => _troop;

    /// <summary>Being pushed or flying, when no further hit can land.</summary>
    public bool IsThrown =>
        InState(EState.Passive, (int)PassiveState.ESubState.PushBack)
        || InState(EState.Passive, (int)PassiveState.ESubState.FlyBack);

    public bool InState(EState compareState) => _currentState?.eState == compareState;

    public bool InState(EState compareState, int compareSubState) =>
        InState(compareState) && _currentSubState == compareSubState;

    public bool InState(EState compareState, int[] compareSubstates) =>
        InState(compareState) && compareSubstates.QvContains(_currentSubState);

    public bool InState(EState[] compareState) =>
        _currentState is not null && compareState.QvContains(_currentState.eState);

    /// <summary>
    /// The fields are filled before OnSetup runs, because a state's own Setup reads the troop
    /// through this brain.
    /// </summary>
    public void Setup(Troop troop, Key troopKey)
    {
        (_troop, _troopKey, _side, _team, _stat) = (troop, troopKey, troop.Side, troop.Team, troop.Stat);
        _extraAI = _stat.ExtraAI;
        _island = _side.Battlefield.Island;
        enemyMask = troop is Defender ? LayerHelper.attackerMask : LayerHelper.defenderMask;
        mapMask = LayerHelper.mapMask;
        enemyMapMask = enemyMask | mapMask;
        OnSetup();
    }

    public void RequestChangeAnim(State requestingState, AnimGroup animGroup)
    {
        // A state already left may still ask; its request is dropped and the recorded animation
        // stays as it was.
        if (requestingState == _currentState)
            _troop.RequestChangeAnim(_defaultAnim = animGroup, _troopKey);
    }

    /// <summary>Changes the animation in the middle of a state.</summary>
    public void RequestChangeInhouseAnim(State requestingState, AnimGroup animGroup)
    {
        if (requestingState == _currentState)
            _troop.RequestChangeAnim(_inhouseAnim = animGroup, _troopKey);
    }

    public void RequestChangeMoveMethod(State requestingState, MoveMethod moveMethod)
    {
        if (requestingState == _currentState)
            _troop.RequestChangeMoveMethod(_troopKey, _moveMethod = moveMethod);
    }

    public void TransitionTo(EState nextEState, int nextSubState, bool isInit = false, object? injectData = null)
    {
        foreach (var state in _allStates)
        {
            if (state.eState != nextEState)
                continue;
            TransitionTo(state, nextSubState, isInit, injectData);
            return;
        }
        // No registered state has that name, so the troop stays in the state it was in.
        Log.Error($"TransitionTo {nextEState} fail!");
    }

    public void TransitionTo(State nextState, int nextSubState, bool isInit = false, object? injectData = null)
    {
        // Data is compared by reference. Two nulls match, so a second push during PushBack does
        // not enter it again, but a boxed value such as a stun's seconds is a new object each time
        // and does.
        var isRepeat =
            nextState == _currentState && nextSubState == _currentSubState && injectData == _currentInjectData;
        // With isInit a repeat goes through, but nothing gets past Die, not even then.
        if ((isRepeat && !isInit) || InState(EState.Die))
            return;

        (_lastState, _lastSubState) = (_currentState, _currentSubState);
        // Exit comes before the swap, so the old state still counts as current and can send its
        // last requests.
        _currentState?.Exit(_troopKey);
        (_currentState, _currentSubState, _currentInjectData) = (nextState, nextSubState, injectData);
        // The new state must be current by now, or the animation and movement that Enter asks for
        // would be refused.
        nextState.Enter(_troopKey, nextSubState, injectData);
        _inhouseAnim = (AnimGroup)Constant.enumNone;
    }

    public void OnUpdate(bool frequencyAllow) => _currentState?.Update(_troopKey, frequencyAllow);

    public abstract void OnStartDie();

    public abstract void OnTakeAttackEffect(AttackEffectUnit attackEffect);

    public abstract void OnRigidbodyStop();

    /// <summary>The troop has nothing to finish, and picks what to do next.</summary>
    public abstract void OnDecisionFree();

    public override string ToString() => $"{_currentState?.eState}/{_currentSubState}";

    protected abstract void OnSetup();

    protected void SetupStates(params ReadOnlySpan<State> states)
    {
        _allStates.AddRange(states);
        foreach (var state in states)
            state.Setup(this, _troopKey);
    }

    protected void BeThrownBy(AttackEffectUnit effect)
    {
        // Any type but FlyBack is shown as a push, PushBackStun included; its stun waits for
        // RecoverFrom.
        var isFlying = effect.type == AttackEffectType.FlyBack;
        TransitionTo(
            EState.Passive,
            (int)(isFlying ? PassiveState.ESubState.FlyBack : PassiveState.ESubState.PushBack)
        );
    }

    protected void RecoverFrom(AttackEffectUnit effect)
    {
        switch (effect.type)
        {
            case AttackEffectType.FlyBack:
                TransitionTo(EState.Passive, (int)PassiveState.ESubState.GetUp);
                break;
            case AttackEffectType.PushBackStun:
                // Resistance shortens the stun: 2 seconds at a resistance of 0.25 leave 2 * 0.75 =
                // 1.5.
                var seconds = effect.stunDuration * (1 - _stat.AttackEffectResistant);
                TransitionTo(EState.Passive, (int)PassiveState.ESubState.Stun, injectData: seconds);
                break;
            default:
                OnDecisionFree();
                break;
        }
    }

    protected void Fall()
    {
        // The head must be more than 1 above the troop's position: with that at height 3, a head
        // at 4.5 gives Standing and one at 3.4 gives Lying.
        var isUpright = _troop.BonePosition(Bone.Head).Y > _troop.Position.Y + 1;
        TransitionTo(EState.Die, (int)(isUpright ? DieState.ESubState.Standing : DieState.ESubState.Lying));
    }
}
