namespace Orvek.ZorvSave;

/// <summary>
/// The data file and its hash file, replaced so that a cut at any moment leaves the old data or the new. Both are
/// first written under temporary names; renaming the data commits the save, and until the hash follows, the temporary
/// hash vouches for it.
/// </summary>
internal sealed class SavePair(IFileStore files, string dataPath, string hashPath)
{
    private const string Temporary = ".tmp";
    private const string Rejected = ".rejected";

    public bool Exists => files.Exists(dataPath) && files.Exists(hashPath);

    public bool HasHash(string hash) => Holds(hashPath, hash) || Holds(hashPath + Temporary, hash);

    public void Write(string json)
    {
        FinishInterruptedWrite();
        files.WriteText(dataPath + Temporary, json);
        files.WriteText(hashPath + Temporary, ZorvSave.GetHashCodeString(json));
        files.Move(dataPath + Temporary, dataPath);
        files.Move(hashPath + Temporary, hashPath);
    }

    /// <summary>Keeps a rejected pair where its owner can still get at it, and leaves an empty one.</summary>
    /// <remarks>
    /// Safe to call again after a failure: once the data has gone aside, a second call sends a hash that was left
    /// behind after it, and makes the empty pair. An empty data file holds nothing to keep.
    /// </remarks>
    public void SetAside()
    {
        if (files.Exists(dataPath) && files.SizeOf(dataPath) > 0)
        {
            // An earlier rejected pair may be the one its owner wants back, so it is never written over.
            var suffix = Suffixes()
                .First(suffix => !files.Exists(dataPath + suffix) && !files.Exists(hashPath + suffix));
            files.Move(dataPath, dataPath + suffix);
            files.Move(hashPath, hashPath + suffix);
        }
        else if (files.Exists(hashPath) && files.SizeOf(hashPath) > 0 && LastDataWithoutHash() is { } suffix)
            files.Move(hashPath, hashPath + suffix);
        files.WriteText(dataPath, "");
        files.WriteText(hashPath, "");
    }

    public void Delete()
    {
        files.Delete(dataPath);
        files.Delete(hashPath);
    }

    // The temporary hash may be all that vouches for the data, so it must be in place before it is written over.
    private void FinishInterruptedWrite()
    {
        if (
            files.Exists(hashPath + Temporary)
            && Holds(hashPath + Temporary, ZorvSave.GetHashCodeString(files.ReadText(dataPath)))
        )
            files.Move(hashPath + Temporary, hashPath);
    }

    private bool Holds(string path, string text) => files.Exists(path) && files.ReadText(path) == text;

    /// <summary>The endings of rejected pairs, the first and then -2, -3 and on, without end.</summary>
    private static IEnumerable<string> Suffixes()
    {
        yield return Rejected;
        for (var copy = 2; ; copy++)
            yield return $"{Rejected}-{copy}";
    }

    private string? LastDataWithoutHash() =>
        Suffixes()
            .TakeWhile(suffix => files.Exists(dataPath + suffix) || files.Exists(hashPath + suffix))
            .LastOrDefault(suffix => !files.Exists(hashPath + suffix));
}
