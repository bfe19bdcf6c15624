namespace Shoreward.Engine;

/// <summary>One run of the engine: its host and the order of a frame. One run exists at a time.</summary>
public static class Runtime
{
    private static IHost? _host;
    private static MainLoopContext _context = new();
    private static SynchronizationContext? _outerContext;

    public static IHost Host => _host ?? throw new InvalidOperationException("The engine is not running.");

    /// <summary>Raised once by <see cref="Stop"/>, while the game is still whole.</summary>
    public static event Action? Stopping;

    /// <summary>Raised with true when the window is put away, and with false when it is back.</summary>
    public static event Action<bool>? PauseChanged;

    public static void NotifyPaused(bool isPaused) => PauseChanged?.Invoke(isPaused);

    public static void Start(IHost host)
    {
        _host = host;
        _context = new MainLoopContext();
        _outerContext = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(_context);
        Stopping = null;
        PauseChanged = null;
        Statics.Reset();
    }

    /// <summary>Runs one frame, all but its drawing.</summary>
    public static void Step(float realSeconds)
    {
        Clock.Advance(realSeconds);
        Input.BeginFrame();
        Canvas.BeginFrame();
        SceneGraph.RunFirstFrameHooks();
        Physics.MoveBodies(Clock.Delta);
        SceneGraph.RunFrameHooks();
        Physics.ReportContacts();
        Routine.StepAll();
        Tweens.Step();
        Wait.Step();
        _context.RunPosted();
        Navigation.Step(Clock.Delta);
        Animator.StepAll();
        SceneGraph.RunAfterFrameHooks();
        Canvas.ForceUpdate();
        SceneGraph.FinishDestruction();
    }

    public static void Stop()
    {
        try
        {
            Stopping?.Invoke();
        }
        finally
        {
            Stopping = null;
            SynchronizationContext.SetSynchronizationContext(_outerContext);
            _host = null;
        }
    }
}
