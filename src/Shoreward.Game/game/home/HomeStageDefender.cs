/*
 * Drives the animator of one figure on the stage. OnSpawn must come first, since it finds the
 * animator that Play uses. SetNewTeam puts the figure in its resting pose, OnTeamUpgraded plays a
 * celebration, and the animator's upgradeEnd event brings the resting pose back.
 */
namespace Shoreward.Game;

/// <summary>Has a troop on the home stage stand, nurse its wounds or celebrate, in place of fighting.</summary>
public sealed class HomeStageDefender : SceneComponent
{
    private const float FadeSeconds = 0.15f;

    private bool _isCommander;
    private ProgressTeam? _team;
    private TroopAnimator _troopAnimator = null!;

    /// <summary>The pose or celebration last asked for.</summary>
    public AnimGroup? Pose { get; private set; }

    /// <summary>
    /// Worked out at each use, so a team at energy 0 that recovers to 1 celebrates and then stands
    /// idle. With no team yet the comparison is false, which also gives the idle pose.
    /// </summary>
    private AnimGroup RestingPose => _team?.energy == 0 ? AnimGroup.HomeInjured : AnimGroup.HomeIdle;

    public void OnSpawn(DefenderID defenderID)
    {
        _isCommander = defenderID == DefenderID.Commander;
        _troopAnimator = SceneObject.GetBelow<TroopAnimator>()!;
        SceneObject.SetLayerRecursively(LayerHelper.homeStageLayer);
        // Navigation and physics would otherwise move the figure off its marker. Models without
        // these components are passed over.
        SceneObject.Get<NavAgent>()?.Enabled = false;
        SceneObject.Get<RigidBody>()?.IsKinematic = true;
        // Removing the handler first keeps it to one subscription if OnSpawn runs again.
        _troopAnimator.upgradeEnd -= OnUpgradeEndEvent;
        _troopAnimator.upgradeEnd += OnUpgradeEndEvent;
    }

    public void SetNewTeam(ProgressTeam team)
    {
        _team = team;
        Play(RestingPose, fadeSeconds: 0);
    }

    public void OnTeamUpgraded(HomeStageUpgradeID upgradeID)
    {
        // An upgrade that does not concern this figure matches no case and leaves its pose alone,
        // such as ItemUp on a soldier.
        switch (upgradeID)
        {
            case HomeStageUpgradeID.Recover:
                Play(AnimGroup.HomeRecover);
                break;
            case HomeStageUpgradeID.ClassUp when !_isCommander:
                Play(AnimGroup.HomeUpClass);
                EffectHelper
                    .PlayVFX(EffectHelper.Config.ClassUpgrade, parent: null, Transform.Position)
                    .SceneObject.SetLayerRecursively(LayerHelper.homeStageLayer);
                break;
            case HomeStageUpgradeID.SkillUp:
                Play(AnimGroup.HomeUpSkill);
                break;
            case HomeStageUpgradeID.ItemUp when _isCommander:
                Play(AnimGroup.HomeUpItem);
                break;
        }
    }

    public void OnUpgradeEndEvent() => Play(RestingPose);

    private void Play(AnimGroup pose, float fadeSeconds = FadeSeconds)
    {
        Pose = pose;
        _troopAnimator.SetAnimationOnHomeStage(pose, fadeSeconds);
    }
}
