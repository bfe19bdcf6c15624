namespace Shoreward.Engine;

/// <summary>Plays the clips of an <see cref="AnimationSet"/> on game time and sends their events.</summary>
public sealed partial class Animator : SceneComponent
{
    private const int MostLayers = 4;
    private const float GoldenRatio = 0.618034f;

    private static readonly List<Animator> _running = [];
    private static readonly List<Animator> _stepping = [];
    private static float _lastStagger;

    // The oldest clip comes first, and each later one fades in over all before it.
    private readonly Layer[] _layers = new Layer[MostLayers];
    private float _stagger;
    private int _layerCount;
    private int _nextEvent;
    private int _plays;
    private bool _hasAdvanced;

    static Animator() =>
        Statics.OnReset(() =>
        {
            _running.Clear();
            _lastStagger = 0;
        });

    /// <summary>Carries the name of each event that the playing clip passes.</summary>
    public event Action<string>? EventSent;

    /// <summary>Another set starts over in its first state.</summary>
    public required AnimationSet Set
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Play(value.Clips[0], 0);
        }
    }

    /// <summary>Scales the clips' time, but not that of a cross-fade.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Whether the object follows the clip's hips over the ground, instead of the clip playing in place.</summary>
    public bool MovesRoot { get; set; }

    /// <summary>The clip that is playing or fading in.</summary>
    public AnimationClip Clip => _layers[_layerCount - 1].Clip;

    /// <summary>How far into <see cref="Clip"/> it has played, in the clip's own seconds. A looping clip wraps to 0.</summary>
    internal float ClipTime => _layers[_layerCount - 1].Time;

    /// <summary>The number that stands for a state's name, the same in every run.</summary>
    public static int Hash(string state)
    {
        var hash = 2166136261;
        foreach (var letter in state)
            hash = (hash ^ letter) * 16777619;
        return (int)hash;
    }

    /// <summary>Starts a state from its beginning, even the one that is playing, and blends into it.</summary>
    public void CrossFade(int stateHash, float seconds)
    {
        if (Set.Find(stateHash) is not { } clip)
            Log.Error($"The animation set {Set} has no state with the hash {stateHash}.");
        else
            // Someone fresh from the pool must not be seen rising from the pose in which they died.
            Play(clip, _hasAdvanced ? seconds : 0);
    }

    internal static void StepAll()
    {
        if (Clock.Delta == 0)
            return;
        // Walk a copy: an event can enable or disable animators.
        _stepping.AddRange(_running);
        foreach (var animator in _stepping)
            if (animator.IsRunning)
                animator.Advance(Clock.Delta);
        _stepping.Clear();
    }

    protected override void OnCreate()
    {
        // Steps of the golden ratio keep animators that are made one after another far apart in their loops.
        _stagger = _lastStagger = (_lastStagger + GoldenRatio) % 1;
        Play(Clip, 0);
    }

    protected override void OnEnabled()
    {
        _hasAdvanced = false;
        _running.Add(this);
    }

    protected override void OnDisabled() => _running.Remove(this);

    private void Play(AnimationClip clip, float fadeSeconds)
    {
        if (fadeSeconds <= 0)
            _layerCount = 0;
        else if (_layerCount == MostLayers)
            DropOldest(1);

        var start = clip.IsStaggered ? _stagger * clip.Length : 0;
        _layers[_layerCount++] = new Layer(clip, start, fadeSeconds);
        _nextEvent = 0;
        while (_nextEvent < clip.Events.Length && clip.Events[_nextEvent].Time < start)
            _nextEvent++;
        _plays++;
        ForgetPose();
    }

    private void Advance(float seconds)
    {
        _hasAdvanced = true;
        var played = seconds * MathF.Max(Speed, 0);
        if (MovesRoot)
            FollowHips(played);

        for (var i = _layerCount - 1; i >= 0; i--)
        {
            ref var layer = ref _layers[i];
            layer.Time += played;
            layer.Age += seconds;
            if (i > 0 && layer.Age >= layer.FadeSeconds)
            {
                DropOldest(i);
                break;
            }
        }
        ForgetPose();
        SendEvents();
    }

    private void DropOldest(int count)
    {
        _layerCount -= count;
        Array.Copy(_layers, count, _layers, 0, _layerCount);
    }

    private void SendEvents()
    {
        // A listener may start another clip, and from then on this one is fading out and silent.
        for (var play = _plays; play == _plays && IsRunning; )
        {
            ref var layer = ref _layers[_layerCount - 1];
            var events = layer.Clip.Events;
            if (_nextEvent < events.Length && events[_nextEvent].Time <= layer.Time)
                Send(events[_nextEvent++].Name);
            else if (layer.Clip.Loops && layer.Time >= layer.Clip.Length)
                (layer.Time, _nextEvent) = (layer.Time - layer.Clip.Length, 0);
            else
                return;
        }
    }

    private void Send(string name)
    {
        try
        {
            EventSent?.Invoke(name);
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }

    private record struct Layer(AnimationClip Clip, float Time, float FadeSeconds, float Age = 0);
}
