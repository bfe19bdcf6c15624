/*
 * Holds the JSON of one small grid, joined with waves to a story island and with days to an
 * endless one, and parses altered copies of either.
 */
namespace Shoreward.Tests;

/// <summary>A small, sound island for tests to alter.</summary>
internal static class IslandText
{
    public const string Grid = """
        "1T 1h 1* 1* . ",
        "1  1* 1* 1  . ",
        "0  0  ^  0  B ",
        "0  0  0  0  B ",
        ".  A  A  .  . "
        """;

    public const string Waves = """
        "waves": ["3s: 2 S1_Militia at A", "4.5s: 12 S1_Archer at A, wait 2, speed 7", "1s: 1 S1_Brute at B"]
        """;

    public const string Days = """
        "endless": { "loopFrom": 0, "blocks": [ { "rewards": ["3 gems"], "days": [
          { "landings": "AB", "boats": "2-4", "delay": "5-7.5", "raiders": ["2-6 S1_Archer, weight 3"] } ] } ] }
        """;

    /// <summary>
    /// With two dollar signs a single brace is plain JSON, and only a doubled one inserts a
    /// constant.
    /// </summary>
    public const string Story = $$"""{ "name": "Test", "reward": "2 Item keys", "grid": [{{Grid}}], {{Waves}} }""";
    public const string Endless = $$"""{ "name": "Test", "grid": [{{Grid}}], {{Days}} }""";

    public static IslandPlan Altered(string json, string old, string replacement)
    {
        // Replace leaves the text as it is when nothing matches, and the test would then run on
        // the unaltered island. It also changes every match, so the old text has to be distinct
        // enough.
        Assert.Contains(old, json);
        return IslandPlan.Parse("test", json.Replace(old, replacement));
    }
}
