namespace Shoreward.Engine;

/// <summary>A rich text measured once, then broken into lines and shrunk for whatever box it is given.</summary>
internal sealed class TextLayout
{
    /// <summary>Lengths here are in multiples of the font size, unless they belong to the box.</summary>
    public const float LineHeight = 1.25f;
    public const float SpriteWidth = 1.2f;

    // Rounding must not wrap a text in a box that was made to its own measure.
    private const float Slack = 0.01f;
    private const float ShrinkStep = 0.95f;

    private readonly RichText _text;
    private readonly TextStyle _style;
    private readonly ITextMeasurer _measurer;
    private readonly List<Word> _words = [];
    private readonly List<Line> _lines = [];
    private Vector2 _box = new(float.NaN);

    public TextLayout(string source, TextStyle style, ITextMeasurer measurer)
    {
        (_text, _style, _measurer) = (new RichText(source), style, measurer);
        for (int start = 0, end = 1; end <= _text.Plain.Length; end++)
        {
            if (end < _text.Plain.Length && !LineBreaks.IsAllowed(_text.Plain, end))
                continue;
            _words.Add(MeasureWord(start, end));
            start = end;
        }
        NaturalWidth = Wrap(_words, float.PositiveInfinity) * style.Size;
    }

    /// <summary>The width of the text when nothing confines it.</summary>
    public float NaturalWidth { get; }

    public float FontSize { get; private set; }

    public float Height => _lines.Count * LineHeight * FontSize;

    /// <summary>The text leaves its box, or had to be cut inside a word, even at its smallest size.</summary>
    public bool Overflows { get; private set; }

    public List<Run> Runs { get; } = [];

    public void FitInto(Vector2 box)
    {
        if (box == _box)
            return;
        _box = box;

        var smallest = Math.Min(_style.Size, _style.MinSize ?? _style.Size * 0.7f);
        FontSize = _style.Size;
        while ((Overflows = !TryWrap(_words)) && FontSize > smallest)
            FontSize = Math.Max(smallest, FontSize * ShrinkStep);
        if (Overflows && _style.Wraps)
            TryWrap([.. _words.SelectMany(CutIfTooLong)]);
        MakeRuns();
    }

    private bool TryWrap(List<Word> words)
    {
        var room = _box / FontSize + new Vector2(Slack);
        var widest = Wrap(words, _style.Wraps ? room.X : float.PositiveInfinity);
        if (_style.Balances && _lines.Count > 1 && widest <= room.X)
            widest = Balance(words, widest);
        // The gap above the first line and below the last holds no ink, so it may stick out.
        return widest <= room.X && (_lines.Count - 1) * LineHeight + 1 <= room.Y;
    }

    /// <summary>Fills the lines greedily and gives the width of the widest.</summary>
    private float Wrap(List<Word> words, float room)
    {
        _lines.Clear();
        float pen = 0,
            widest = 0;
        var isLineOpen = false;
        foreach (var word in words)
        {
            if (!isLineOpen || pen + word.Width > room)
            {
                _lines.Add(new Line(word.Start, word.End));
                pen = 0;
            }
            _lines[^1] = _lines[^1] with { End = word.End };
            widest = Math.Max(widest, pen + word.Width);
            pen += word.Width + word.Gap;
            isLineOpen = !word.EndsLine;
        }
        return widest;
    }

    /// <summary>Narrows the room for as long as the text keeps its number of lines, and wraps it in the narrowest.</summary>
    private float Balance(List<Word> words, float widest)
    {
        var lines = _lines.Count;
        var (tooNarrow, enough) = (widest / lines, widest);
        for (var i = 0; i < 12; i++)
        {
            var room = (tooNarrow + enough) / 2;
            Wrap(words, room);
            if (_lines.Count == lines)
                enough = room;
            else
                tooNarrow = room;
        }
        return Wrap(words, enough);
    }

    private IEnumerable<Word> CutIfTooLong(Word word)
    {
        var start = word.Start;
        if (word.Width * FontSize > _box.X)
        {
            for (var i = start + 1; i < word.End; i++)
            {
                if (!LineBreaks.StartsLetter(_text.Plain, i))
                    continue;
                yield return MeasureWord(start, i);
                start = i;
            }
        }
        yield return word with
        {
            Start = start,
            Width = Measure(start, word.End),
        };
    }

    private Word MeasureWord(int start, int next)
    {
        var end = next;
        while (end > start && LineBreaks.IsBlank(_text.Plain[end - 1]))
            end--;
        var endsLine = _text.Plain[next - 1] == '\n';
        return new Word(start, end, Measure(start, end), endsLine ? 0 : Measure(end, next), endsLine);
    }

    private float Measure(int start, int end) => Slice(start, end).Sum(run => run.Width);

    private void MakeRuns()
    {
        Runs.Clear();
        for (var line = 0; line < _lines.Count; line++)
        {
            var runs = Slice(_lines[line].Start, _lines[line].End).ToList();
            var pen = -runs.Sum(run => run.Width) * _style.Align.X;
            foreach (var run in runs)
            {
                Runs.Add(run with { X = pen, Line = line });
                pen += run.Width;
            }
        }
    }

    private IEnumerable<Run> Slice(int start, int end)
    {
        foreach (var span in _text.Spans)
        {
            var (from, to) = (Math.Max(start, span.Start), Math.Min(end, span.End));
            if (from >= to)
                continue;
            var text = _text.Plain[from..to];
            var face = new FontFace(_style.Bold || span.Bold, _style.Serif);
            var width = span.Sprite is null ? _measurer.Measure(text, face) : SpriteWidth;
            yield return new Run(text, face, span.Color, span.Sprite, width);
        }
    }

    /// <summary>A piece of one line with one look. <c>X</c> counts from the point that the text is aligned to.</summary>
    public readonly record struct Run(
        string Text,
        FontFace Face,
        Color? Color,
        int? Sprite,
        float Width,
        float X = 0,
        int Line = 0
    );

    private readonly record struct Word(int Start, int End, float Width, float Gap, bool EndsLine);

    private readonly record struct Line(int Start, int End);
}
