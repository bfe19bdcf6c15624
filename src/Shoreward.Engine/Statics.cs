namespace Shoreward.Engine;

/// <summary>Gives every run fresh static state, so that one process can play many games, one after another.</summary>
public static class Statics
{
    private static readonly List<Action> _resets = [];

    /// <summary>Call from a static constructor. <paramref name="reset"/> runs at the start of every later run.</summary>
    public static void OnReset(Action reset) => _resets.Add(reset);

    internal static void Reset()
    {
        // By index: a reset may touch a class for the first time, and so add another.
        for (var i = 0; i < _resets.Count; i++)
            _resets[i]();
    }
}
