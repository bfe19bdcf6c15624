/*
 * Turns the attacking teams on a battlefield into landings that the tactician can weigh. Survey is
 * the way in: Sight gives each team a place and an arrival time, teams close together are merged
 * into one band, and only then does FindRoute measure the walk to the nearest living house. Since
 * the routes come last, a Threat is complete once Survey returns.
 */
namespace Shoreward.Harness;

/// <summary>A band of raiders as a player sees it: where it is or will land, and the way from there to the nearest house.</summary>
internal sealed class Threat
{
    private const float SameBand = 9;

    private Threat(Vector3 place, float secondsToLanding, List<Troop> raiders) =>
        (Place, SecondsToLanding, Raiders) = (place, secondsToLanding, raiders);

    public Vector3 Place { get; }
    public float SecondsToLanding { get; }
    public List<Troop> Raiders { get; }
    public NavPath Route { get; } = new();
    public float RouteLength { get; private set; }

    public bool IsAshore => SecondsToLanding == 0;
    public bool IsRanged => Raiders.Count(raider => raider.Stat.Classify.IsArcher) * 2 > Raiders.Count;
    /// <summary>
    /// Health above 600 is not counted, so one raider with 2000 adds 600, as much as three with
    /// 200.
    /// </summary>
    public float Strength => Raiders.Sum(raider => MathF.Min(raider.Stat.Health, 600));
    /// <summary>
    /// Walking is reckoned at 4 units a second: 5 s from landing with 40 units to go gives 5 + 40 /
    /// 4 = 15.
    /// </summary>
    public float SecondsToHouse => SecondsToLanding + RouteLength / 4;

    public static List<Threat> Survey(Battlefield battlefield)
    {
        var threats = new List<Threat>();
        foreach (
            var sighted in battlefield
                .AttackSide.Teams.Cast<AttackTeam>()
                .Select(Sight)
                .OrderBy(threat => threat.SecondsToLanding)
        )
        {
            // Teams come soonest first, so a band keeps the place and time of its earliest team,
            // and later ones add only raiders.
            if (threats.Find(known => Vector3.Distance(known.Place, sighted.Place) < SameBand) is { } band)
                band.Raiders.AddRange(sighted.Raiders);
            else
                threats.Add(sighted);
        }
        threats.ForEach(threat => threat.FindRoute(battlefield.Island));
        return threats;
    }

    private static Threat Sight(AttackTeam team)
    {
        var centroid = team.GetCentroid();
        // One raider off the boat puts the whole team ashore, with a time of exactly 0, which
        // IsAshore tests for.
        if (team.troops.Exists(raider => !((Attacker)raider).onBoat))
        {
            var middle = team.troops.MinBy(raider => Vector3.Distance(raider.Position, centroid))!;
            return new Threat(NavMeshUtil.GetNearestWalkable(middle.Position, 100), 0, [.. team.troops]);
        }
        var dock = team.boat!.DockPosition;
        return new Threat(
            NavMeshUtil.GetNearestWalkable(dock, 100),
            Vector3.Distance(centroid, dock) / 5,
            [.. team.troops]
        );
    }

    private void FindRoute(Island island)
    {
        var goal = island
            .Houses.Where(house => house.isAlive)
            .Select(house => house.GetNearestDoor(Place).Position)
            .DefaultIfEmpty(Place)
            .MinBy(door => Walk(Place, door, Route));
        // Walked again because the search leaves Route holding the last door tried, not the
        // nearest.
        RouteLength = Walk(Place, goal, Route);
    }

    /// <summary>The length of the way on foot, which is left in <paramref name="path"/>.</summary>
    public static float Walk(Vector3 from, Vector3 to, NavPath path)
    {
        Navigation.FindPath(NavMeshUtil.GetNearestWalkable(from, 100), NavMeshUtil.GetNearestWalkable(to, 100), path);
        return path.Corners.Zip(path.Corners.Skip(1), Vector3.Distance).Sum();
    }
}
