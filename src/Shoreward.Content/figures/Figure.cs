namespace Shoreward.Content;

/// <summary>One kind of soldier as it looks and moves.</summary>
/// <param name="Mesh">Every vertex is measured from its own bone.</param>
/// <param name="ShieldRadius">How far from the middle of the shield a missile may stick; none without a shield.</param>
internal sealed record Figure(Mesh Mesh, Skeleton Skeleton, Moves Moves, float? ShieldRadius, Heraldry? Heraldry)
{
    /// <summary>Gives an object this look: the model as a child, and a commander's banner as another.</summary>
    public Animator Dress(SceneObject root)
    {
        var model = root.AddChild("Model");
        var animator = model.Add(new Animator { Set = Moves.Set, Skeleton = Skeleton });
        model.Add(new MeshRenderer { Mesh = Mesh, Pose = animator });
        if (Heraldry is not null)
        {
            // A cloth that cast shadows would darken itself whenever the sun is behind it.
            var flag = root.AddChild("Flag");
            flag.Add(
                new MeshRenderer
                {
                    Mesh = Heraldry.Banner,
                    CastsShadow = false,
                    Pose = flag.Add(new FlyingBanner { _bearer = animator }),
                }
            );
        }
        return animator;
    }

    /// <summary>The figure frozen in one of its named poses, standing on the origin.</summary>
    public Mesh Statue(string pose)
    {
        var bones = new BonePose[Skeleton.BoneCount];
        Skeleton.Solve(Moves.Pose(pose), bones);
        return new Mesh([
            .. Mesh
                .Vertices.ToArray()
                .Where(vertex => !bones[vertex.Bone].Scale.IsZero())
                .Select(vertex =>
                    vertex with
                    {
                        Position = bones[vertex.Bone].Place(vertex.Position),
                        Normal = bones[vertex.Bone].Rotation.Apply(vertex.Normal),
                    }
                ),
        ]);
    }
}

/// <summary>A commander's colour, and an emblem that lies flat between -1 and 1.</summary>
internal sealed record Heraldry(Color Cloth, Mesh Emblem)
{
    public Mesh Banner => field ??= BannerMesh.Build(this);
}
