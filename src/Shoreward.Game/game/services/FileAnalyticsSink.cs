using System.Text.Json.Nodes;

namespace Shoreward.Game;

/// <summary>Keeps analytics on the player's machine: one JSON line an event, in a file of bounded size.</summary>
public sealed class FileAnalyticsSink : IAnalyticsSink
{
    internal const long MaxBytes = 256 * 1024;

    private bool _isCollecting;

    internal static string FilePath => Device.DataFolder + "/analytics.jsonl";

    public Task<string?> CheckDependencies() =>
        Task.FromResult(Directory.Exists(Device.DataFolder) ? null : "the data folder is missing");

    public void EnableCollection() => _isCollecting = true;

    public void Send(string eventName, string parameterName, string parameterValue)
    {
        if (!_isCollecting)
            return;
        var files = Device.Files;
        // One full file is kept beside the new one, so that the latest events are never all dropped at once.
        if (files.Exists(FilePath) && files.SizeOf(FilePath) >= MaxBytes)
            files.Move(FilePath, FilePath + ".old");

        var line = new JsonObject
        {
            ["time"] = Device.Now,
            ["event"] = eventName,
            ["parameters"] = new JsonObject { [parameterName] = parameterValue },
        };
        files.AppendText(FilePath, line.ToJsonString() + "\n");
    }
}
