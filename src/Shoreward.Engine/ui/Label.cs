namespace Shoreward.Engine;

/// <summary>
/// Rich text that takes the room it needs, and wraps and then shrinks when it is given less. It is set again only
/// when its text, style, language or box changes.
/// </summary>
public class Label : Graphic
{
    // In multiples of the font size, from the top of a line: capitals end up centred in it.
    private const float Baseline = 0.985f;
    private const float ShadowDrop = 0.07f;

    private string _text;
    private Func<string>? _compose;
    private TextLayout? _layout;
    private int _revision;

    static Label() => Statics.OnReset(() => InlineSprites = []);

    public Label(TextStyle style, string text = "")
    {
        Style = style;
        Color = style.Color;
        Fit = Fit.Both;
        _text = text;
    }

    /// <summary>The pictures that sprite tags count into.</summary>
    public static IReadOnlyList<Sprite?> InlineSprites { get; set; } = [];

    /// <summary>The style's colour is only the one that the label starts with; see <see cref="Graphic.Color"/>.</summary>
    public TextStyle Style
    {
        get;
        set => (field, _layout) = (value, null);
    }

    /// <summary>Setting a text unbinds the label from its term.</summary>
    public string Text
    {
        get => Term is null ? _compose?.Invoke() ?? _text : Localisation.Translate(Term);
        set
        {
            if (Term is null && _compose is null && value == _text)
                return;
            (_text, Term) = (value, null);
        }
    }

    /// <summary>The term whose translation the label shows, following the language.</summary>
    public string? Term
    {
        get;
        set => (field, _compose, _layout) = (value, null, null);
    }

    /// <inheritdoc cref="TextLayout.Overflows"/>
    public bool Overflows => Fitted.Overflows;

    /// <summary>The size that the text is shown at, after shrinking.</summary>
    public float FontSize => Fitted.FontSize;

    private TextLayout Measured
    {
        get
        {
            if (_layout is null || _revision != Localisation.Revision)
                (_layout, _revision) = (new TextLayout(Text, Style, Runtime.Host.Text), Localisation.Revision);
            return _layout;
        }
    }

    private TextLayout Fitted
    {
        get
        {
            var layout = Measured;
            layout.FitInto(new Vector2(Size.X, Fits(1) ? MaxSize.Y : Size.Y));
            return layout;
        }
    }

    /// <summary>Shows a text that is put together from translations, and again whenever the language changes.</summary>
    public void Follow(Func<string> compose)
    {
        Term = null;
        _compose = compose;
    }

    internal override void Draw(UiDrawList list, in UiBrush brush)
    {
        var layout = Fitted;
        var topOfText = Rect.At(Style.Align) + new Vector2(0, layout.Height * (1 - Style.Align.Y));
        var faded = brush.Tinted(Color.White with { A = Alpha });

        // Whole passes, so that the rim of one word never covers the letters of the last.
        if (Style.Shadow is { } shadow)
            DrawBacking(list, faded.Tinted(shadow), layout, topOfText - new Vector2(0, layout.FontSize * ShadowDrop));
        if (Style.Outline > 0)
            DrawBacking(list, faded.Tinted(Style.OutlineColor), layout, topOfText);
        foreach (var run in layout.Runs)
        {
            var pen = PenOf(run, layout, topOfText);
            if (run.Sprite is { } index)
                DrawSprite(list, faded, index, pen, layout.FontSize);
            else
                list.AddText(faded.Tinted(run.Color ?? Color with { A = 1 }), run, pen, layout.FontSize, outline: 0);
        }
    }

    protected override float ContentSize(int axis) => axis == 0 ? Measured.NaturalWidth : Fitted.Height;

    private static Vector2 PenOf(in TextLayout.Run run, TextLayout layout, Vector2 topOfText) =>
        topOfText + new Vector2(run.X, -run.Line * TextLayout.LineHeight - Baseline) * layout.FontSize;

    private static void DrawSprite(UiDrawList list, in UiBrush brush, int index, Vector2 pen, float fontSize)
    {
        if (index >= InlineSprites.Count || InlineSprites[index] is not { } sprite)
            return;
        var side = TextLayout.SpriteWidth * fontSize;
        var center = pen + new Vector2(side / 2, (Baseline - TextLayout.LineHeight / 2) * fontSize);
        var rect = Rect.Around(center, sprite.Size * side / Math.Max(sprite.Size.X, sprite.Size.Y));
        new ImagePainter(list, brush, sprite, rect).Stretched(rect);
    }

    private void DrawBacking(UiDrawList list, in UiBrush brush, TextLayout layout, Vector2 topOfText)
    {
        foreach (var run in layout.Runs)
        {
            if (run.Sprite is null)
                list.AddText(brush, run, PenOf(run, layout, topOfText), layout.FontSize, Style.Outline);
        }
    }
}
