using System.Text;

namespace Shoreward.Desktop;

/// <summary>The log on disk. It keeps two files of bounded size: the one being written and the one before it.</summary>
public sealed class LogFile : IDisposable
{
    private readonly Lock _lock = new();
    private readonly string _path;
    private readonly long _maxBytes;
    private FileStream? _file;

    /// <summary>Starts a fresh log, keeping the last run's as the previous one.</summary>
    public LogFile(string folder, long maxBytes = 1024 * 1024)
    {
        _path = Path.Combine(folder, "shoreward.log");
        _maxBytes = maxBytes;
        StartAfresh();
    }

    public void Write(string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line + Environment.NewLine);
        lock (_lock)
        {
            try
            {
                if (_file?.Position + bytes.Length > _maxBytes)
                    StartAfresh();
                _file?.Write(bytes);
            }
            catch (IOException)
            {
                // A full disk costs the log, not the game.
                Dispose();
            }
        }
    }

    public void Dispose()
    {
        _file?.Dispose();
        _file = null;
    }

    private void StartAfresh()
    {
        Dispose();
        try
        {
            if (File.Exists(_path))
                File.Move(_path, Path.ChangeExtension(_path, ".previous.log"), overwrite: true);

            // Unbuffered, so that the last lines before a crash are there to be read.
            _file = new FileStream(_path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"The log cannot be written: {error.Message}");
        }
    }
}
