namespace Shoreward.Engine;

/// <summary>The per-user data folder. Paths are full paths that begin with <see cref="Folder"/>.</summary>
public interface IFileStore
{
    string Folder { get; }
    bool Exists(string path);
    string ReadText(string path);

    /// <summary>Replaces the file, and returns once the text is on the disk.</summary>
    void WriteText(string path, string text);
    void AppendText(string path, string text);
    long SizeOf(string path);

    /// <summary>Renames in one step, replacing any file at <paramref name="to"/>.</summary>
    void Move(string from, string to);
    void Delete(string path);
}
