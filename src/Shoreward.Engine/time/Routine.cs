/*
 * Runs an iterator that yields a Resume for each wait. Start takes the first step at once and
 * lists the routine; StepAll then advances the listed routines whose current Resume is due.
 */
namespace Shoreward.Engine;

/// <summary>A sequence of steps and waits that belongs to a component. See <see cref="SceneComponent.StartRoutine"/>.</summary>
public sealed class Routine
{
    private static readonly List<Routine> _running = [];
    private readonly IEnumerator<Resume> _steps;

    static Routine() => Statics.OnReset(_running.Clear);

    internal Routine(IEnumerable<Resume> steps) => _steps = steps.GetEnumerator();

    public bool IsRunning { get; private set; } = true;

    public void Stop() => IsRunning = false;

    internal static void StepAll()
    {
        // Steps may start routines, which lengthens the list during the loop, so it goes by index
        // and removal waits until the end.
        for (var i = 0; i < _running.Count; i++)
            if (_running[i] is { IsRunning: true } routine && routine._steps.Current.IsDue)
                routine.Advance();
        _running.RemoveAll(static routine => !routine.IsRunning);
    }

    internal void Start()
    {
        // Comes before listing, so that Current is set when StepAll reads it.
        Advance();
        _running.Add(this);
    }

    private void Advance()
    {
        try
        {
            if (!_steps.MoveNext())
                Stop();
        }
        catch (Exception error)
        {
            Stop();
            Log.Exception(error);
        }
    }
}
