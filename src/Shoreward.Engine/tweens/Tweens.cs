/*
 * Keeps the list of tweens that each frame advances. The Tween constructor adds to it, Sequence
 * takes its steps back out, and Step advances the rest. Killing only marks a tween as ended; Step
 * drops it later. The Value overloads differ in their lerp and meet in Between.
 */
namespace Shoreward.Engine;

/// <summary>Starts tweens of plain values, and keeps all that are playing.</summary>
public static class Tweens
{
    private static readonly List<Tween> _playing = [];

    static Tweens() => Statics.OnReset(_playing.Clear);

    public static ValueTween Value(SceneObject? target, Func<float> get, Action<float> set, float to, float seconds) =>
        Between(target, get, set, to, seconds, float.Lerp);

    public static ValueTween Value(
        SceneObject? target,
        Func<Vector2> get,
        Action<Vector2> set,
        Vector2 to,
        float seconds
    ) => Between(target, get, set, to, seconds, Vector2.Lerp);

    public static ValueTween Value(
        SceneObject? target,
        Func<Vector3> get,
        Action<Vector3> set,
        Vector3 to,
        float seconds
    ) => Between(target, get, set, to, seconds, Vector3.Lerp);

    public static ValueTween Value(SceneObject? target, Func<Color> get, Action<Color> set, Color to, float seconds) =>
        Between(target, get, set, to, seconds, Color.Lerp);

    /// <summary>Kills every tween, and returns how many there were.</summary>
    public static int KillAll() => Kill(_ => true);

    /// <summary>
    /// Sees only listed tweens: a step queued in a Sequence is killed along with the sequence,
    /// whose own target decides.
    /// </summary>
    public static int KillOf(SceneObject target) => Kill(tween => tween.Target == target);

    internal static void Add(Tween tween) => _playing.Add(tween);

    /// <summary>
    /// A tween that is not listed gives index -1, and RemoveAt throws; so a tween cannot be put
    /// into a second sequence.
    /// </summary>
    internal static void Remove(Tween tween) => _playing.RemoveAt(_playing.LastIndexOf(tween));

    internal static void Step()
    {
        // A tween started by a callback waits for the next frame.
        var count = _playing.Count;
        for (var i = 0; i < count; i++)
        {
            var tween = _playing[i];
            var seconds = tween.IsOnRealTime ? Clock.RealDelta : Clock.Delta;
            try
            {
                // At a time scale of 0, a tween on game time is not touched: it neither begins nor
                // notices that its target is gone.
                if (seconds > 0)
                    tween.Advance(ref seconds);
            }
            catch (Exception error)
            {
                // Left playing, it would be advanced again next frame. If the error came from an
                // OnDone action, the tween has already ended and Kill does nothing.
                tween.Kill();
                Log.Exception(error);
            }
        }
        _playing.RemoveAll(static tween => !tween.IsPlaying);
    }

    private static int Kill(Func<Tween, bool> isChosen)
    {
        // Copied first, since a kill can run continuations that add tweens and so upset the
        // enumeration. Tweens that have ended but are still listed are not counted.
        var chosen = _playing.Where(tween => tween.IsPlaying && isChosen(tween)).ToList();
        chosen.ForEach(tween => tween.Kill());
        return chosen.Count;
    }

    private static ValueTween Between<T>(
        SceneObject? target,
        Func<T> get,
        Action<T> set,
        T to,
        float seconds,
        Func<T, T, float, T> mix
    ) =>
        new(
            target,
            seconds,
            () =>
            {
                // Read once, when the tween begins, so every loop starts from the same value.
                var from = get();
                return t => set(mix(from, to, t));
            }
        );
}
