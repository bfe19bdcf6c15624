/*
 * Reads JSON objects keyed by identifier into dictionaries and lists. FillTable takes the members
 * in file order, lets Keys expand each key into the identifiers it names, and reads the value once
 * for each. ReadInOrder lays a table out by enum value after RequireAll has made sure that nothing
 * is missing but what was left out on purpose.
 */
using System.Collections;
using System.Globalization;
using System.IO.Enumeration;

namespace Shoreward.Content;

internal sealed partial class RecordReader
{
    /// <summary>Reads a table by identifier whose entries start out as <paramref name="create"/> makes them.</summary>
    public Dictionary<TId, T> ReadTable<TId, T>(JsonEntry entry, Func<TId, T?> create)
        where TId : struct, Enum
        where T : class
    {
        var table = new Dictionary<TId, T>();
        // With no id given, each entry is read under its own key. Keys yields boxed TId values
        // here, so the cast holds.
        FillTable(table, entry, id: "", key => create((TId)key));
        return Finish(table);
    }

    /// <summary>Reads a table by identifier as a list in identifier order, with a gap for each one left out.</summary>
    public List<T> ReadInOrder<TId, T>(JsonEntry entry, params TId[] leftOut)
        where TId : struct, Enum
        where T : class
    {
        var table = Read<Dictionary<TId, T>>(entry);
        RequireAll(table, entry, leftOut);
        // A left-out identifier becomes null, which keeps later entries in their places.
        return [.. Enum.GetValues<TId>().Select(id => table.GetValueOrDefault(id)!)];
    }

    public static void RequireAll<TId, T>(IDictionary<TId, T> table, JsonEntry entry, params TId[] leftOut)
        where TId : struct, Enum
    {
        foreach (var id in Enum.GetValues<TId>().Except(leftOut).Where(id => !table.ContainsKey(id)))
            throw entry.Problem($"there is no entry for {id}");
    }

    private void FillTable(IDictionary table, JsonEntry entry, string id, Func<object, object?>? create)
    {
        // The table arrives untyped, so its key and value types are taken from the generic
        // interface it implements.
        var types = table.GetType().GetInterface(typeof(IDictionary<,>).Name)!.GenericTypeArguments;
        foreach (var (text, member) in entry.Members)
        foreach (var key in Keys(types[0], text, member))
        {
            // An entry that an earlier key has filled is passed on, and create is asked only when
            // there is none. With "S1_*" before "S1_Brute", the second is read over what the first
            // left.
            var over = table.Contains(key) ? table[key] : create?.Invoke(key);
            table[key] = Read(types[1], member, over, id.Length > 0 ? id : key.ToString()!);
        }
    }

    /// <summary>A key of a table by identifier names one or more members, with * for any letters: "B* S1_Brute".</summary>
    private static IEnumerable<object> Keys(Type type, string text, JsonEntry entry)
    {
        // Text keys are taken whole; spaces and * have no special meaning in them.
        if (type == typeof(string))
            return [text];
        if (type == typeof(int))
            return int.TryParse(text, CultureInfo.InvariantCulture, out var number)
                ? [number]
                : throw entry.Problem("the key must be a whole number");

        // Each pattern must match at least one name, with case counted, so a misspelt one fails
        // even beside others that match.
        return text.Split(' ')
            .SelectMany(pattern =>
                Array.FindAll(
                    Enum.GetNames(type),
                    name => FileSystemName.MatchesSimpleExpression(pattern, name, ignoreCase: false)
                )
                    is [_, ..] names
                    ? names
                    : throw entry.Problem($"\"{pattern}\" is not a {type.Name}")
            )
            .Select(name => Enum.Parse(type, name));
    }
}
