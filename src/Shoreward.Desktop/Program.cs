using System.Runtime.InteropServices;
using Shoreward.Content;
using SkiaSharp;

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

        using var quit = new CancellationTokenSource();
        using var interrupt = QuitOn(PosixSignal.SIGINT, quit);
        using var terminate = QuitOn(PosixSignal.SIGTERM, quit);
        using var hangUp = QuitOn(PosixSignal.SIGHUP, quit);
        try
        {
            return Play(isEditor: arguments is ["--editor"], quit.Token);
        }
        catch (StartupException error)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }

    private static int Play(bool isEditor, CancellationToken quit)
    {
        // The content is read while the window opens.
        var content = Task.Run(() => new ShippedContent(ContentFolder.Shipped), CancellationToken.None);
        var dataFolder = DataFolder.Prepare();
        using var window = GameWindow.Open();
        using var log = new LogFile(dataFolder);
        using var speakers = Speakers.TryOpen();
        using var renderer = new FrameRenderer(window.GL);
        SetIcon(window);

        var facts = Machine.Describe(window.GL, isEditor);
        var host = new DesktopHost(dataFolder, log, facts, speakers?.Output ?? Speakers.None)
        {
            ScreenSize = new Vector2(window.PixelSize.Width, window.PixelSize.Height),
        };
        Runtime.Start(host);
        try
        {
            Log.Info($"Shoreward {Device.AppVersion} on {facts.Model}, drawing with {facts.GraphicsName}");
            if (speakers is null)
                Log.Info("There is no sound device, so the game is silent.");
            Boot.Start(content.GetAwaiter().GetResult());
            new GameLoop(window, host, renderer).Run(quit);
            return 0;
        }
        catch (Exception error)
        {
            Log.Exception(error);
            Console.Error.WriteLine($"Shoreward had to stop: {error.Message} The log in {dataFolder} has the details.");
            return 1;
        }
        finally
        {
            // This writes a save that is still waiting.
            Runtime.Stop();
            host.FinishBackgroundJobs();
        }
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

    private static void SetIcon(GameWindow window)
    {
        using var svg = new StreamReader(EmbeddedFile.Open("icon.svg"));
        using var icon = new SKBitmap(128, 128, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(icon);
        canvas.Clear();
        new SvgDrawing(svg.ReadToEnd()).Draw(canvas, icon.Info.Size);
        window.SetIcon(icon);
    }
}
