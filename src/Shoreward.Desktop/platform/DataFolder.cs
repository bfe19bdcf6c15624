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
}
