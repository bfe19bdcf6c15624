namespace Shoreward.Harness;

/// <summary>Something that must never happen has happened.</summary>
internal sealed class MonkeyFailure(string message) : Exception(message);
