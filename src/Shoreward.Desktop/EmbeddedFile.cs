namespace Shoreward.Desktop;

/// <summary>The shaders and the icon, which are built into this assembly under their file names.</summary>
internal static class EmbeddedFile
{
    public static Stream Open(string name) =>
        typeof(EmbeddedFile).Assembly.GetManifestResourceStream(name)
        ?? throw new FileNotFoundException($"There is no embedded file {name}.");
}
