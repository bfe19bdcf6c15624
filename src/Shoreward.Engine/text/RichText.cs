/*
 * Parses a tagged string once, in the constructor, into plain text and a list of spans that cover
 * it without gaps or overlaps. Each recognised tag first closes the span before it, then changes
 * the bold depth or colour stack that the next span will read. So "a<b>b</b>" gives "ab" with a
 * plain span 0 to 1 and a bold span 1 to 2, ends exclusive.
 */
using System.Globalization;
using System.Text;

namespace Shoreward.Engine;

/// <summary>
/// A text with its tags taken out: &lt;sprite=N&gt;, &lt;color=red&gt; or &lt;color=#rrggbb&gt;, and &lt;b&gt;.
/// Anything else in angle brackets is ordinary text.
/// </summary>
internal sealed class RichText
{
    /// <summary>Stands for a sprite in <see cref="Plain"/>.</summary>
    public const char SpriteMark = '\uFFFC';

    private readonly StringBuilder _plain = new();
    private readonly Stack<Color> _colors = [];
    private int _boldDepth;
    private int _spanStart;

    public RichText(string source)
    {
        for (var i = 0; i < source.Length; i++)
        {
            var close = source[i] == '<' ? source.IndexOf('>', i) : -1;
            // With no closing bracket or an unknown tag, only the "<" is kept as text and reading
            // goes on at the next character, so "<<b>" still yields a "<" and then a bold tag.
            if (close > 0 && ApplyTag(source[(i + 1)..close]))
                i = close;
            else
                _plain.Append(source[i]);
        }
        EndSpan();
        Plain = _plain.ToString();
    }

    public string Plain { get; }

    public List<Span> Spans { get; } = [];

    private bool ApplyTag(string tag)
    {
        switch (tag.Split('='))
        {
            case ["b"]:
                EndSpan();
                _boldDepth++;
                return true;
            case ["/b"]:
                EndSpan();
                // Without the floor at zero, a stray closing tag would cancel the next opening
                // one.
                _boldDepth = Math.Max(0, _boldDepth - 1);
                return true;
            case ["color", var name] when ParseColor(name) is { } color:
                EndSpan();
                _colors.Push(color);
                return true;
            case ["/color"]:
                EndSpan();
                _colors.TryPop(out _);
                return true;
            case ["sprite", var number] when int.TryParse(number, NumberStyles.None, null, out var index):
                EndSpan();
                _plain.Append(SpriteMark);
                // The mark gets a one-character span of its own, the only kind that carries a
                // sprite number.
                EndSpan(index);
                return true;
            default:
                return false;
        }
    }

    private void EndSpan(int? sprite = null)
    {
        // Adjacent tags leave nothing between them, and no empty span is added.
        if (_plain.Length == _spanStart)
            return;
        Spans.Add(
            new Span(_spanStart, _plain.Length, _colors.Count > 0 ? _colors.Peek() : null, _boldDepth > 0, sprite)
        );
        _spanStart = _plain.Length;
    }

    /// <summary>
    /// Null makes the whole tag ordinary text. Names are case-sensitive, and hex needs exactly 6 or
    /// 8 digits.
    /// </summary>
    private static Color? ParseColor(string name) =>
        name switch
        {
            "red" => Color.Red,
            "white" => Color.White,
            "black" => Color.Black,
            ['#', .. { Length: 6 or 8 } digits] when digits.All(char.IsAsciiHexDigit) => Color.Hex(name),
            _ => null,
        };

    /// <summary>A stretch of the plain text that has one look.</summary>
    public readonly record struct Span(int Start, int End, Color? Color, bool Bold, int? Sprite);
}
