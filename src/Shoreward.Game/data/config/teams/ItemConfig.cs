namespace Shoreward.Game;

/// <summary>How one item is cast in battle, if it can be.</summary>
public sealed class ItemConfig : Upgradable<ItemConfig>
{
    internal ItemID _itemID = ItemID.RingofCommand;
    internal string _name = "";
    internal bool _canCast;
    internal bool _castOnAreaOrHouse = true;
    internal Vector2 _areaYDistanceRange;
    internal float _areaXZDistanceMax;
    internal AttackConfig? _attackConfig;
    internal float _cooldown = 20;
    internal WarHammerJumpConfig? _warHammerJump;
    internal BombThrowConfig? _bombThrow;

    public string Name => _name;
    public bool CanCast => _canCast;

    /// <summary>True when the item is cast on a gather area, false when on a house.</summary>
    public bool CastOnAreaOrHouse => _castOnAreaOrHouse;

    /// <summary>How far below the commander a target area may lie.</summary>
    public Vector2 AreaYDistanceRange => _areaYDistanceRange;
    public float AreaXZDistanceMax => _areaXZDistanceMax;
    public AttackConfig? AttackConfig => _attackConfig;
    public float Cooldown => _cooldown;
    public WarHammerJumpConfig? WarHammerJump => _warHammerJump;
    public BombThrowConfig? BombThrow => _bombThrow;

    protected override bool TryApply(Key key, UgradeUnitAffect affect)
    {
        if (affect.AffectID != UpgradeID.ItemCooldown)
            return false;

        _cooldown += Amount(_base._cooldown, affect);
        return true;
    }
}

/// <summary>The commander's leap with the war hammer.</summary>
public sealed class WarHammerJumpConfig
{
    internal float _endDelayMax = 1;
    internal Vector2 _jumpForceRange = new(8, 10);
    internal float _jumpDuration = 0.5f;

    public float EndDelayMax => _endDelayMax;
    public Vector2 JumpForceRange => _jumpForceRange;
    public float JumpDuration => _jumpDuration;
}

/// <summary>The arc of a thrown bomb.</summary>
public sealed class BombThrowConfig
{
    internal float _throwHeight = 5;

    public float ThrowHeight => _throwHeight;
}
