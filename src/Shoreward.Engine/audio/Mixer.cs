using System.Runtime.InteropServices;

namespace Shoreward.Engine;

/// <summary>
/// Adds up everything that is playing. The main loop starts and stops clips while the sound device's thread calls
/// <see cref="Mix"/>; neither ever waits for a clip's samples to be made.
/// </summary>
public sealed class Mixer : ISoundOutput
{
    private const int MostOneShots = 64;

    /// <summary>A one-shot that is not ready within this many samples would no longer match what is on the screen.</summary>
    private const int LongestWait = AudioClip.SampleRate / 4;

    /// <summary>Loudness changes take about 20 ms, since a sudden one clicks.</summary>
    private const float GainStep = 1f / (0.02f * AudioClip.SampleRate);

    private readonly Lock _lock = new();
    private readonly List<Voice> _voices = [];
    private readonly HashSet<AudioClip> _requested = [];
    private readonly Limiter _limiter = new();

    public void Play(AudioSource source, AudioClip clip, bool loops)
    {
        if (!clip.IsReady && _requested.Add(clip))
            Task.Run(() => clip.Samples).Forget();

        lock (_lock)
        {
            if (loops || _voices.Count < MostOneShots)
                _voices.Add(new Voice(source, clip, loops));
        }
    }

    public void Stop(AudioSource source)
    {
        lock (_lock)
        {
            foreach (ref var voice in CollectionsMarshal.AsSpan(_voices))
                voice.IsStopping |= voice.Source == source;
        }
    }

    /// <summary>Fills the block with the next samples, all within -1..1.</summary>
    public void Mix(Span<float> block)
    {
        block.Clear();
        lock (_lock)
        {
            for (var i = _voices.Count - 1; i >= 0; i--)
                if (!CollectionsMarshal.AsSpan(_voices)[i].AddTo(block))
                    _voices.RemoveAt(i);
        }
        _limiter.Apply(block);
    }

    private struct Voice(AudioSource source, AudioClip clip, bool loops)
    {
        private float _gain = source.IsMuted ? 0 : source.Volume;
        private int _position;
        private int _waited;

        public readonly AudioSource Source => source;
        public bool IsStopping { get; set; }

        /// <summary>False once there is nothing more to hear.</summary>
        public bool AddTo(Span<float> block)
        {
            var wanted = IsStopping || source.IsMuted ? 0 : source.Volume;
            if (!clip.IsReady)
            {
                _gain = wanted;
                return !IsStopping && (loops || (_waited += block.Length) < LongestWait);
            }

            var samples = clip.Samples;
            foreach (ref var sum in block)
            {
                if (_position == samples.Length)
                {
                    if (!loops || samples.Length == 0)
                        return false;
                    _position = 0;
                }
                _gain += Math.Clamp(wanted - _gain, -GainStep, GainStep);
                sum += (float)samples[_position++] * _gain;
            }
            return !IsStopping || _gain > 0;
        }
    }
}
