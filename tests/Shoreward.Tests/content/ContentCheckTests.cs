/*
 * Checks that loading faulty content fails with a message that names the place, and that
 * descriptions quote the numbers in the tables. The test framework makes a new instance for each
 * case, so every case starts from its own full copy of the shipped folder and no edit reaches
 * another case or the shipped files. Change edits one JSON entry, Write replaces a whole file, and
 * Refusal loads the copy and returns the complaint.
 */
using System.Text.Json.Nodes;

namespace Shoreward.Tests;

/// <summary>Loads a copy of the shipped content with one thing changed. The cases name entries, not today's numbers.</summary>
public sealed class ContentCheckTests : IDisposable
{
    private readonly DirectoryInfo _copy = Directory.CreateTempSubdirectory("shoreward-");

    /// <summary>
    /// Files keep their relative names, so the tests can address the copy with the paths the
    /// shipped folder uses.
    /// </summary>
    public ContentCheckTests()
    {
        foreach (var file in ContentFolder.Shipped.Files("", "*"))
            Write(file, ContentFolder.Shipped.ReadText(file));
    }

    public void Dispose() => _copy.Delete(recursive: true);

    /// <summary>
    /// Each row holds a file, a path of keys, the new value as JSON text and a part of the expected
    /// message. A JSON string therefore carries its own quotes. A C# null removes the entry, while
    /// the text "null" writes a JSON null, as for attackExtra. The last key may be new, which is
    /// how "helth" gets in.
    /// </summary>
    [Theory]
    [InlineData("config/raiders.json", "stats>S1_Brute>helth", "5", "raiders.json: stats.S1_Brute.helth: is not known here")]
    [InlineData("config/raiders.json", "stats>S1_Brute>health", "\"lots\"", "stats.S1_Brute.health: must be a number")]
    [InlineData("config/raiders.json", "stats>S1_Brute>health", "0", "stats.S1_Brute: health must be above 0")]
    [InlineData("config/raiders.json", "stats>S1_Brute>departSpeed", "[5, 4]", "departSpeed: must be a range")]
    [InlineData("config/raiders.json", "stats>S1_Brute>skillExtra", "{}", "skillExtra: does not apply to this kind")]
    [InlineData("config/raiders.json", "stats>S1_Brute>attackNormal>effect", "\"tickle\"", "effect: there is no \"tickle\"")]
    [InlineData("config/raiders.json", "stats>S9_*", "{}", "\"S9_*\" is not a AttackerID")]
    [InlineData("config/raiders.json", "stats>S2_Brute>attackExtra", "null", "stats.S2_Brute: attackExtra is missing")]
    [InlineData("config/effects.json", "houseBurn", null, "effects.json: \"houseBurn\" is missing")]
    [InlineData("config/effects.json", "houseBurn>template", "\"effects/Nope\"", "houseBurn.template: there is no asset \"effects/Nope\"")]
    [InlineData("config/effects.json", "houseBurn>template", "\"ui/coin\"", "\"ui/coin\" is not a Template")]
    [InlineData("config/items.json", "*", null, "items.json: there is no entry for RingofCommand")]
    [InlineData("config/items.json", "LuckyGem", "{\"canCast\": true}", "LuckyGem: this item has no cast")]
    [InlineData("config/upgrades.json", "commander>Commander0>TeamTroopCount", "9", "upgrades.json: Commander0 with RingofCommand: a team can grow to")]
    [InlineData("config/upgrades.json", "class>Pike", "[]", "class.Pike: needs 3 levels")]
    [InlineData("config/shop.json", "daily>units", "[]", "shop.json: daily.units: needs gifts")]
    [InlineData("islands/meadow-01.json", "reward", "\"20 coins\"", "islands/meadow-01.json: reward: a story island")]
    [InlineData("islands/meadow-01.json", "waves", "[\"3s: 13 S1_Militia at A\"]", "islands/meadow-01.json: wave 1: a boat carries 1 to 12")]
    [InlineData("islands/meadow-endless.json", "endless>loopFrom", "99", "islands/meadow-endless.json: loopFrom is 99")]
    [InlineData("config/map.json", "0>endless", "\"meadow-02\"", "map.json: meadow-02 has no endless days")]
    [InlineData("config/map.json", "0>islands>9>id", "\"amber-endless\"", "map.json: amber-endless is an endless island")]
    [InlineData("text/English/game.json", "tip/tip00", null, "text/English: the term \"tip/tip00\" is missing")]
    [InlineData("text/English/game.json", "tip/tip00", "\"{Defense}\"", "tip/tip00: has the tokens [] where English has [{Defense}]")]
    [InlineData("text/English/game.json", "noti/final-wave", "\"Again\"", "noti/final-wave: is already in text/English/")]
    public void AFaultStopsTheStartAndNamesItsPlace(string file, string path, string? value, string expected)
    {
        Change(file, path, value);
        Assert.Contains(expected, Refusal());
    }

    [Fact]
    public void BrokenJsonAndAMissingSpriteAreNamed()
    {
        File.Delete(Path.Combine(_copy.FullName, "sprites/classes/Chest-Item-Key.svg"));
        Assert.Contains("there is no sprite \"classes/Chest-Item-Key\"", Refusal());

        Write("config/team.json", "{\n\"troopCount\" 9 }");
        Assert.StartsWith("content/config/team.json: line 2:", Refusal());
    }

    [Fact]
    public void ATranslationMustKeepTheTokensAndTheTerms()
    {
        // Write replaces the whole file. First it holds a single text without the tokens that
        // English has, then only the language's name, so the terms it used to supply are gone.
        Write("text/French/game.json", """{ "item/ringofcommand-lv*-description": "Plus de soldats." }""");
        Assert.Contains("text/French/game.json: item/ringofcommand-lv*-description: has the tokens []", Refusal());

        Write("text/French/game.json", """{ "language-name": "Français" }""");
        Assert.Contains("text/French: the term \"class/class-none-title\" is missing", Refusal());
    }

    [Fact]
    public void ATextCannotQuoteANumberThatItsSubjectLacks()
    {
        // The same text goes into every language, so no term is missing and no tokens differ. That
        // leaves the number itself as the thing to complain about.
        foreach (var language in Enum.GetValues<LanguageID>())
            Write($"text/{language}/extra.json", """{ "tip/extra": "{Defense}" }""");
        Assert.Contains("no number for {Defense} in tip/extra", Refusal());
    }

    [Fact]
    public void DescriptionsFollowTheTables()
    {
        // The first list entry is level 1 and changes nothing. From the damage of 10 set below,
        // level 2 adds 50% to make 15, and level 3 adds 5 more to make 20 and two uses to make 3.
        Change("config/upgrades.json", "item>Bomb", """[{}, {"cost": 1, "ItemAttackDamage": "50%"}, {"cost": 1, "ItemAttackDamage": 5, "ItemCastTime": 2}]""");
        Change("config/items.json", "Bomb>attackConfig>damage", "10");
        Change("config/upgrades.json", "commander>Commander11>AttackDelay", "\"-15%\"");
        using var run = new HeadlessRun();

        // LocalizationHelper is asked without being handed this content, so the texts must be
        // installed before the checks.
        new ShippedContent(new ContentFolder(_copy.FullName)).InstallTexts();

        // The number is tied to its word by a no-break space, and an ordinary space here would not
        // match.
        Assert.Contains("Damage\u00a015. Uses per battle:\u00a01.", LocalizationHelper.ItemLevelInfo(ItemID.Bomb, 2));
        Assert.Contains("Damage\u00a020. Uses per battle:\u00a03.", LocalizationHelper.ItemLevelInfo(ItemID.Bomb, 3));
        // The table holds -15%, but the text quotes the amount without its sign. The space before
        // 15 makes sure of that, as "-15%" would not match.
        Assert.Contains(" 15% ", LocalizationHelper.CommanderLongInfo(CommanderID.Commander11));
    }

    /// <summary>
    /// Loads the folder afresh on each call, so a test can change something more and ask again.
    /// Assert.Throws fails the test if the content loads, or if the exception is of another type,
    /// even a derived one.
    /// </summary>
    private string Refusal() => Assert.Throws<ContentException>(() => new ShippedContent(new ContentFolder(_copy.FullName))).Message;

    /// <summary>Sets the entry at a path of keys (or places in a list) joined by &gt;, or removes it when there is no value.</summary>
    private void Change(string file, string path, string? value)
    {
        // Comments and trailing commas are accepted here but not written back, and the result is a
        // single line. Line numbers in a changed file therefore no longer match the shipped one.
        var root = JsonNode.Parse(new ContentFolder(_copy.FullName).ReadText(file), null, new() { CommentHandling = System.Text.Json.JsonCommentHandling.Skip, AllowTrailingCommas = true })!;
        var keys = path.Split('>');
        // Walks all keys but the last, taking a whole number as a place in a list.
        // "0>islands>9>id" goes to the first map, its islands and the tenth of them, where "id" is
        // then set. The last step must land in an object, so the final key is always a property
        // name.
        var owner = keys[..^1]
            .Aggregate(root, (node, key) => int.TryParse(key, out var index) ? node[index]! : node[key]!)
            .AsObject();
        // A path that leads to no entry fails here, instead of leaving the content intact and the
        // test without its fault.
        if (value is null)
            Assert.True(owner.Remove(keys[^1]));
        else
            owner[keys[^1]] = JsonNode.Parse(value);
        Write(file, root.ToJsonString());
    }

    /// <summary>
    /// Creates missing folders and overwrites an existing file, so it serves for the first copy and
    /// for later edits alike.
    /// </summary>
    private void Write(string file, string text)
    {
        var path = Path.Combine(_copy.FullName, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }
}
