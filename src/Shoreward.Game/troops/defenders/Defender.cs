/*
 * Passes the team's orders on to the brain that Setup creates, and looks after the soldier's
 * visibility, highlight and death on command. Being in a house means that his scene object is
 * switched off: OnEnterHouse and OnLeaveHouse flip that flag, and IsInHouse reads it. Setup must
 * run before any order, and again for each new life, because it replaces the brain.
 */
namespace Shoreward.Game;

/// <summary>One of the player's soldiers.</summary>
public abstract partial class Defender : Troop
{
    private const float OutOfSightDepth = 10;
    private const float OutOfSightScatter = 5;

    protected DefenderBrain _defenderBrain = null!;

    private DefenderID _defenderID;
    /// <summary>
    /// Outlives a single setup, so the base material is read only once. Read again on a reused
    /// soldier who was still highlighted, it could take the highlight for the base.
    /// </summary>
    private bool _setupOnce;
    private MeshRenderer[] _renderers = [];
    private Material? _baseMaterial;

    public DefenderID defenderID => _defenderID;
    public override bool IsTargetable => SceneObject.IsActiveInTree && !_brain.InState(EState.Die);

    /// <summary>
    /// Narrower than IsTargetable: during a skill, an item cast or a throw he can still be targeted
    /// but not damaged.
    /// </summary>
    public override bool IsDamageable =>
        IsTargetable && !_brain.IsThrown && !_brain.InState(EState.Skill) && !_brain.InState(EState.Item);

    public bool IsInHouse => !SceneObject.IsActive;
    public bool IsInline => _brain.InState(EState.Idle);

    public bool FreeToCastSkillItem =>
        !IsInHouse && (IsInline || _brain.InState(EState.Run) || _brain.InState(EState.Attack));

    public void Setup(DefenseTeam defenseTeam, DefenderID defenderID)
    {
        _defenderID = defenderID;
        var troops = Shortcut.Config.Troops;
        // A commander's ID must be set by now, which is why DefenderCommander stores it before
        // calling this.
        var (config, stat) = this is DefenderCommander commander
            ? (troops.GetTroop(commander.commanderID), defenseTeam.runtimeStat.Commander)
            : (troops.GetTroop(defenderID), defenseTeam.runtimeStat.Member);
        Setup(defenseTeam, stat, config.Animation, _defenderBrain = new DefenderBrain());

        if (!_setupOnce)
            FindRenderers();
        // Puts the base material back on a soldier who was highlighted when he was last in use.
        OnSelectedByTap(isSelected: false, null);
    }

    /// <summary>A soldier on show at home has no battle to think about.</summary>
    public void SetupAsHomeStageDefender() => Enabled = false;

    public void GatherTo(GatherArea gatherArea, Vector3 anchor) => _defenderBrain.CommandGatherTo(gatherArea, anchor);

    public void RetreatTo(House house) => _defenderBrain.CommandRetreatTo(house);

    public void DropRetreat(House house) => _defenderBrain.DropRetreat(house);

    public void CommandSuicide() => _defenderBrain.CommandSuicide();

    public void OnEnterHouse(House house) => SceneObject.SetActive(false);

    public void OnLeaveHouse()
    {
        // A straggler who never got inside must not run back in behind the others.
        _defenderBrain.OnRetreatDone();
        SceneObject.SetActive(true);
    }

    /// <summary>
    /// The base material comes from the first renderer alone, so deselecting gives that one
    /// material to all of them.
    /// </summary>
    public void OnSelectedByTap(bool isSelected, Material? selectedMaterial)
    {
        foreach (var renderer in _renderers)
            renderer.Material = (isSelected ? selectedMaterial : _baseMaterial)!;
    }

    /// <summary>Dies out of sight, under the island. A commander is spared while he has soldiers left.</summary>
    public void GetKilledByHouseDestroyed()
    {
        // The count includes the commander: with one soldier left it is 2 and he is spared, and at
        // 1 he dies. Whoever destroys a whole team must therefore take him last.
        if (IsCommander && _team.troops.Count > 1)
            return;
        SceneObject.SetActive(true);
        // Movement goes manual before the warp, because the target lies 10 below the ground, where
        // ordinary movement has no footing.
        RequestChangeMoveMethod(_selfKey, MoveMethod.Manual);
        CommandWarpToPosition(Ground.Scatter(OutOfSightScatter) + Vec.Down * OutOfSightDepth);
        Perish();
    }

    internal void DieOnCommand()
    {
        // Inside a house the commander's exemption applies too, so this call may leave him alive.
        if (IsInHouse)
            GetKilledByHouseDestroyed();
        else
            Perish();
    }

    private void FindRenderers()
    {
        _setupOnce = true;
        _renderers = [.. _animator.SceneObject.GetAllBelow<MeshRenderer>()];
        if (_renderers.Length == 0)
            Log.Error("Not found any renderer!");
        else
            _baseMaterial = _renderers[0].Material;
    }
}
