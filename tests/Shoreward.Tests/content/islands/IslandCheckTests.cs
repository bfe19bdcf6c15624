/*
 * Checks IslandCheck, which lists what is wrong with an island that can be parsed but not played
 * well. The shipped islands must give an empty list. The faulty ones are made from the two texts
 * in IslandText by one replacement each, and the list must then name the problem.
 */
namespace Shoreward.Tests;

public class IslandCheckTests
{
    [Fact]
    public void EveryShippedIslandIsSound()
    {
        using var run = new HeadlessRun();
        var islands = new ShippedContent(ContentFolder.Shipped).Islands;

        Assert.NotEmpty(islands);
        // Joining the problems before comparing makes a failure print the whole list and not just
        // the first.
        Assert.Equal("", string.Join('\n', islands.SelectMany(IslandCheck.Problems)));
    }

    /// <summary>
    /// A replacement may close the JSON string and open another, which adds a row to the grid or a
    /// wave to the list: the sail route test gains a sixth row this way.
    /// </summary>
    [Theory]
    [InlineData("^", "0", "raiders from landing A (row 4, column 2) cannot reach")]
    [InlineData("1T 1h", "2  1h", "row 1, column 1 is cut off")]
    [InlineData("1h 1*", "1h 1 ", "3 start areas")]
    [InlineData("1h", "1 ", "nothing to defend")]
    [InlineData("1h", "2h", "no open tile beside it")]
    [InlineData("1h", "1h<", "the door of the cottage at row 1, column 2")]
    [InlineData("A  .  . \"", "A  .  . \", \". .R .R . .\"", "would sail through row 6")]
    [InlineData("2 S1_Militia at A\"", "9 S1_Militia at A\", \"1s: 3 S1_Militia at A\"", "landing A has 10 of shore")]
    [InlineData("12 S1", "13 S1", "wave 2: a boat carries 1 to 12")]
    [InlineData("speed 7", "speed 0", "wave 2: a boat needs a speed")]
    public void AFaultyStoryIslandIsExplained(string old, string replacement, string expected) =>
        AssertOnlyTheAlteredIslandHas(expected, IslandText.Story, old, replacement);

    /// <summary>
    /// The grid has two tiles each of A and B, so "AB" offers 4 berths and a day of 2-5 boats asks
    /// for one too many.
    /// </summary>
    [Theory]
    [InlineData("\"loopFrom\": 0", "\"loopFrom\": 1", "loopFrom is 1")]
    [InlineData("2-4", "2-5", "\"AB\" has 4 berths")]
    [InlineData("2-4", "0-4", "would never end")]
    [InlineData("\"AB\"", "\"ABC\"", "no landing C")]
    [InlineData("3 gems", "Bomb", "only gems, coins and keys")]
    [InlineData("[\"3 gems\"]", "[]", "one reward")]
    [InlineData("2-6 S1", "0-6 S1", "1 to 12")]
    public void AFaultyEndlessIslandIsExplained(string old, string replacement, string expected) =>
        AssertOnlyTheAlteredIslandHas(expected, IslandText.Endless, old, replacement);

    [Fact]
    public void BoatsMayNotCrossInACove() =>
        AssertOnlyTheAlteredIslandHas("would run into one moored", IslandText.Endless, "A  .  . \"", "A  .  . \", \"0 C< . . .\"");

    private static void AssertOnlyTheAlteredIslandHas(string problem, string json, string old, string replacement)
    {
        using var run = new HeadlessRun();
        // The unaltered island must be free of problems, or the one found next might not come from
        // the replacement.
        Assert.Empty(IslandCheck.Problems(IslandPlan.Parse("test", json)));
        Assert.Contains(problem, string.Join('\n', IslandCheck.Problems(IslandText.Altered(json, old, replacement))));
    }
}
