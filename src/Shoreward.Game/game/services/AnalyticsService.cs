/*
 * Builds a text for each kind of event and passes it to the analytics sink. The named methods go
 * through the private LogEvent, which uses the event name as the parameter name too, and on to the
 * public one, which lowers the case and sends. Setup comes first: it decides whether events are
 * held back and starts the check that enables collection.
 */
namespace Shoreward.Game;

/// <summary>Reports what the player does, as events with one lower-case text each.</summary>
public sealed class AnalyticsService(IAnalyticsSink sink)
{
    private const string islandStartStr = "IslandStart";
    private const string islandWinStr = "IslandWin";
    private const string islandLoseStr = "IslandLose";
    private const string endlessStart = "EndlessStart";
    private const string endlessEnd = "EndlessEnd";
    private const string chestStr = "Chest";
    private const string advertiseStr = "Advertise";
    private const string dailyRewardStr = "DailyReward";

    /// <summary>
    /// True on debug builds and in the editor, where LogEvent drops every event. It is false until
    /// Setup has run.
    /// </summary>
    private bool _isDebug;

    public void Setup()
    {
        _isDebug = Device.IsDebugBuild || Device.IsEditor;
        // Setup does not wait for the dependency check, so events can reach the sink before
        // collection is enabled.
        EnableWhenReady().Forget();
    }

    public void LogEvent(string eventName, string parameterName, string parameterValue)
    {
        if (_isDebug)
            return;
        try
        {
            // The invariant rules keep the text the same on every device; under Turkish rules, for
            // one, "I" would become a dotless letter. A failed send is logged and goes no further,
            // so it cannot interrupt play.
            sink.Send(eventName, parameterName, parameterValue.ToLowerInvariant());
        }
        catch (Exception error)
        {
            Log.Error($"Analytics event {eventName} was not sent: {error.Message}");
        }
    }

    /// <summary>
    /// Campaign 3 on "Oak" sends "island-start-3-oak" under IslandStart.
    /// </summary>
    public void LogIslandStart(int iCampaign, string islandName) =>
        LogEvent(islandStartStr, $"island-start-{iCampaign}-{islandName}");

    public void LogEndlessStart(string islandName) => LogEvent(endlessStart, $"endless-start-{islandName}");

    public void LogIslandWin(int iCampaign, string islandName) =>
        LogEvent(islandWinStr, $"island-win-{iCampaign}-{islandName}");

    public void LogIslandLose(int iCampaign, string islandName) =>
        LogEvent(islandLoseStr, $"island-lose-{iCampaign}-{islandName}");

    public void LogEndlessEnd(string islandName, int day) =>
        LogEvent(endlessEnd, $"endless-end-{islandName}-day-{day}");

    public void LogDailyReward(string source) => LogEvent(dailyRewardStr, $"daily-reward-{source}");

    public void LogAdvertise(string source) => LogEvent(advertiseStr, $"advertise-{source}");

    /// <summary>
    /// The text holds the enum member's name, so renaming a ChestID member changes what is
    /// reported.
    /// </summary>
    public void LogChestPurchase(ChestID chestID) => LogEvent(chestStr, $"chest-purchase-{chestID}");

    private void LogEvent(string name, string value) => LogEvent(name, name, value);

    private async Task EnableWhenReady()
    {
        // A null status means that the dependencies are in order. Any other is logged, and
        // collection is not enabled.
        if (await sink.CheckDependencies() is { } status)
            Log.Error($"Analytics dependencies are unresolved: {status}");
        else
            sink.EnableCollection();
    }
}
