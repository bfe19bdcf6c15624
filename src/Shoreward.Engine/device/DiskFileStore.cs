/*
 * Hands paths to the file system as they come, without joining them to the folder, and lets its
 * exceptions reach the caller.
 */
using System.Text;

namespace Shoreward.Engine;

/// <summary>A data folder on the real disk.</summary>
public sealed class DiskFileStore(string folder) : IFileStore
{
    public string Folder => folder;

    public bool Exists(string path) => File.Exists(path);

    public string ReadText(string path) => File.ReadAllText(path);

    public void WriteText(string path, string text)
    {
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write);
        file.Write(Encoding.UTF8.GetBytes(text));
        // Disposing alone could leave the text in the system's cache; this returns only after it
        // is written through.
        file.Flush(flushToDisk: true);
    }

    public void AppendText(string path, string text) => File.AppendAllText(path, text);

    public long SizeOf(string path) => new FileInfo(path).Length;

    public void Move(string from, string to) => File.Move(from, to, overwrite: true);

    /// <summary>
    /// A missing file is no error here.
    /// </summary>
    public void Delete(string path) => File.Delete(path);
}
