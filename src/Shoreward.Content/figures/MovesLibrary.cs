/*
 * Takes the blocks of the .moves files in the order they are read and keeps each finished set
 * under its name. A "moves" block opens a set, and the "pose" and "clip" blocks after it fill that
 * set until the next "moves" block, so moving a block can change its owner.
 */
namespace Shoreward.Content;

/// <summary>The ways of moving and fighting in content/animations. docs/figures.md describes the files.</summary>
internal sealed class MovesLibrary
{
    private readonly Dictionary<string, Moves> _moves = [];

    public MovesLibrary(ContentFolder content)
    {
        Moves? current = null;
        foreach (var block in ScriptBlock.ReadAll(content, "animations", "*.moves"))
            switch (block.Kind)
            {
                case "moves":
                    block.AddTo(_moves, current = new Moves(block.Name, ReadParent(block.Alone())));
                    break;
                case "pose" when current is not null:
                    block.AddTo(current.Poses, block.Alone());
                    break;
                case "clip" when current is not null:
                    block.AddTo(current.Clips, block);
                    break;
                default:
                    throw block.Head.Problem("expected \"moves\", and below it \"pose\" or \"clip\"");
            }
    }

    public Moves? Find(string name) => _moves.GetValueOrDefault(name);

    /// <summary>
    /// Only sets read earlier can be found here, and a set is stored after its parent is resolved,
    /// so no chain of parents can loop.
    /// </summary>
    private Moves? ReadParent(ScriptLine line) =>
        line.Words[2..] switch
        {
            [] => null,
            [var word] when word.Split('=') is ["from", var name] => _moves.GetValueOrDefault(name)
                ?? throw line.Problem($"no moves \"{name}\" come before this line"),
            _ => throw line.Problem("expected \"moves NAME\" or \"moves NAME from=OTHER\""),
        };
}
