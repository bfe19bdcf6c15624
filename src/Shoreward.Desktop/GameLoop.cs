using System.Diagnostics;
using Shoreward.Game;
using static SDL.SDL3;

namespace Shoreward.Desktop;

/// <summary>Steps and draws the running game until the window closes.</summary>
internal sealed class GameLoop(GameWindow window, DesktopHost host, FrameRenderer renderer, Stopwatch sinceStart)
{
    private const float MinimisedFrameRate = 20;

    private readonly EventPump _events = new(window);
    private bool _keepsAwake = true;
    private bool _isMinimised;
    private bool _hasShownHome;

    public void Run(CancellationToken quit)
    {
        var lastStart = Stopwatch.GetTimestamp();
        while (!quit.IsCancellationRequested && _events.Pump())
        {
            var start = Stopwatch.GetTimestamp();
            var (width, height) = window.PixelSize;
            host.ScreenSize = new Vector2(width, height);
            Runtime.Step((float)Stopwatch.GetElapsedTime(lastStart, start).TotalSeconds);
            lastStart = start;

            if (_isMinimised != window.IsMinimised)
                Runtime.NotifyPaused(_isMinimised = window.IsMinimised);
            if (!_isMinimised)
            {
                renderer.Draw(new Surface(0, width, height));
                window.Present();
            }
            ReportStartUp();
            FollowSleepWish();
            Rest(start);
        }
    }

    private void ReportStartUp()
    {
        if (_hasShownHome || !GameManager.Ins.IsInHome)
            return;

        _hasShownHome = true;
        Log.Info($"The map is up, {sinceStart.ElapsedMilliseconds} ms after the start.");
    }

    private void FollowSleepWish()
    {
        if (_keepsAwake == Screen.NeverSleeps)
            return;

        _keepsAwake = Screen.NeverSleeps;
        _ = _keepsAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    /// <summary>Vertical sync normally sets the pace, but some drivers ignore it, and all do for a hidden window.</summary>
    private void Rest(long frameStart)
    {
        // A little above the display's rate, so that this never makes a synchronised frame miss its turn.
        var rate = window.IsMinimised ? MinimisedFrameRate : window.RefreshRate * 1.05f;
        if (Screen.FrameRateTarget > 0)
            rate = Math.Min(rate, Screen.FrameRateTarget);

        var left = TimeSpan.FromSeconds(1 / rate) - Stopwatch.GetElapsedTime(frameStart);
        if (left > TimeSpan.Zero)
            SDL_DelayNS((ulong)left.TotalNanoseconds);
    }
}
