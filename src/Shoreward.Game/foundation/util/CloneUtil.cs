/*
 * Clones by recursion: JsonDeepClone walks an object's entries, elements or stored fields, and
 * Copy decides for each value whether to share it or go deeper. No record is kept of objects
 * already visited, so one reached by two paths becomes two copies.
 */
using System.Collections;

namespace Orvek.Util;

/// <summary>
/// Deep copies that hold what a record's JSON would hold: nested records and collections are copied, assets are
/// shared and run-time fields are left alone. The fields are copied directly, since raiders clone mid-battle.
/// </summary>
public static class CloneUtil
{
    public static M GenerateDeepClone<M>(M baseConfig)
        where M : class, IConfigAsset
    {
        // The asset passed in is itself copied, since only values that go through Copy are shared
        // as assets.
        var clone = JsonDeepClone(baseConfig);
        clone.Name = baseConfig.Name + "-RuntimeClone";
        return clone;
    }

    public static T JsonDeepClone<T>(T baseObject)
        where T : class
    {
        // Uses the run-time type, so a derived object keeps its class; it needs a parameterless
        // constructor, which may be private.
        var clone = (T)Activator.CreateInstance(baseObject.GetType(), nonPublic: true)!;
        JsonDeepClone(baseObject, clone);
        return clone;
    }

    public static void JsonDeepClone<T>(T baseObject, T cloneObject)
        where T : class
    {
        switch (baseObject, cloneObject)
        {
            case (IDictionary table, IDictionary copy):
                copy.Clear();
                // Keys are shared and only values are copied.
                foreach (DictionaryEntry entry in table)
                    copy.Add(entry.Key, Copy(entry.Value));
                break;
            case (IList list, IList copy):
                copy.Clear();
                foreach (var element in list)
                    copy.Add(Copy(element));
                break;
            default:
                // Fields not listed here keep what the target already held.
                foreach (var field in StoredFields.Of(baseObject.GetType()))
                    field.SetValue(cloneObject, Copy(field.GetValue(baseObject)));
                break;
        }
    }

    /// <summary>
    /// A struct is returned as it is, so references inside it stay shared.
    /// </summary>
    private static object? Copy(object? value) =>
        value switch
        {
            null or ValueType or string or IConfigAsset => value,
            Array array => CopyArray(array),
            _ when value.GetType().Assembly == typeof(SceneObject).Assembly => value,
            _ => JsonDeepClone(value),
        };

    private static Array CopyArray(Array array)
    {
        // The shallow clone supplies the element type and length; the loop then replaces each
        // element with its copy.
        var copy = (Array)array.Clone();
        for (var i = 0; i < array.Length; i++)
            copy.SetValue(Copy(array.GetValue(i)), i);
        return copy;
    }
}
