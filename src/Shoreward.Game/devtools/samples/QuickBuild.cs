namespace Shoreward.Game;

/// <summary>Settings for a signed store build.</summary>
public sealed class QuickBuild : ConfigAsset
{
    internal string _version = "";
    internal int _bundleVersionCode;

    /// <summary>Entered by whoever signs a build. It is a secret: never commit it and never log it.</summary>
    internal string? _keystorePassword;
}
