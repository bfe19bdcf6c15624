namespace Shoreward.Engine;

/// <summary>The table of texts by language and term. The first language added stands in for missing translations.</summary>
public static class Localisation
{
    private static readonly Dictionary<string, IReadOnlyDictionary<string, string>> Tables = [];
    private static string _fallback = "";
    private static string _language = "";

    static Localisation() =>
        Statics.OnReset(() =>
        {
            Tables.Clear();
            _fallback = _language = "";
        });

    /// <summary>Goes up whenever a lookup could give a new answer, so that bound labels need no subscription.</summary>
    public static int Revision { get; private set; }

    /// <summary>The current language. One that the table lacks is ignored.</summary>
    public static string Language
    {
        get => _language;
        set
        {
            if (value == _language || !HasLanguage(value))
                return;
            _language = value;
            Revision++;
        }
    }

    public static void AddLanguage(string language, IReadOnlyDictionary<string, string> terms)
    {
        if (Tables.Count == 0)
            _fallback = _language = language;
        Tables[language] = terms;
        Revision++;
    }

    public static bool HasLanguage(string language) => Tables.ContainsKey(language);

    public static string Translate(string term) => Translate(term, _language);

    /// <summary>The text of a term; empty when no language has it.</summary>
    public static string Translate(string term, string language) => Find(term, language) ?? Find(term, _fallback) ?? "";

    private static string? Find(string term, string language) =>
        Tables.TryGetValue(language, out var terms) ? terms.GetValueOrDefault(term) : null;
}
