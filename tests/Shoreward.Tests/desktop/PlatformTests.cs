/*
 * Checks the desktop side of the game: the log file, the claim on the data folder, the queue of
 * background jobs and the name of the system language. The file tests work on real temporary
 * folders, which they remove themselves. A claim is held until it is disposed, so the order of
 * claiming, failing and releasing matters in those tests.
 */
using System.Globalization;
using Shoreward.Desktop;

namespace Shoreward.Tests;

public sealed class PlatformTests
{
    [Fact]
    public void The_log_stays_bounded_and_keeps_the_newest_lines()
    {
        var folder = Directory.CreateTempSubdirectory("shoreward-");
        // The log is closed before its files are measured and read.
        using (var log = new LogFile(folder.FullName, maxBytes: 1000))
        {
            for (var i = 0; i <= 5000; i++)
                log.Write($"line {i}");
        }

        // The lines written come to over 40,000 characters, yet all files together may hold at
        // most twice the limit. The lower bound shows that older lines are not simply thrown away
        // at each change.
        Assert.InRange(folder.GetFiles().Sum(file => file.Length), 1000, 2000);
        Assert.Equal("line 5000", File.ReadLines(Path.Combine(folder.FullName, "shoreward.log")).Last());
        folder.Delete(recursive: true);
    }

    [Fact]
    public void Only_one_copy_of_the_game_at_a_time_holds_a_data_folder()
    {
        var folder = Directory.CreateTempSubdirectory("shoreward-");
        using (DataFolder.Claim(folder.FullName))
        {
            var second = Assert.Throws<StartupException>(() => DataFolder.Claim(folder.FullName));
            Assert.Contains("already running", second.Message);
        }

        // Succeeds only if disposing the first claim really let the folder go.
        DataFolder.Claim(folder.FullName).Dispose();
        folder.Delete(recursive: true);
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_refused_for_what_it_is_and_no_copy_is_blamed()
    {
        var file = Path.GetTempFileName();
        try
        {
            // The path leads through a plain file, so no folder can be made there, whatever rights
            // the user has.
            var refused = Assert.Throws<StartupException>(() => DataFolder.Claim(Path.Combine(file, "saves")));

            Assert.Contains("cannot keep its saves", refused.Message);
        }
        finally
        {
            File.Delete(file);
        }
    }

    /// <remarks>The tests run as root, whom no file mode stops, so a folder in the save's place stands for a save that may not be read.</remarks>
    [Fact]
    public void A_save_that_cannot_be_read_stops_the_start_and_is_neither_set_aside_nor_blamed_on_a_copy()
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        try
        {
            File.WriteAllText(Path.Combine(folder, "data.sav"), "{}");
            Directory.CreateDirectory(Path.Combine(folder, "hashcode.sav"));

            var refused = Assert.Throws<StartupException>(() => DataFolder.Claim(folder));

            Assert.Contains("cannot read its saves", refused.Message);
            Assert.Contains("hashcode.sav", refused.Message);
            Assert.True(Directory.Exists(Path.Combine(folder, "hashcode.sav")));
            // The readable save must be left alone too, although the start was refused because of
            // the other one.
            Assert.Equal("{}", File.ReadAllText(Path.Combine(folder, "data.sav")));

            // Once it can be read, the folder is the game's again.
            Directory.Delete(Path.Combine(folder, "hashcode.sav"));
            // This also shows that the refused claim kept no hold on the folder.
            DataFolder.Claim(folder).Dispose();
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void Background_jobs_run_in_order_past_a_failure_and_are_all_done_on_the_way_out()
    {
        var jobs = new BackgroundJobs();
        var done = new List<int>();
        _ = jobs.Run(() =>
        {
            // The delay makes the first job slow: if jobs ran side by side, the 2 would be added
            // before the 1.
            Thread.Sleep(30);
            done.Add(1);
        });
        // The exception stays in the returned task, where it is checked below, and must not stop
        // the job after it.
        var failed = jobs.Run(() => throw new IOException());
        _ = jobs.Run(() => done.Add(2));

        // Returns only when the queue is empty, so the list can then be read without a lock.
        jobs.Finish();

        Assert.Equal([1, 2], done);
        Assert.True(failed.IsFaulted);
    }

    /// <summary>
    /// Chinese is the case where the region still counts, as it decides between simplified and
    /// traditional script.
    /// </summary>
    [Theory]
    [InlineData("de-AT", "German")]
    [InlineData("pt-BR", "Portuguese")]
    [InlineData("zh-CN", "ChineseSimplified")]
    [InlineData("zh-TW", "ChineseTraditional")]
    [InlineData("", null)]
    public void The_system_language_is_named_without_its_region(string culture, string? language) =>
        Assert.Equal(language, Machine.LanguageOf(new CultureInfo(culture)));
}
