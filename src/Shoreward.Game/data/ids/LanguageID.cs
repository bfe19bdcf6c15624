namespace Shoreward.Game;

/// <summary>An interface language. Member names are the localisation table's language names.</summary>
public enum LanguageID
{
    English = 0,
    Vietnamese = 1,
    French = 2,
    Chinese = 3,
    German = 4,
    Spanish = 5,
    Russian = 6,
    Portuguese = 7,
    Italian = 8,
    Malay = 9,
    Thai = 10,
    Japanese = 11,
    Korean = 12,
    Hindi = 13,
}
