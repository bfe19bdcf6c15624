using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Orvek.ZorvSave;

/// <summary>Keeps one data object on disk as JSON, beside a hash that gives away edits made outside the game.</summary>
public static class ZorvSave
{
    private const int saveDelayMs = 250;

    private static int lastSaveRequestID = -1;

    /// <summary>Serialises the object whose newest state has not reached the disk yet, if there is one.</summary>
    private static Func<string>? unsaved;

    /// <summary>
    /// Whether a rejected save could not yet be set aside. Until it is, it may still lie where a save would write over
    /// it, or the files that a save needs may be missing.
    /// </summary>
    private static bool isSetAsideOwed;

    /// <summary>Whether the pair could not be read at the start, and so may hold progress that no save must replace.</summary>
    private static bool isUnread;

    static ZorvSave() =>
        Statics.OnReset(() => (lastSaveRequestID, unsaved, isSetAsideOwed, isUnread) = (-1, null, false, false));

    /// <summary>The names of the pair of files in the data folder: the saved object and the hash of its text.</summary>
    public static readonly IReadOnlyList<string> FileNames = ["data.sav", "hashcode.sav"];

    private static string saveFilePath => $"{Device.DataFolder}/{FileNames[0]}";
    private static string hashCodePath => $"{Device.DataFolder}/{FileNames[1]}";
    private static SavePair Pair => new(Device.Files, saveFilePath, hashCodePath);

    /// <summary>The saved object; none on a first start, and none for a pair that is rejected and set aside.</summary>
    /// <param name="isUsable">Rejects an object that reads well but that its owner cannot run on.</param>
    public static T? Load<T>(Predicate<T>? isUsable = null)
        where T : class
    {
        var pair = Pair;
        CreateIfMissing(saveFilePath, "ZorvSave: Not found save file! Create new one.");
        CreateIfMissing(hashCodePath, "ZorvSave: Not found hashcode file! Create new one.");
        if (!Device.Files.Exists(saveFilePath))
            return null;

        try
        {
            var json = Device.Files.ReadText(saveFilePath);
            if (json.Length == 0)
                return null;
            if (pair.HasHash(GetHashCodeString(json)))
                return SaveJson.Read<T>(json) is { } data && (isUsable?.Invoke(data) ?? true)
                    ? data
                    : throw new JsonException("The file holds nothing that the game can use.");

            Log.Info("Detect data that has been edited from outside. Resetting it.");
        }
        catch (Exception error) when (IsFileError(error))
        {
            // Held by another program for a moment, or kept from us: that says nothing of what it holds, so it stays
            // as it is for the next start, and this run plays on without saving.
            Log.Error($"The save cannot be read now, so nothing is saved until the next start. {error.Message}");
            isUnread = true;
            return null;
        }
        catch (JsonException error)
        {
            Log.Error($"The save cannot be read. Resetting it. {error.Message}");
        }

        SetAside(pair);
        return null;
    }

    /// <summary>Asks for a save. Of a burst of requests only the last writes, with the state at that moment.</summary>
    public static void SaveAsync<T>(T data)
    {
        if (++lastSaveRequestID == 0)
            Runtime.Stopping += SaveOnExit;
        unsaved = () => SaveJson.Write(data);
        SaveAfterDelay(lastSaveRequestID, unsaved).Forget();
    }

    public static bool Delete()
    {
        if (Pair.Exists)
            return TryFiles("Delete save game", Pair.Delete);

        Log.Error("Delete save game fail! File not found!");
        return false;
    }

    /// <summary>The 32-bit FNV-1a hash of the text's UTF-8 bytes, as a signed decimal.</summary>
    public static string GetHashCodeString(string sourceString)
    {
        var hash = 2166136261;
        foreach (var part in Encoding.UTF8.GetBytes(sourceString))
            hash = unchecked((hash ^ part) * 16777619);
        return unchecked((int)hash).ToString(CultureInfo.InvariantCulture);
    }

    private static async Task SaveAfterDelay(int id, Func<string> serialise)
    {
        LogStep("request", id);
        await Wait.RealSeconds(saveDelayMs / 1000f);
        if (id != lastSaveRequestID)
            return;

        LogStep("start", id);
        if (PrepareWrite(serialise) is not { } write)
            return;

        try
        {
            // Background jobs run one at a time, so a slow write is never overtaken by the next.
            await Runtime.Host.RunInBackground(write);
        }
        catch (Exception error) when (IsFileError(error))
        {
            Log.Error($"Save game fail! {error.Message}");
            return;
        }

        if (id == lastSaveRequestID)
            unsaved = null;
        LogStep("end", id);
    }

    private static void SaveOnExit()
    {
        Runtime.Host.FinishBackgroundJobs();
        if (unsaved is not null && PrepareWrite(unsaved) is { } write)
            TryFiles("Save game", write);
    }

    /// <summary>Serialises now, on the main loop, and returns the file work, which any thread may do.</summary>
    private static Action? PrepareWrite(Func<string> serialise)
    {
        var pair = Pair;
        if (isUnread)
        {
            unsaved = null;
            return null;
        }

        // A disk that was held for a moment at the start may let go later; until then nothing is written, and what is
        // unsaved waits for the next request or the way out.
        if (isSetAsideOwed && !SetAside(pair))
        {
            Log.Error("Save game fail! The rejected save is still in the way.");
            return null;
        }
        if (!pair.Exists)
        {
            Log.Error("Save game fail! File not found!");
            unsaved = null;
            return null;
        }

        var json = serialise();
        return () => pair.Write(json);
    }

    private static bool SetAside(SavePair pair)
    {
        isSetAsideOwed = !TryFiles("Setting the rejected save aside", pair.SetAside);
        return !isSetAsideOwed;
    }

    private static void CreateIfMissing(string path, string notice)
    {
        if (Device.Files.Exists(path))
            return;

        Log.Info(notice);

        // Appended to, and so not waited for on the disk: an empty file that is lost holds nothing. On a busy disk the
        // wait took a tenth of a second, while the splash screen's bar was meant to be moving.
        TryFiles("Create save file", () => Device.Files.AppendText(path, ""));
    }

    private static bool TryFiles(string what, Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception error) when (IsFileError(error))
        {
            Log.Error($"{what} fail! {error.Message}");
            return false;
        }
    }

    private static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

    private static void LogStep(string step, int id)
    {
        var now = Device.Now;
        Log.Info($"SaveAsync {step} ID: {id}, at {now.Second}.{now.Millisecond}ms");
    }
}
