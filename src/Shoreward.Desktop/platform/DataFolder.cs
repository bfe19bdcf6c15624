using Orvek.ZorvSave;

namespace Shoreward.Desktop;

/// <summary>Where saves and the log live.</summary>
internal static class DataFolder
{
    /// <summary>Finds the folder, making it if need be: <c>$SHOREWARD_DATA</c>, or else the user's own.</summary>
    /// <exception cref="StartupException">The folder cannot be made.</exception>
    public static string Prepare()
    {
        var folder = Environment.GetEnvironmentVariable("SHOREWARD_DATA");
        if (string.IsNullOrWhiteSpace(folder))
        {
            var user = Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            );
            folder = Path.Combine(user, "Shoreward");
        }

        try
        {
            return Directory.CreateDirectory(folder).FullName;
        }
        catch (Exception error) when (IsRefused(error))
        {
            throw CannotKeepSaves(folder);
        }
    }

    /// <summary>
    /// Holds the folder for this copy of the game until the claim is disposed. Two copies would each save their own
    /// progress over the other's.
    /// </summary>
    /// <exception cref="StartupException">Another copy holds it, or nothing can be written there, or the saves cannot be read.</exception>
    public static IDisposable Claim(string folder)
    {
        // A folder that can be read but not written would let the game run on while every save failed, and the log
        // that says so could not be written either: the player would lose all that they did, unwarned.
        ProveWritable(folder);

        // A save that cannot be read, such as one left behind by a run as another user, would leave the game to start a
        // new one that it could never keep.
        ProveReadable(folder);
        try
        {
            return new FileStream(
                Path.Combine(folder, "shoreward.lock"),
                FileMode.OpenOrCreate,
                FileAccess.ReadWrite,
                FileShare.None
            );
        }
        catch (UnauthorizedAccessException)
        {
            throw CannotKeepSaves(folder);
        }
        catch (IOException)
        {
            throw new StartupException(
                $"Shoreward is already running with its saves in {folder}; close that copy first."
            );
        }
    }

    /// <summary>Writes a file of this process's own, which a copy that is running cannot be holding, and removes it.</summary>
    private static void ProveWritable(string folder)
    {
        var probe = Path.Combine(folder, $"shoreward.probe-{Environment.ProcessId}");
        try
        {
            using var file = new FileStream(
                probe,
                FileMode.Create,
                FileAccess.Write,
                FileShare.None,
                1,
                FileOptions.DeleteOnClose
            );
            file.WriteByte(0);
        }
        catch (Exception error) when (IsRefused(error))
        {
            throw CannotKeepSaves(folder);
        }
    }

    private static void ProveReadable(string folder)
    {
        foreach (var name in ZorvSave.FileNames)
        {
            var path = Path.Combine(folder, name);
            try
            {
                if (File.Exists(path) || Directory.Exists(path))
                    File.OpenRead(path).Dispose();
            }
            catch (Exception error) when (IsRefused(error))
            {
                throw new StartupException(
                    $"Shoreward cannot read its saves in {folder}; let it read {name} there, or set SHOREWARD_DATA to another folder."
                );
            }
        }
    }

    private static bool IsRefused(Exception error) => error is IOException or UnauthorizedAccessException;

    private static StartupException CannotKeepSaves(string folder) =>
        new($"Shoreward cannot keep its saves in {folder}; set SHOREWARD_DATA to a folder that it may write to.");
}
