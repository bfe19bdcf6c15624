namespace Shoreward.Content;

/// <summary>Frames figures for square pictures, and draws a line round them so that they stand out on any panel.</summary>
internal static class FigureViews
{
    private const int OutlineCopies = 16;

    private static readonly Color _ink = Color.Hex("#1B2430");
    private static readonly Color _gold = Color.Hex("#FFD25A");

    /// <summary>Head and shoulders, cut off by the lower edge.</summary>
    public static ModelView Bust(Figure figure, bool isSelected = false)
    {
        var (size, bulk, head) = figure.Skeleton;
        var neck = (Skeleton.Hips + (Skeleton.Waist + Skeleton.Neck) * bulk).Y;
        var cut = (neck - 0.42f * head) * size;
        var looking = Rotations.Euler(3, 198, 0);
        List<(Mesh, Matrix4x4)> pieces = [(figure.Statue("portrait"), Matrix4x4.Identity)];

        // The frame fits hat and weapon, but only so far: faces side by side should be of about one size.
        // A hulk's shoulders never fit.
        var lowestKept = bulk > 1.2f ? (neck + 0.12f * head) * size : cut + 0.1f * size;
        var shown = Seen(pieces, looking).Where(point => point.Y > lowestKept).ToList();
        var (low, high) = (shown.Aggregate(Vector3.Min), shown.Aggregate(Vector3.Max));
        var half = Math.Clamp(0.545f * MathF.Max(high.X - low.X, high.Y - cut), 0.9f * head * size, 1.2f * head * size);
        var focus = new Vector3((low.X + high.X) / 2, MathF.Min(cut + half, high.Y - 0.8f * half), 0);
        return Outlined(pieces, looking.Apply(focus), looking, half, 0.028f, isSelected);
    }

    /// <summary>The whole figure, ready to fight; a commander stands before their banner.</summary>
    public static ModelView Poster(Figure figure)
    {
        List<(Mesh, Matrix4x4)> pieces = [(figure.Statue("poster"), Matrix4x4.Identity)];
        if (figure.Heraldry is { } heraldry)
            pieces.Add(
                (
                    heraldry.Banner,
                    Matrix4x4.CreateScale(0.76f)
                        * Matrix4x4.CreateRotationY(3.5f)
                        * Matrix4x4.CreateTranslation(-1.3f, 0, -0.7f)
                )
            );
        return Fitted(pieces);
    }

    /// <summary>Three of a kind, one in front of the others.</summary>
    public static ModelView Squad(Figure figure)
    {
        var statue = figure.Statue("poster");
        var rear = Matrix4x4.CreateScale(0.86f);
        return Fitted([
            (statue, Matrix4x4.Identity),
            (statue, rear * Matrix4x4.CreateTranslation(0.1f, 0, -1.9f)),
            (statue, rear * Matrix4x4.CreateTranslation(-1.7f, 0, -0.9f)),
        ]);
    }

    private static ModelView Fitted(List<(Mesh Mesh, Matrix4x4 Placement)> pieces)
    {
        var looking = Rotations.Euler(10, 208, 0);
        var seen = Seen(pieces, looking);
        var (low, high) = (seen.Aggregate(Vector3.Min), seen.Aggregate(Vector3.Max));
        var halfHeight = MathF.Max(high.X - low.X, high.Y - low.Y) * 0.53f;
        return Outlined(pieces, looking.Apply((low + high) / 2), looking, halfHeight, 0.015f, isSelected: false);
    }

    private static List<Vector3> Seen(List<(Mesh Mesh, Matrix4x4 Placement)> pieces, Quaternion looking)
    {
        var toView = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(looking));
        return
        [
            .. pieces.SelectMany(piece =>
                piece
                    .Mesh.Vertices.ToArray()
                    .Select(vertex => Vector3.Transform(vertex.Position, piece.Placement * toView))
            ),
        ];
    }

    // The line is made of plain copies of the pieces, set behind them and nudged outward in every direction.
    private static ModelView Outlined(
        List<(Mesh Mesh, Matrix4x4 Placement)> pieces,
        Vector3 focus,
        Quaternion looking,
        float halfHeight,
        float lineWidth,
        bool isSelected
    )
    {
        var towardLight = looking.Apply(new Vector3(-0.4f, 0.6f, -0.7f).Unit());
        IEnumerable<(Mesh, Matrix4x4)> Line(Color color, float width, float behind)
        {
            foreach (var (mesh, placement) in pieces)
            {
                var plain = new Mesh([
                    .. mesh.Vertices.ToArray().Select(vertex => vertex with { Color = color, Normal = towardLight }),
                ]);
                for (var i = 0; i < OutlineCopies; i++)
                {
                    var (sin, cos) = MathF.SinCos(MathF.Tau * i / OutlineCopies);
                    var nudge = new Vector3(cos * width, sin * width, behind) * halfHeight;
                    yield return (plain, placement * Matrix4x4.CreateTranslation(looking.Apply(nudge)));
                }
            }
        }

        var glow = isSelected ? Line(_gold, lineWidth * 3, behind: 2.5f) : [];
        return new ModelView([.. pieces, .. Line(_ink, lineWidth, behind: 0.45f), .. glow], focus, looking, halfHeight);
    }
}
