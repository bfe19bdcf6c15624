namespace Shoreward.Engine;

/// <summary>One particle as it is drawn now.</summary>
public readonly record struct Particle(Vector3 Position, Vector3 Velocity, float Size, float Degrees, Color Color);

/// <summary>
/// Throws particles from the moment it is activated. A particle's flight is a formula of its age, so particles that
/// nobody draws cost nothing after their birth.
/// </summary>
public sealed class ParticleEmitter : Renderer
{
    private static readonly Material _plain = new("Particles", Shading.Translucent);
    private readonly List<Seed> _seeds = [];
    private List<ParticleEmitter>? _family;
    private float _age;
    private float _owed;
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

    /// <summary>Particles are born on a level disc of this radius.</summary>
    public float Radius { get; set; }

    public int Count => _seeds.Count;

    private bool IsSpent => !IsRunning || (_seeds.Count == 0 && _age > 0 && (Rate <= 0 || _age >= Duration));

    // The low graphic level halves every effect.
    private static float Thinning => Screen.QualityLevel == 0 ? 0.5f : 1;

    public Particle this[int index]
    {
        get
        {
            var seed = _seeds[index];
            var age = _age - seed.Birth;
            var t = age / seed.Life;
            var kept = MathF.Exp(-Style.Drag * age);
            var reach = Style.Drag > 0 ? (1 - kept) / Style.Drag : age;
            return new Particle(
                seed.Origin + seed.Velocity * reach + (Style.Wind + Style.Acceleration * (age / 2)) * age,
                seed.Velocity * kept + Style.Wind + Style.Acceleration * age,
                seed.Size * float.Lerp(1, Style.Growth, t),
                seed.Degrees + seed.Spin * age,
                Style.ColorAt(t)
            );
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        _seeds.Clear();
        (_age, _owed, _hasStopped) = (0, MathF.Ceiling(Burst * Thinning), false);
    }

    // After the frame, because whoever takes an effect from a pool places it only after activating it.
    protected override void OnAfterFrame()
    {
        if (_age < Duration)
            _owed += Rate * Thinning * Clock.Delta;
        _age += Clock.Delta;
        for (; _owed >= 1; _owed--)
            _seeds.Add(Sow(Chance.Decoration));

        // Oldest first, and lives differ little, so only the front of the list needs a look.
        var dead = 0;
        while (dead < _seeds.Count && _age - _seeds[dead].Birth >= _seeds[dead].Life)
            dead++;
        _seeds.RemoveRange(0, dead);

        if (Stopped is null || _hasStopped || !IsSpent)
            return;
        _family ??= SceneObject.GetAllBelow<ParticleEmitter>();
        if (!_family.TrueForAll(static emitter => emitter.IsSpent))
            return;
        _hasStopped = true;
        Stopped();
    }

    private Seed Sow(Random random)
    {
        var outward = Rotations.AboutUp(random.Between(0, 360));
        var place = outward.Apply(Vec.Forward) * (Radius * MathF.Sqrt(random.NextSingle()));
        var heading = (outward * Rotations.Euler(random.Between(Style.Tilt), 0, 0)).Apply(Vec.Up);
        return new Seed(
            _age,
            random.Between(Style.Life),
            Transform.ToWorld(place),
            Transform.Rotation.Apply(heading) * random.Between(Style.Speed),
            random.Between(Style.Size),
            Style.Spin > 0 ? random.Between(0, 360) : 0,
            random.Between(-Style.Spin, Style.Spin)
        );
    }

    private readonly record struct Seed(
        float Birth,
        float Life,
        Vector3 Origin,
        Vector3 Velocity,
        float Size,
        float Degrees,
        float Spin
    );
}
