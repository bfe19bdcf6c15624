namespace Battle.TroopFSM;

/// <summary>Holds a defender while its class's skill drives it.</summary>
public sealed class DefenderSkill : State
{
    private static readonly AnimGroup[] _anims = [AnimGroup.Skill];
    private static readonly MoveMethod[] _moves = [MoveMethod.Manual];

    public enum ESubState
    {
        Cast,
    }

    protected override void OnSetup() => Define(EState.Skill, _anims, _moves);
}
