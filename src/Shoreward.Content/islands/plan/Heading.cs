namespace Shoreward.Content;

/// <summary>A way across an island's grid. North is the top of the file and +z in the world.</summary>
public enum Heading
{
    North,
    East,
    South,
    West,
}

/// <summary>Turns headings, and converts them to arrows and vectors.</summary>
public static class Headings
{
    /// <summary>The characters that stand for the headings in a grid, in their order.</summary>
    public const string Arrows = "^>v<";

    /// <summary>Every heading, starting with the two that face the opening view.</summary>
    public static readonly IReadOnlyList<Heading> All = [Heading.South, Heading.East, Heading.West, Heading.North];

    public static Heading? FromArrow(char arrow) => Arrows.IndexOf(arrow) is var index and >= 0 ? (Heading)index : null;

    public static Heading Nearest(Vector3 direction) => All.MaxBy(heading => Vector3.Dot(heading.Vector(), direction));

    public static Heading Right(this Heading heading) => (Heading)(((int)heading + 1) % 4);

    public static Heading Opposite(this Heading heading) => (Heading)(((int)heading + 2) % 4);

    public static Heading Left(this Heading heading) => (Heading)(((int)heading + 3) % 4);

    /// <summary>The turn about the vertical that takes north onto this heading.</summary>
    public static float Degrees(this Heading heading) => 90 * (int)heading;

    public static Vector3 Vector(this Heading heading) =>
        heading switch
        {
            Heading.North => Vector3.UnitZ,
            Heading.East => Vector3.UnitX,
            Heading.South => -Vector3.UnitZ,
            _ => -Vector3.UnitX,
        };
}
