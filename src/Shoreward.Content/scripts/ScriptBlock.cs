/*
 * Groups the lines of script files into blocks, each a heading with the indented lines that follow
 * it. ReadAll gathers the blocks of all matching files in reading order; Alone and AddTo then let
 * a caller refuse surplus lines or a repeated name.
 */
namespace Shoreward.Content;

/// <summary>An unindented line and the indented ones below it.</summary>
internal sealed record ScriptBlock(ScriptLine Head, List<ScriptLine> Body)
{
    public string Kind => Head[0];
    public string Name => Head[1];

    public static List<ScriptBlock> ReadAll(ContentFolder content, string folder, string pattern)
    {
        var blocks = new List<ScriptBlock>();
        foreach (var file in content.Files(folder, pattern))
        foreach (var line in ScriptLine.ReadAll(content, file))
        {
            // Comparing files stops an indented line at the top of one file from joining the last
            // block of the file before.
            if (!line.IsIndented)
                blocks.Add(new ScriptBlock(line, []));
            else if (blocks is [.., var last] && last.Head.File == file)
                last.Body.Add(line);
            else
                throw line.Problem("an indented line needs a heading above it");
        }
        return blocks;
    }

    /// <summary>The heading of a block that is complete in one line.</summary>
    public ScriptLine Alone() =>
        Body is [var first, ..] ? throw first.Problem($"a {Kind} takes no further lines") : Head;

    public void AddTo<T>(Dictionary<string, T> table, T value)
    {
        if (!table.TryAdd(Name, value))
            throw Head.Problem($"there is a {Kind} named \"{Name}\" already");
    }
}
