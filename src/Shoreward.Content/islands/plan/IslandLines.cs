/*
 * Turns the short text lines of an island file into records and configs. Each kind of line has a
 * pattern; Match applies it or throws, and the named groups are then converted by Read for
 * numbers, Member for enum names, and Range or WholeRange for spans such as 3-6. Faults are
 * FormatExceptions that quote the text, and IslandPlan.Parse adds the file's name to them. No
 * state is kept between calls.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Shoreward.Content;

/// <summary>One boat of a story island, before it has been given a berth.</summary>
internal sealed record WaveLine(float Delay, int Raiders, AttackerID Kind, char Landing, float Speed, float Wait);

/// <summary>Reads the one-line waves, crews and rewards of an island file.</summary>
internal static partial class IslandLines
{
    /// <summary>
    /// Has no place for a sign, so no number read through it is negative.
    /// </summary>
    private const string Number = @"\d{1,4}(?:\.\d+)?";
    /// <summary>
    /// Six digits at most, which a float holds exactly, so reading a count as a float and casting
    /// it to int loses nothing.
    /// </summary>
    private const string Count = @"\d{1,6}";

    public static WaveLine Wave(string line)
    {
        // Speed and wait may come in either order or be left out; without them the speed is 5 and
        // the wait 0.
        var parts = Match(WavePattern(), line, "8s: 6 S1_Militia at A, speed 5, wait 2");
        return new WaveLine(
            Read(parts["delay"]),
            (int)Read(parts["count"]),
            Member<AttackerID>(parts["kind"].Value),
            parts["landing"].Value[0],
            Read(parts["speed"], otherwise: 5),
            Read(parts["wait"])
        );
    }

    public static EndlessDayConfig Day(IslandFile.DayEntry day) =>
        new()
        {
            _gates = day.Landings,
            _boatQuantityRange = WholeRange(day.Boats),
            _boatDelayRange = Range(day.Delay),
            _enemies = [.. day.Raiders.Select(Crew)],
        };

    public static IslandRewardConfig Reward(string line)
    {
        // A reward without a space is a bare enum name, and its prefix decides which enum it is
        // looked up in.
        if (!line.Contains(' '))
        {
            return line.StartsWith("Commander", StringComparison.Ordinal)
                ? new() { _type = IslandRewardID.Commander, _commanderID = Member<CommanderID>(line) }
                : new() { _type = IslandRewardID.Item, _itemID = Member<ItemID>(line) };
        }

        // Match puts quotes around the example, so the inner ones close and reopen them to list
        // three separate examples.
        var parts = Match(RewardPattern(), line, "5 gems\", \"20 coins\" or \"2 Item keys");
        var count = (int)Read(parts["count"]);
        // For a key the group "what" has not matched and its value is empty, which leads to the
        // last case.
        return parts["what"].Value switch
        {
            "gem" => new() { _type = IslandRewardID.Gem, _gemQuantity = count },
            "coin" => new() { _type = IslandRewardID.Coin, _coinQuantity = count },
            _ => new()
            {
                _type = IslandRewardID.ChestKey,
                _chestKey = Member<ChestID>(parts["chest"].Value),
                _chestKeyQuantity = count,
            },
        };
    }

    private static EndlessEnemyConfig Crew(string line)
    {
        // The pattern takes any digits and hyphens as the count, and dots too for the speed;
        // WholeRange and Range do the strict check afterwards.
        var parts = Match(CrewPattern(), line, "3-6 S1_Archer, weight 5, speed 4-6");
        return new()
        {
            _attackerID = Member<AttackerID>(parts["kind"].Value),
            _enemyPerBoardRange = WholeRange(parts["count"].Value),
            _appearRate = (int)Read(parts["weight"], otherwise: 10),
            _boatSpeedRange = Range(parts["speed"].Success ? parts["speed"].Value : "4-6"),
        };
    }

    private static Vector2 Range(string text)
    {
        var parts = Match(RangePattern(), text, "3-6");
        var low = Read(parts["low"]);
        // A single number is a range of its own: "4" gives 4 to 4.
        var high = Read(parts["high"], otherwise: low);
        return low <= high ? new(low, high) : throw new FormatException($"\"{text}\": write the lower number first.");
    }

    private static Int2 WholeRange(string text)
    {
        var range = Range(text);
        // Looks at the text and not the value, so "3.0" is refused as well.
        return text.Contains('.')
            ? throw new FormatException($"\"{text}\": use whole numbers.")
            : new((int)range.X, (int)range.Y);
    }

    private static GroupCollection Match(Regex pattern, string line, string example) =>
        pattern.Match(line) is { Success: true } match
            ? match.Groups
            : throw new FormatException($"\"{line}\" should read like \"{example}\".");

    private static float Read(Group part, float otherwise = 0) =>
        part.Success ? float.Parse(part.Value, CultureInfo.InvariantCulture) : otherwise;

    /// <summary>
    /// The names are checked first because Enum.Parse alone would also accept a number such as "3"
    /// or a list with commas. Case matters.
    /// </summary>
    private static T Member<T>(string name)
        where T : struct, Enum =>
        Enum.GetNames<T>().Contains(name)
            ? Enum.Parse<T>(name)
            : throw new FormatException($"\"{name}\" is none of {string.Join(", ", Enum.GetNames<T>())}.");

    [GeneratedRegex(
        $@"^ *(?<delay>{Number})s: +(?<count>{Count}) +(?<kind>\w+) +at +(?<landing>[A-Z])(?:, *speed (?<speed>{Number})|, *wait (?<wait>{Number}))*$"
    )]
    private static partial Regex WavePattern();

    [GeneratedRegex($@"^ *(?<count>[\d-]+) +(?<kind>\w+)(?:, *weight (?<weight>{Count})|, *speed (?<speed>[\d.-]+))*$")]
    private static partial Regex CrewPattern();

    [GeneratedRegex($@"^(?<count>{Count}) (?:(?<what>gem|coin)|(?<chest>\w+) key)s?$")]
    private static partial Regex RewardPattern();

    [GeneratedRegex($"^(?<low>{Number})(?:-(?<high>{Number}))?$")]
    private static partial Regex RangePattern();
}
