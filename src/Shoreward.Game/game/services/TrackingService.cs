/*
 * Setup builds the analytics service on the given sink and starts it; until then Analytics is
 * null.
 */
namespace Shoreward.Game;

/// <summary>Owns the analytics service.</summary>
public sealed class TrackingService
{
    private AnalyticsService analytics = null!;

    public AnalyticsService Analytics => analytics;

    public void Setup(IAnalyticsSink sink)
    {
        analytics = new AnalyticsService(sink);
        analytics.Setup();
    }
}
