namespace Shoreward.Engine;

/// <summary>The states that an animator can play, each a clip of the same name. It starts in the first.</summary>
public sealed class AnimationSet(string name, IReadOnlyList<AnimationClip> clips)
{
    private readonly Dictionary<int, AnimationClip> _states = clips.ToDictionary(clip => Animator.Hash(clip.Name));

    public IReadOnlyList<AnimationClip> Clips => clips;

    public AnimationClip? Find(int stateHash) => _states.GetValueOrDefault(stateHash);

    public AnimationClip? Find(string state) => Find(Animator.Hash(state));

    public override string ToString() => name;
}
