namespace Shoreward.Game;

/// <summary>
/// Poses a commander's banner. It rides on the bearer's back for as long as its object stays at their feet; moved
/// anywhere else, it stands on the ground.
/// </summary>
public sealed class FlyingBanner : SceneComponent, IPose
{
    /// <summary>How far from the pole the cloth folds into its fluttering tail.</summary>
    internal const float TailHinge = 0.95f;

    private static readonly Vector3 _footFromWaist = new(0, -0.75f, -0.56f);
    private readonly Matrix4x4[] _pieces = new Matrix4x4[(int)Piece.Tail + 1];

    internal Animator _bearer = null!;

    internal enum Piece : byte
    {
        /// <summary>The lower end of the pole, which a carried banner does without.</summary>
        Stand,
        Pole,
        Cloth,
        Tail,
    }

    public ReadOnlySpan<Matrix4x4> Bones
    {
        get
        {
            var isCarried = Transform.LocalPosition.IsZero();
            var pole = isCarried ? OnBack() : BonePose.Identity;
            var beat = Clock.Time * 3.1f + SceneObject.Id;
            var cloth = Matrix4x4.CreateRotationY(BroadsideTurn(pole) + 0.3f * MathF.Sin(beat)) * pole.Matrix;

            _pieces[(int)Piece.Pole] = pole.Matrix;
            _pieces[(int)Piece.Stand] = isCarried ? default : pole.Matrix;
            _pieces[(int)Piece.Cloth] = cloth;
            _pieces[(int)Piece.Tail] =
                Matrix4x4.CreateRotationY(0.65f * MathF.Sin(beat - 1.6f), new Vector3(TailHinge, 0, 0)) * cloth;
            return _pieces;
        }
    }

    // The pole follows only part of the bearer's lean, so that it stays above the ground when they lie on it.
    private BonePose OnBack()
    {
        var chest = _bearer.Bones[(int)Bone.Chest];
        var up = Vector3.Lerp(Vec.Up, Vector3.TransformNormal(Vec.Up, chest).Unit(), 0.45f).Unit();
        var lean = Quaternion.Normalize(new Quaternion(Vector3.Cross(Vec.Up, up), 1 + up.Y));
        return new BonePose(chest.Translation + lean.Apply(_footFromWaist * _bearer.Skeleton.Size), lean, Vector3.One);
    }

    // The wind always blows across the view, so the emblem can be read from wherever the player looks.
    private float BroadsideTurn(in BonePose pole)
    {
        var across = Vec.Right;
        for (var i = 0; i < Camera.Running.Count; i++)
            if ((Camera.Running[i].LayerMask >> SceneObject.Layer & 1) != 0)
                across = Camera.Running[i].Transform.Right;
        var local = Quaternion.Conjugate(Transform.Rotation * pole.Rotation).Apply(across);
        return MathF.Atan2(-local.Z, local.X);
    }
}
