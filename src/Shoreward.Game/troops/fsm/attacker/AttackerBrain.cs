namespace Battle.TroopFSM;

/// <summary>A raider's mind: get off the boat, get to the house, and fight whoever stands in the way.</summary>
public sealed partial class AttackerBrain : Brain
{
    private const float StandScatter = 1;

    private readonly AttackerIdle _idle = new();
    private readonly AttackerRun _run = new();
    private readonly AttackerAttack _attack = new();
    private readonly AttackerSkill _skill = new();
    private readonly AttackerPassive _passive = new();
    private readonly AttackerDie _die = new();
    private readonly Command<Vector3[]> _commandDepart = new();
    private readonly Command<(House house, Vector3 stand)> _commandTargetHouse = new();

    private Attacker _attacker = null!;
    private bool _onBoat;
    private Vector3[]? _departPath;
    private House? _targetHouse;
    private Vector3 _houseStand;
    private AttackEffectUnit? _lastAttackEffect;

    public bool onBoat => _onBoat;
    public bool isDecisionFree => _currentState?.eState is not (EState.Skill or EState.Die or EState.Passive);

    public void OnBoat(Vector3 boatAnchor)
    {
        _onBoat = true;
        _troop.RequestSetTransformParent(((AttackTeam)_team).boat!.Transform, _troopKey);
        _troop.RequestSetPosition(boatAnchor, _troopKey, isLocalPosition: true);
        Go(AttackerIdle.ESubState.Idle);
    }

    public void OffBoat(Vector3[] departPath)
    {
        // One thrown ashore before his boat docked has left it already, and may be in a fight or at a house by now.
        if (!_onBoat)
            return;
        _commandDepart.Activate(departPath);
        if (isDecisionFree)
            OnDecisionFree();
    }

    public void CommandTargetHouse(House house, Vector3 standPosition)
    {
        _commandTargetHouse.Activate((house, standPosition));
        if (isDecisionFree)
            OnDecisionFree();
    }

    /// <summary>The team hands this turn only to a raider who waits at the house.</summary>
    public void CommandThrowHouse() => Go(AttackerAttack.ESubState.House, _targetHouse);

    public override void OnDecisionFree()
    {
        if (_onBoat)
            DecideOnBoard();
        else
            DecideOnLand();
    }

    public void OnRunDepartSuccessed()
    {
        _onBoat = false;
        // Goes idle, unless a house was named while the raider was still on board.
        DecideOnLand();
    }

    /// <summary>He is ashore, as if he had walked off, and decides on land once he is back on his feet.</summary>
    internal void OnThrownAshore()
    {
        _onBoat = false;
        _troop.RequestSetTransformParent(_side.Battlefield.UnitsHolder.Transform, _troopKey);
    }

    public void OnReachDestination()
    {
        if (_currentState == _run)
            _run.OnReachDestination();
    }

    public void OnSkillStart(Defender target)
    {
        if (!isDecisionFree)
            Log.Error("Something wrong, please check!");
        TransitionTo(_skill, (int)AttackerSkill.ESubState.Cast, injectData: target);
    }

    public void OnSkillStop() => OnDecisionFree();

    public override void OnTakeAttackEffect(AttackEffectUnit attackEffect) =>
        BeThrownBy(_lastAttackEffect = attackEffect);

    public override void OnRigidbodyStop() => RecoverFrom(_lastAttackEffect!);

    public override void OnStartDie() => Fall();

    internal void Go(AttackerIdle.ESubState next, House? house = null) =>
        TransitionTo(_idle, (int)next, injectData: house);

    internal void Go(AttackerRun.ESubState next, object? data = null) =>
        TransitionTo(_run, (int)next, injectData: data);

    internal void Go(AttackerAttack.ESubState next, object? data = null) =>
        TransitionTo(_attack, (int)next, injectData: data);

    protected override void OnSetup()
    {
        SetupStates(_idle, _run, _attack, _skill, _passive, _die);
        _attacker = (Attacker)_troop;
        _troop.agentHandler.onReachDestination += OnReachDestination;
    }

    private void DecideOnBoard()
    {
        if (_commandDepart.Active)
        {
            _departPath = _commandDepart.Param;
            _commandDepart.Deactivate();
            _troop.RequestSetTransformParent(_side.Battlefield.UnitsHolder.Transform, _troopKey);
        }
        if (_departPath is null)
            Go(AttackerIdle.ESubState.Idle);
        else
            Go(AttackerRun.ESubState.Depart, _departPath);
    }

    private void DecideOnLand()
    {
        if (_commandTargetHouse.Active)
        {
            var (house, stand) = _commandTargetHouse.Param;
            _commandTargetHouse.Deactivate();
            (_targetHouse, _houseStand) = (house, Ground.Near(stand, StandScatter));
        }
        if (_targetHouse is null)
            Go(AttackerIdle.ESubState.Idle);
        else
            Go(AttackerRun.ESubState.House, (_targetHouse, _houseStand));
    }
}
