using System.Text;
using static System.FormattableString;

namespace Shoreward.Content;

/// <summary>A commander's flags as SVG, in the colour and with the emblem of the banner that they carry.</summary>
internal static class FlagDrawings
{
    private const string Ink = "#23303F";
    private const string Cream = "#F6EDD6";

    /// <summary>A long streamer. Its hoist slides behind a card, and buttons sit on the plain cloth.</summary>
    public static string Pennant(Heraldry heraldry) =>
        $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 720 180">
              <path d="M0 6H712L654 90L712 174H0Z" fill="{Hex(heraldry.Cloth)}"/>
              <path d="M0 140H688L712 174H0Z" fill="{Ink}" opacity=".16"/>
              <path d="M0 20H684L636 90L684 160H0" fill="none" stroke="{Cream}" stroke-width="4" opacity=".75"/>
              <path d="M0 6H712L654 90L712 174H0" fill="none" stroke="{Ink}" stroke-width="7" stroke-linejoin="round"/>
              {Emblem(heraldry, 566, 90, 52)}
            </svg>
            """;

    /// <summary>A banner hanging from a rod.</summary>
    public static string Mini(Heraldry heraldry) =>
        $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 120 180">
              <path d="M14 14H106V174L60 142L14 174Z" fill="{Hex(heraldry.Cloth)}"/>
              <path d="M14 14H106V32H14Z" fill="{Ink}" opacity=".2"/>
              <path d="M24 153L60 128L96 153" fill="none" stroke="{Cream}" stroke-width="4" opacity=".75"/>
              <path d="M14 14H106V174L60 142L14 174Z" fill="none" stroke="{Ink}" stroke-width="6" stroke-linejoin="round"/>
              <rect x="3" y="4" width="114" height="16" rx="8" fill="#F2B134" stroke="{Ink}" stroke-width="6"/>
              {Emblem(heraldry, 60, 78, 35)}
            </svg>
            """;

    /// <summary>Only the cloth and the emblem, to stay legible when tiny.</summary>
    public static string Nano(Heraldry heraldry) =>
        $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 60 90">
              <path d="M3 3H57V86L30 68L3 86Z" fill="{Hex(
                heraldry.Cloth
            )}" stroke="{Ink}" stroke-width="5" stroke-linejoin="round"/>
              {Emblem(heraldry, 30, 34, 21)}
            </svg>
            """;

    // Triangles of one colour share a path, or their seams would show.
    private static string Emblem(Heraldry heraldry, int x, int y, int radius)
    {
        var svg = new StringBuilder(Invariant($"<g transform=\"translate({x} {y}) scale({radius} {-radius})\">"));
        foreach (var layer in heraldry.Emblem.Vertices.ToArray().GroupBy(vertex => vertex.Color))
        {
            var triangles = layer
                .Select(vertex => Invariant($"{vertex.Position.X:0.###} {vertex.Position.Y:0.###}"))
                .Chunk(3);
            svg.Append(
                $"<path fill=\"{Hex(layer.Key)}\" d=\"{string.Concat(triangles.Select(corners => $"M{string.Join('L', corners)}Z"))}\"/>"
            );
        }
        return svg.Append("</g>").ToString();
    }

    private static string Hex(Color color) => "#" + Convert.ToHexString([Byte(color.R), Byte(color.G), Byte(color.B)]);

    private static byte Byte(float part) => (byte)MathF.Round(part * 255);
}
