namespace Shoreward.Content;

/// <summary>The room that a boat takes on the water.</summary>
public readonly record struct Hull(float Beam, float Length)
{
    public static readonly Hull Largest = new(4.4f, 10);

    public static Hull For(int raiders) =>
        raiders switch
        {
            <= 2 => new(2.4f, 5.5f),
            <= 4 => new(3, 7),
            <= 8 => new(3.7f, 8.5f),
            _ => Largest,
        };
}

/// <summary>One boat's straight run to the shore and the place where it stays.</summary>
/// <param name="Dock">Where the bow comes to rest.</param>
/// <param name="Run">How far out the boat starts.</param>
public sealed record Berth(char Landing, Vector3 Dock, Heading Heading, Hull Hull, float Run)
{
    public Vector3 Departure => Dock - Heading.Vector() * Run;

    /// <summary>The beach tile under the bow.</summary>
    public Cell Beach => Cell.At(Dock + Heading.Vector() * Cell.Half);

    /// <summary>The water that the boat covers once it has landed.</summary>
    public Footprint Mooring => Astern(Hull.Length);

    /// <summary>The water that the boat crosses on its way in.</summary>
    public Footprint Lane => Astern(Run + Hull.Length);

    private Footprint Astern(float length)
    {
        var aside = Heading.Right().Vector() * Hull.Beam / 2;
        return Footprint.Between(Dock + aside, Dock - aside - Heading.Vector() * length);
    }
}
