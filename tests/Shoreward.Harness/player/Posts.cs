namespace Shoreward.Harness;

/// <summary>Where each class wants to stand against a threat.</summary>
internal static class Posts
{
    // Far enough from the water to be clear of a ramming bow.
    private const float BeachSetback = 7;

    // A post must be this much better than the present one to be worth the march.
    private const float Reluctance = 3;

    /// <param name="storms">Whether soldiers who fight hand to hand go at raiders who have landed, wherever they stand.</param>
    public static GatherArea? For(DefenseTeam team, Threat threat, Island island, List<Troop> raiders, bool storms)
    {
        Func<GatherArea, float> costOf = team.progressData.classID switch
        {
            DefenderID.Archer => area => ShootingCost(team, area, threat, raiders),
            _ when storms && threat.IsAshore => CostOfStandingAt(threat.Place),
            DefenderID.Pike => CostOfStandingAt(BlockingPoint(team, threat)),
            _ => CostOfStandingAt(MeetingPoint(team, threat)),
        };
        return island
            .GatherAreas.Where(area => area.isEmpty || area == team.Area)
            .MinBy(area => costOf(area) - (area == team.Area ? Reluctance : 0));
    }

    // A step in height counts double, or the team would wait at the top of a cliff for a fight at its foot.
    private static Func<GatherArea, float> CostOfStandingAt(Vector3 point) =>
        area => Vector3.Distance(area.center, point) + 2 * MathF.Abs(area.center.Y - point.Y);

    private static Vector3 MeetingPoint(DefenseTeam team, Threat threat)
    {
        if (threat.IsRanged)
            return threat.Route.QvSampleDistance(threat.IsAshore ? 0 : BeachSetback);
        return FirstPointReachedInTime(team, threat, from: threat.IsAshore ? 0 : BeachSetback, secondsToSpare: 0);
    }

    /// <summary>Pikes must be standing before the raiders come, and do best at the head of a stair.</summary>
    private static Vector3 BlockingPoint(DefenseTeam team, Threat threat)
    {
        var from = threat.IsAshore ? 3 : BeachSetback;
        for (var along = from; along < MathF.Min(threat.RouteLength, 18); along++)
            if (threat.Route.QvSampleDistance(along).Y > threat.Place.Y + 2.9f)
                return FirstPointReachedInTime(team, threat, along + 1.5f, secondsToSpare: 1);
        return FirstPointReachedInTime(team, threat, from, secondsToSpare: 1);
    }

    private static Vector3 FirstPointReachedInTime(DefenseTeam team, Threat threat, float from, float secondsToSpare)
    {
        var path = new NavPath();
        for (var along = from; along < threat.RouteLength; along += 2.5f)
        {
            var point = threat.Route.QvSampleDistance(along);
            var march = MathF.Max(Threat.Walk(team.GetCentroid(), point, path) - 4, 0) / 5.5f;
            if (march + secondsToSpare <= threat.SecondsToLanding + along / 4.5f)
                return point;
        }
        return threat.Route.QvSampleDistance(threat.RouteLength);
    }

    private static float ShootingCost(DefenseTeam team, GatherArea area, Threat threat, List<Troop> raiders)
    {
        var stat = team.runtimeStat.Member;
        var reach = stat.range.attack * (1 + area.center.Y * stat.ArcherExtraStat.RangeIncreasePerMeter);
        var distance = Vector3.Distance(area.center, threat.Place);
        var isOverrun = raiders.Exists(raider =>
            Vector3.Distance(raider.Position, area.center) < 5 && MathF.Abs(raider.Position.Y - area.center.Y) < 2
        );
        return 2 * MathF.Max(distance - (reach - 5), 0)
            + MathF.Max(8 - distance, 0)
            + (isOverrun ? 6 : 0)
            + (CanSee(area.center, threat.Place) ? 0 : 12)
            + Vector3.Distance(area.center, team.GetCentroid()) / 5
            - MathF.Min(area.center.Y, 6) / 1.5f;
    }

    private static bool CanSee(Vector3 from, Vector3 to)
    {
        var (eye, target) = (from + Vec.Up * 4, to + Vec.Up * 2);
        return !Physics.CastRay(new Ray(eye, target - eye), Vector3.Distance(eye, target), LayerHelper.mapMask, out _);
    }
}
