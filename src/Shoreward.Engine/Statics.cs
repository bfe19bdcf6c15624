namespace Shoreward.Engine;

/// <summary>Gives every run fresh static state, so that one process can play many games, one after another.</summary>
public static class Statics
{
    /// <summary>
    /// Static constructors run on whichever thread first touches their class, and content is read on other threads
    /// while the main one starts a run.
    /// </summary>
    private static readonly Lock _guard = new();
    private static readonly List<Action> _resets = [];

    /// <summary>Call from a static constructor. <paramref name="reset"/> runs at the start of every later run.</summary>
    public static void OnReset(Action reset)
    {
        lock (_guard)
            _resets.Add(reset);
    }

    internal static void Reset()
    {
        // By index: a reset may touch a class for the first time, and so add another. Each runs outside the lock,
        // or it could wait on a static constructor that another thread is running, which waits on the lock.
        for (var i = 0; ; i++)
        {
            Action reset;
            lock (_guard)
            {
                if (i >= _resets.Count)
                    return;
                reset = _resets[i];
            }
            reset();
        }
    }
}
