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
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartupException(
                $"Shoreward cannot keep its saves in {folder}; set SHOREWARD_DATA to a folder that it may write to."
            );
        }
    }

    /// <summary>
    /// Holds the folder for this copy of the game until the claim is disposed. Two copies would each save their own
    /// progress over the other's.
    /// </summary>
    /// <exception cref="StartupException">Another copy holds it.</exception>
    public static IDisposable Claim(string folder)
    {
        try
        {
            return new FileStream(
                Path.Combine(folder, "shoreward.lock"),
                FileMode.OpenOrCreate,
                FileAccess.ReadWrite,
                FileShare.None
            );
        }
        catch (IOException)
        {
            throw new StartupException(
                $"Shoreward is already running with its saves in {folder}; close that copy first."
            );
        }
    }
}
