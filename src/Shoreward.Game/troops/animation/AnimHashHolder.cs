namespace Shoreward.Game;

/// <summary>The variants of every animation group, and the animator's hash of each.</summary>
public sealed class AnimHashHolder
{
    /// <summary>A variant's number is its group's, plus less than this.</summary>
    private const int GroupSpan = 1000;

    private readonly Dictionary<AnimGroup, List<AnimType>> animGroups = [];
    private readonly Dictionary<AnimType, int> anim2Hash = [];

    public AnimHashHolder()
    {
        Log.Info("Orvek build AnimHashHolder in complie time");
        foreach (var group in Enum.GetValues<AnimGroup>())
            animGroups[group] = [];
        foreach (var type in Enum.GetValues<AnimType>())
        {
            animGroups[(AnimGroup)((int)type / GroupSpan * GroupSpan)].Add(type);
            anim2Hash[type] = Animator.Hash(type.ToString());
        }
    }

    /// <summary>A variant of the group, drawn at random.</summary>
    public (int hash, AnimType type) GetAnimHash(AnimGroup animGroup)
    {
        var type = animGroups[animGroup].QvRandomElement();
        return (anim2Hash[type], type);
    }
}
