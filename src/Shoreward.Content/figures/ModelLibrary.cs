/*
 * Reads the model files once, then builds figures from them on demand. The constructor sorts
 * blocks by kind into dictionaries without resolving the names inside them. The indexer takes the
 * lock and returns a kept figure or calls Build, which works through the words of the figure's
 * head line to get colours, skeleton, moves and emblem, and then has PartAssembler put the body
 * together. A reference to a missing paint or set of moves therefore surfaces when the figure is
 * first asked for, not on loading.
 */
namespace Shoreward.Content;

/// <summary>The colours, parts and figures of content/models. docs/figures.md describes the files.</summary>
internal sealed class ModelLibrary
{
    private readonly MovesLibrary _moves;
    private readonly Paints _colors = new([]);
    private readonly Dictionary<string, ScriptLine> _paints = [];
    private readonly Dictionary<string, ScriptBlock> _parts = [];
    private readonly Dictionary<string, ScriptBlock> _figures = [];
    /// <summary>
    /// Read and written only while _building is held.
    /// </summary>
    private readonly Dictionary<string, Figure> _built = [];

    // Pictures of figures are composed on other threads while the game builds its soldiers.
    private readonly Lock _building = new();

    public ModelLibrary(ContentFolder content)
    {
        _moves = new MovesLibrary(content);
        // Names are looked up only after all blocks are in, so a figure may stand before the
        // paints and parts it uses.
        foreach (var block in ScriptBlock.ReadAll(content, "models", "*.model"))
            switch (block.Kind)
            {
                // A colour line without exactly three words fails this pattern and falls to the
                // default case, which reports the expected form.
                case "colour" when block.Alone().Words is [_, var name, var color]:
                    _colors = _colors.Define(block.Head, name, color);
                    break;
                case "paint":
                    block.AddTo(_paints, block.Alone());
                    break;
                case "part":
                    block.AddTo(_parts, block);
                    break;
                case "figure":
                    block.AddTo(_figures, block);
                    break;
                default:
                    throw block.Head.Problem("expected \"colour NAME #RRGGBB\", \"paint\", \"part\" or \"figure\"");
            }
    }

    /// <summary>A figure is built when it is first asked for.</summary>
    public Figure this[string name]
    {
        get
        {
            // The lock is held for the whole build, so two threads asking for one figure get the
            // same object, and a request for another figure waits. If Build throws, nothing is
            // stored and the next request tries again.
            lock (_building)
                return _built.GetValueOrDefault(name)
                    ?? (
                        _built[name] = Build(
                            _figures.GetValueOrDefault(name)
                                ?? throw new ContentException("models", $"there is no figure \"{name}\"")
                        )
                    );
        }
    }

    /// <summary>A part by itself, as a rigid thing.</summary>
    public Mesh Prop(string part) =>
        _parts.TryGetValue(part, out var block)
            ? new PartAssembler(_parts).Assemble([block.Head with { Words = ["use", part, "on=Hips"] }], _colors)
            : throw new ContentException("models", $"there is no part \"{part}\"");

    /// <summary>
    /// The indexer runs first and throws for an unknown name, so the lookup in _figures can't miss.
    /// </summary>
    public Heraldry HeraldryOf(string name) =>
        this[name].Heraldry ?? throw _figures[name].Head.Problem("a commander needs \"emblem=\"");

    private Figure Build(ScriptBlock figure)
    {
        var line = figure.Head;
        var (paints, skeleton) = (_colors, new Skeleton());
        Moves? moves = null;
        string? emblem = null;
        float? shield = null;
        // The first two words are the kind and the name. The rest apply from left to right, so a
        // repeated setting takes its last value, and a colour change after "paint=" works on the
        // result of that paint.
        foreach (var word in line.Words[2..])
            switch (word.Split('='))
            {
                case ["moves", var name]:
                    moves = _moves.Find(name) ?? throw line.Problem($"there are no moves \"{name}\"");
                    break;
                case ["emblem", var name]:
                    emblem = name;
                    break;
                case ["shield", var radius]:
                    shield = line.ToPositive(radius);
                    break;
                case ["size", var size]:
                    skeleton = skeleton with { Size = line.ToPositive(size) };
                    break;
                case ["bulk", var bulk]:
                    skeleton = skeleton with { Bulk = line.ToPositive(bulk) };
                    break;
                case ["head", var size]:
                    skeleton = skeleton with { HeadSize = line.ToPositive(size) };
                    break;
                case ["paint", var name]:
                    var paint = _paints.GetValueOrDefault(name) ?? throw line.Problem($"there is no paint \"{name}\"");
                    // Skips "paint NAME" and feeds the remaining words through Repaint in order,
                    // each starting from the colours the one before left.
                    paints = paint.Words[2..].Aggregate(paints, (before, change) => before.Repaint(paint, change));
                    break;
                default:
                    // Any word not matched above is taken as a colour change, so a misspelt
                    // setting ends up in Repaint as well.
                    paints = paints.Repaint(line, word);
                    break;
            }

        // Comes after the loop so that cloth and emblem get the final colours, wherever "emblem="
        // stood on the line.
        var heraldry = emblem is null
            ? null
            : new Heraldry(
                paints["cloth"],
                new PartAssembler(_parts).Assemble([line with { Words = ["use", emblem, "on=Hips"] }], paints)
            );

        // Made here, under the lock, so that a picture's thread and the game's never make one each.
        _ = heraldry?.Banner;
        // Only "moves=" is required. Without a "shield=" or "emblem=" those values stay null, and
        // the skeleton keeps its defaults for what the line leaves out.
        return new Figure(
            new PartAssembler(_parts).Assemble(figure.Body, paints),
            skeleton,
            moves ?? throw line.Problem("a figure needs \"moves=\""),
            shield,
            heraldry
        );
    }
}
