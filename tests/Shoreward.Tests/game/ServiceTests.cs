/*
 * Tests the game's services one at a time: sound, time scale, asset loading, rewarded ads and
 * analytics. Only the sound test starts a whole game; the others build their service by hand
 * inside a `HeadlessRun`. Results are read from what leaves the service, such as sounds heard by
 * the host, the clock, callbacks or the log file.
 */
using System.Text.Json.Nodes;

namespace Shoreward.Tests;

public class ServiceTests
{
    [Fact]
    public void AClipAskedForAgainTooSoonIsDroppedAndAMutedOneIsNotHeard()
    {
        using var game = TestGame.Start();
        var clip = new AudioClip("tick", () => []);
        // The four requests come 0.03 seconds apart, close enough that two of them are dropped.
        game.FrameLength = 0.03f;
        for (var i = 0; i < 4; i++)
        {
            Shortcut.Audio.PlaySound(clip);
            game.Step();
        }
        Progress.data.setting.SetSound(false);
        // A second of silence makes sure that the next request is refused for being muted and not
        // for coming too soon.
        game.Run(1);
        Shortcut.Audio.PlaySound(clip);

        Assert.Equal(2, game.Host.Heard["tick"]);
    }

    [Fact]
    public void TheTimeScaleIsTheProductOfItsAffects()
    {
        using var run = new HeadlessRun();
        var service = new TimescaleService();
        service.TurnAffect(TimescaleService.AffectID.TroopSelect, true);
        service.TurnAffect(TimescaleService.AffectID.DebugX2, true);
        service.TurnAffect(TimescaleService.AffectID.Pause, true);
        // Pause counts as zero, so the product is zero whatever else is on. The other factors are
        // kept and count again once it is turned off.
        Assert.Equal(0, Clock.Scale);

        service.TurnAffect(TimescaleService.AffectID.Pause, false);
        service.Reset(null, null);

        Assert.Equal(0.2f, Clock.Scale, 1e-6f);
    }

    [Fact]
    public void TwoRequestsShareOneLoadAndAFailedLoadIsNotKept()
    {
        using var run = new HeadlessRun();
        // `made` counts how often the factory runs, so the name "Good1" shows that two requests
        // caused one load.
        var (loader, made) = (new AssetLoader(), 0);
        var good = new AssetReference("good", typeof(Template), () => new Template($"Good{++made}", _ => { }));
        var bad = new AssetReference("bad", typeof(Template), () => throw new IOException("gone"));

        Assert.Same(loader.GetAsset(good), loader.GetAsset(good));
        loader.GetAsset(bad).Forget();
        run.Step(3);

        run.ExpectError("AssetReference failed to load.");
        // The count of 1 covers the good asset alone, since the failed one is not kept.
        Assert.Equal(("Good1", 1), (loader.GetInstantAsset(good)?.Name, loader.LoadedCount));
        // One release is enough, although the asset was asked for twice.
        loader.RequestReleaseAsset(good);
        Assert.Null(loader.GetInstantAsset(good));
    }

    [Theory]
    [InlineData(false, null, false)]
    [InlineData(true, AdEvent.RewardedClosed, true)]
    [InlineData(true, AdEvent.RewardedShowFailed, false)]
    public void ARewardedRequestCompletesOnceAndLoadsTheNextAd(bool isReady, AdEvent? ending, bool expected)
    {
        using var run = new HeadlessRun();
        var network = new ScriptedAdNetwork(isReady);
        var ads = new SceneObject("Ads").Add(new AdService(network));
        var results = new List<bool>();

        // With no ad ready the request answers false at once, and the reports below must not
        // answer it again. With one ready the answer waits for the ad to end, and `Rewarded` alone
        // does not complete it: a failed show after it still gives false.
        ads.RequestShowRewardedVideo(results.Add);
        network.Report(AdEvent.Rewarded);
        network.Report(ending ?? AdEvent.RewardedClosed);
        // This repeated close must neither call back a second time nor load another ad.
        network.Report(AdEvent.RewardedClosed);

        Assert.Equal([expected], results);
        Assert.Equal([AdUnit.RewardedVideo], network.Loads);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnalyticsAreLowerCaseLinesInABoundedFileAndNoneComeFromTheEditor(bool isEditor)
    {
        using var run = new HeadlessRun(prepare: host => host.Facts = host.Facts with { IsEditor = isEditor });
        var analytics = new AnalyticsService(new FileAnalyticsSink());
        analytics.Setup();

        for (var i = 0; i < 3000; i++)
            analytics.LogIslandWin(2, "Gull \"Rock\"");

        var file = new FileInfo(FileAnalyticsSink.FilePath);
        Assert.Equal(!isEditor, file.Exists);
        if (isEditor)
            return;
        // After 3000 events the file has to be within its bound, and its last line must still
        // parse, so keeping it small may not cut the newest entry.
        Assert.InRange(file.Length, 1, FileAnalyticsSink.MaxBytes);
        Assert.Equal(
            "island-win-2-gull \"rock\"",
            (string?)JsonNode.Parse(File.ReadLines(file.FullName).Last())!["parameters"]!["IslandWin"]
        );
    }

    /// <summary>
    /// Plays the ad network by hand: `Show` reports only the opening, and the test sends the
    /// remaining events in the order it wants. `Loads` records the ads asked for.
    /// </summary>
    private sealed class ScriptedAdNetwork(bool isReady) : IAdNetwork
    {
        public event Action<AdEvent, AdError?>? Reported;

        public List<AdUnit> Loads { get; } = [];

        public void Report(AdEvent report) => Reported?.Invoke(report, null);

        public string GetAdvertisingId() => "test";

        public void Initialise(string applicationKey, params AdUnit[] units) => Report(AdEvent.InitialisationCompleted);

        public void ValidateIntegration() { }

        public void SetPaused(bool isPaused) { }

        public bool IsReady(AdUnit unit) => isReady;

        public void Load(AdUnit unit) => Loads.Add(unit);

        public void Show(AdUnit unit) => Report(AdEvent.RewardedOpened);
    }
}
