using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Shoreward.Desktop;

/// <summary>Holds graphics resources for as long as they keep being drawn.</summary>
/// <param name="framesKept">How many frames an unused entry outlives.</param>
internal sealed class RecentCache<TKey, TValue>(int framesKept)
    where TKey : notnull
    where TValue : class, IDisposable
{
    private readonly Dictionary<TKey, (TValue Value, int LastUsed)> _entries = [];
    private int _frame;

    public TValue? Find(TKey key)
    {
        ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(_entries, key);
        if (Unsafe.IsNullRef(ref entry))
            return null;

        entry.LastUsed = _frame;
        return entry.Value;
    }

    public TValue Add(TKey key, TValue value)
    {
        _entries.Add(key, (value, _frame));
        return value;
    }

    /// <summary>Hands an entry over to the caller, undisposed.</summary>
    public TValue? Remove(TKey key) => _entries.Remove(key, out var entry) ? entry.Value : null;

    public void EndFrame()
    {
        _frame++;
        foreach (var (key, entry) in _entries)
        {
            if (_frame - entry.LastUsed <= framesKept)
                continue;

            _entries.Remove(key);
            entry.Value.Dispose();
        }
    }

    public void Clear()
    {
        foreach (var entry in _entries.Values)
            entry.Value.Dispose();
        _entries.Clear();
    }
}
