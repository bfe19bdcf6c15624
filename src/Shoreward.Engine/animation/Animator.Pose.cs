/*
 * Blends the clips of the active layers into one pose and solves it into a matrix for each bone.
 * Solve keeps its result until ForgetPose drops it and invalidates the bone transforms, which
 * solve again through BeforeResolve. FollowHips works apart from this: it moves the figure itself
 * by the hip travel of the last layer's clip.
 */
namespace Shoreward.Engine;

// The pose is worked out only when the figure is drawn or somebody reads where a bone is.
public sealed partial class Animator : IPose
{
    private readonly BonePose[] _solved = new BonePose[Skeleton.BoneCount];
    private readonly Matrix4x4[] _matrices = new Matrix4x4[Skeleton.BoneCount];
    private readonly Transform?[] _boneTransforms = new Transform?[Skeleton.BoneCount];
    private bool _isSolved;

    public Skeleton Skeleton { get; init; } = new();

    public ReadOnlySpan<Matrix4x4> Bones
    {
        get
        {
            Solve();
            return _matrices;
        }
    }

    /// <summary>A child that follows the bone, unscaled. There is none for <see cref="Bone.End"/>.</summary>
    public Transform? GetBone(Bone bone) =>
        bone is >= 0 and < Bone.End ? _boneTransforms[(int)bone] ??= AddBoneTransform(bone) : null;

    private Transform AddBoneTransform(Bone bone)
    {
        var transform = SceneObject.AddChild(bone.ToString()).Transform;
        transform.BeforeResolve = () =>
        {
            Solve();
            transform.LocalPosition = _solved[(int)bone].Place(Skeleton.Middle(bone));
            transform.LocalRotation = _solved[(int)bone].Rotation;
        };
        return transform;
    }

    private void ForgetPose()
    {
        // A bone transform takes its place through Solve, so with nothing solved none holds a
        // stale one.
        if (!_isSolved)
            return;
        _isSolved = false;
        foreach (var transform in _boneTransforms)
            transform?.Invalidate();
    }

    private void Solve()
    {
        if (_isSolved)
            return;
        _isSolved = true;

        Span<BonePose> posed = stackalloc BonePose[Skeleton.PosedBoneCount];
        // The first layer overwrites the buffer; each later one pulls the result toward its clip
        // as it fades in, a quarter of the way at 0.1 of 0.4 seconds.
        for (var i = 0; i < _layerCount; i++)
            _layers[i].Clip.Sample(_layers[i].Time, posed, i == 0 ? 1 : _layers[i].Age / _layers[i].FadeSeconds);
        if (MovesRoot)
            CentreOnHips(posed);

        Skeleton.Solve(posed, _solved);
        for (var i = 0; i < _solved.Length; i++)
            _matrices[i] = _solved[i].Matrix;
    }

    private static void CentreOnHips(Span<BonePose> posed)
    {
        // Taken before the loop moves the hips: from (0.3, 0.9, 1.2) they go to (0, 0.9, 0), and
        // both feet shift equally.
        var drift = posed[(int)Bone.Hips].Position with { Y = 0 };
        foreach (var bone in (ReadOnlySpan<Bone>)[Bone.Hips, Bone.LeftFoot, Bone.RightFoot])
            posed[(int)bone] = posed[(int)bone] with { Position = posed[(int)bone].Position - drift };
    }

    /// <summary>
    /// Needs a layer, whose time must not yet include the played seconds. Past the end of a clip
    /// that does not loop, both samples agree and nothing moves.
    /// </summary>
    private void FollowHips(float played)
    {
        var (clip, time, _, _) = _layers[_layerCount - 1];
        Span<BonePose> posed = stackalloc BonePose[Skeleton.PosedBoneCount];
        clip.Sample(time, posed);
        var before = posed[(int)Bone.Hips].Position;
        clip.Sample(time + played, posed);
        var moved = (posed[(int)Bone.Hips].Position - before) with { Y = 0 };
        Transform.Position = Transform.ToWorld(moved * Skeleton.Size);
    }
}
