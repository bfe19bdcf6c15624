using System.Runtime;
using Orvek.ZorvSave;
using Shoreward.Content;
using Shoreward.Game;
using SkiaSharp;

namespace Shoreward.Desktop;

/// <summary>Work that the first screens will need, begun on other threads while the window opens.</summary>
internal static class HeadStart
{
    /// <summary>Has the runtime compile ahead what the last start needed, which it notes in the data folder.</summary>
    public static void CompileAhead(string dataFolder)
    {
        ProfileOptimization.SetProfileRoot(dataFolder);
        ProfileOptimization.StartProfile("startup.profile");
    }

    public static Task<ShippedContent> ReadContent() => OnOwnThread(() => new ShippedContent(ContentFolder.Shipped));

    /// <summary>Parses the interface's drawings, the largest first. A broken one is reported when it is drawn.</summary>
    public static void ParseDrawings()
    {
        var folder = ContentFolder.Shipped;
        _ = OnOwnThread(() =>
            folder
                .Files("sprites/ui", "*.svg")
                .Select(folder.ReadText)
                .OrderByDescending(text => text.Length)
                .Select(SvgDrawing.Of)
                .ToList()
        );
    }

    /// <summary>Parses, once the content is read, the drawings that place others, such as the sea charts.</summary>
    public static void ParsePlacingDrawings(Task<ShippedContent> reading) =>
        _ = OnOwnThread(() =>
            reading.Result.PlacingDrawings().OrderByDescending(text => text.Length).Select(SvgDrawing.Of).ToList()
        );

    /// <summary>Frames, once the content is read, the emblems that the start's tables make. A broken one is reported then.</summary>
    public static void FrameEmblems(Task<ShippedContent> reading) =>
        _ = OnOwnThread(() =>
        {
            reading.Result.FrameEmblems();
            return true;
        });

    /// <summary>Learns the shape of the save, which the first start reads and the first change writes.</summary>
    public static void PrepareSaving() =>
        _ = OnOwnThread(() =>
        {
            SaveJson.Prepare<ProgressData>();
            return true;
        });

    /// <summary>Synthesises every clip, those that are heard first before the rest.</summary>
    public static void MakeSounds(Task<ShippedContent> reading) =>
        _ = OnOwnThread(() =>
        {
            var content = reading.Result;
            var audio = content.Config.Audio;
            AudioClip?[] clips = [audio.Music.Menu, audio.Sound.UI.CommonBtn, audio.Music.Battle, .. content.Clips];
            return clips.Select(clip => clip?.Samples).ToList();
        });

    /// <summary>The window's icon, with straight alpha.</summary>
    public static Task<SKBitmap> PaintIcon() =>
        OnOwnThread(() =>
        {
            using var svg = new StreamReader(EmbeddedFile.Open("icon.svg"));
            using var painted = PicturePainter.NewBitmap(128, 128);
            SvgDrawing.Of(svg.ReadToEnd()).DrawOver(painted);
            var icon = new SKBitmap(painted.Info.WithAlphaType(SKAlphaType.Unpremul));
            using var pixels = painted.PeekPixels();
            pixels.ReadPixels(icon.Info, icon.GetPixels(), icon.RowBytes);
            return icon;
        });

    private static Task<T> OnOwnThread<T>(Func<T> work) =>
        Task.Factory.StartNew(work, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
}
