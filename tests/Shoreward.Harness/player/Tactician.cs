namespace Shoreward.Harness;

/// <summary>Plays a battle as a sensible player would: meets each landing, spends skills on crowds and rests the weak.</summary>
internal sealed class Tactician(TestGame game)
{
    private const float SecondsPerLook = 0.4f;
    private const float SecondsBetweenMarches = 3;

    /// <summary>How long raiders may wear the teams down, with none of them falling, before the teams go at them.</summary>
    private const float SecondsOfPatience = 40;

    private readonly BattleHands _hands = new(game);
    private readonly Dictionary<DefenseTeam, float> _nextMarch = [];
    private readonly Dictionary<Troop, (Vector3 Place, float Since)> _stillSince = [];
    private int _raidersFallen;
    private float _lastRaiderFell;
    private float _wearWhenLastRaiderFell;

    /// <summary>Plays until the battle or the endless day is over; false if it has not ended in time.</summary>
    public bool Play(float maxSeconds, Func<bool>? stopsWhen = null)
    {
        var deadline = Clock.Time + maxSeconds;
        (_raidersFallen, _lastRaiderFell, _wearWhenLastRaiderFell) = (RaidersFallen, Clock.Time, Wear());
        while (game.IsOpen(WindowID.Battle) && Clock.Time < deadline && stopsWhen?.Invoke() != true)
        {
            GiveOneOrder();
            game.Run(SecondsPerLook);
            WatchForStuck();
        }
        return !game.IsOpen(WindowID.Battle);
    }

    /// <summary>A soldier told to walk who has not stirred for this long is stuck, whether or not the game noticed.</summary>
    private void WatchForStuck()
    {
        foreach (var troop in game.Defenders)
        {
            var still = _stillSince.GetValueOrDefault(troop, (Place: troop.Position, Since: Clock.Time));
            if (!troop.agentHandler.isMoving || Vector3.Distance(still.Place, troop.Position) > 0.05f)
                still = (Place: troop.Position, Since: Clock.Time);
            else if (Clock.Time - still.Since > 15 && still.Since > float.MinValue)
            {
                Log.Error($"{troop.Name} has been told to walk and stood still for 15 s");
                still.Since = float.MinValue;
            }
            _stillSince[troop] = still;
        }
    }

    private void GiveOneOrder()
    {
        var teams = game
            .Teams.Where(team =>
                team is { TakesOrders: true, Area: not null } && team.troops.TrueForAll(troop => troop.IsTargetable)
            )
            .ToList();
        var threats = Threat.Survey(game.Battlefield);
        if (teams.Exists(TryCastSkill) || teams.Exists(TryCastItem) || teams.Exists(team => TryRest(team, threats)))
            return;
        var storms = IsWornDown();
        foreach (var (team, threat) in Assign(teams, threats))
            if (TryMarch(team, threat, storms))
                return;
    }

    // Shooters below a stair head can hold a line of pikes for many minutes. A player would see the soldiers bleed, and
    // send them down. Raiders who stand and harm nobody are left alone, so that a stall still shows as a battle that
    // does not end.
    private bool IsWornDown()
    {
        if (RaidersFallen != _raidersFallen)
            (_raidersFallen, _lastRaiderFell, _wearWhenLastRaiderFell) = (RaidersFallen, Clock.Time, Wear());
        return Clock.Time > _lastRaiderFell + SecondsOfPatience && Wear() > _wearWhenLastRaiderFell;
    }

    private int RaidersFallen => game.Battlefield.AttackSide.FallenCount;

    /// <summary>Health lost by the soldiers on the field, and a great deal for each one fallen.</summary>
    private float Wear() =>
        game.Defenders.Sum(troop => troop.Health.Total - troop.Health.Remaining)
        + 10_000f * game.Battlefield.DefenseSide.FallenCount;

    /// <summary>Shares the teams out, the best match first, so that no threat is left alone while another is mobbed.</summary>
    private static IEnumerable<(DefenseTeam, Threat)> Assign(List<DefenseTeam> teams, List<Threat> threats)
    {
        var sent = threats.ToDictionary(threat => threat, _ => 0);
        var pairs = (from team in teams from threat in threats select (team, threat)).ToList();
        while (pairs.Count > 0)
        {
            var best = pairs.MaxBy(pair => Appeal(pair.team, pair.threat) / (1 + 2.5f * sent[pair.threat]));
            sent[best.threat]++;
            pairs.RemoveAll(pair => pair.team == best.team);
            yield return best;
        }
    }

    private static float Appeal(DefenseTeam team, Threat threat)
    {
        var fit = (team.progressData.classID, threat.IsRanged) switch
        {
            (DefenderID.Pike, true) => 0.4f,
            (DefenderID.Infantry, true) => 1.4f,
            _ => 1,
        };
        return fit
            * MathF.Sqrt(threat.Strength)
            / (8 + threat.SecondsToHouse)
            / (12 + Vector3.Distance(team.GetCentroid(), threat.Place));
    }

    private bool TryMarch(DefenseTeam team, Threat threat, bool storms)
    {
        var isLockedInMelee =
            team.progressData.classID != DefenderID.Archer && RaidersNear(team.GetCentroid(), 4.5f) > 0;
        if (isLockedInMelee || Clock.Time < _nextMarch.GetValueOrDefault(team))
            return false;
        if (Posts.For(team, threat, game.Island, game.Raiders, storms) is not { } post || post == team.Area)
            return false;
        _nextMarch[team] = Clock.Time + SecondsBetweenMarches;
        _hands.Gather(team, post);
        return true;
    }

    private bool TryCastSkill(DefenseTeam team)
    {
        if (
            team.progressData.skillLevel == 0
            || Clock.Time < team.skillLastCast + team.runtimeStat.Member.skillExtra!.Cooldown
        )
            return false;
        GatherArea? Aim() => Crowded(team, team.GetSkillTargetableAreas());
        if (Aim() is null)
            return false;
        _hands.CastSkill(team, Aim);
        return true;
    }

    private bool TryCastItem(DefenseTeam team)
    {
        var (item, limits) = (team.runtimeStat.Item, team.runtimeStat.Team);
        if (
            !item.CanCast
            || team.itemCastCount >= limits.ItemCastMaxTime
            || Clock.Time < team.itemLastCast + item.Cooldown
            || !team.commander.FreeToCastSkillItem
        )
            return false;

        GatherArea? Aim() => Crowded(team, team.GetItemTargetableAreasHouses().areas);
        if (Aim() is not null)
            _hands.CastItem(team, Aim);
        else if (!item.CastOnAreaOrHouse && team.troops.Count <= limits.TroopCount - 3 && Shelter(team) is { } house)
            _hands.CastItem(team, house);
        else
            return false;
        return true;
    }

    private bool TryRest(DefenseTeam team, List<Threat> threats)
    {
        var left = (float)team.troops.Count / team.runtimeStat.Team.TroopCount;
        var isQuiet = threats.TrueForAll(threat => threat.SecondsToHouse > 12);
        var isClear = RaidersNear(team.GetCentroid(), 12) == 0 && game.Teams.All(other => other.Area is not null);
        if (
            left
                > (
                    isQuiet ? 0.7f
                    : isClear ? 0.5f
                    : 0.3f
                )
            || Shelter(team) is not { } house
        )
            return false;
        _hands.Retreat(team, house);
        return true;
    }

    private House? Shelter(DefenseTeam team) =>
        game
            .Island.GetAllFreeHouses()
            .MinBy(house => Vector3.Distance(house.center, team.GetCentroid()) + 5 * RaidersNear(house.center, 8));

    private GatherArea? Crowded(DefenseTeam team, List<GatherArea> areas) =>
        areas
            .Where(area => area != team.Area && RaidersNear(area.center, 3.6f) >= 3)
            .MaxBy(area => RaidersNear(area.center, 3.6f));

    /// <summary>A boss counts as a crowd by itself.</summary>
    private int RaidersNear(Vector3 point, float radius) =>
        game
            .Raiders.Where(raider =>
                Vector3.Distance(raider.Position, point) < radius && MathF.Abs(raider.Position.Y - point.Y) < 2
            )
            .Sum(raider => raider.Stat.Classify.IsBoss ? 4 : 1);
}
