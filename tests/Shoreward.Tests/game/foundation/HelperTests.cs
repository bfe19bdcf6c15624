/*
 * Checks the launch, geometry, path, random, collection and layer helpers. Where it can, a test
 * checks a property instead of a copied result: a launch is flown to its target, an angle is
 * rebuilt from its sine and cosine, and random counts must fall in a range. Tests that build
 * ground or scene objects, or that read a logged error, do so within a HeadlessRun.
 */
namespace Shoreward.Tests;

public class HelperTests
{
    /// <summary>
    /// The corners run round the edge; swapping two neighbours would make the outline cross itself
    /// and change what lies inside.
    /// </summary>
    private static readonly Vector3[] Square = [new(0, 0, 0), new(1, 0, 0), new(1, 0, 1), new(0, 0, 1)];

    [Theory]
    [InlineData(10, 0, 45)]
    [InlineData(-4, 3, 70)]
    [InlineData(20, -9, 10)]
    public void ALaunchLandsOnItsTarget(float x, float y, float angle)
    {
        using var run = new HeadlessRun();
        // A z of 2 turns the launch off the x axis, so the flat distance needs both axes: for x =
        // -4 it is the root of 20, about 4.47.
        var target = new Vector3(x, y, 2);

        var (ok, velocity, time) = ProjectileUtil.CalculateInitVelocity(Vector3.Zero, target, angle);

        Assert.True(ok);
        Assert.InRange(
            Vector3.Distance(target, ProjectileUtil.CalculateProjectilePosition(Vector3.Zero, velocity, time)),
            0,
            0.001f
        );
    }

    [Theory]
    [InlineData(5, 9, 45)] // Above the line of sight.
    [InlineData(5, 0, 0)] // On it: only an infinite speed would do.
    [InlineData(0, -3, 45)] // Straight below.
    [InlineData(0, 0, 45)]
    public void AnImpossibleLaunchIsReported(float x, float y, float angle)
    {
        using var run = new HeadlessRun();
        // At 45 degrees even a straight line is only 5 high after 5 units, so no speed reaches a
        // height of 9. A failure must give exact zeros, never NaN or infinity.
        Assert.Equal(
            (false, Vector3.Zero, 0f),
            ProjectileUtil.CalculateInitVelocity(Vector3.Zero, new Vector3(x, y, 0), angle)
        );
    }

    [Fact]
    public void TheArgumentOfAComplexNumberIsRightAllTheWayRound()
    {
        // Atan2 alone gives negative angles for the lower half, about -1.58 for 4.7, so the result
        // must be brought into 0 to Tau. The factor 3 shows that the length has no influence.
        for (var angle = 0f; angle < MathF.Tau; angle += 0.05f)
            Assert.Equal(
                angle,
                GeoUtil.CalcArgumentOfComplexNumber(3 * new Vector2(MathF.Cos(angle), MathF.Sin(angle))),
                0.002f
            );
    }

    /// <summary>
    /// The result is the sign of the distance minus the length. A length of -4 needs care, since
    /// comparing squares, 9 with 16, would give -1.
    /// </summary>
    [Theory]
    [InlineData(3, 0)]
    [InlineData(2.9f, 1)]
    [InlineData(3.1f, -1)]
    [InlineData(-4, 1)]
    public void DistancesCompareWithALength(float length, int expected) =>
        Assert.Equal(expected, GeoUtil.DistanceCompare(Vector3.Zero, new Vector3(0, 0, 3), length));

    [Fact]
    public void LinesAndPlanes()
    {
        Vector3 start = new(1, 0, 0),
            end = new(3, 0, 0);
        // The nearest point on the endless line is at x = 9, which the finite line cuts back to
        // its end at 3.
        Assert.Equal(end, GeoUtil.NearestPointOnFiniteLine(start, end, new Vector3(9, 1, 0)));
        // A line of no length has no direction to project on, so its start is the answer.
        Assert.Equal(start, GeoUtil.NearestPointOnFiniteLine(start, start, end));
        Assert.Equal(new Vector3(9, 0, 0), GeoUtil.NearestPointOnLine(start, end, new Vector3(9, 1, 0)));

        // The plane lies at y = 1 and its normal has length 3, which must be divided out for the
        // point to land at y = 1.
        Assert.True(GeoUtil.PointShadowOnPlane(new Vector3(1, 5, 2), Vec.Up, Vec.Up * 3, out var shadow));
        Assert.Equal(new Vector3(1, 1, 2), shadow);
        Assert.False(GeoUtil.LinePlaneIntersection(start, Vec.Forward, Vec.Up, Vec.Up, out _));

        Assert.True(GeoUtil.LineIntersection(new(0, 0), new(4, 4), new(0, 2), new(2, 0), out var crossing));
        Assert.Equal(Vector2.One, crossing);
        // The endless lines would meet at (1.5, 1.5), but the second segment stops at (2, 1).
        Assert.False(GeoUtil.LineIntersection(new(0, 0), new(4, 4), new(3, 0), new(2, 1), out _));

        // The points fit (x - 1)(x - 3) = x² - 4x + 3, which is lowest at x = 2 with y = -1.
        GeoUtil.CalcParabola(new(0, 3), new(1, 0), new(3, 0), out var coefficient, out var vertex);
        Assert.Equal((new Vector3(1, -4, 3), new Vector2(2, -1)), (coefficient, vertex));
    }

    [Fact]
    public void ShapesHoldPointsAndMatchOneAnother()
    {
        // The height of 7 must not matter, as the polygon is tested on the ground plane.
        Assert.True(GeoUtil.IsPointInPolygon(new Vector3(0.5f, 7, 0.5f), Square));
        Assert.False(GeoUtil.IsPointInPolygon(new Vector3(1.5f, 0, 0.5f), Square));
        Assert.True(GeoUtil.IsPointInsideBox(Vector3.One, Vector3.Zero, -Vector3.One));

        // The first moved point is corner 2, so the first answer is 2. The shift by 40 rules out
        // matching by plain distance, which would pick corners at x = 1 for each point.
        int[] order = [2, 0, 3, 1];
        Assert.Equal(
            order,
            GeoUtil.GetCorrespondingPosition([.. order.Select(i => Square[i] + new Vector3(40, 0, 0))], Square)
        );
    }

    [Fact]
    public void APathIsSampledAlongItsCorners()
    {
        using var run = new HeadlessRun();
        _ = new TileGround("00", "0.");
        var path = new NavPath();
        Navigation.FindPath(new Vector3(2, 0, 1), new Vector3(9, 0, 7), path);
        var corners = path.Corners;

        // Distances before the start or past the end are held at the first or last corner.
        Assert.Equal(corners[0], path.QvSampleDistance(-1));
        Assert.True(corners[1].IsNear(path.QvSampleDistance(Vector3.Distance(corners[0], corners[1]))));
        Assert.Equal(corners[^1], path.QvSampleDistance(99));
    }

    [Fact]
    public void DrawsFollowTheirWeightsAndLeaveTheirListAlone()
    {
        using var run = new HeadlessRun();
        var draws = Enumerable.Range(0, 2000).Select(_ => RandomUtil.RandomElementWithWeight([1, 0, 3])).ToList();
        Assert.DoesNotContain(1, draws);
        // Weight 3 out of 4 makes 1500 of 2000 draws likely; the margin of 100 is about five
        // standard deviations.
        Assert.InRange(draws.Count(index => index == 2), 1400, 1600);

        List<int> numbers = [.. Enumerable.Range(0, 20)];
        // Asking for more than there are gives all 20 in a new order. Comparing the source with
        // the sorted result also shows that the source was not shuffled.
        var picked = numbers.QvRandomElement(99);
        Assert.NotEqual(numbers, picked);
        Assert.Equal(numbers, picked.Order());
        Assert.Empty(numbers.QvRandomElement(-1));

        Assert.Null(new List<string>().QvRandomElement());
        run.ExpectError("the list is empty");
    }

    [Fact]
    public void PositionsRoundingAndParallelSorting()
    {
        Assert.Equal((1, -1), (ChestID.Item.QvIndex(), ((ChestID)5).QvIndex()));
        // The remainder operator gives -1 for -1 % 3, while Mod wraps it to 2.
        Assert.Equal((0.12f, 2), (MathUtil.FloatRound(0.125f, 2), MathUtil.Mod(-1, 3)));

        List<float> chances = [0.2f, 0.5f, 0.3f];
        List<string> names = ["low", "high", "middle"];
        // The names must move along with their chances, here from 0.5 down to 0.2.
        CollectionUtil.SortDoubleList(chances, names, incrasing: false);
        Assert.Equal(["high", "middle", "low"], names);
    }

    [Fact]
    public void ALayerReachesEveryDescendantAndNoSibling()
    {
        using var run = new HeadlessRun();
        var stage = new SceneObject("Stage");
        var model = stage.AddChild("Model");
        // AddChild returns the new child, so the chain yields the sword, three levels below the
        // model.
        SceneObject[] below = [model.AddChild("Arm").AddChild("Hand").AddChild("Sword"), model.AddChild("Leg")];
        var sibling = stage.AddChild("Flag");

        model.SetLayerRecursively(5);

        Assert.All(below.Append(model), part => Assert.Equal(5, part.Layer));
        Assert.Equal((0, 0), (stage.Layer, sibling.Layer));
    }
}
