using System.Collections.Concurrent;
using System.Xml.Linq;

namespace Shoreward.Content;

/// <summary>
/// The shared drawings under content/drawings. Any SVG may place one by its file name, as in
/// <c>&lt;use href="#house"/&gt;</c>.
/// </summary>
internal sealed class DrawingLibrary(ContentFolder content)
{
    // A placed drawing takes these from whoever places it, so that one picture has one line weight at any scale.
    private static readonly string[] _inherited = ["xmlns", "viewBox", "stroke-width", "color"];

    private readonly Dictionary<string, string> _files = content
        .Files("drawings", "*.svg")
        .ToDictionary(file => Path.GetFileNameWithoutExtension(file));

    // The start's tables want every emblem at once, so they are framed ahead on other threads.
    private readonly ConcurrentDictionary<(string, string), string> _framed = [];

    /// <summary>The document with a copy of every shared drawing that it places.</summary>
    public string Complete(string file, string svg) =>
        svg.Contains("<use ") ? Complete(file, XElement.Parse(svg)) : svg;

    /// <summary>A frame with a drawing in the place of its "#emblem", and in that drawing's colour. Any thread may ask.</summary>
    public string Framed(string frame, string emblem) => _framed.GetOrAdd((frame, emblem), Frame);

    private string Frame((string Frame, string Emblem) pair)
    {
        var (frame, emblem) = pair;
        var root = Load(frame, wantedBy: "drawings");
        root.SetAttributeValue("color", Load(emblem, wantedBy: "drawings").Attribute("color")?.Value);
        foreach (var link in Links(root).Where(link => link.Value == "#emblem"))
            link.Value = $"#{emblem}";
        return Complete(_files[frame], root);
    }

    private static IEnumerable<XAttribute> Links(XElement root) =>
        root.Descendants(root.Name.Namespace + "use").Attributes("href");

    private string Complete(string file, XElement root)
    {
        var copies = new XElement(root.Name.Namespace + "defs");
        root.AddFirst(copies);
        while (FirstMissing(root) is { } name)
        {
            var drawing = Load(name, wantedBy: file);
            var kept = drawing.Attributes().Where(attribute => !_inherited.Contains(attribute.Name.LocalName));
            copies.Add(new XElement(root.Name.Namespace + "g", new XAttribute("id", name), kept, drawing.Elements()));
        }
        return root.ToString(SaveOptions.DisableFormatting);
    }

    private static string? FirstMissing(XElement root) =>
        Links(root)
            .Select(link => link.Value.TrimStart('#'))
            .Except(root.Descendants().Attributes("id").Select(id => id.Value))
            .FirstOrDefault();

    private XElement Load(string name, string wantedBy) =>
        _files.TryGetValue(name, out var file)
            ? XElement.Parse(content.ReadText(file))
            : throw new ContentException(wantedBy, $"there is no drawing named \"{name}\"");
}
