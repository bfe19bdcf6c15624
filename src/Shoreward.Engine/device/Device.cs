/*
 * Asks the current host anew on each read, except for the version, which is read once from the
 * assembly.
 */
namespace Shoreward.Engine;

/// <summary>The machine that the game runs on.</summary>
public static class Device
{
    public static string AppVersion { get; } = typeof(Device).Assembly.GetName().Version!.ToString(3);
    public static DeviceFacts Facts => Runtime.Host.Facts;
    public static bool IsEditor => Facts.IsEditor;
    public static bool IsDebugBuild => Facts.IsDebugBuild;
    public static IFileStore Files => Runtime.Host.Files;
    public static string DataFolder => Files.Folder;
    public static DateTime Now => Runtime.Host.Now;
}
