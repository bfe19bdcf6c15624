namespace Battle.TroopFSM;

/// <summary>One state of a brain. Each of its sub-states has an animation group and a way of moving.</summary>
public abstract class State
{
    protected Brain _brain = null!;
    protected DefenderBrain _defenderBrain = null!;
    protected AttackerBrain _attackerBrain = null!;
    protected Side _mySide = null!;
    protected Side _opponentSide = null!;
    protected Troop _troop = null!;
    protected Key _troopKey = null!;
    protected int _subState;
    protected int _enterFramestamp;
    protected TroopStatConfig _stat = null!;
    protected TroopRealtimeStat _realtimeStat = null!;
    protected TroopExtraAI _extraAI = null!;

    /// <summary>The manners of the team's class, which its commander keeps to as well.</summary>
    protected TroopExtraAI.Defender _extraAIDefender = null!;

    protected object? _injectData;

    private EState _eState;
    private AnimGroup[] _subStateToAnims = [];
    private MoveMethod[] _subStateToMoveMethods = [];

    public EState eState => _eState;

    protected bool IsCurrent => _brain.InState(_eState);

    public virtual void Setup(Brain brain, Key troopKey)
    {
        (_brain, _troopKey, _troop) = (brain, troopKey, brain.troop);
        (_defenderBrain, _attackerBrain) = ((brain as DefenderBrain)!, (brain as AttackerBrain)!);
        (_stat, _realtimeStat, _extraAI) = (_troop.Stat, _troop.RealtimeStat, _troop.Stat.ExtraAI);
        if (_troop.Team is DefenseTeam team)
            _extraAIDefender = team.runtimeStat.Member.ExtraAI.defender;
        (_mySide, _opponentSide) = (_troop.Side, _troop.Side.OpponentSide);
        _enterFramestamp = int.MinValue;
        OnSetup();
    }

    public void Enter(Key key, int subState, object? injectData)
    {
        if (key != _troopKey)
            return;
        if (_enterFramestamp == Clock.Frame && subState == _subState && injectData == _injectData)
            Log.Error("Loop state detected");

        _brain.RequestChangeAnim(this, _subStateToAnims[subState]);
        _brain.RequestChangeMoveMethod(this, MoveMethodOf(subState));
        _subState = subState;
        if (injectData is not null)
        {
            _injectData = injectData;
            OnApplyInjectData(injectData);
            _injectData = null;
        }
        _enterFramestamp = Clock.Frame;
        OnEnter();
    }

    public void Update(Key key, bool frequencyAllow)
    {
        if (key == _troopKey)
            OnUpdate(frequencyAllow || _enterFramestamp == Clock.Frame);
    }

    public void Exit(Key key)
    {
        if (key == _troopKey)
            OnExit();
    }

    protected abstract void OnSetup();

    protected virtual void OnApplyInjectData(object injectData) { }

    protected virtual void OnEnter() { }

    /// <param name="allowHeavyTask">True on the frame of entry and on one frame in sixteen: the time to scan.</param>
    protected virtual void OnUpdate(bool allowHeavyTask) { }

    protected virtual void OnExit() { }

    /// <summary>Names the state, with the animation and the way of moving on land of each sub-state in order.</summary>
    protected void Define(EState state, AnimGroup[] anims, MoveMethod[] moveMethods) =>
        (_eState, _subStateToAnims, _subStateToMoveMethods) = (state, anims, moveMethods);

    protected void Face(Vector3 point) => _troop.RequestRotationTo(point - _troop.Position, _troopKey);

    // There is no mesh on a deck for an agent to stand on.
    private MoveMethod MoveMethodOf(int subState) =>
        _subStateToMoveMethods[subState] == MoveMethod.Agent && _attackerBrain is { onBoat: true }
            ? MoveMethod.Manual
            : _subStateToMoveMethods[subState];
}
