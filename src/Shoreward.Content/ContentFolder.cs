namespace Shoreward.Content;

/// <summary>The hand-made files of the game. Paths are relative to the folder, with forward slashes.</summary>
public sealed class ContentFolder(string root)
{
    /// <summary>The folder that the build copies beside the program.</summary>
    public static ContentFolder Shipped { get; } = new(Path.Combine(AppContext.BaseDirectory, "content"));

    public bool Exists(string path) => File.Exists(Path.Combine(root, path));

    public string ReadText(string path) =>
        Exists(path)
            ? File.ReadAllText(Path.Combine(root, path))
            : throw new ContentException(path, "the file is missing");

    /// <summary>The matching files in and below a folder, in a fixed order.</summary>
    public IEnumerable<string> Files(string folder, string pattern)
    {
        var full = Path.Combine(root, folder);
        if (!Directory.Exists(full))
            return [];
        return Directory
            .EnumerateFiles(full, pattern, SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(root, file).Replace('\\', '/'))
            .Order(StringComparer.Ordinal);
    }
}

/// <summary>A content file that the game cannot run. The message names the file and the entry.</summary>
public sealed class ContentException(string file, string problem) : Exception($"content/{file}: {problem}");
