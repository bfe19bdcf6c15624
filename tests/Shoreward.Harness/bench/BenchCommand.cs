using System.Diagnostics;

namespace Shoreward.Harness;

/// <summary>Times whole frames of the real game at 1280 x 720, and fails if it is over its budget.</summary>
internal static class BenchCommand
{
    private const int Frames = 240;
    private const int MemoryBudgetMb = 400;

    private static readonly (GraphicLevel Level, double Milliseconds)[] _budgets =
    [
        (GraphicLevel.Low, 16),
        (GraphicLevel.Medium, 33),
        (GraphicLevel.High, 33),
    ];

    public static int Run()
    {
        using var screen = new HiddenScreen();
        var content = new ShippedContent(ContentFolder.Shipped);
        var fits = Idles(screen, content);
        foreach (var (level, budget) in _budgets)
        {
            using var game = Melee.Start(content);
            Screen.QualityLevel = (int)level;
            var troops = game.Defenders.Count + game.Raiders.Count;
            var (median, slow, rules, _) = Measure(game, screen);
            fits &= Report(
                median <= budget,
                $"Melee of {troops}, {level}: {median:F1} ms a frame ({rules:F1} in the rules; 1 in 20 takes {slow:F1}), budget {budget}"
            );
        }

        using var process = Process.GetCurrentProcess();
        var peak = process.PeakWorkingSet64 / (1024 * 1024);
        fits &= Report(peak <= MemoryBudgetMb, $"Memory at its peak: {peak} MB, budget {MemoryBudgetMb}");
        return fits ? 0 : 1;
    }

    private static bool Idles(HiddenScreen screen, ShippedContent content)
    {
        using var game = TestGame.Start(content: content);
        var fits = Idle("Map");
        game.EnterBattle("meadow-01");
        return fits & Idle("Deploy screen");

        bool Idle(string place)
        {
            // The first pass lets pictures arrive and animations end.
            Measure(game, screen);
            var (median, _, _, bytes) = Measure(game, screen);
            return Report(bytes == 0, $"{place}, idle: {median:F1} ms and {bytes} bytes a frame");
        }
    }

    /// <summary>Milliseconds of the median frame, a slow frame and the median step, and the median frame's garbage.</summary>
    private static (double Median, double Slow, double Rules, long Bytes) Measure(TestGame game, HiddenScreen screen)
    {
        var (frames, steps, garbage) = (new double[Frames], new double[Frames], new long[Frames]);
        for (var i = 0; i < Frames; i++)
        {
            var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            game.Step();
            steps[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            screen.Draw();
            frames[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            garbage[i] = GC.GetAllocatedBytesForCurrentThread() - allocated;
        }
        return (Rank(frames, 0.5), Rank(frames, 0.95), Rank(steps, 0.5), Rank(garbage, 0.5));
    }

    private static T Rank<T>(T[] values, double share) => values.Order().ElementAt((int)(values.Length * share));

    private static bool Report(bool fits, FormattableString line)
    {
        Console.WriteLine($"{(fits ? "ok  " : "OVER")}  {FormattableString.Invariant(line)}");
        return fits;
    }
}
