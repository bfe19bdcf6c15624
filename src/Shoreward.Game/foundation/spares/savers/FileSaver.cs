/*
 * Fixes the full path at construction and hands derived savers overridable streams over it.
 */
namespace Core.Data;

/// <summary>A saver over one file in the data folder.</summary>
public abstract class FileSaver<T>(string filename) : IDataSaver<T>
{
    protected readonly string m_Filename = GetFinalSaveFilename(filename);

    public static string GetFinalSaveFilename(string filename) => $"{Device.DataFolder}/{filename}";

    public virtual void Delete() => File.Delete(m_Filename);

    public abstract void Save(T data);

    public abstract bool Load(ref T? data);

    /// <summary>
    /// Create empties an existing file at once, so whatever can fail should be done before asking
    /// for this stream.
    /// </summary>
    protected virtual StreamWriter GetWriteStream() => new(File.Create(m_Filename));

    protected virtual StreamReader GetReadStream() => new(File.OpenRead(m_Filename));
}
