namespace Core.Utilities;

/// <summary>A scene component that ticks its timers on game time and drops those that finish.</summary>
public class TimedBehaviour : SceneComponent
{
    private readonly List<Timer> m_ActiveTimers = [];
    private readonly List<Timer> _due = [];

    public void StartTimer(Timer timer)
    {
        if (m_ActiveTimers.Contains(timer))
            Log.Warning("Timer already exists!");
        else
            m_ActiveTimers.Add(timer);
    }

    public void PauseTimer(Timer timer) => m_ActiveTimers.Remove(timer);

    public void StopTimer(Timer timer)
    {
        timer.Reset();
        PauseTimer(timer);
    }

    protected override void OnFrame()
    {
        // Walk a copy: a callback may stop any timer.
        _due.Clear();
        _due.AddRange(m_ActiveTimers);
        for (var i = _due.Count - 1; i >= 0; i--)
        {
            if (m_ActiveTimers.Contains(_due[i]) && _due[i].Tick(Clock.Delta))
                StopTimer(_due[i]);
        }
    }
}
