using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Orvek.ZorvSave;

/// <summary>The JSON form of saved records: compact, keyed by field name in declaration order, enumerations as numbers.</summary>
public static class SaveJson
{
    private static readonly JsonSerializerOptions Options = NewOptions();

    public static string Write<T>(T data) => Write(data, Options);

    /// <summary>Unknown keys are skipped, and a missing key leaves its field as constructed.</summary>
    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static T? Read<T>(string json) => JsonSerializer.Deserialize<T>(json, Options);

    /// <summary>
    /// Works out, on any thread, how to read and write every kind of record that a <typeparamref name="T"/> holds, and
    /// writes an empty one of each. Otherwise the first save of a session does all that on the main loop.
    /// </summary>
    public static void Prepare<T>() => Prepare<T>(Options);

    /// <summary>Options of their own, which learn every record afresh as the shared ones did at first.</summary>
    internal static JsonSerializerOptions NewOptions() =>
        new()
        {
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
            TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { UseStoredFields } },
            Converters = { new CounterConverterFactory() },
        };

    internal static string Write<T>(T data, JsonSerializerOptions options) => JsonSerializer.Serialize(data, options);

    internal static void Prepare<T>(JsonSerializerOptions options)
    {
        var seen = new HashSet<Type>();
        var waiting = new Stack<Type>([typeof(T)]);
        while (waiting.TryPop(out var type))
        {
            if (!seen.Add(type))
                continue;
            var info = options.GetTypeInfo(type);
            if (info is { Kind: JsonTypeInfoKind.Object, CreateObject: { } create } && IsMadeEmpty(type))
                _ = JsonSerializer.Serialize(create(), info);
            foreach (var property in info.Properties)
                waiting.Push(property.PropertyType);
            if (info.ElementType is { } element)
                waiting.Push(element);
            if (info.KeyType is { } key)
                waiting.Push(key);
        }
    }

    private static bool IsMadeEmpty(Type type) =>
        !type.IsAbstract
        && (
            type.IsValueType
            || type.GetConstructor(
                BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic,
                Type.EmptyTypes
            )
                is not null
        );

    private static void UseStoredFields(JsonTypeInfo record)
    {
        if (record.Kind != JsonTypeInfoKind.Object)
            return;

        record.CreateObject = () => Activator.CreateInstance(record.Type, nonPublic: true)!;
        record.Properties.Clear();
        foreach (var field in StoredFields.Of(record.Type))
        {
            var property = record.CreateJsonPropertyInfo(field.FieldType, field.Name);
            property.Get = field.GetValue;
            property.Set = field.SetValue;
            record.Properties.Add(property);
        }
    }

    private sealed class CounterConverterFactory : JsonConverterFactory
    {
        public override bool CanConvert(Type type) =>
            type.BaseType is { IsGenericType: true } parent
            && parent.GetGenericTypeDefinition() == typeof(EnumCounter<>);

        public override JsonConverter CreateConverter(Type type, JsonSerializerOptions options) =>
            (JsonConverter)
                Activator.CreateInstance(
                    typeof(CounterConverter<,>).MakeGenericType(type, type.BaseType!.GenericTypeArguments[0])
                )!;
    }

    private sealed class CounterConverter<TCounter, TEnum> : JsonConverter<TCounter>
        where TCounter : EnumCounter<TEnum>, new()
        where TEnum : struct, Enum
    {
        public override TCounter Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            var counter = new TCounter();
            var columns = JsonSerializer.Deserialize<Columns>(ref reader, options);
            if (columns is { m_keys: { } keys, m_values: { } values } && keys.Length == values.Length)
            {
                for (var i = 0; i < keys.Length; i++)
                    counter[keys[i]] = values[i];
            }
            return counter;
        }

        public override void Write(Utf8JsonWriter writer, TCounter counter, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(
                writer,
                new Columns { m_keys = [.. counter.Keys], m_values = [.. counter.Values] },
                options
            );

        private sealed class Columns
        {
            public TEnum[]? m_keys;
            public int[]? m_values;
        }
    }
}
