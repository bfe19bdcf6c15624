using System.Globalization;
using System.Xml;

namespace Shoreward.Content;

/// <summary>
/// Registers content/sprites/ATLAS/NAME.svg as the sprite "ATLAS/NAME". Its size is that of the view box, and
/// data-border="left bottom right top" (or one number for all four) on the root element makes it sliceable.
/// </summary>
internal static class SvgSprites
{
    private const string Folder = "sprites";

    public static DrawingLibrary Register(AssetCatalog catalog, ContentFolder content)
    {
        var drawings = new DrawingLibrary(content);
        EmblemSprites.Register(catalog, drawings);
        foreach (var file in content.Files(Folder, "*.svg"))
            catalog.Add(
                file[(Folder.Length + 1)..^".svg".Length],
                () => Read(file, drawings.Complete(file, content.ReadText(file)))
            );
        return drawings;
    }

    /// <summary>
    /// The sprites' documents that place shared drawings, as the sprites hand them out. Only these differ from their
    /// files, so a start that parses the files ahead must parse these again to be of use to them.
    /// </summary>
    public static IEnumerable<string> Placing(ContentFolder content)
    {
        var drawings = new DrawingLibrary(content);
        foreach (var file in content.Files(Folder, "*.svg"))
            if (content.ReadText(file) is var svg && svg.Contains("<use ", StringComparison.Ordinal))
                yield return drawings.Complete(file, svg);
    }

    public static Sprite Read(string file, string svg)
    {
        using var reader = XmlReader.Create(new StringReader(svg));
        reader.MoveToContent();
        if (Numbers(reader.GetAttribute("viewBox")) is not [_, _, var width, var height])
            throw new ContentException(file, "the svg element needs a viewBox");

        return new Sprite(
            Path.GetFileNameWithoutExtension(file),
            new VectorPicture(() => svg),
            new Vector2(width, height)
        )
        {
            Border = Numbers(reader.GetAttribute("data-border")) switch
            {
                [] => Vector4.Zero,
                [var all] => new Vector4(all),
                [var left, var bottom, var right, var top] => new Vector4(left, bottom, right, top),
                _ => throw new ContentException(file, "data-border takes one number or four"),
            },
        };
    }

    private static float[] Numbers(string? text) =>
        [
            .. (text ?? "")
                .Split(' ', StringSplitOptions.RemoveEmptyEntries)
                .Select(part => float.Parse(part, CultureInfo.InvariantCulture)),
        ];
}
