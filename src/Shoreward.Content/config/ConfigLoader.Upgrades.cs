/*
 * Turns the upgrades file into the costs and effects of upgrades for classes, skills, items and
 * commanders. LoadUpgrades splits the file into four sections; the first three hold lists of
 * levels, which ReadLevels keeps in file order, while a commander has a single unit. All of them
 * end in ReadUnit, which relies on Identifier and Percentage to refuse unknown names and malformed
 * percentages with an error tied to the entry.
 */
using System.Globalization;
using System.Text.Json;

namespace Shoreward.Content;

internal sealed partial class ConfigLoader
{
    private UpgradesConfig LoadUpgrades()
    {
        var sections = File("upgrades").Sections("class", "skill", "item", "commander");
        // The array follows Enum.GetNames, which sorts by value, and is indexed below by the
        // number of each ItemID. The two agree only while ItemID counts up from 0 without gaps or
        // shared values.
        var items = sections[2].Sections(Enum.GetNames<ItemID>()).Select(ReadLevels).ToArray();
        return new UpgradesConfig
        {
            _class = ReadByClass<ClassUpgradeConfig>(sections[0]),
            _skill = ReadByClass<SkillUpgradeConfig>(sections[1]),
            _item = new ItemUpgradeConfig
            {
                _ringofCommand = items[(int)ItemID.RingofCommand],
                _warhammer = items[(int)ItemID.Warhammer],
                _warHorn = items[(int)ItemID.WarHorn],
                _bomb = items[(int)ItemID.Bomb],
                _philosophersStone = items[(int)ItemID.PhilosophersStone],
                _mines = items[(int)ItemID.Mines],
                _holyGrail = items[(int)ItemID.HolyGrail],
                _jabena = items[(int)ItemID.Jabena],
                _luckyGem = items[(int)ItemID.LuckyGem],
            },
            _commander = new CommanderUpgradeConfig
            {
                _commanders = sections[3]
                    .Members.ToDictionary(
                        trait => Identifier<CommanderID>(trait.Key, trait.Entry),
                        trait => ReadUnit(trait.Entry)
                    ),
            },
        };
    }

    private static T ReadByClass<T>(JsonEntry entry)
        where T : LevelsByClassConfig, new()
    {
        var classes = entry.Sections(nameof(DefenderID.Infantry), nameof(DefenderID.Archer), nameof(DefenderID.Pike));
        return new T
        {
            _infantryLevels = ReadLevels(classes[0]),
            _archerLevels = ReadLevels(classes[1]),
            _pikeLevels = ReadLevels(classes[2]),
        };
    }

    private static List<UpgradeUnit> ReadLevels(JsonEntry entry) => [.. entry.Elements.Select(ReadUnit)];

    /// <summary>Reads { "cost": 12, "Defense": 2, "Speed": "10%" }: a number is added, a percentage is of the base.</summary>
    private static UpgradeUnit ReadUnit(JsonEntry entry)
    {
        // The cost stays 0 when the entry names none.
        var unit = new UpgradeUnit { _cost = 0 };
        foreach (var (key, member) in entry.Members)
        {
            if (key == "cost")
                unit._cost = member.Integer;
            else if (member.Value.ValueKind == JsonValueKind.String)
                unit.Affects.Add(
                    new UgradeUnitAffect(Identifier<UpgradeID>(key, member), AddType.AddPercent, Percentage(member))
                );
            else
                unit.Affects.Add(new UgradeUnitAffect(Identifier<UpgradeID>(key, member), AddType.Add, member.Number));
        }
        return unit;
    }

    /// <summary>
    /// The text before the sign is parsed by the invariant culture and divided by 100, so "-25%"
    /// gives -0.25. A missing sign, a lone "%" and "NaN%" are refused, the last by IsFinite.
    /// </summary>
    private static float Percentage(JsonEntry entry) =>
        entry.Text is [.. var digits, '%']
        && float.TryParse(digits, CultureInfo.InvariantCulture, out var percent)
        && float.IsFinite(percent)
            ? percent / 100
            : throw entry.Problem("must be a number or a percentage such as \"-25%\"");

    /// <summary>
    /// Only an exact, case-sensitive name passes. Enum.Parse alone would also take a number such as
    /// "3" or several names joined by commas.
    /// </summary>
    private static TId Identifier<TId>(string name, JsonEntry entry)
        where TId : struct, Enum =>
        Enum.GetNames<TId>().Contains(name)
            ? Enum.Parse<TId>(name)
            : throw entry.Problem($"\"{name}\" is not a {typeof(TId).Name}");
}
