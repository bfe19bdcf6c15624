namespace Battle.TroopFSM;

/// <summary>The states of a troop's brain. Raiders have no items.</summary>
public enum EState
{
    Idle,
    Run,
    Attack,
    Skill,
    Item,
    Passive,
    Die,
}

/// <summary>The gait that a running troop shows, by how fast it really gets on.</summary>
public enum MoveState
{
    Run,
    Walk,
    Idle,
}
