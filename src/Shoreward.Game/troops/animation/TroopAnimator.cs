/*
 * Cross-fades an animator to a clip picked from an animation group, sets the speed that goes with
 * it, and raises C# events when clips reach their marks. Setup has to come first, because it
 * stores the config that Play reads, works out the run speed and drops the listeners, so anything
 * subscribed before it is lost. The latest pick stays in hashAnimTuple, from which Play takes both
 * the clip and its speed. A clip event travels by name through Receive to the public method of
 * that name, which raises the matching event or, for RunMid, plays a sound.
 */
namespace Shoreward.Game;

/// <summary>Plays a troop's animation groups, and passes on the events that its clips send.</summary>
public sealed class TroopAnimator : SceneComponent
{
    private const float CROSS_FADE_TIME = 0.15f;

    internal Animator animator = null!;

    private TroopAnimConfig config = null!;
    private Troop _troop = null!;
    private float _runAnimSpeed;
    private AudioClip? _runClip;
    /// <summary>
    /// Kept after playing, so that SetAnimation without an argument restarts the same variant and
    /// does not draw a new one.
    /// </summary>
    private (int hash, AnimType type) hashAnimTuple;

    public delegate void DefaultVoidMethod();

    public event DefaultVoidMethod? attackMid;
    public event DefaultVoidMethod? attackEnd;
    public event DefaultVoidMethod? dieEnd;
    public event DefaultVoidMethod? getUpEnd;
    public event DefaultVoidMethod? skillMid;
    public event DefaultVoidMethod? skillEnd;
    public event DefaultVoidMethod? itemMid;
    public event DefaultVoidMethod? itemEnd;
    public event DefaultVoidMethod? upgradeEnd;

    /// <summary>
    /// Built on first use and shared by all animators.
    /// </summary>
    private static AnimHashHolder hashHolder => field ??= new AnimHashHolder();

    public void Setup(Troop troop, TroopAnimConfig animConfig)
    {
        (_troop, config) = (troop, animConfig);
        if (animator.MovesRoot)
        {
            // The error does not stop the setup: root motion is switched off here, so that clips
            // cannot move the troop as well.
            Log.Error("Animator for " + _troop.Name + " applyRootMotion not set right");
            animator.MovesRoot = false;
        }
        if (config.animatorOverrideController is { } clips)
            animator.Set = clips;
        _runClip = Shortcut.Config.Audio.Sound.Troops.GetTroop(troop.Stat.Classify).Run;

        // A troop that drew a faster pace moves its legs faster too.
        var speeds = troop.Stat.move.speedRange;
        // With a configured speed of 1, a range of 2 to 4 and an agent speed of 3.6, this gives 1
        // * 3.6 / 3 = 1.2. The agent's speed must be set before this runs, and later changes to it
        // are not picked up.
        _runAnimSpeed = config[AnimType.Run].Speed * troop.agentHandler.speed / ((speeds.X + speeds.Y) / 2);

        // A pooled troop still has the listeners of its last life, and lies as it fell.
        attackMid = attackEnd = dieEnd = getUpEnd = skillMid = skillEnd = itemMid = itemEnd = upgradeEnd = null;
        hashAnimTuple = hashHolder.GetAnimHash(AnimGroup.Idle);
        Play(fadeTime: 0);
    }

    /// <summary>Plays a random variant of the group from its start, even if the group is playing already.</summary>
    public void SetAnimation(AnimGroup animGroup)
    {
        hashAnimTuple = hashHolder.GetAnimHash(animGroup);
        SetAnimation();
    }

    public void SetAnimation() => Play(CROSS_FADE_TIME);

    public void SetAnimationOnHomeStage(AnimGroup animGroup, float fadeTime)
    {
        if (!GameManager.Ins.IsInHome)
            return;
        // This path skips Play, so the animator keeps whatever speed it had.
        hashAnimTuple = hashHolder.GetAnimHash(animGroup);
        animator.CrossFade(hashAnimTuple.hash, fadeTime);
    }

    public Transform? GetBone(Bone bone) => animator.GetBone(bone == Bone.End ? Bone.Hips : bone);

    /// <summary>
    /// Lasts only until the next Play, which sets the speed again.
    /// </summary>
    public void SetSpeed(float animatorSpeed) => animator.Speed = animatorSpeed;

    public void AttackMid() => attackMid?.Invoke();

    public void AttackEnd() => attackEnd?.Invoke();

    public void DieEnd() => dieEnd?.Invoke();

    public void GetUpEnd() => getUpEnd?.Invoke();

    public void SkillMid() => skillMid?.Invoke();

    public void SkillEnd() => skillEnd?.Invoke();

    public void ItemMid() => itemMid?.Invoke();

    public void ItemEnd() => itemEnd?.Invoke();

    public void UpgradeEnd() => upgradeEnd?.Invoke();

    public void RunMid()
    {
        if (_runClip is not null)
            Shortcut.Audio.PlaySound(_runClip);
    }

    /// <summary>
    /// Hooked up here and not in Setup, which runs again for each life and would add a second
    /// receiver.
    /// </summary>
    protected override void OnCreate() => animator.EventSent += Receive;

    private void Play(float fadeTime)
    {
        var (hash, type) = hashAnimTuple;
        animator.CrossFade(hash, fadeTime);
        SetSpeed(type == AnimType.Run ? _runAnimSpeed : config[type].Speed);
    }

    /// <summary>
    /// Clips must send the exact method names, so renaming one of these methods breaks the clips
    /// that use it. An unknown name throws.
    /// </summary>
    private void Receive(string clipEvent)
    {
        Action<TroopAnimator> receiver = clipEvent switch
        {
            nameof(AttackMid) => static self => self.AttackMid(),
            nameof(AttackEnd) => static self => self.AttackEnd(),
            nameof(DieEnd) => static self => self.DieEnd(),
            nameof(GetUpEnd) => static self => self.GetUpEnd(),
            nameof(SkillMid) => static self => self.SkillMid(),
            nameof(SkillEnd) => static self => self.SkillEnd(),
            nameof(ItemMid) => static self => self.ItemMid(),
            nameof(ItemEnd) => static self => self.ItemEnd(),
            nameof(UpgradeEnd) => static self => self.UpgradeEnd(),
            nameof(RunMid) => static self => self.RunMid(),
            _ => throw new ArgumentException($"{Name} has no receiver for the clip event {clipEvent}."),
        };
        receiver(this);
    }
}
