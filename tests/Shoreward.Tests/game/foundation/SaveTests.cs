/*
 * Checks that the save, a data file and the hash that vouches for it, survives bursts of requests,
 * failing disks, edited content and files held by other programs. Tests start a run on a
 * FaultyDisk, whose ChangesLeft sets how many more changes succeed, and then look at its files or
 * load them in a fresh run. SaveAsync writes only after a short wait, so the run must go on for a
 * while, or be closed, before the result is on the disk.
 */
namespace Shoreward.Tests;

public class SaveTests
{
    [Fact]
    public void ABurstOfRequestsWritesTheNewestStateOnce()
    {
        var disk = new FaultyDisk();
        using var run = disk.Start();
        Assert.Null(ZorvSave.Load<Note>());
        var note = new Note();

        // The requests come 0.1 s apart, faster than the wait before a write, so they end in a
        // single one.
        for (var i = 0; i < 3; i++)
        {
            ZorvSave.SaveAsync(note);
            run.Run(0.1f);
        }
        // Changed after the last request but before the write, which must pick up the state as it
        // is at that moment. The file is still the empty one that Load created.
        note.number = 7;
        Assert.Equal("", disk["data.sav"]);
        run.Run(0.3f);

        Assert.Equal(FaultyDisk.WithSave("""{"number":7}""").Files, disk.Files);
        // IDs count from 0, so ID 2 is the third request and the only one to finish.
        Assert.StartsWith("SaveAsync end ID: 2,", Assert.Single(run.Host.Lines, line => line.Contains(" end ")));
    }

    /// <summary>
    /// Saves already on players' disks carry this hash, so any change to the algorithm would make
    /// them look edited.
    /// </summary>
    [Fact]
    public void TheHashNeverChangesBetweenVersions() => Assert.Equal("-468965076", ZorvSave.GetHashCodeString("a"));

    [Fact]
    public void AChangeJustBeforeClosingReachesTheRealDisk()
    {
        var folder = Directory.CreateTempSubdirectory("shoreward-");
        using (new HeadlessRun(dataFolder: folder.FullName))
        {
            ZorvSave.Load<Note>();
            // No time passes before the run is disposed, so only the write on closing can bring
            // the 3 to the disk.
            ZorvSave.SaveAsync(new Note { number = 3 });
        }

        using (new HeadlessRun(dataFolder: folder.FullName))
            Assert.Equal(3, ZorvSave.Load<Note>()?.number);
        folder.Delete(recursive: true);
    }

    [Fact]
    public void ACutAtAnyFileOperationLeavesTheOldSaveOrTheNew()
    {
        // Three saves in a row, since a save must also survive starting from the wreck of the one before.
        var outcomes = new HashSet<int>();
        CutEverywhere(Saved(1), holds: 1, next: 2);
        // Seeing 1 shows that some cuts kept the old save throughout, and 4 that the last save
        // could also succeed.
        Assert.Equal([1, 2, 3, 4], outcomes.Order());

        // Tries save number next with the disk failing after 0, 1, 2 and more changes, until a cut
        // lies beyond the last change and nothing fails. Each wreck is the starting point for the
        // next number, and the recursion ends when next reaches 5.
        void CutEverywhere(FaultyDisk before, int holds, int next)
        {
            for (var cut = 0; next <= 4; cut++)
            {
                var disk = before.Rebooted();
                using (var run = disk.Start())
                {
                    ZorvSave.Load<Note>();
                    // Set only after loading, so the cut counts changes made by the save and by
                    // closing, not by any repair during the load.
                    disk.ChangesLeft = cut;
                    Save(run, next);
                    // Closes the game here, so that errors from the write on closing are logged
                    // before the list is cleared.
                    Runtime.Stop();
                    run.Host.Errors.Clear();
                }

                var found = LoadFrom(disk);
                // The new number is welcome after any cut, but the old one is accepted only if the
                // disk really failed.
                Assert.True(
                    found == next || (found == holds && disk.HasFailed),
                    $"Cut {cut} of save {next} left {found}."
                );
                outcomes.Add(found!.Value);
                CutEverywhere(disk, found.Value, next + 1);
                if (!disk.HasFailed)
                    return;
            }
        }
    }

    [Theory]
    [InlineData("""{"number":99}""", "123", false)]
    [InlineData("""{"number":99}""", "", false)]
    [InlineData("""{"number":""", null, true)]
    [InlineData("""{"number":"many"}""", null, true)]
    [InlineData("null", null, true)]
    public void ARejectedPairIsKeptAsideAndSavingGoesOn(string json, string? hash, bool isUnreadable)
    {
        var disk = FaultyDisk.WithSave(json);
        // A null hash keeps the matching one, so the content passes the hash check and fails only
        // when it is parsed. The first two cases fail the hash check itself.
        hash = disk["hashcode.sav"] = hash ?? disk["hashcode.sav"];
        using (var run = disk.Start())
        {
            Assert.Null(ZorvSave.Load<Note>());
            if (isUnreadable)
                run.ExpectError("cannot be read");
            else
                Assert.Contains("Detect data that has been edited from outside. Resetting it.", run.Host.Lines);
            Save(run, 5);
        }

        // Data and hash are set aside together and unchanged, and the next save starts a new pair.
        Assert.Equal((json, hash), (disk["data.sav.rejected"], disk["hashcode.sav.rejected"]));
        Assert.Equal(5, LoadFrom(disk));
    }

    [Theory]
    [InlineData("data.sav")]
    [InlineData("hashcode.sav")]
    public void ASaveHeldByAnotherProgramAtTheStartIsNeitherSetAsideNorWrittenOver(string held)
    {
        var disk = Saved(1);
        disk.Held.Add($"{disk.Folder}/{held}");
        using (var run = disk.Start())
        {
            Assert.Null(ZorvSave.Load<Note>());
            run.ExpectError("cannot be read");

            // The other program lets go while the game still runs.
            disk.Held.Clear();
            Save(run, 5);
            // Left waiting when the run closes, so the write on the way out must hold back as
            // well. The old number 1 therefore survives.
            ZorvSave.SaveAsync(new Note { number = 6 });
        }

        Assert.False(disk.Files.ContainsKey($"{disk.Folder}/data.sav.rejected"));
        Assert.Equal(1, LoadFrom(disk));
    }

    [Fact]
    public void ASecondRejectedPairIsKeptBesideTheFirst()
    {
        var disk = FaultyDisk.WithSave("""{"number":3}""");
        (disk["data.sav.rejected"], disk["hashcode.sav.rejected"]) = ("first", "1");
        disk["hashcode.sav"] = "2";
        using (var run = disk.Start())
            Assert.Null(ZorvSave.Load<Note>());

        Assert.Equal(("first", "1"), (disk["data.sav.rejected"], disk["hashcode.sav.rejected"]));
        // The suffix is the same for both files, so the pair can still be matched.
        Assert.Equal(("""{"number":3}""", "2"), (disk["data.sav.rejected-2"], disk["hashcode.sav.rejected-2"]));
    }

    /// <param name="cut">Which change of the setting aside fails: the data's move, the hash's, or an empty file.</param>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void ARejectedPairThatCannotBeSetAsideAtOnceIsNeverWrittenOver(int cut)
    {
        var disk = FaultyDisk.WithSave("""{"number":3}""");
        disk["hashcode.sav"] = "edited";
        using (var run = disk.Start())
        {
            // With a cut of 1, for instance, the data is moved but the hash is not. The retry must
            // complete that same pair under the first name and not open a second one.
            disk.ChangesLeft = cut;
            Assert.Null(ZorvSave.Load<Note>());
            run.ExpectError("Setting the rejected save aside fail!");

            // Still held at the first save, which must leave the rejected data alone.
            disk.ChangesLeft = 0;
            Save(run, 4);
            run.ExpectError("Setting the rejected save aside fail!");
            run.ExpectError("Save game fail!");

            disk.ChangesLeft = int.MaxValue;
            Save(run, 5);
        }

        Assert.Equal(("""{"number":3}""", "edited"), (disk["data.sav.rejected"], disk["hashcode.sav.rejected"]));
        Assert.False(disk.Files.ContainsKey("disk/data.sav.rejected-2"));
        Assert.Equal(5, LoadFrom(disk));
    }

    [Fact]
    public void AFailedWriteIsLoggedAndTriedAgainOnTheWayOut()
    {
        var disk = Saved(1);
        using (var run = disk.Start())
        {
            disk.ChangesLeft = 0;
            Save(run, 2);
            run.ExpectError("Save game fail! The disk is gone.");
            // A failing write leaves half its text in the file it aims at, so unchanged files show
            // that the save did not write straight over them. Only the old files are compared,
            // since a partial extra file may exist.
            Assert.All(Saved(1).Files, file => Assert.Equal(file.Value, disk.Files[file.Key]));
            // No new request follows: closing the run must write the save that failed.
            disk.ChangesLeft = 99;
        }

        Assert.Equal(2, LoadFrom(disk));
    }

    [Fact]
    public void AReadOnlyFolderDoesNotStopTheStart()
    {
        // A value of -1 makes every change fail from the outset, including the creation of the
        // first save file.
        using var run = new FaultyDisk { ChangesLeft = -1 }.Start();

        Assert.Null(ZorvSave.Load<Note>());
        run.ExpectError("Create save file fail!");
    }

    [Fact]
    public void RemovedFilesAreNotWrittenAgain()
    {
        var disk = Saved(1);
        using var run = disk.Start();
        Assert.True(ZorvSave.Delete());

        // After Delete a save must report the missing files and not create them again.
        Save(run, 2);

        run.ExpectError("Save game fail! File not found!");
        Assert.Empty(disk.Files);
    }

    private static FaultyDisk Saved(int number) => FaultyDisk.WithSave(SaveJson.Write(new Note { number = number }));

    private static void Save(HeadlessRun run, int number)
    {
        ZorvSave.SaveAsync(new Note { number = number });
        // Has to outlast the wait before a write, or the checks after it would look at the old
        // files.
        run.Run(0.35f);
    }

    private static int? LoadFrom(FaultyDisk disk)
    {
        // Loads from a copy with no held files and no limit on changes, so neither this load nor
        // its repairs touch the disk under test. The result is null if no save is accepted.
        using var run = disk.Rebooted().Start();
        return ZorvSave.Load<Note>()?.number;
    }

    private sealed class Note
    {
        /// <summary>
        /// The name is also the key in the handwritten JSON of these tests, so the two must change
        /// together.
        /// </summary>
        public int number;
    }
}
