namespace Shoreward.Game;

/// <summary>A raider's thrown axe.</summary>
public sealed class AttackerHuscarlSEC : SkillExtraConfig;

/// <summary>A raider's leap into the defenders' ranks.</summary>
public sealed class AttackerDualWielderSEC : SkillExtraConfig
{
    internal Vector2 _jumpForceRange = new(8, 10);
    internal float _jumpDuration = 0.5f;

    public Vector2 JumpForceRange => _jumpForceRange;
    public float JumpDuration => _jumpDuration;
}

/// <summary>A boss's thrown great axe.</summary>
public sealed class AttackerB1HuscarlGoblinSEC : SkillExtraConfig;
