/*
 * Pairs a JSON value with its file and path, and gives it out as the type asked for or throws a
 * ContentException that names the place. Load makes the root entry, whose path is empty; Members,
 * Elements and Sections lead down from it, and paths grow on the way, as in blocks[0].days[2]. The
 * kind is checked before a value is taken.
 */
using System.Text.Json;

namespace Shoreward.Content;

/// <summary>A value in a content file that knows where it stands, so that every complaint can name the place.</summary>
internal readonly record struct JsonEntry(string File, string Path, JsonElement Value)
{
    /// <summary>
    /// A key written twice in one object fails while parsing, so the dictionary in Sections does
    /// not meet duplicates in a loaded file.
    /// </summary>
    private static readonly JsonDocumentOptions Options = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
    };

    public bool IsNull => Value.ValueKind == JsonValueKind.Null;

    public IEnumerable<(string Key, JsonEntry Entry)> Members
    {
        get
        {
            // A lambda in a struct cannot capture its members, so they are copied to locals first.
            var (file, prefix) = (File, Path.Length == 0 ? "" : Path + ".");
            return Expect(JsonValueKind.Object, "an object")
                .EnumerateObject()
                .Select(member => (member.Name, new JsonEntry(file, prefix + member.Name, member.Value)));
        }
    }

    public JsonEntry[] Elements
    {
        get
        {
            var (file, path) = (File, Path);
            return
            [
                .. Expect(JsonValueKind.Array, "a list")
                    .EnumerateArray()
                    .Select((element, index) => new JsonEntry(file, $"{path}[{index}]", element)),
            ];
        }
    }

    public string Text => Expect(JsonValueKind.String, "a text").GetString()!;

    public bool Flag =>
        Value.ValueKind is JsonValueKind.True or JsonValueKind.False
            ? Value.GetBoolean()
            : throw Problem("must be true or false");

    /// <summary>
    /// A fraction such as 2.5 and a number outside the range of int both get the second message.
    /// </summary>
    public int Integer =>
        Expect(JsonValueKind.Number, "a whole number").TryGetInt32(out var number)
            ? number
            : throw Problem("must be a whole number");

    /// <summary>
    /// A number such as 1e50 can be read as infinity without failing, hence the test for a finite
    /// result.
    /// </summary>
    public float Number =>
        Expect(JsonValueKind.Number, "a number").TryGetSingle(out var number) && float.IsFinite(number)
            ? number
            : throw Problem("is too large");

    public static JsonEntry Load(ContentFolder folder, string file)
    {
        try
        {
            return new JsonEntry(file, "", JsonElement.Parse(folder.ReadText(file), Options));
        }
        catch (JsonException error)
        {
            // Only malformed JSON is turned into a content problem; a failure to read the file
            // passes through unchanged.
            throw StrictJson.Problem(file, error);
        }
    }

    /// <summary>The members of an object that has exactly these keys, in the order asked for.</summary>
    public JsonEntry[] Sections(params string[] keys)
    {
        var members = Members.ToDictionary(member => member.Key, member => member.Entry);
        // Unknown keys are reported before missing ones, so a misspelt key is named at its own
        // place and not merely as an absence.
        if (members.Keys.Except(keys).FirstOrDefault() is { } unknown)
            throw members[unknown].Problem($"is not known here; expected {string.Join(", ", keys)}");
        if (keys.Except(members.Keys).FirstOrDefault() is { } missing)
            throw Problem($"\"{missing}\" is missing");
        return [.. keys.Select(key => members[key])];
    }

    public ContentException Problem(string problem) => new(File, Path.Length == 0 ? problem : $"{Path}: {problem}");

    private JsonElement Expect(JsonValueKind kind, string what) =>
        Value.ValueKind == kind ? Value : throw Problem($"must be {what}");
}
