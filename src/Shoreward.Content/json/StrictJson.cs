using System.Text.Json;
using System.Text.Json.Serialization;

namespace Shoreward.Content;

/// <summary>The JSON of content files: comments and trailing commas pass; unknown, repeated and missing keys do not.</summary>
internal static class StrictJson
{
    private static readonly JsonSerializerOptions Plain = With();

    /// <summary>The rules, for a kind of file that writes some values in a form of its own.</summary>
    public static JsonSerializerOptions With(params JsonConverter[] converters)
    {
        var options = new JsonSerializerOptions(JsonSerializerDefaults.Strict)
        {
            PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
            ReadCommentHandling = JsonCommentHandling.Skip,
            AllowTrailingCommas = true,
            Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
        };
        foreach (var converter in converters)
            options.Converters.Add(converter);
        return options;
    }

    /// <exception cref="ContentException">The text is not a <typeparamref name="T"/>.</exception>
    public static T Read<T>(string file, string json, JsonSerializerOptions? options = null)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json, options ?? Plain)
                ?? throw new JsonException("the file is empty.");
        }
        catch (JsonException error)
        {
            throw Problem(file, error);
        }
    }

    /// <summary>The reader counts lines from 0, so its own account of the place gives way to one an editor agrees with.</summary>
    public static ContentException Problem(string file, JsonException error)
    {
        var where = error.LineNumber is { } line ? $"line {line + 1}: " : "";
        return new ContentException(file, where + error.Message.Split(" LineNumber")[0].TrimEnd(' ', '|'));
    }
}
