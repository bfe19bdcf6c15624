/*
 * Checks what the player can buy or be given to strengthen a team. Upgrades goes through the
 * levels of classes, skills and items, then the commanders' traits, and last the size of the team.
 * Levels and Affects hold the rules for a list of levels and for its effects, and LargestTeam adds
 * up the growth that the separate entries allow together.
 */
namespace Shoreward.Content;

internal static partial class ConfigCheck
{
    /// <summary>The classes that a militia can become.</summary>
    internal static readonly DefenderID[] TrainedClasses = [DefenderID.Infantry, DefenderID.Archer, DefenderID.Pike];

    private static void Upgrades(GameConfig config)
    {
        var upgrades = config.Upgrades;
        foreach (var id in TrainedClasses)
        {
            Levels($"class.{id}", upgrades.Class[id], Constant.Progress.maxClassLevel, firstPaid: 0);
            Levels($"skill.{id}", upgrades.Skill[id], Constant.Progress.maxSkillLevel, firstPaid: 0);
        }
        foreach (var id in Enum.GetValues<ItemID>())
            Levels($"item.{id}", upgrades.Item.GetItem(id), Constant.Progress.maxItemLevel, firstPaid: 1);
        foreach (var id in Enum.GetValues<CommanderID>())
        {
            var place = new Place("upgrades", $"commander.{id}");
            // Ids from Commander0 onward may lack a trait, and then an empty list of effects is
            // checked. Those below it must have one.
            var trait = upgrades.Commander.GetCommander(id);
            place.Require(trait is not null || id < CommanderID.Commander0, "the trait is missing");
            Affects(place, trait?.Affects ?? []);
        }

        var team = new Place("team", "");
        team.Require(
            config.TeamConfig.TroopCount is >= 1 and <= Constant.maxTeamTroop,
            $"troopCount must be from 1 to {Constant.maxTeamTroop}"
        );
        team.Require(config.TeamConfig.EnergyMax > 0, "energyMax must be above 0");
        // Comes after the troopCount rule, as it takes that count as its starting size.
        LargestTeam(config);
    }

    /// <summary>
    /// The index firstPaid is where costs must begin to be above 0. Items pass 1, so their level at
    /// index 0 may be free; classes and skills pass 0, so none of theirs may.
    /// </summary>
    private static void Levels(string path, List<UpgradeUnit> levels, int count, int firstPaid)
    {
        new Place("upgrades", path).Require(levels.Count == count, $"needs {count} levels");
        foreach (var (index, level) in levels.Index())
        {
            var place = new Place("upgrades", $"{path}[{index}]");
            place.Require(level.Cost > 0 || index < firstPaid, "cost must be above 0");
            Affects(place, level.Affects);
        }
    }

    private static void Affects(Place place, List<UgradeUnitAffect> affects) =>
        place.Require(
            affects.TrueForAll(affect => affect.AffectID != UpgradeID.Health),
            "a team's Health cannot be upgraded"
        );

    /// <summary>Formations end at 18 slots, so the best class, trait and item together must stay within that.</summary>
    private static void LargestTeam(GameConfig config)
    {
        // Takes the class, the commander and the item with the largest gain, counting a class's
        // own levels and its skill's together. From 9 troops, gains of 4, 3 and 3 make 19, which a
        // limit of 18 refuses. The starting size is already within the limit, so a failure has at
        // least one source to name.
        var (upgrades, size) = (config.Upgrades, config.TeamConfig.TroopCount);
        (string Name, int Gain)[] best =
        [
            Best(TrainedClasses, id => upgrades.Class[id].Concat(upgrades.Skill[id])),
            Best(upgrades.Commander._commanders.Keys, id => [upgrades.Commander._commanders[id]]),
            Best(Enum.GetValues<ItemID>(), upgrades.Item.GetItem),
        ];
        var largest = size + best.Sum(source => source.Gain);
        var sources = string.Join(" with ", best.Where(source => source.Gain > 0).Select(source => source.Name));
        new Place("upgrades", sources).Require(
            largest <= Constant.maxTeamTroop,
            $"a team can grow to {largest}, beyond {Constant.maxTeamTroop}"
        );

        (string, int) Best<TId>(IEnumerable<TId> ids, Func<TId, IEnumerable<UpgradeUnit>> units) =>
            ids.Select(id => (Name: $"{id}", Gain: units(id).Sum(Gain))).MaxBy(source => source.Gain);

        // Sums the gains of a level, working each out from the starting size and not from the size
        // reached so far. A loss counts as 0, so that it cannot hide growth elsewhere.
        int Gain(UpgradeUnit unit) =>
            unit
                .Affects.Where(affect => affect.AffectID == UpgradeID.TeamTroopCount)
                .Sum(affect => Math.Max(0, TeamsStat.CalculateAddAmount(size, affect)));
    }
}
