namespace Shoreward.Tests;

/// <summary>A disk in memory that fails at a chosen change, leaving half a file behind if that change is a write.</summary>
internal sealed class FaultyDisk : IFileStore
{
    public Dictionary<string, string> Files { get; init; } = [];

    /// <summary>How many more changes succeed.</summary>
    public int ChangesLeft { get; set; } = int.MaxValue;

    /// <summary>Files held by somebody else for now, which cannot be read.</summary>
    public HashSet<string> Held { get; } = [];

    public bool HasFailed => ChangesLeft < 0;
    public string Folder => "disk";

    public string this[string name]
    {
        get => Files[$"{Folder}/{name}"];
        set => Files[$"{Folder}/{name}"] = value;
    }

    public static FaultyDisk WithSave(string json) =>
        new() { ["data.sav"] = json, ["hashcode.sav"] = ZorvSave.GetHashCodeString(json) };

    /// <summary>What the next start finds.</summary>
    public FaultyDisk Rebooted() => new() { Files = new(Files) };

    public HeadlessRun Start() => new(prepare: host => host.Files = this);

    public bool Exists(string path) => Files.ContainsKey(path);

    public string ReadText(string path) =>
        Held.Contains(path)
            ? throw new IOException($"{path} is held by another program.")
            : Files.GetValueOrDefault(path) ?? throw new FileNotFoundException(path);

    public long SizeOf(string path) => ReadText(path).Length;

    public void WriteText(string path, string text)
    {
        if (ChangesLeft == 0)
            Files[path] = text[..(text.Length / 2)];
        Change(() => Files[path] = text);
    }

    public void AppendText(string path, string text) => WriteText(path, Files.GetValueOrDefault(path) + text);

    public void Move(string from, string to) =>
        Change(() =>
        {
            Files[to] = ReadText(from);
            Files.Remove(from);
        });

    public void Delete(string path) => Change(() => Files.Remove(path));

    private void Change(Action change)
    {
        if (--ChangesLeft < 0)
            throw new IOException("The disk is gone.");
        change();
    }
}
