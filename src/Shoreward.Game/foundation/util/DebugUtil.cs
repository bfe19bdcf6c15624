namespace Orvek.Util;

/// <summary>Build flags and log forwarding.</summary>
public static class DebugUtil
{
    public const int CIRCLE_STEP = 8;

    public static bool isDebug => Device.IsDebugBuild || Device.IsEditor;

    public static bool isEditor => Device.IsEditor;

    public static void Log(string message) => Shoreward.Engine.Log.Info(message);

    public static void LogError(string message) => Shoreward.Engine.Log.Error(message);

    /// <summary>Draws nothing: the renderer has no debug lines.</summary>
    public static void DrawCircle(Vector3 center, float radius, Color color, float duration) { }
}
