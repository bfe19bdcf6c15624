namespace Shoreward.Content;

/// <summary>Randomness for scenery, seeded by a name so that an island looks the same at every visit.</summary>
internal sealed class Dice
{
    private readonly int _seed;
    private readonly Random _random;

    public Dice(string name)
    {
        // The runtime's own string hash changes from run to run.
        _seed = name.Aggregate(17, (hash, letter) => unchecked(hash * 31 + letter));
        _random = new Random(_seed);
    }

    public float Between(float low, float high) => low + (high - low) * _random.NextSingle();

    public float Spread(float reach) => Between(-reach, reach);

    public float Turn() => Between(0, 360);

    public bool Odds(float chance) => _random.NextSingle() < chance;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[_random.Next(choices.Count)];

    /// <summary>A level offset within a square.</summary>
    public Vector3 Scatter(float reach) => new(Spread(reach), 0, Spread(reach));

    /// <summary>A colour a little lighter or darker.</summary>
    public Color Vary(Color color, float reach) => color.Lit(1 + Spread(reach));

    /// <summary>Smooth hills from 0 to 1, about <paramref name="size"/> apart. Each height has hills of its own.</summary>
    public float Noise(Vector3 point, float size)
    {
        float x = point.X / size + point.Y * 7.3f,
            z = point.Z / size + size;
        int column = (int)MathF.Floor(x),
            row = (int)MathF.Floor(z);
        float across = Blend.Between(0, 1, x - column),
            along = Blend.Between(0, 1, z - row);
        return float.Lerp(
            float.Lerp(Hash(column, row), Hash(column + 1, row), across),
            float.Lerp(Hash(column, row + 1), Hash(column + 1, row + 1), across),
            along
        );
    }

    private float Hash(int column, int row)
    {
        var bits = unchecked((uint)(column * 374761393 + row * 668265263 + _seed));
        bits = unchecked((bits ^ (bits >> 13)) * 1274126177);
        return ((bits ^ (bits >> 16)) & 0xFFFF) / 65535f;
    }
}
