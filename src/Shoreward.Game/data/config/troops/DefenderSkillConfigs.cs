/*
 * Holds the settings special to each defender class's skill, on top of the reach, area and
 * cooldown inherited from SkillExtraConfig. The infantry and pike classes are plain values. The
 * archer class also takes upgrades of its own: RuntimeSetup2 stores a key and a base, and
 * RuntimeUpdate2 then changes the volley for that key only.
 */
namespace Shoreward.Game;

/// <summary>The infantry's leap.</summary>
public sealed class DefenderInfantrySEC : SkillExtraConfig
{
    internal float _startDelayMax = 0.5f;
    internal float _endDelayMax = 1;
    internal float _jumpOffsetMax = 1.5f;
    internal Vector2 _jumpForceRange = new(8, 10);
    internal float _jumpDuration = 0.5f;

    public float StartDelayMax => _startDelayMax;
    public float EndDelayMax => _endDelayMax;
    public float JumpOffsetMax => _jumpOffsetMax;
    public Vector2 JumpForceRange => _jumpForceRange;
    public float JumpDuration => _jumpDuration;
}

/// <summary>The archers' volley. A second binding carries the upgrades that only this skill has.</summary>
public sealed class DefenderArcherSEC : SkillExtraConfig
{
    internal int _numberArrow = 5;
    internal float _shootWidth = 5;
    internal float _shootLenght = 7;
    internal float _shootHeight = 15;

    [NonSerialized]
    private Key? _runtimeKey2;

    /// <summary>
    /// Typed as the archer class because the inherited base is a SkillExtraConfig, which lacks the
    /// arrow count and the volley's width and length.
    /// </summary>
    [NonSerialized]
    private DefenderArcherSEC _base2 = null!;

    public int NumberArrow => _numberArrow;
    public float ShootWidth => _shootWidth;
    public float ShootLenght => _shootLenght;
    public float ShootHeight => _shootHeight;

    public void RuntimeSetup2(Key key, DefenderArcherSEC baseConfig)
    {
        _runtimeKey2 = key;
        _base2 = baseConfig;
    }

    public void RuntimeUpdate2(Key key, UgradeUnitAffect affect)
    {
        // Before RuntimeSetup2 the stored key is null, so the update ends here and never reaches
        // the unset _base2.
        if (key != _runtimeKey2)
            return;

        switch (affect.AffectID)
        {
            case UpgradeID.SkillArcherNumberArrow:
                _numberArrow += Amount(_base2._numberArrow, affect);
                break;
            case UpgradeID.SKillArcherShootWidthLenght:
                // One upgrade widens and lengthens the volley together: a fraction of 0.2 takes 5
                // by 7 to 6 by 8.4. The height is left alone.
                _shootWidth += Amount(_base2._shootWidth, affect);
                _shootLenght += Amount(_base2._shootLenght, affect);
                break;
            default:
                affect.LogUnhandled();
                break;
        }
    }
}

/// <summary>The pikes' charge.</summary>
public sealed class DefenderPikeSEC : SkillExtraConfig
{
    internal Vector2 _startDelayRange = new(0.4f, 0.75f);
    internal float _endDelayMax = 1;
    internal float _offsetMax = 1.5f;
    internal float _velocity = 30;

    public Vector2 StartDelayRange => _startDelayRange;
    public float EndDelayMax => _endDelayMax;
    public float OffsetMax => _offsetMax;
    public float Velocity => _velocity;
}
