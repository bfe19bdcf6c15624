namespace Shoreward.Game;

/// <summary>Runs a knock-back: throws the troop away from a hit, and decides when the throw is over.</summary>
public sealed class RigidbodyHandler
{
    private const float SplashDepth = 1.5f;
    private const float SunkDepth = 4;
    private const float BudgedSpeedSquared = 0.1f;
    private const float SettledSpeedSquared = 0.25f;

    /// <summary>A body that is still not at rest after this long is wedged or jiggling, and would never get up.</summary>
    private const float LongestThrowSeconds = 6;

    private Troop _troop = null!;
    private bool _setupOnce;
    private RigidBody _rigidbody = null!;
    private Key _troopKey = null!;
    private float _seaLevel;
    private bool _isSimulating;
    private bool _onBoat;
    private bool _onBoatBudge;
    private bool _playWaterSplashFXOnce;
    private float _thrownAt;

    public delegate void DefaultVoidMethod();

    public event DefaultVoidMethod? onRigidbodyStop;

    public void Setup(Troop troop, RigidBody rigidbody, Key troopKey)
    {
        (_troop, _rigidbody, _troopKey) = (troop, rigidbody, troopKey);
        if (!_setupOnce)
        {
            _setupOnce = true;
            _seaLevel = troop.Side.Battlefield.Island.SeaLevel;
            rigidbody.SleepThreshold = rigidbody.Mass * 0.125f;
        }
        _isSimulating = _playWaterSplashFXOnce = false;
    }

    /// <summary>Throws the body away from the source, <paramref name="extraAlpha"/> degrees above the level.</summary>
    public void TakeForce(Key key, Vector3 sourcePosition, float force, float extraAlpha)
    {
        if (key != _troopKey)
            return;
        StartSimulate();
        var away = (_troop.Position - sourcePosition).QvGround();
        away.Y = away.Length() * MathF.Tan(float.DegreesToRadians(extraAlpha));
        _rigidbody.AddImpulse(away.Unit() * force);
    }

    public void StartSimulate()
    {
        _isSimulating = true;
        _onBoat = _troop is Attacker { onBoat: true };
        _onBoatBudge = false;
        _thrownAt = Clock.Time;
    }

    public void StopSimulate()
    {
        _isSimulating = false;
        _troop.OnRigidbodyStop();
        onRigidbodyStop?.Invoke();
    }

    public void SetRigidbodyActive(Key key, bool isActive)
    {
        if (key != _troopKey)
            return;
        if (_rigidbody.IsKinematic == isActive)
            _rigidbody.IsKinematic = !isActive;

        // A throw cut short, by death for one, has no landing to report.
        _isSimulating &= isActive;
    }

    public void OnUpdate(bool allowHeavyTask)
    {
        if (!_isSimulating || Clock.Time <= _thrownAt)
            return;

        var position = _troop.Position;
        if (!_playWaterSplashFXOnce && _seaLevel > position.Y + SplashDepth)
        {
            _playWaterSplashFXOnce = true;
            EffectHelper.PlayVFX(EffectHelper.Config.WaterSplashLarge, position with { Y = _seaLevel });
        }

        var hasSunk = position.Y + SunkDepth < _seaLevel;
        if (hasSunk || _rigidbody.IsAsleep || HasSettledOnBoat() || Clock.Time > _thrownAt + LongestThrowSeconds)
            StopSimulate();
    }

    // A body on a moving deck may never fall asleep.
    private bool HasSettledOnBoat()
    {
        if (!_onBoat)
            return false;
        var speedSquared = _rigidbody.Velocity.LengthSquared();
        _onBoatBudge |= speedSquared > BudgedSpeedSquared;
        return _onBoatBudge && speedSquared < SettledSpeedSquared;
    }
}
