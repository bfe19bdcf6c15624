/*
 * Picks one harness command from the words on the command line and makes its result the exit
 * status of the process. The patterns are tried from the top and each fits an exact number of
 * words, so anything unmatched falls to the last arm and exits with 2. A StartupException ends in
 * its message and status 1, while other exceptions pass through.
 */
using Shoreward.Desktop;

namespace Shoreward.Harness;

internal static class Program
{
    private static int Main(string[] arguments)
    {
        try
        {
            // A number that does not parse fails its arm instead of falling back to a default:
            // "monkey 7 0" has no outings to run, so it ends at the last arm.
            return arguments switch
            {
                ["shots", var folder] => ShotsCommand.Run(folder, filter: ""),
                ["shots", var folder, var filter] => ShotsCommand.Run(folder, filter),
                ["bench"] => BenchCommand.Run(),
                ["rehearse", var folder] => RehearseCommand.Run(folder),
                ["rehearse-saving", var folder] => RehearseCommand.RunSaving(folder),
                ["sounds", var folder] => SoundsCommand.Run(folder),
                ["island"] => IslandCommand.Run(prefix: ""),
                ["island", var prefix] => IslandCommand.Run(prefix),
                ["campaign"] => new CampaignCommand(seed: 1).Run(),
                ["campaign", var text] when int.TryParse(text, out var seed) => new CampaignCommand(seed).Run(),
                ["trial", var prefix] => TrialCommand.Run(prefix),
                ["monkey"] => MonkeyCommand.Run(firstSeed: null),
                ["monkey", var text] when int.TryParse(text, out var seed) => MonkeyCommand.Run(seed),
                ["monkey", var text, var count]
                    when int.TryParse(text, out var seed) && int.TryParse(count, out var outings) && outings > 0 =>
                    MonkeyCommand.Run(seed, outings),
                [MonkeyCommand.Worker, var text] when int.TryParse(text, out var seed) => MonkeyCommand.RunWorker(seed),
                _ => Fail("That is not a command of the harness; ./test --help lists them.", 2),
            };
        }
        catch (StartupException error)
        {
            return Fail(error.Message, 1);
        }
    }

    /// <summary>
    /// Returns the status so that a failure can stand as an arm of the switch, and writes to the
    /// error stream to keep it apart from a command's normal output.
    /// </summary>
    private static int Fail(string message, int status)
    {
        Console.Error.WriteLine(message);
        return status;
    }
}
