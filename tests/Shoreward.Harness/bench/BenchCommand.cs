using System.Diagnostics;
using System.Globalization;
using System.Text.Json;

namespace Shoreward.Harness;

/// <summary>Times the real game in a full melee, with and without drawing, and fails if it is over a budget.</summary>
internal sealed class BenchCommand
{
    private const int WarmUpSteps = 60 * 60;
    private const int Steps = 60 * 60;
    private const int DrawnFrames = 300;
    private const int DrawnWarmUpFrames = 120;

    /// <summary>
    /// Other programs on the machine can only ever add time to a pass, so the quietest of a few passes is the nearest
    /// to what the game itself costs.
    /// </summary>
    private const int Passes = 3;

    private readonly ShippedContent _content = new(ContentFolder.Shipped);
    private readonly Dictionary<string, double> _figures = [];
    private bool _isOverBudget;

    public static int Run()
    {
        var bench = new BenchCommand();
        using var screen = new HiddenScreen();
        bench.MeasureIdling(screen);
        bench.MeasureDrawing(screen);

        // A slow spell of the machine can last for seconds. The three melees take turns, a pass each, so that such a
        // spell falls on all of them and a ratio between two of them is not thrown by it.
        var (singles, spreads, crowds) = (new List<Samples>(), new List<Samples>(), new List<Samples>());
        var peakMb = 0.0;
        for (var pass = 0; pass < Passes; pass++)
        {
            singles.Add(bench.MeasureSteps(strength: 1));

            // Read before the first doubled melee, which no player will ever meet.
            if (pass == 0)
            {
                using var process = Process.GetCurrentProcess();
                peakMb = process.PeakWorkingSet64 / (1024.0 * 1024);
            }
            spreads.Add(bench.MeasureSteps(strength: 2));
            crowds.Add(bench.MeasureSteps(strength: 2, isCrowded: true));
        }
        var (single, spread, crowded) = (
            Samples.Quietest(singles),
            Samples.Quietest(spreads),
            Samples.Quietest(crowds)
        );

        bench.Report("step_ms_median", single.Rank(0.5), budget: 0.6, single.Medians);
        bench.Report("step_ms_p99", single.Rank(0.99), budget: 2);
        bench.Report("bytes_per_frame", single.Bytes.Average(), budget: 2048);
        bench.Report("growth_2x", crowded.Rank(0.5) / single.Rank(0.5), budget: 2.5, crowded.Medians);

        // Twice the troops on a second copy of the ground: how the code grows with their number alone, without each
        // walker also having twice the neighbours to mind and each blow twice the bystanders.
        bench.Report("spread_2x", spread.Rank(0.5) / single.Rank(0.5), budget: null, spread.Medians);
        bench.Report("rss_mb", peakMb, budget: 400);
        Console.WriteLine(JsonSerializer.Serialize(bench._figures));
        return bench._isOverBudget ? 1 : 0;
    }

    private void MeasureIdling(HiddenScreen screen)
    {
        using var game = TestGame.Start(content: _content);
        Idle("map");
        game.EnterBattle("meadow-01");
        Idle("deploy");

        void Idle(string place)
        {
            // The first pass lets pictures arrive and animations end.
            Samples.Take(DrawnFrames, Frame);
            Report(
                $"idle_bytes_{place}",
                Samples.Take(DrawnFrames, Frame).Bytes.Order().ElementAt(DrawnFrames / 2),
                budget: 0
            );
        }

        void Frame()
        {
            game.Step();
            screen.Draw();
        }
    }

    private void MeasureDrawing(HiddenScreen screen)
    {
        using var melee = new Melee(_content);
        Samples.Take(WarmUpSteps / 6, melee.Step);
        foreach (
            var (level, budget) in new[] { (GraphicLevel.Low, 16), (GraphicLevel.Medium, 33), (GraphicLevel.High, 33) }
        )
        {
            Screen.QualityLevel = (int)level;

            // A player's game has been drawing since its splash, so what these frames are to time is drawing, not
            // the first compiling of the code and shaders that draw.
            Samples.Take(DrawnWarmUpFrames, Frame);
            var frames = Samples.Quietest(DrawnFrames, Frame);
            Report($"frame_ms_{level}".ToLowerInvariant(), frames.Rank(0.5), budget, frames.Medians);
        }

        void Frame()
        {
            melee.Step();
            screen.Draw();
        }
    }

    /// <summary>One pass of a fresh melee, once it is warm.</summary>
    private Samples MeasureSteps(int strength, bool isCrowded = false)
    {
        using var melee = new Melee(_content, strength, isCrowded);
        Samples.Take(WarmUpSteps, melee.Step);
        var (defenders, raiders) = (melee.Game.Battlefield.DefenseSide, melee.Game.Battlefield.AttackSide);
        var fallenBefore = defenders.FallenCount + raiders.FallenCount;
        var steps = Samples.Take(Steps, melee.Step);
        var fallen = defenders.FallenCount + raiders.FallenCount - fallenBefore;
        var ground = isCrowded || strength == 1 ? "one ground" : $"{strength} grounds";
        Console.WriteLine(
            $"      {defenders.troops.Count} against {raiders.troops.Count} on {ground}: {fallen} fell and were replaced in {Steps} steps"
        );
        return steps;
    }

    /// <param name="passes">The medians of every pass, which show how much the machine was disturbed.</param>
    /// <param name="budget">None for a figure that is only there to be seen.</param>
    private void Report(string name, double value, double? budget, double[]? passes = null)
    {
        _figures[name] = Math.Round(value, 2);
        var isOver = value > budget;
        _isOverBudget |= isOver;
        // A step takes less than a tenth of a millisecond, so two decimal places would hide a tenth of it; and a figure
        // just over its budget must not be shown as the budget itself.
        var seen = passes is null
            ? ""
            : $" (pass medians {string.Join(" ", passes.Select(ms => ms.ToString("G3", CultureInfo.InvariantCulture)))})";
        var verdict =
            budget is null ? "seen"
            : isOver ? "OVER"
            : "ok";
        var limit = budget is null ? "no budget" : FormattableString.Invariant($"budget {budget}");
        Console.WriteLine(FormattableString.Invariant($"{verdict, -5} {name} {value:0.###}, {limit}{seen}"));
    }

    /// <summary>The time and the garbage of each frame in a row.</summary>
    private sealed record Samples(double[] Milliseconds, long[] Bytes)
    {
        /// <summary>The medians of all the passes that <see cref="Quietest"/> chose from, in the order taken.</summary>
        public double[] Medians { get; private init; } = [];

        public static Samples Quietest(int count, Action frame) =>
            Quietest([.. Enumerable.Range(0, Passes).Select(_ => Take(count, frame))]);

        public static Samples Quietest(IReadOnlyList<Samples> passes) =>
            passes.MinBy(pass => pass.Rank(0.5))! with
            {
                Medians = [.. passes.Select(pass => pass.Rank(0.5))],
            };

        public static Samples Take(int count, Action frame)
        {
            var samples = new Samples(new double[count], new long[count]);
            for (var i = 0; i < count; i++)
            {
                var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
                frame();
                samples.Milliseconds[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
                samples.Bytes[i] = GC.GetAllocatedBytesForCurrentThread() - allocated;
            }
            return samples;
        }

        public double Rank(double share) => Milliseconds.Order().ElementAt((int)(Milliseconds.Length * share));
    }
}
