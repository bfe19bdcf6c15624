namespace Shoreward.Engine;

/// <summary>The uniform random source, seeded by the host so that a test can replay a run.</summary>
public static class Chance
{
    private static Random? _rules;
    private static Random? _decoration;

    static Chance() => Statics.OnReset(() => _rules = _decoration = null);

    /// <summary>For particles and other decoration, whose draws must not change how a battle goes.</summary>
    public static Random Decoration => _decoration ??= new Random(0x5EA);

    /// <summary>A value from 0 to 1.</summary>
    public static float Value => Rules.NextSingle();

    private static Random Rules => _rules ??= NewGenerator();

    /// <summary>A generator of its own, with the next seed from the host.</summary>
    public static Random NewGenerator() => new(Runtime.Host.NewSeed());

    /// <summary>A whole number from <paramref name="min"/> up to, not including, <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => max > min ? Rules.Next(min, max) : min;

    public static float Range(float min, float max) => Rules.Between(min, max);

    public static float Range(Vector2 range) => Range(range.X, range.Y);

    public static Vector3 InUnitSphere() => Rules.InUnitSphere();

    public static float Between(this Random random, float min, float max) => min + (max - min) * random.NextSingle();

    public static float Between(this Random random, Vector2 range) => random.Between(range.X, range.Y);

    public static Vector3 InUnitSphere(this Random random)
    {
        while (true)
        {
            var point = new Vector3(random.Between(-1, 1), random.Between(-1, 1), random.Between(-1, 1));
            if (point.LengthSquared() <= 1)
                return point;
        }
    }
}
