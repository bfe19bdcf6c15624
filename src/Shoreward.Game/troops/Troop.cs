namespace Shoreward.Game;

/// <summary>The body of a soldier of either side. Its brain decides; the body moves, suffers and dies.</summary>
public abstract partial class Troop : SceneComponent
{
    private static int counter;

    internal NavAgent _navMeshAgent = null!;
    internal RigidBody _rigidbody = null!;
    internal TroopAnimator _animator = null!;
    internal Collider _collider = null!;

    protected Team _team = null!;
    protected Side _side = null!;
    protected Brain _brain = null!;
    protected TroopStatConfig _stat = null!;
    protected readonly Key _selfKey = new();

    private readonly Health _health = new();
    private readonly AgentHandler _agentHandler = new();
    private readonly RigidbodyHandler _rigidbodyHandler = new();
    private readonly TroopRealtimeStat _realtimeStat = new();
    private readonly FrequencyAgent _frequencyAgent = new();
    private readonly List<Troop> _hunters = [];

    static Troop() => Statics.OnReset(() => counter = 0);

    public static int NextCounter => ++counter;

    public Team Team => _team;
    public Side Side => _side;
    public AgentHandler agentHandler => _agentHandler;
    public RigidbodyHandler rigidbodyHandler => _rigidbodyHandler;
    public TroopStatConfig Stat => _stat;
    public TroopRealtimeStat RealtimeStat => _realtimeStat;
    public TroopAnimator Animator => _animator;
    public Vector3 Position => Transform.Position;
    public int HunterCount => _hunters.Count;

    /// <summary>The point at which melee scans aim.</summary>
    public Vector3 ColliderHittable => Position + Vec.Up * 2;

    public bool IsSkilling => _brain.InState(EState.Skill);
    public bool IsCommander => _stat.Classify.IsCommander;
    public abstract bool IsTargetable { get; }
    public abstract bool IsDamageable { get; }

    /// <summary>Whether the missile of a normal attack flies straight at the chest, rather than in an arc.</summary>
    internal virtual bool ThrowsStraight => false;

    /// <summary>Whether blows cost him no health for now, whoever strikes them.</summary>
    internal virtual bool IsShieldedByTeam => false;

    /// <summary>Tells one use of this pooled object from the next.</summary>
    public int Serial { get; private set; }

    internal Brain Brain => _brain;
    internal Health Health => _health;

    protected TroopSoundConfig Sounds { get; private set; } = null!;

    public void SetAsTargetNotify(Troop hunter) => _hunters.Add(hunter);

    public void RemoveAsTargetNotify(Troop hunter) => _hunters.Remove(hunter);

    /// <summary>Hunters need do nothing here: their states notice a dead target by themselves.</summary>
    public void OnTargetDie() { }

    public void OnEndGame() => _manualMoveTween?.Kill();

    public virtual void StartCastSkill(object[] param) => Shortcut.Audio.PlaySound(Sounds.Skill);

    public bool IsWithin(float range, Vector3 point) => GeoUtil.DistanceCompare(Position, point, range) <= 0;

    public bool IsStrictlyWithin(float range, Vector3 point) => GeoUtil.DistanceCompare(Position, point, range) < 0;

    protected void Setup(Team team, TroopStatConfig runtimeStat, TroopAnimConfig animConfig, Brain brain)
    {
        (_team, _side, _brain, _stat) = (team, team.side, brain, runtimeStat);
        Sounds = Shortcut.Config.Audio.Sound.Troops.GetTroop(runtimeStat.Classify);
        _disappearance = null;

        _realtimeStat.Setup(this);
        _agentHandler.Setup(this, _navMeshAgent, _selfKey);
        _rigidbodyHandler.Setup(this, _rigidbody, _selfKey);
        _health.Setup(this, _selfKey, runtimeStat.Health);
        _animator.Setup(this, animConfig);
        _moveMethod = (MoveMethod)Constant.enumNone;
        RequestChangeMoveMethod(_selfKey, MoveMethod.Manual);
        brain.Setup(this, _selfKey);

        _hunters.Clear();
        _frequencyAgent.StartListen();
        team.OnTroopBorn(this);
        _collider.Enabled = true;

        Serial = NextCounter;
        SceneObject.Name = $"{SceneObject.Source?.Name ?? Name}-{Serial}";
        FindBones();
    }

    protected override void OnCreate()
    {
        if (_navMeshAgent.Enabled)
            Log.Error("_navMeshAgent enabled");
    }

    protected override void OnFrame()
    {
        if (_brain is null)
            return;
        var allow = _frequencyAgent.Allow;
        _agentHandler.OnUpdate(allow);
        _rigidbodyHandler.OnUpdate(allow);

        // An arrival may just have taken the troop into a house.
        if (IsRunning)
            _brain.OnUpdate(allow);
    }

    // Tweens outlive deactivation, and must not carry off a troop that is hidden, pooled or being cleared away.
    protected override void OnDisabled()
    {
        _manualMoveTween?.Kill();
        _action?.Kill();
    }
}
