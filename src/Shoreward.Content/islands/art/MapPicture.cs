namespace Shoreward.Content;

/// <summary>An island's picture on the sea chart: the island itself in a ring of surf, faded when it is off.</summary>
internal static class MapPicture
{
    private static readonly Vector2 Size = new(400, 300);
    private static readonly Color Haze = Color.Hex("#C9D8DE");

    public static Sprite Of(IslandPlan plan, bool isOn) =>
        new(
            $"Map-{plan.Id}-{(isOn ? "on" : "off")}",
            new ModelPicture(() => Compose(plan, isOn)) { IsHeavy = true },
            Size
        );

    private static ModelView Compose(IslandPlan plan, bool isOn)
    {
        var terrain = new Terrain(plan);
        var vertices = new List<Vertex>([.. terrain.Land.Vertices, .. terrain.CarveSurf().Vertices]);
        void Add(Mesh piece, Vector3 position, Quaternion turn)
        {
            foreach (var vertex in piece.Vertices)
                vertices.Add(
                    vertex with
                    {
                        Position = position + turn.Apply(vertex.Position),
                        Normal = turn.Apply(vertex.Normal),
                    }
                );
        }
        foreach (var plot in plan.Houses)
            Add(HouseArt.Standing(plot, plan.Palette), plot.Center, plot.Rotation);
        foreach (var cell in plan.Grid.Where(tile => tile.Cover == Cover.Windmill))
            Add(
                Landmarks.Sails(plan.Palette),
                plan.Grid.CenterOf(cell) + Landmarks.Hub.Position,
                Landmarks.Hub.Rotation
            );

        var toView = Quaternion.Conjugate(Framing.OpeningView);
        var seen = vertices.Aggregate(
            Bounds.Empty,
            (bounds, vertex) => bounds.Including(toView.Apply(vertex.Position))
        );
        var halfHeight = MathF.Max(seen.Size.Y, seen.Size.X * Size.Y / Size.X) * 0.51f;
        var mesh = new Mesh([.. isOn ? vertices : vertices.Select(Faded)]);
        return new ModelView(
            [(mesh, Matrix4x4.Identity)],
            Framing.OpeningView.Apply(seen.Center),
            Framing.OpeningView,
            halfHeight
        );
    }

    private static Vertex Faded(Vertex vertex) => vertex with { Color = vertex.Color.Mixed(Haze, 0.28f) };
}
