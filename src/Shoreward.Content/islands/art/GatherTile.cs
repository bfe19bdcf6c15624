namespace Shoreward.Content;

/// <summary>The rounded square that lights up on a gather area: white, for its material to tint and fade.</summary>
internal static class GatherTile
{
    private const float Lift = 0.07f;
    private const float CornerCentre = 1.6f;

    /// <summary>Lies over the area whose low corner is the origin.</summary>
    public static Mesh Mesh { get; } = Build();

    private static Mesh Build()
    {
        var mesh = new MeshBuilder();
        // Free areas show at a quarter strength, so the rims get two coats. The dark one is for snow and sand.
        for (var coat = 0; coat < 2; coat++)
        {
            Band(mesh, Rim(0.85f), Rim(0.68f), Palette.Ink, Palette.Ink);
            Band(mesh, Rim(0.68f), Rim(0.5f), Color.White, Color.White);
        }
        Band(mesh, Rim(0.5f), Rim(0), Color.White.WithAlpha(0.7f), Color.White.WithAlpha(0.55f));
        var middle = Rim(0);
        mesh.Quad(middle[0], middle[4], middle[8], middle[12], Color.White.WithAlpha(0.55f));
        return mesh.Build();
    }

    private static Vector3[] Rim(float radius) =>
        [
            .. from corner in Enumerable.Range(0, 4)
            from step in Enumerable.Range(0, 4)
            let local = new Vector3(CornerCentre, 0, CornerCentre)
                + Rotations.AboutUp(step * 30).Apply(Vec.Forward * radius)
            select Rotations.AboutUp(corner * 90).Apply(local) + new Vector3(Cell.Half, Lift, Cell.Half),
        ];

    private static void Band(MeshBuilder mesh, Vector3[] outer, Vector3[] inner, Color outside, Color inside)
    {
        for (var index = 0; index < outer.Length; index++)
        {
            var next = (index + 1) % outer.Length;
            mesh.Triangle(outer[index], outer[next], inner[next], outside, outside, inside);
            mesh.Triangle(outer[index], inner[next], inner[index], outside, inside, inside);
        }
    }
}
