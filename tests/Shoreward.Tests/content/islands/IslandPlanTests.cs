/*
 * Checks what IslandPlan.Parse makes of an island's JSON. The first tests compare waves, berths,
 * days and facings with the texts in IslandText, from which the expected numbers can be read off.
 * The last one alters the text until parsing itself fails and looks at the message.
 */
namespace Shoreward.Tests;

public class IslandPlanTests
{
    [Fact]
    public void WavesBecomeBoatsThatSailStraightToBerthsOfTheirOwn()
    {
        var plan = IslandPlan.Parse("frost-09", IslandText.Story);

        var big = plan.Waves[1];
        // Read from "4.5s: 12 S1_Archer at A, wait 2, speed 7": the delay, the number and kind of
        // raiders, the speed and the wait.
        Assert.Equal((4.5f, 12, AttackerID.S1_Archer, 7f, 2f), (big.Delay, big.Quantity, big.AttackerId, big.BoatSpeed, big.WaitOtherTeam));
        Assert.Equal([false, false, true], plan.Waves.Select(wave => wave.IsFinal));
        // Landing A is on the last row of the grid, so its boats come straight in from that side,
        // while those for B in the last column come along X.
        Assert.Equal(big.DockingLocation + Vec.Back * 45, big.DepartureLocation);
        Assert.InRange(big.DockingLocation.Z, 4, 5);
        Assert.True(plan.Waves[2].DepartureLocation.X > 60);
        Assert.False(plan.Berths[0].Mooring.Overlaps(plan.Berths[1].Mooring));

        // The JSON names no land; it follows from the id "frost-09".
        Assert.Equal(Land.Frost, plan.Palette.Land);
        Assert.Equal([AttackerID.S1_Militia, AttackerID.S1_Archer, AttackerID.S1_Brute], plan.Outside.Attackers);
        Assert.Equal((IslandRewardID.ChestKey, ChestID.Item, 2), (plan.Reward.Type, plan.Reward.ChestKey, plan.Reward.ChestKeyQuantity));
    }

    [Fact]
    public void EveryBoatFitsTheBerthKeptForIt() =>
        Assert.All(
            Enumerable.Range(1, 12),
            raiders =>
            {
                // The berth is kept by the number of raiders and the boat is chosen by it too, so
                // the two must agree for each load from 1 to 12.
                var (boat, berth) = (BoatPlan.For(Boat.NumberTroopToBoatID(raiders)), Hull.For(raiders));
                Assert.True(boat.Beam <= berth.Beam && boat.Length <= berth.Length);
            }
        );

    [Fact]
    public void AnEndlessIslandHasABerthForEachLandingTile()
    {
        var plan = IslandPlan.Parse("test", IslandText.Endless);

        Assert.Equal("AABB", string.Concat(plan.Berths.Select(berth => berth.Landing)));
        var day = plan.Outside.EndlessBlocks[0].Days[0];
        Assert.Equal((new Int2(2, 4), new Vector2(5, 7.5f)), (day.BoatQuantityRange, day.BoatDelayRange));
        // The weight 3 in the raiders' text becomes the appear rate.
        Assert.Equal((new Int2(2, 6), 3), (day.Enemies[0].EnemyPerBoardRange, day.Enemies[0].AppearRate));
    }

    [Fact]
    public void TeamsFaceTheWayRaidersComeUnlessAnArrowSaysOtherwise()
    {
        var plan = IslandText.Altered(IslandText.Story, "1h 1* 1*", "1h 1* 1*^");

        // Cells count from 0, and row 0 is the last line of the grid's text. Cell (3, 4) is
        // therefore the fourth tile of the first line, the one given the arrow. Messages count
        // differently: from 1, and from the first line down.
        Assert.Equal(Heading.South, plan.FacingOf(new Cell(2, 3)));
        Assert.Equal(Heading.East, plan.FacingOf(new Cell(1, 3)));
        Assert.Equal(Heading.East, plan.FacingOf(new Cell(3, 2)));
        Assert.Equal(Heading.North, plan.FacingOf(new Cell(3, 4)));
    }

    /// <summary>
    /// These faults stop the parsing, unlike those that IslandCheck finds in a plan already parsed.
    /// </summary>
    [Theory]
    [InlineData("\"name\"", "\"nmae\"", "nmae")]
    [InlineData("1T 1h", "1X 1h", "row 1, column 1: \"1X\" is not a tile")]
    [InlineData("1T 1h", "1h", "row 2: it has 5 tiles")]
    [InlineData("^", "v", "row 3, column 3: this ramp starts on level 1")]
    [InlineData("1h", "1M", "two M tiles")]
    [InlineData(".  A  A  .", "0  A  A  .", "row 5, column 2: there is beach on several sides")]
    [InlineData("1* 1* . ", "1* 1* C ", "in front of an open beach")]
    [InlineData("at B", "at C", "wave 3: the grid has no landing C")]
    [InlineData("S1_Brute", "Brute", "\"Brute\" is none of")]
    [InlineData("3s:", "3:", "should read like")]
    [InlineData("2 Item keys", "Hammer", "\"Hammer\" is none of")]
    public void AFileThatCannotBeReadNamesThePlace(string old, string replacement, string expected)
    {
        var fault = Assert.Throws<ContentException>(() => IslandText.Altered(IslandText.Story, old, replacement));

        // The file name comes from the id "test" that Altered parses under.
        Assert.StartsWith("content/islands/test.json", fault.Message);
        Assert.Contains(expected, fault.Message);
    }
}
