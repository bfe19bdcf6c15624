namespace Shoreward.Content;

/// <summary>The measures of a boat. Its origin is the tip of its bow, and it lies behind that along -z.</summary>
internal sealed record BoatPlan(float Beam, float Length, int SeatsAbreast, int SeatRows)
{
    public const float DeckHeight = 0.3f;
    public const float Waterline = -0.6f;

    // Fractions of the half beam and of the length, down the starboard side.
    private static readonly Vector2[] _side =
    [
        new(0.55f, 0.09f),
        new(0.92f, 0.24f),
        new(1, 0.5f),
        new(0.92f, 0.76f),
        new(0.55f, 0.91f),
    ];

    public static BoatPlan For(BoatID id) =>
        id switch
        {
            BoatID.Small => new(2.2f, 5.3f, 1, 2),
            BoatID.Normal => new(2.8f, 6.6f, 2, 2),
            BoatID.Large => new(3.3f, 8.3f, 2, 4),
            _ => new(4.1f, 9.8f, 3, 4),
        };

    /// <summary>Front row first.</summary>
    public IEnumerable<Vector3> Seats =>
        from row in Enumerable.Range(0, SeatRows)
        from column in Enumerable.Range(0, SeatsAbreast)
        select new Vector3(
            (column - (SeatsAbreast - 1) / 2f) * 1.15f,
            DeckHeight,
            -0.46f * Length - (row - (SeatRows - 1) / 2f) * 1.3f
        );

    /// <summary>The hull's outline at a height, clockwise from the bow, pushed out by <paramref name="margin"/>.</summary>
    public Vector3[] Outline(float height, float margin = 0)
    {
        Vector3 At(Vector2 part, int sign) =>
            new(sign * part.X * (Beam / 2 + margin), height, margin - part.Y * (Length + 2 * margin));
        return
        [
            At(new(0, 0), 1),
            .. _side.Select(part => At(part, 1)),
            At(new(0, 1), 1),
            .. Enumerable.Reverse(_side).Select(part => At(part, -1)),
        ];
    }
}
