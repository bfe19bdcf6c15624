using System.Text.RegularExpressions;

namespace Shoreward.Content;

/// <summary>Every language's texts, read from content/text and checked against English.</summary>
internal sealed partial class GameTexts
{
    private const string EveryLevel = "-lv*-";

    private readonly Dictionary<LanguageID, Dictionary<string, string>> _languages = [];

    public GameTexts(ContentFolder folder, GameConfig config, List<ContentException> gaps)
    {
        if (
            folder
                .Files("text", "*.json")
                .FirstOrDefault(file => !Enum.GetNames<LanguageID>().Contains(file.Split('/')[1])) is
            { } stray
        )
            throw new ContentException(stray, "is not in the folder of a known language");

        var numbers = new TextNumbers(config);
        var english = Read(folder, LanguageID.English);
        gaps.AddRange(Missing(LanguageID.English, RequiredTerms.All(), english));
        foreach (var language in Enum.GetValues<LanguageID>())
        {
            var terms = language == LanguageID.English ? english : Read(folder, language);
            if (terms.Count == 0)
            {
                gaps.Add(new ContentException($"text/{language}", "there are no texts"));
                continue;
            }

            gaps.AddRange(Missing(language, english.Keys, terms));
            foreach (var (term, entry) in terms)
            {
                if (!english.TryGetValue(term, out var source))
                    gaps.Add(entry.Problem("English has no such term"));
                else if (Tokens(entry) != Tokens(source))
                    throw entry.Problem($"has the tokens [{Tokens(entry)}] where English has [{Tokens(source)}]");
            }
            _languages[language] = terms.ToDictionary(term => term.Key, term => numbers.Fill(term.Key, term.Value));
        }
    }

    /// <summary>Gives the running engine the texts. English goes first, to stand in for anything missing.</summary>
    public void Install()
    {
        foreach (var (language, terms) in _languages.OrderBy(entry => entry.Key))
            Localisation.AddLanguage(language.ToString(), terms);
    }

    private static Dictionary<string, JsonEntry> Read(ContentFolder folder, LanguageID language)
    {
        var terms = new Dictionary<string, JsonEntry>();
        foreach (var file in folder.Files($"text/{language}", "*.json"))
        foreach (var (key, entry) in JsonEntry.Load(folder, file).Members)
        {
            if (key.Any(char.IsUpper))
                throw entry.Problem("terms are written in lower case");
            if (string.IsNullOrWhiteSpace(entry.Text))
                throw entry.Problem("is empty");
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

    private static IEnumerable<ContentException> Missing(
        LanguageID language,
        IEnumerable<string> wanted,
        Dictionary<string, JsonEntry> terms
    ) =>
        wanted
            .Where(term => !terms.ContainsKey(term))
            .Select(term => new ContentException($"text/{language}", $"the term \"{term}\" is missing"));

    private static string Tokens(JsonEntry entry) =>
        string.Join(' ', Token().Matches(entry.Text).Select(token => token.Value).Order(StringComparer.Ordinal));

    [GeneratedRegex(@"\{[^}]*\}|<[^>]*>")]
    private static partial Regex Token();
}
