namespace Shoreward.Engine;

public enum ParticleFacing
{
    Camera,

    /// <summary>Lying level, like a ripple.</summary>
    Up,

    /// <summary>Drawn out along its flight, like rain or a spark.</summary>
    Flight,
}

/// <summary>How an emitter's particles look and fly. A pair of values is a range that each particle draws from.</summary>
public sealed record ParticleStyle
{
    /// <summary>With none, a soft dot.</summary>
    public Sprite? Sprite { get; init; }
    public ParticleFacing Facing { get; init; }

    /// <summary>Length over width, for particles that face their flight.</summary>
    public float Stretch { get; init; } = 1;
    public Vector2 Life { get; init; } = Vector2.One;
    public Vector2 Size { get; init; } = Vector2.One;

    /// <summary>The size at the end of a life over the size at its start.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>The share of a life spent swelling from nothing, and the share spent shrinking to nothing.</summary>
    public Vector2 Pop { get; init; }
    public Vector2 Speed { get; init; }

    /// <summary>Degrees away from the emitter's up axis: 0 straight up, 90 outward.</summary>
    public Vector2 Tilt { get; init; }
    public float Drag { get; init; }
    public Vector3 Acceleration { get; init; }
    public Vector3 Wind { get; init; }

    /// <summary>How far a particle circles about its course, like a falling leaf.</summary>
    public float Sway { get; init; }

    /// <summary>The fastest spin, in degrees a second.</summary>
    public float Spin { get; init; }

    /// <summary>Evenly spaced over a life.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White, Color.White.WithAlpha(0)];

    // Growth slows toward the end, as a puff's or a ripple's does.
    internal float ScaleAt(float t) => float.Lerp(1, Growth, t * (2 - t)) * Swelling(t, Pop.X) * Swelling(1 - t, Pop.Y);

    private static float Swelling(float t, float share) =>
        t >= share ? 1 : MathF.Sin(MathF.Max(t, 0) / MathF.Max(share, float.Epsilon) * MathF.PI / 2);

    internal Color ColorAt(float t)
    {
        if (t >= 1)
            return Color.Clear;
        var at = t * (Colors.Count - 1);
        return Color.Lerp(Colors[(int)at], Colors[Math.Min((int)at + 1, Colors.Count - 1)], at - (int)at);
    }
}
