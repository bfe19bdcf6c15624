/*
 * Holds a raider in the skill animation and keeps his target notified from enter to exit; nothing
 * here ends the state.
 */
namespace Battle.TroopFSM;

/// <summary>Holds a raider while his kind's skill drives him.</summary>
public sealed class AttackerSkill : State
{
    private static readonly AnimGroup[] _anims = [AnimGroup.Skill];
    private static readonly MoveMethod[] _moves = [MoveMethod.Manual];

    private Defender _target = null!;

    public enum ESubState
    {
        Cast,
    }

    protected override void OnSetup() => Define(EState.Skill, _anims, _moves);

    protected override void OnApplyInjectData(object injectData) => _target = (Defender)injectData;

    protected override void OnEnter() => _target.SetAsTargetNotify(_troop);

    /// <summary>
    /// Must name the same defender as OnEnter did, so _target may not change in between.
    /// </summary>
    protected override void OnExit() => _target.RemoveAsTargetNotify(_troop);
}
