using System.Diagnostics.CodeAnalysis;

namespace Shoreward.Engine;

/// <summary>A destroyed object or component counts as absent, even while references to it remain.</summary>
public static class Presence
{
    public static bool Exists([NotNullWhen(true)] this SceneObject? target) => target is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this SceneComponent? target) => target is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Transform? target) =>
        target is { SceneObject.IsDestroyed: false };
}
