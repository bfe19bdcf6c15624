namespace Shoreward.Engine;

/// <summary>Drives one value from 0 to 1 through an ease, which is <see cref="Ease.OutQuad"/> unless set.</summary>
/// <param name="begin">Called when the tween begins to play; reads the start and returns the setter.</param>
public sealed class ValueTween(SceneObject? target, float duration, Func<Action<float>> begin) : Tween(target)
{
    private Action<float>? _apply;
    private Action? _onStep;
    private Ease _ease = Ease.OutQuad;
    private LoopStyle _loopStyle;
    private int _loops = 1;
    private double _elapsed;

    public ValueTween Eased(Ease ease)
    {
        _ease = ease;
        return this;
    }

    public ValueTween Linear() => Eased(Ease.Linear);

    /// <summary>Plays <paramref name="count"/> times, or <see cref="Tween.Forever"/>. There and back counts as two.</summary>
    public ValueTween Looped(int count, LoopStyle style = LoopStyle.Restart)
    {
        (_loops, _loopStyle) = (count, style);
        return this;
    }

    /// <summary>Runs after every change of the value.</summary>
    public ValueTween OnStep(Action action)
    {
        _onStep += action;
        return this;
    }

    private protected override bool Play(ref float seconds)
    {
        _apply ??= begin();
        _elapsed += seconds;
        var total =
            duration <= 0 ? 0
            : _loops == Forever ? double.MaxValue
            : (double)duration * _loops;
        var isOver = _elapsed >= total;
        seconds = isOver ? (float)(_elapsed - total) : 0;

        var loop = isOver ? _loops - 1 : (int)(_elapsed / duration);
        var progress = isOver ? 1 : (float)(_elapsed / duration - loop);
        var isReturning = _loopStyle == LoopStyle.BackAndForth && loop % 2 == 1;
        _apply(_ease.At(isReturning ? 1 - progress : progress));
        _onStep?.Invoke();
        return isOver;
    }
}
