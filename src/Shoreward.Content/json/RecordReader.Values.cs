/*
 * Turns one JSON entry into an enum, string, number, vector or colour, for the value types and
 * strings that Read hands to ReadValue. The target type alone decides which form is expected.
 * Content that does not fit an enum, a range or a colour is reported through the entry's own
 * Problem.
 */
namespace Shoreward.Content;

internal sealed partial class RecordReader
{
    private static object ReadValue(Type type, JsonEntry entry)
    {
        // Names are compared first because Enum.Parse alone would also take a number such as "3"
        // or a list such as "A, B".
        if (type.IsEnum)
            return Enum.GetNames(type).Contains(entry.Text)
                ? Enum.Parse(type, entry.Text)
                : throw entry.Problem($"\"{entry.Text}\" is not a {type.Name}");

        return type.Name switch
        {
            nameof(String) => entry.Text,
            nameof(Boolean) => entry.Flag,
            nameof(Int32) => entry.Integer,
            nameof(Single) => entry.Number,
            nameof(Vector2) when Range(entry) is var (low, high) => new Vector2(low.Number, high.Number),
            nameof(Int2) when Range(entry) is var (low, high) => new Int2(low.Integer, high.Integer),
            nameof(Color) => ReadColor(entry),
            _ => throw new NotSupportedException($"Content files cannot hold a {type.Name}."),
        };
    }

    /// <summary>
    /// Equal ends pass, so [2, 2] is accepted and [3, 2] refused.
    /// </summary>
    private static (JsonEntry Low, JsonEntry High) Range(JsonEntry entry) =>
        entry.Elements is [var low, var high] && low.Number <= high.Number
            ? (low, high)
            : throw entry.Problem("must be a range: [low, high]");

    private static Color ReadColor(JsonEntry entry)
    {
        try
        {
            return Color.Hex(entry.Text);
        }
        catch (FormatException)
        {
            throw entry.Problem("must be a colour: #RRGGBB or #RRGGBBAA");
        }
    }
}
