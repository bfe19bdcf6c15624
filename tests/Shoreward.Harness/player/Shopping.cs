namespace Shoreward.Harness;

/// <summary>What the scripted player spends its coins on: four teams, kept level with each other.</summary>
internal static class Shopping
{
    private static readonly DefenderID[] _classes =
    [
        DefenderID.Infantry,
        DefenderID.Archer,
        DefenderID.Pike,
        DefenderID.Archer,
    ];

    public enum Kind
    {
        Class,
        ClassLevel,
        SkillLevel,
        Equip,
        ItemLevel,
    }

    /// <summary>The first four teams; upgrades stay with a team, so changing horses costs more than it brings.</summary>
    public static List<ProgressTeam> Army => [.. Progress.data.formation.teams.Take(Constant.defenseTeamSlotInBattle)];

    public static DefenderID ClassFor(ProgressTeam team) => _classes[Army.IndexOf(team)];

    /// <summary>The most wanted purchase, if the coins cover it. The player saves up rather than buy a lesser one.</summary>
    public static Purchase? Next() =>
        Army.SelectMany(Wishes).MinBy(wish => wish.Rank) is { Purchase: { } best }
        && best.Price <= Shortcut.Inventory[CurrencyID.Coin]
            ? best
            : null;

    private static IEnumerable<Wish> Wishes(ProgressTeam team)
    {
        var upgrades = Shortcut.Config.Upgrades;
        var scales = team.RuntimeStat.Team;
        if (!team.hasItem && Shortcut.Inventory.hasItem)
            yield return new(0, new(team, Kind.Equip, 0));
        if (team.classID == DefenderID.Militia)
        {
            yield return new(1, new(team, Kind.Class, FormationClassSelector.CoinPrice));
            yield break;
        }
        if (upgrades.Class[team.classID].ElementAtOrDefault(team.classLevel) is { } classUp)
            yield return new(3 * team.classLevel, new(team, Kind.ClassLevel, classUp.Cost));
        if (upgrades.Skill[team.classID].ElementAtOrDefault(team.skillLevel) is { } skillUp)
            yield return new(
                2 + 3 * team.skillLevel,
                new(team, Kind.SkillLevel, (int)MathF.Ceiling(skillUp.Cost * scales.SkillUpgradeCostScale))
            );
        if (team.hasItem && upgrades.Item.GetItem(team.itemID).ElementAtOrDefault(team.itemLevel) is { } itemUp)
            yield return new(
                1 + 3 * team.itemLevel,
                new(team, Kind.ItemLevel, (int)MathF.Ceiling(itemUp.Cost * scales.ItemUpgradeCostScale))
            );
    }

    public sealed record Purchase(ProgressTeam Team, Kind Kind, int Price);

    private sealed record Wish(int Rank, Purchase Purchase);
}
