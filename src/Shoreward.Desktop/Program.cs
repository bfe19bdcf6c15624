using System.Diagnostics;
using System.Runtime.InteropServices;
using Shoreward.Content;

namespace Shoreward.Desktop;

internal static class Program
{
    private const string Usage = """
        Usage: ./play [--editor]

          --editor   switch on the developer tools, and copy the log to the terminal

        Saves and the log are kept in your data folder, or in $SHOREWARD_DATA if that is set.
        """;

    private static int Main(string[] arguments)
    {
        switch (arguments)
        {
            case [] or ["--editor"]:
                break;
            case ["--help" or "-h"]:
                Console.WriteLine(Usage);
                return 0;
            default:
                Console.Error.WriteLine(Usage);
                return 2;
        }

        string? failure;
        using (var quit = new CancellationTokenSource())
        using (QuitOn(PosixSignal.SIGINT, quit))
        using (QuitOn(PosixSignal.SIGTERM, quit))
        using (QuitOn(PosixSignal.SIGHUP, quit))
        {
            try
            {
                failure = Play(isEditor: arguments is ["--editor"], quit.Token);
            }
            catch (StartupException error)
            {
                failure = error.Message;
            }
        }

        // Only the game's loop heeds a request to quit, and it has ended: one that comes while the box waits for the
        // player must end the process at once, as it would any other.
        if (failure is null)
            return 0;
        Say(failure);
        return 1;
    }

    /// <returns>Why the game had to stop, or nothing when the player quit.</returns>
    private static string? Play(bool isEditor, CancellationToken quit)
    {
        // Not the process's own age: ./play builds the game first, in the same process.
        var sinceStart = Stopwatch.StartNew();
        NativeHeap.Tune();
        var dataFolder = DataFolder.Prepare();
        using var claim = DataFolder.Claim(dataFolder);
        HeadStart.CompileAhead(dataFolder);
        HeadStart.ParseDrawings();
        HeadStart.PrepareSaving();
        var (reading, painting) = (HeadStart.ReadContent(), HeadStart.PaintIcon());
        HeadStart.ParsePlacingDrawings(reading);
        HeadStart.FrameEmblems(reading);

        using var window = GameWindow.Open();

        // The splash screen's first picture takes a moment to prepare; until then its sky is better than black.
        window.Fill(Color.Hex("#78B8D8"));
        using var log = new LogFile(dataFolder);
        using var speakers = Speakers.TryOpen();
        if (speakers is not null)
            HeadStart.MakeSounds(reading);
        using var renderer = new FrameRenderer(window.GL);

        var facts = Machine.Describe(window.GL, isEditor);
        var host = new DesktopHost(dataFolder, log, facts, speakers?.Output ?? Speakers.None)
        {
            ScreenSize = new Vector2(window.PixelSize.Width, window.PixelSize.Height),
        };
        Runtime.Start(host);
        string? failure = null;
        try
        {
            Log.Info($"Shoreward {Device.AppVersion} on {facts.Model}, drawing with {facts.GraphicsName}");
            if (speakers is null)
                Log.Info("There is no sound device, so the game is silent.");
            renderer.WarmUp();
            using (var painted = painting.GetAwaiter().GetResult())
                window.SetIcon(painted);
            Boot.Start(reading.GetAwaiter().GetResult());
            new GameLoop(window, host, renderer, sinceStart).Run(quit);
        }
        catch (Exception error)
        {
            // Told once the save that is still waiting is written and the window is gone.
            Log.Exception(error);
            failure = $"Shoreward had to stop: {error.Message} The log in {dataFolder} has the details.";
        }
        finally
        {
            StopRuntime(host, failure);
        }
        return failure;
    }

    /// <summary>Writes a save that is still waiting.</summary>
    /// <param name="failure">What went wrong first, which a fault in the saving must not keep from the player.</param>
    private static void StopRuntime(DesktopHost host, string? failure)
    {
        try
        {
            Runtime.Stop();
            host.FinishBackgroundJobs();
        }
        catch (Exception error) when (failure is not null)
        {
            Log.Exception(error);
        }
    }

    /// <summary>Tells the player why the game stops.</summary>
    /// <remarks>
    /// Started from a terminal, the player reads it there. Started from a desktop menu or a file manager, nobody sees
    /// what the game writes, and without the box it would only fail to appear.
    /// </remarks>
    private static void Say(string message)
    {
        Console.Error.WriteLine(message);
        if (Console.IsErrorRedirected)
            GameWindow.Tell(message);
    }

    private static PosixSignalRegistration QuitOn(PosixSignal signal, CancellationTokenSource quit) =>
        PosixSignalRegistration.Create(
            signal,
            context =>
            {
                context.Cancel = true;
                quit.Cancel();
            }
        );
}
