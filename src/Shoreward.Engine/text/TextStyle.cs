namespace Shoreward.Engine;

/// <summary>The cut of type that a text is set in. The host picks the font for each script.</summary>
public readonly record struct FontFace(bool Bold = false, bool Serif = false);

/// <summary>How a label sets its text. Lengths are in canvas units.</summary>
public sealed record TextStyle(float Size, Color Color)
{
    public bool Bold { get; init; }

    public bool Serif { get; init; }

    /// <summary>Where the text sits in its box: one of the <see cref="Anchor"/> points.</summary>
    public Vector2 Align { get; init; } = Anchor.Center;

    public bool Wraps { get; init; } = true;

    /// <summary>Whether wrapped lines are made as even as they can be, instead of filling each one in turn.</summary>
    public bool Balances { get; init; }

    /// <summary>The smallest size that the text shrinks to when it does not fit; by default 70% of its size.</summary>
    public float? MinSize { get; init; }

    /// <summary>The thickness of the rim round each letter.</summary>
    public float Outline { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>The colour of a copy of the text drawn just below it.</summary>
    public Color? Shadow { get; init; }
}
