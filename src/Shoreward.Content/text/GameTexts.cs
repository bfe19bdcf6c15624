/*
 * Loads the texts of each language and stops at the first one that breaks a rule. English is read
 * first and checked against the terms the game requires; each other language must then have
 * exactly the terms of English, with the same tokens in each. The entries keep their tokens until
 * WithNumbersOf fills in the numbers of a configuration.
 */
using System.Text.RegularExpressions;

namespace Shoreward.Content;

/// <summary>Every language's texts, read from content/text and checked against English.</summary>
internal sealed partial class GameTexts
{
    /// <summary>
    /// Marks a key that stands for one term per level, from 1 to maxClassLevel.
    /// </summary>
    private const string EveryLevel = "-lv*-";

    private readonly Dictionary<LanguageID, Dictionary<string, JsonEntry>> _languages = [];

    public GameTexts(ContentFolder folder)
    {
        var known = Enum.GetNames<LanguageID>();
        // The second part of the path is the language's folder, and it must match the enum name in
        // case as well.
        if (folder.Files("text", "*.json").FirstOrDefault(file => !known.Contains(file.Split('/')[1])) is { } stray)
            throw new ContentException(stray, "is not in the folder of a known language");

        var english = _languages[LanguageID.English] = Read(folder, LanguageID.English);
        Require(LanguageID.English, RequiredTerms.All(), english);
        foreach (var language in Enum.GetValues<LanguageID>().Where(language => language != LanguageID.English))
        {
            var terms = _languages[language] = Read(folder, language);
            foreach (var (term, entry) in terms)
            {
                // This catches terms that English lacks; the call to Require after the loop
                // catches those missing here.
                if (!english.TryGetValue(term, out var source))
                    throw entry.Problem("English has no such term");
                // A translation may move tokens around, but it may not drop, add or repeat one.
                if (Tokens(entry) != Tokens(source))
                    throw entry.Problem($"has the tokens [{Tokens(entry)}] where English has [{Tokens(source)}]");
            }
            Require(language, english.Keys, terms);
        }
    }

    /// <summary>The finished texts, which quote the configuration's numbers and so cannot fall behind it.</summary>
    public Dictionary<LanguageID, Dictionary<string, string>> WithNumbersOf(GameConfig config)
    {
        var numbers = new TextNumbers(config);
        return _languages.ToDictionary(
            language => language.Key,
            language => language.Value.ToDictionary(term => term.Key, term => numbers.Fill(term.Key, term.Value))
        );
    }

    private static Dictionary<string, JsonEntry> Read(ContentFolder folder, LanguageID language)
    {
        var terms = new Dictionary<string, JsonEntry>();
        // The files of a language share one set of terms, so a key may appear in only one of them.
        foreach (var file in folder.Files($"text/{language}", "*.json"))
        foreach (var (key, entry) in JsonEntry.Load(folder, file).Members)
        {
            // The required terms are lowered too and the dictionary minds case, so a capital here
            // would never match.
            if (key.Any(char.IsUpper))
                throw entry.Problem("terms are written in lower case");
            if (string.IsNullOrWhiteSpace(entry.Text))
                throw entry.Problem("is empty");
            // The filter does the adding: TryAdd runs for each expanded term, and the body is
            // reached only when one is already taken. A key for all levels therefore clashes with
            // a separate key for one of them.
            foreach (var term in Expand(key).Where(term => !terms.TryAdd(term, entry)))
                throw entry.Problem($"is already in {terms[term].File}");
        }
        return terms;
    }

    /// <summary>One text serves all levels of an upgrade when only its numbers differ.</summary>
    private static IEnumerable<string> Expand(string key) =>
        key.Contains(EveryLevel)
            ? Enumerable
                .Range(1, Constant.Progress.maxClassLevel)
                .Select(level => key.Replace(EveryLevel, $"-lv{level}-"))
            : [key];

    private static void Require(LanguageID language, IEnumerable<string> wanted, Dictionary<string, JsonEntry> terms)
    {
        if (wanted.FirstOrDefault(term => !terms.ContainsKey(term)) is { } missing)
            throw new ContentException($"text/{language}", $"the term \"{missing}\" is missing");
    }

    /// <summary>
    /// Sorting makes the order irrelevant, so "&lt;b&gt;{Defense}&lt;/b&gt;" becomes "&lt;/b&gt;
    /// &lt;b&gt; {Defense}" wherever the tokens stand in the sentence.
    /// </summary>
    private static string Tokens(JsonEntry entry) =>
        string.Join(' ', Token().Matches(entry.Text).Select(token => token.Value).Order(StringComparer.Ordinal));

    [GeneratedRegex(@"\{[^}]*\}|<[^>]*>")]
    private static partial Regex Token();
}
