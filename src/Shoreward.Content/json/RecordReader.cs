/*
 * Walks a type's stored fields by reflection and fills them from matching JSON entries, calling
 * itself for nested records, lists and tables. Read picks the route by type: a name in a shared
 * table, a plain value, an asset from the catalog, or a container filled in place. Share must
 * therefore run before any Read that meets the shared type. The fill methods note what they
 * touched in _filled and _given, and Finish checks and clears these once the outermost value is
 * complete.
 */
using System.Collections;
using System.Reflection;

namespace Shoreward.Content;

/// <summary>
/// Fills the game's records from JSON, strictly: a key is a field's name without its underscore, and anything unknown,
/// mistyped or missing is refused. What a file leaves out keeps the record's default.
/// </summary>
internal sealed partial class RecordReader(AssetCatalog catalog)
{
    private readonly NullabilityInfoContext _nullability = new();
    private readonly Dictionary<Type, IDictionary> _shared = [];

    // Entries are laid over one another, so a record can only be judged once its whole file has been read.
    private readonly Dictionary<object, JsonEntry> _filled = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// Fields whose key was written; Finish does not report these as missing.
    /// </summary>
    private readonly HashSet<(object Record, FieldInfo Field)> _given = [];

    /// <summary>Reads a new value of the type.</summary>
    public T Read<T>(JsonEntry entry)
        where T : class => Finish((T)Read(typeof(T), entry, over: null, id: "")!);

    /// <summary>From now on, a value of this type is written as its name in the table.</summary>
    public void Share<T>(Dictionary<string, T> table)
        where T : IConfigAsset
    {
        foreach (var (name, asset) in table)
            asset.Name = name;
        _shared[typeof(T)] = table;
    }

    private object? Read(Type type, JsonEntry entry, object? over, string id)
    {
        // Through IDictionary an unknown name yields null, where the generic indexer would throw,
        // so the problem can be reported at the entry.
        if (_shared.TryGetValue(type, out var shared))
            return shared[entry.Text] ?? throw entry.Problem($"there is no \"{entry.Text}\"");
        if (type.IsValueType || type == typeof(string))
            return ReadValue(type, entry);
        // Types from the catalog's assembly are assets, written by name. With id "axe",
        // "missiles/{id}" becomes "missiles/axe".
        if (type.Assembly == typeof(AssetCatalog).Assembly)
            return FindAsset(type, entry, entry.Text.Replace("{id}", id, StringComparison.Ordinal));

        // An existing value is filled in place, which is how defaults survive for keys left out.
        var target = over ?? Create(type, entry);
        if (target is IDictionary table)
            FillTable(table, entry, id, create: null);
        else if (target is IList list)
            FillList(list, entry, id);
        else
            FillRecord(target, entry, id);
        return target;
    }

    private void FillRecord(object record, JsonEntry entry, string id)
    {
        // A record laid over again keeps only its latest entry here, so a missing field is
        // reported there.
        _filled[record] = entry;
        var fields = StoredFields.Of(record.GetType());
        foreach (var (key, member) in entry.Members)
        {
            var field =
                Array.Find(fields, field => KeyOf(field) == key)
                ?? throw member.Problem($"is not known here; expected {string.Join(", ", fields.Select(KeyOf))}");
            // Null is taken only by a field declared nullable; for others it goes on to Read like
            // any entry.
            var isLeftEmpty = member.IsNull && MayBeEmpty(field);
            field.SetValue(record, isLeftEmpty ? null : Read(field.FieldType, member, field.GetValue(record), id));
            _given.Add((record, field));
        }
    }

    private void FillList(IList list, JsonEntry entry, string id)
    {
        // A written list replaces the default elements instead of adding to them.
        list.Clear();
        foreach (var element in entry.Elements)
            list.Add(Read(list.GetType().GenericTypeArguments[0], element, null, id));
    }

    /// <summary>
    /// Only fields still holding null can count as missing: an omitted int keeps its default and
    /// passes, while an omitted non-nullable string without a default is refused.
    /// </summary>
    private T Finish<T>(T result)
    {
        foreach (var (record, entry) in _filled)
        foreach (var field in StoredFields.Of(record.GetType()))
        {
            if (field.GetValue(record) is null && !MayBeEmpty(field) && !_given.Contains((record, field)))
                throw entry.Problem($"\"{KeyOf(field)}\" is missing");
        }

        _filled.Clear();
        _given.Clear();
        return result;
    }

    private object FindAsset(Type type, JsonEntry entry, string name)
    {
        if (type == typeof(SpriteAtlas))
            return new SpriteAtlas(catalog, name);

        // The asset's type is checked on its reference, before the asset itself is fetched.
        var reference = catalog.Reference(name) ?? throw entry.Problem($"there is no asset \"{name}\"");
        if (type == typeof(AssetReference))
            return reference;
        return reference.AssetType.IsAssignableTo(type)
            ? catalog.Get<object>(name)
            : throw entry.Problem($"\"{name}\" is not a {type.Name}");
    }

    private bool MayBeEmpty(FieldInfo field) => _nullability.Create(field).WriteState == NullabilityState.Nullable;

    /// <summary>
    /// A private parameterless constructor is enough. An abstract type works only where a default
    /// object already stands to be filled.
    /// </summary>
    private static object Create(Type type, JsonEntry entry) =>
        type.IsAbstract
            ? throw entry.Problem("does not apply to this kind")
            : Activator.CreateInstance(type, nonPublic: true)!;

    private static string KeyOf(FieldInfo field) => field.Name.TrimStart('_');
}
