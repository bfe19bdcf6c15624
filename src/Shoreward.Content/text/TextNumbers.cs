/*
 * Replaces tokens in descriptions with figures from the upgrade tables. The constructor files a
 * Subject under every term that may quote numbers: the upgrades that count for it and the troop or
 * item they act on. Fill looks up the term's subject, and Describe works out either the change or
 * the resulting total. Whenever a step finds no figure it yields null, which Fill reports as a
 * problem of that entry.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Shoreward.Content;

/// <summary>
/// Writes the upgrade tables' numbers into level and trait descriptions, so that tuning never stales a translation.
/// {Defense} is how much the levels so far change that stat, without a sign; {total.Defense} is the stat with them.
/// </summary>
internal sealed partial class TextNumbers
{
    private readonly GameConfig _config;
    /// <summary>
    /// Keys are built from enum names with capitals while terms are in lower case, so the
    /// comparison must ignore case.
    /// </summary>
    private readonly Dictionary<string, Subject> _subjects = new(StringComparer.OrdinalIgnoreCase);

    public TextNumbers(GameConfig config)
    {
        _config = config;
        var upgrades = config.Upgrades;
        foreach (var id in ConfigCheck.TrainedClasses)
        {
            // Class and skill upgrades both start from the same troop's stats.
            var troop = config.Troops.GetTroop(id).Stat;
            AddLevels($"class/{id}", upgrades.Class[id], troop, null);
            AddLevels($"class/{id}-skill", upgrades.Skill[id], troop, null);
        }
        foreach (var id in Enum.GetValues<ItemID>())
            AddLevels($"item/{id}", upgrades.Item.GetItem(id), null, config.Items[id]);
        // One subject serves both commander texts. It has no troop or item, so a total works only
        // for the stats that BaseValue takes from the team configuration.
        foreach (var (id, trait) in upgrades.Commander._commanders)
            _subjects[$"commander/{id}-long-description"] = _subjects[$"commander/{id}-codex"] = new Subject(
                trait.Affects,
                null,
                null
            );
    }

    /// <summary>
    /// An unknown term, an unknown stat and a stat without a figure all end in the same error.
    /// </summary>
    public string Fill(string term, JsonEntry entry) =>
        Token()
            .Replace(
                entry.Text,
                token =>
                    (
                        _subjects.TryGetValue(term, out var subject)
                        && Enum.TryParse<UpgradeID>(token.Groups["stat"].Value, out var stat)
                            ? Describe(subject, stat, token.Groups["total"].Success)
                            : null
                    ) ?? throw entry.Problem($"the upgrade tables have no number for {token.Value} in {term}")
            );

    private void AddLevels(string prefix, List<UpgradeUnit> levels, TroopStatConfig? troop, ItemConfig? item)
    {
        // Levels add up: the text of level 3 counts the upgrades of levels 1, 2 and 3.
        for (var level = 1; level <= levels.Count; level++)
            _subjects[$"{prefix}-lv{level}-description"] = new Subject(
                [.. levels.Take(level).SelectMany(unit => unit.Affects)],
                troop,
                item
            );
    }

    private string? Describe(Subject subject, UpgradeID stat, bool isTotal)
    {
        var affects = subject.Affects.FindAll(affect => affect.AffectID == stat);
        // These stats are fractions themselves, so even a flat 0.25 is shown as 25%.
        var isFraction = stat is UpgradeID.ArcherHitTargetRate or UpgradeID.AttackEffectResistant;
        // Every upgrade is worked out from the starting value and then added, so percentages do
        // not compound.
        if (isTotal)
            return BaseValue(subject, stat) is { } start
                ? Format(start + affects.Sum(affect => TeamsStat.CalculateAddAmount(start, affect)), isFraction)
                : null;

        // Flat amounts and percentages cannot be summed into one figure.
        if (affects.DistinctBy(affect => affect.AddType).Count() != 1)
            return null;
        // At least one upgrade is left here and all are of one type, so the first speaks for the
        // rest. The sign goes after summing: -0.1 and -0.05 as percentages give "15%".
        return Format(
            MathF.Abs(affects.Sum(affect => affect.Amount)),
            isFraction || affects[0].AddType == AddType.AddPercent
        );
    }

    /// <summary>
    /// Gives the stat before upgrades, or null when the subject has no such troop, item or skill.
    /// </summary>
    private float? BaseValue(Subject subject, UpgradeID stat)
    {
        var (_, troop, item) = subject;
        return stat switch
        {
            UpgradeID.NormalAttackDamage => troop?.attackNormal.damage,
            UpgradeID.Defense => troop?.Defense,
            UpgradeID.Range or UpgradeID.ArcherRange => troop?.range.attack,
            UpgradeID.ArcherHitTargetRate => troop?.ArcherExtraStat.HitTargetRate,
            UpgradeID.SkillAttackDamage => troop?.attackSkill.damage,
            UpgradeID.SkillCooldown => troop?.skillExtra?.Cooldown,
            UpgradeID.SkillArcherNumberArrow => (troop?.skillExtra as DefenderArcherSEC)?.NumberArrow,
            UpgradeID.ItemAttackDamage => item?.AttackConfig?.damage,
            UpgradeID.ItemCooldown => item?.Cooldown,
            UpgradeID.ItemCastTime => _config.TeamConfig.ItemCastMaxTime,
            UpgradeID.ItemWarHornTroopNumber => _config.TeamConfig.WarHornMaxRecoverTroop,
            _ => null,
        };
    }

    /// <summary>
    /// Percentages are rounded to whole numbers and other figures to one decimal at most: 0.25
    /// gives "25%", 2.5 stays "2.5" and 3 has no decimal point. The invariant culture keeps the
    /// output the same on every machine.
    /// </summary>
    private static string Format(float number, bool asPercentage) =>
        number.ToString(asPercentage ? "0%" : "0.#", CultureInfo.InvariantCulture);

    // Numbered placeholders such as {0} are left for the screens.
    [GeneratedRegex(@"\{(?<total>total\.)?(?<stat>[A-Za-z][^}]*)\}")]
    private static partial Regex Token();

    private sealed record Subject(List<UgradeUnitAffect> Affects, TroopStatConfig? Troop, ItemConfig? Item);
}
