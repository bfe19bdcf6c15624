using System.Globalization;

namespace Shoreward.Engine;

/// <summary>What is known about the machine and the build.</summary>
public sealed record DeviceFacts
{
    public string Model { get; init; } = "Unknown";
    public int MemoryMb { get; init; }
    public string GraphicsName { get; init; } = "Unknown";
    public int GraphicsMemoryMb { get; init; }

    /// <summary>The English name of the system's language ("German", "ChineseSimplified"), if it reports one.</summary>
    public string? SystemLanguage { get; init; }
    public CultureInfo Culture { get; init; } = CultureInfo.InvariantCulture;
    public string UniqueId { get; init; } = "";
    public bool IsEditor { get; init; }
    public bool IsDebugBuild { get; init; }
}
