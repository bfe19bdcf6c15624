/*
 * Registers 2000 callbacks from each of 8 parallel loop bodies, then calls Reset once and expects
 * the shared counter to reach 16000, so a single lost registration fails.
 */
namespace Shoreward.Tests;

public class StaticsTests
{
    [Fact]
    public void Resets_added_from_many_threads_at_once_all_run()
    {
        const int Threads = 8;
        const int EachAdds = 2000;
        var runs = 0;
        Parallel.For(
            0,
            Threads,
            new ParallelOptions { MaxDegreeOfParallelism = Threads },
            _ =>
            {
                for (var i = 0; i < EachAdds; i++)
                    Statics.OnReset(() => runs++);
            }
        );

        Statics.Reset();

        Assert.Equal(Threads * EachAdds, runs);
    }
}
