namespace Battle.TroopFSM;

/// <summary>A defender's mind: it carries out its team's orders, and otherwise goes back to its place in the line.</summary>
public sealed class DefenderBrain : Brain
{
    private const float InPlaceDistance = 0.1f;
    private const float MeleeHeightRange = 4;

    /// <summary>How far inside chase range of the post an enemy must stand before a soldier sets off after him.</summary>
    private const float ChaseStartMargin = 0.5f;

    private readonly DefenderIdle _idle = new();
    private readonly DefenderRun _run = new();
    private readonly DefenderAttack _attack = new();
    private readonly DefenderSkill _skill = new();
    private readonly DefenderItem _item = new();
    private readonly DefenderPassive _passive = new();
    private readonly DefenderDie _die = new();
    private readonly Command<(GatherArea area, Vector3 anchor)> _commandGather = new();
    private readonly Command<House> _commandRetreat = new();
    private readonly Command<object> _commandSuicide = new();

    private Defender _defender = null!;
    private bool _completeGather;
    private float _completeGatherTime;
    private GatherArea? _gatherArea;
    private Vector3 _gatherAreaAnchor;
    private House? _retreatHouse;
    private AttackEffectUnit? _lastAttackEffect;

    public GatherArea? gatherArea => _gatherArea;
    public Vector3 gatherPosition => _gatherArea is null ? _troop.Position : _gatherArea.position + _gatherAreaAnchor;

    /// <summary>The middle of the ground that the soldier guards.</summary>
    public Vector3 Post => _gatherArea?.center ?? _troop.Position;

    public bool completeGather => _completeGather;
    public float completeGatherTime => _completeGatherTime;
    public DefenderSkill Skill => _skill;

    public bool isDecisionFree =>
        _currentState?.eState is not (EState.Skill or EState.Item or EState.Die or EState.Passive);

    public void CommandGatherTo(GatherArea gatherArea, Vector3 anchor)
    {
        _commandGather.Activate((gatherArea, anchor));
        DecideIfFree();
    }

    public void CommandRetreatTo(House house)
    {
        _commandGather.Deactivate();
        _commandRetreat.Activate(house);
        DecideIfFree();
    }

    /// <summary>No later order takes this one back.</summary>
    public void CommandSuicide()
    {
        _commandGather.Deactivate();
        _commandRetreat.Deactivate();
        _commandSuicide.Activate(null);
        DecideIfFree();
    }

    /// <summary>The team has given the house up, and with it the door that the soldier would run to.</summary>
    public void DropRetreat(House house)
    {
        if (_commandRetreat.Param != house)
            return;
        _commandRetreat.Deactivate();
        if (InState(EState.Run, (int)DefenderRun.ESubState.House))
            OnDecisionFree();
    }

    public override void OnDecisionFree()
    {
        if (InState(EState.Die))
            return;
        if (_commandSuicide.Active)
        {
            _defender.DieOnCommand();
            return;
        }
        // Orders keep until the soldier is let out again.
        if (_defender.IsInHouse)
            return;

        if (_commandGather.Active)
        {
            (_gatherArea, _gatherAreaAnchor) = _commandGather.Param;
            RunToPlace();
            _completeGather = false;
        }
        else if (_commandRetreat.Param is { ActiveDoor: not null } house)
        {
            _retreatHouse = house;
            TransitionTo(_run, (int)DefenderRun.ESubState.House, isInit: true, _retreatHouse);
        }
        else if (!InState(EState.Idle) || !_troop.IsWithin(InPlaceDistance, gatherPosition))
        {
            RunToPlace();
        }
    }

    public void OnGatherDone()
    {
        (_completeGather, _completeGatherTime) = (true, Clock.Time);
        _commandGather.Deactivate();
    }

    public void OnRetreatDone() => _commandRetreat.Deactivate();

    public void OnSuicideDone() => _commandSuicide.Deactivate();

    /// <summary>False when the soldier is in no state to cast.</summary>
    public bool OnSkillStart()
    {
        if (!isDecisionFree)
            return false;
        TransitionTo(_skill, (int)DefenderSkill.ESubState.Cast);
        return true;
    }

    public void OnSkillStop()
    {
        if (InState(EState.Skill))
            OnDecisionFree();
    }

    /// <summary>False when the soldier is in no state to cast.</summary>
    public bool OnCastItemStart(ItemID itemID, object? injectData)
    {
        if (!isDecisionFree)
            return false;
        var subState = itemID switch
        {
            ItemID.Warhammer => DefenderItem.ESubState.Warhammer,
            ItemID.Bomb => DefenderItem.ESubState.Bomb,
            ItemID.Mines => DefenderItem.ESubState.Mines,
            _ => throw new NotImplementedException(),
        };
        TransitionTo(_item, (int)subState, injectData: injectData);
        return true;
    }

    public void OnCastItemStop()
    {
        if (InState(EState.Item))
            OnDecisionFree();
    }

    public override void OnTakeAttackEffect(AttackEffectUnit attackEffect) =>
        BeThrownBy(_lastAttackEffect = attackEffect);

    public override void OnRigidbodyStop() => RecoverFrom(_lastAttackEffect!);

    public override void OnStartDie()
    {
        Fall();
        OnSuicideDone();

        // Out of the team now, he would miss the word that it is let go and keep its glow as he falls.
        _defender.OnSelectedByTap(isSelected: false, null);
    }

    public void OnReachDestination()
    {
        if (_currentState == _run)
            _run.OnReachDestination();
        else if (_currentState == _item)
            _item.OnReachDestination();
    }

    /// <summary>Looks round <paramref name="customSource"/>, or round the soldier when that is zero.</summary>
    public Attacker? ScanTarget(float range, Vector3 customSource = default, bool meleeScanOnBoat = false) =>
        _extraAI.scanType switch
        {
            ScanType.Range => RangeScanTarget(range, customSource),
            ScanType.Melee => MeleeScanTarget(range, customSource, meleeScanOnBoat),
            _ => throw new NotImplementedException(),
        };

    public Attacker? MeleeScanTarget(float range, Vector3 customSource, bool includeOnBoat)
    {
        var source = customSource.IsZero() ? _troop.Position : customSource;
        return (Attacker?)FindNearestInSight(source, range, MeleeHeightRange, enemyMapMask, includeOnBoat);
    }

    public Attacker? RangeScanTarget(float range, Vector3 customSource)
    {
        if (!customSource.IsZero())
            return (Attacker?)FindLeastHunted(customSource, range, AnyHeight, _troop.ThrowsStraight);

        // The shot leaves the hand, but his reach is his own, as the next shot at the same mark measures it: taken
        // from the hand, a mark at its edge would be shot once and then given up, over and over.
        var hand = _troop.BonePosition(Bone.LeftHand);
        return (Attacker?)FindLeastHunted(hand, range, AnyHeight, _troop.ThrowsStraight, rangeFrom: _troop.Position);
    }

    internal void Go(DefenderIdle.ESubState next) => TransitionTo(_idle, (int)next);

    internal void Go(DefenderRun.ESubState next, object data) => TransitionTo(_run, (int)next, injectData: data);

    internal void Go(DefenderAttack.ESubState next, Attacker? enemy = null) =>
        TransitionTo(_attack, (int)next, injectData: enemy);

    /// <summary>Whether a run at this enemy could end in a blow before the run gives up on him.</summary>
    /// <remarks>
    /// A run ends once the enemy is out of chase range of the post, or the soldier two metres above or below it. Setting
    /// off after an enemy beyond either would only make the soldier twitch, or, below a cliff with no way down, stand
    /// at its edge for as long as the enemy stays. One who stands just inside that range is left alone too, since the
    /// crowd's nudges would take him out of it and back again, and the soldier with him.
    /// </remarks>
    internal bool IsWorthChasing(Attacker enemy)
    {
        var chase = _troop.RealtimeStat.rangeChase;
        return enemy.IsStrictlyWithin(chase, _troop.Position)
            && enemy.IsStrictlyWithin(chase - ChaseStartMargin, Post)
            && MathF.Abs(enemy.Position.Y - Post.Y) < DefenderRun.tooFarFromHomeHeight;
    }

    /// <summary>Attacks whoever is in reach, or else decides.</summary>
    internal void FightOnOrDecide()
    {
        if (ScanTarget(_troop.RealtimeStat.rangeAttack) is { } enemy)
            Go(DefenderAttack.ESubState.Enemy, enemy);
        else
            OnDecisionFree();
    }

    protected override void OnSetup()
    {
        _defender = (Defender)_troop;
        SetupStates(_idle, _run, _attack, _skill, _item, _passive, _die);
        _troop.RequestSetTransformParent(_side.Battlefield.UnitsHolder.Transform, _troopKey);
        _troop.agentHandler.onReachDestination += OnReachDestination;
    }

    private void DecideIfFree()
    {
        if (isDecisionFree)
            OnDecisionFree();
    }

    private void RunToPlace()
    {
        if (_gatherArea is null)
            Go(DefenderIdle.ESubState.Idle);
        else
            Go(DefenderRun.ESubState.Gather, (_gatherArea, _gatherAreaAnchor));
    }
}
