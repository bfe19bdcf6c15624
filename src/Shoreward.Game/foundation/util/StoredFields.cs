using System.Collections.Concurrent;
using System.Reflection;

namespace Orvek.Util;

/// <summary>The fields that make up a record's data: all but those marked <see cref="NonSerializedAttribute"/>.</summary>
public static class StoredFields
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> Cache = [];

    /// <summary>The type's stored fields in declaration order, inherited ones first.</summary>
    public static FieldInfo[] Of(Type type) => Cache.GetOrAdd(type, Collect);

    private static FieldInfo[] Collect(Type type) =>
        [
            .. type.BaseType is { } parent ? Of(parent) : [],
            .. type.GetFields(Declared)
                .Where(field => !field.IsDefined(typeof(NonSerializedAttribute)))
                .OrderBy(field => field.MetadataToken),
        ];
}
