namespace Shoreward.Engine;

/// <summary>One particle as it is drawn now.</summary>
public readonly record struct Particle(Vector3 Position, Vector3 Velocity, float Size, float Degrees, Color Color);

/// <summary>
/// Throws particles from the moment it is activated. A particle's flight is a formula of its age, so particles that
/// nobody draws cost nothing after their birth.
/// </summary>
public sealed class ParticleEmitter : Renderer
{
    private const float SwayRadiansPerSecond = 2.4f;

    private static readonly Material _plain = new("Particles", Shading.Translucent);

    /// <summary>Oldest first. The dead at the front are only counted off, and cleared out once they are the most.</summary>
    private readonly List<Seed> _seeds = [];
    private int _firstAlive;
    private List<ParticleEmitter>? _family;

    // In double precision, as the clock is: a fire that burns through a long endless run would otherwise age in
    // lurches, or not at all, while a team is picked and the game runs slow.
    private double _age;
    private float _owed;
    private bool _hasBegun;
    private bool _hasStopped;

    public ParticleEmitter() => Material = _plain;

    /// <summary>Raised once a play, when this emitter and all below it have nothing left to show.</summary>
    public event Action? Stopped;

    public ParticleStyle Style { get; init; } = new();

    /// <summary>Particles thrown at once at the start.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second, for <see cref="Duration"/>.</summary>
    public float Rate { get; set; }
    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>Seconds between activation and the start.</summary>
    public float Delay { get; init; }

    /// <summary>Starts as though it had been running for a while: rain is already falling.</summary>
    public bool StartsUnderway { get; init; }

    /// <summary>Particles are born in an upright drum of this radius, which stands on the emitter.</summary>
    public float Radius { get; set; }
    public float Height { get; init; }

    /// <summary>Among emitters at about the same place, higher orders are drawn over lower ones.</summary>
    public int Order { get; init; }

    public int Count => _seeds.Count - _firstAlive;

    private bool IsSpent => !IsRunning || (Count == 0 && _hasBegun && (Rate <= 0 || _age >= Duration));

    // The low graphic level halves every effect.
    private static float Thinning => Screen.QualityLevel == 0 ? 0.5f : 1;

    public Particle this[int index]
    {
        get
        {
            var seed = _seeds[_firstAlive + index];
            var age = (float)(_age - seed.Birth);
            var t = age / seed.Life;
            var kept = MathF.Exp(-Style.Drag * age);
            var reach = Style.Drag > 0 ? (1 - kept) / Style.Drag : age;
            return new Particle(
                seed.Origin
                    + seed.Velocity * reach
                    + (Style.Wind + Style.Acceleration * (age / 2)) * age
                    + SwayOf(seed, age),
                seed.Velocity * kept + Style.Wind + Style.Acceleration * age,
                seed.Size * Style.ScaleAt(t),
                seed.Degrees + seed.Spin * age,
                Style.ColorAt(t)
            );
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        _seeds.Clear();
        _firstAlive = 0;
        (_age, _owed, _hasBegun, _hasStopped) = (-Delay, 0, false, false);
    }

    // After the frame, because whoever takes an effect from a pool places it only after activating it.
    protected override void OnAfterFrame()
    {
        var wasFlowing = _age < Duration;
        _age += Clock.Delta;
        if (_age < 0)
            return;
        if (!_hasBegun)
            Begin();
        if (wasFlowing)
            Flow(Clock.Delta);

        // Lives differ little, so only the front of the list needs a look. Taking the dead out at once would move
        // all the living, every frame: heavy rain holds thousands.
        while (_firstAlive < _seeds.Count && _age - _seeds[_firstAlive].Birth >= _seeds[_firstAlive].Life)
            _firstAlive++;
        if (_firstAlive > _seeds.Count / 2)
        {
            _seeds.RemoveRange(0, _firstAlive);
            _firstAlive = 0;
        }

        if (Stopped is null || _hasStopped || !IsSpent)
            return;
        _family ??= SceneObject.GetAllBelow<ParticleEmitter>();
        if (!_family.TrueForAll(static emitter => emitter.IsSpent))
            return;
        _hasStopped = true;
        Stopped();
    }

    private void Begin()
    {
        _hasBegun = true;
        if (StartsUnderway)
            Flow(Style.Life.Y);

        // A burst is dealt round the compass: left to chance, a handful of puffs all go one way.
        var count = MathF.Ceiling(Burst * Thinning);
        var start = AnyBearing();
        for (var i = 0; i < count; i++)
            _seeds.Add(Sow(_age, start + 360 * i / count));
    }

    /// <summary>Births are spread over the seconds just past, so that a long frame does not throw a clump.</summary>
    private void Flow(float seconds)
    {
        var rate = Rate * Thinning;
        for (_owed += rate * seconds; _owed >= 1; _owed--)
            _seeds.Add(Sow(_age - (_owed - 1) / rate, AnyBearing()));
    }

    private Vector3 SwayOf(in Seed seed, float age)
    {
        if (Style.Sway == 0)
            return Vector3.Zero;
        var (sin, cos) = MathF.SinCos(seed.Phase + age * SwayRadiansPerSecond);
        return new Vector3(sin, sin * cos / 2, cos) * Style.Sway;
    }

    private static float AnyBearing() => Chance.Decoration.Between(0, 360);

    private Seed Sow(double birth, float bearing)
    {
        var random = Chance.Decoration;
        var scale = Transform.Scale.Y;
        var outward = Rotations.AboutUp(bearing);
        var place = outward.Apply(Vec.Forward) * (Radius * MathF.Sqrt(random.NextSingle()));
        var heading = (outward * Rotations.Euler(random.Between(Style.Tilt), 0, 0)).Apply(Vec.Up);
        return new Seed(
            birth,
            random.Between(Style.Life),
            Transform.ToWorld(place with { Y = random.Between(0, Height) }),
            Transform.Rotation.Apply(heading) * (random.Between(Style.Speed) * scale),
            random.Between(Style.Size) * scale,
            Style.Spin > 0 ? random.Between(0, 360) : 0,
            random.Between(-Style.Spin, Style.Spin),
            random.Between(0, MathF.Tau)
        );
    }

    private readonly record struct Seed(
        double Birth,
        float Life,
        Vector3 Origin,
        Vector3 Velocity,
        float Size,
        float Degrees,
        float Spin,
        float Phase
    );
}
