/*
 * Reads effect files as JSON, with converters for values that the files write more plainly: number
 * arrays for vectors, and strings for colours and sprites. The options are built once per reader
 * and used for every file, whatever type is asked for. Sprites are looked up in the catalog during
 * the read itself, so they must be registered before ReadAll is enumerated. Since ReadAll is lazy,
 * a bad file throws only when its turn comes.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Shoreward.Content;

/// <summary>Reads the files under content/effects, and refuses whatever it does not know.</summary>
internal sealed class EffectReader(AssetCatalog catalog, ContentFolder content)
{
    /// <summary>
    /// The patterns fix the length, so [0.5, 2] becomes a Vector2 while one or three numbers are
    /// refused. A sprite written as "spark" is sought as "effects/spark".
    /// </summary>
    private readonly JsonSerializerOptions _options = StrictJson.With(
        new Written<float[], Vector2>(pair =>
            pair is [var a, var b] ? new(a, b) : throw new JsonException("two numbers are needed.")
        ),
        new Written<float[], Vector3>(xyz =>
            xyz is [var x, var y, var z] ? new(x, y, z) : throw new JsonException("three numbers are needed.")
        ),
        new Written<string, Color>(Color.Hex),
        new Written<string, Sprite>(name =>
            catalog.Find<Sprite>($"effects/{name}")
            ?? throw new JsonException($"there is no sprites/effects/{name}.svg.")
        )
    );

    /// <summary>Every file of a folder, by its name without the extension.</summary>
    public IEnumerable<(string Name, T File)> ReadAll<T>(string folder) =>
        content
            .Files($"effects/{folder}", "*.json")
            .Select(file => (Path.GetFileNameWithoutExtension(file), Read<T>(file, content.ReadText(file))));

    public T Read<T>(string file, string json) => StrictJson.Read<T>(file, json, _options);

    /// <summary>A value that files hold in a plainer form.</summary>
    private sealed class Written<TPlain, T>(Func<TPlain, T> convert) : JsonConverter<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            try
            {
                // A JSON null reaches this line for the value types and is refused. For Sprite, a
                // reference type, the serializer by default handles null itself and does not call
                // the converter.
                return convert(JsonSerializer.Deserialize<TPlain>(ref reader, options) ?? throw new JsonException());
            }
            catch (FormatException fault)
            {
                // Badly formed text then fails as a JsonException, like the other errors in a
                // file.
                throw new JsonException(fault.Message);
            }
        }

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            throw new NotSupportedException();
    }
}
