namespace Core.Utilities;

/// <summary>Counts up to a duration and calls back, on that tick and on every later one until it is reset.</summary>
public class Timer
{
    private const float ShortestTime = 0.1f;

    private readonly Action? m_Callback;
    private float m_Time;
    private float m_CurrentTime;

    public Timer(float newTime, Action? onElapsed = null)
    {
        SetTime(newTime);
        m_Callback = onElapsed;
    }

    public float normalizedProgress => Math.Clamp(m_CurrentTime / m_Time, 0, 1);

    /// <summary>True when the timer has finished.</summary>
    public virtual bool Tick(float deltaTime) => AssessTime(deltaTime);

    public void Reset() => m_CurrentTime = 0;

    public void SetTime(float newTime) => m_Time = newTime > 0 ? newTime : ShortestTime;

    public void FireEvent() => m_Callback?.Invoke();

    protected bool AssessTime(float deltaTime)
    {
        m_CurrentTime += deltaTime;
        if (m_CurrentTime < m_Time)
            return false;

        FireEvent();
        return true;
    }
}

/// <summary>A timer that starts over each time it fires, and so never finishes.</summary>
public class RepeatingTimer(float newTime, Action? onElapsed = null) : Timer(newTime, onElapsed)
{
    public override bool Tick(float deltaTime)
    {
        if (AssessTime(deltaTime))
            Reset();
        return false;
    }
}
