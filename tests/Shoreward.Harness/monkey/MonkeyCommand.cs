using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json;

namespace Shoreward.Harness;

/// <summary>
/// Sends the monkey on outings with consecutive seeds. Each has a process to itself, so that it replays alone, and so
/// that a crash or an endless loop is one more failure and not the end of the round.
/// </summary>
internal static class MonkeyCommand
{
    public const string Worker = "monkey-outing";

    /// <summary>The seeds that this divides go on the fifty-battle outing; a full round has one of them.</summary>
    private const int EnduranceEvery = 20;

    private static readonly TimeSpan _patience = TimeSpan.FromMinutes(10);

    private const int FullRound = 21;
    private const double LeastGameHours = 10;

    public static int Run(int? firstSeed, int outings = FullRound)
    {
        var first = firstSeed ?? Random.Shared.Next(1_000_000);
        var tallies = new ConcurrentBag<Tally>();
        Parallel.ForEach(
            Partitioner.Create(Enumerable.Range(first, outings), EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = Math.Clamp(Environment.ProcessorCount / 2, 1, 3) },
            seed => tallies.Add(Report(seed, RunApart(seed)))
        );

        var failures = tallies.Count(tally => tally.Failure is not null);
        var seen = tallies.SelectMany(tally => tally.Windows).ToHashSet();
        var missed = Enum.GetValues<WindowID>().Except([.. seen, WindowID.Debug]).ToList();
        if (missed.Count > 0)
            Console.WriteLine($"Never opened: {string.Join(", ", missed)}");
        var gameHours = tallies.Sum(tally => tally.GameSeconds) / 3600;

        // A full round that plays too little, or never reaches a window or an exit in the midst of something, has
        // not done its job, however sound the game it played.
        if (outings >= FullRound)
        {
            var shortfalls = new List<string>();
            if (missed.Count > 0)
                shortfalls.Add("some windows were never opened");
            if (gameHours < LeastGameHours)
                shortfalls.Add($"it played {gameHours:0.##} game hours, not {LeastGameHours}");
            if (tallies.Sum(tally => tally.ExitsInMidCast) == 0)
                shortfalls.Add("no battle was left in mid-cast");
            if (tallies.Sum(tally => tally.ExitsInMidRecovery) == 0)
                shortfalls.Add("no battle was left in mid-recovery");
            foreach (var shortfall in shortfalls)
                Console.WriteLine($"The round FAILED: {shortfall}.");
            failures += shortfalls.Count;
        }
        var summary = new
        {
            seed = first,
            game_hours = Math.Round(gameHours, 2),
            windows_seen = seen.Count,
            islands_seen = tallies.SelectMany(tally => tally.Islands).Distinct().Count(),
            battles = tallies.Sum(tally => tally.Battles),
            wins = tallies.Sum(tally => tally.Wins),
            losses = tallies.Sum(tally => tally.Losses),
            exits_in_mid_cast = tallies.Sum(tally => tally.ExitsInMidCast),
            exits_in_mid_recovery = tallies.Sum(tally => tally.ExitsInMidRecovery),
            failures,
        };
        Console.WriteLine(JsonSerializer.Serialize(summary));
        return failures == 0 ? 0 : 1;
    }

    public static int RunWorker(int seed)
    {
        var outing = new Outing(seed);
        Console.WriteLine(JsonSerializer.Serialize(seed % EnduranceEvery == 0 ? outing.Endure() : outing.Romp()));
        return 0;
    }

    private static Tally Report(int seed, Tally tally)
    {
        Console.WriteLine(
            tally.Failure is null
                ? $"seed {seed}: {tally.GameSeconds / 60:0} minutes, {tally.Battles} battles, {tally.Remark ?? "sound"}"
                : $"seed {seed} FAILED. {tally.Failure}\n  To replay it: ./test monkey {seed} 1"
        );
        return tally;
    }

    private static Tally RunApart(int seed)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(MonkeyCommand).Assembly.Location, Worker, $"{seed}"])
        {
            RedirectStandardOutput = true,
        };
        using var worker = Process.Start(start)!;
        var output = worker.StandardOutput.ReadToEndAsync();
        if (!worker.WaitForExit(_patience))
        {
            worker.Kill();
            return new Tally { Failure = "The game hangs." };
        }
        return worker.ExitCode == 0
            ? JsonSerializer.Deserialize<Tally>(output.Result)!
            : new Tally { Failure = $"The game crashed with code {worker.ExitCode}." };
    }
}
