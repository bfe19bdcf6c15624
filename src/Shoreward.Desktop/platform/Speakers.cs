/*
 * Plays a Mixer through SDL's default playback device as mono floats. TryOpen makes the mixer and
 * gives SDL a handle to it; SDL passes that handle to Feed whenever the stream wants samples, and
 * Feed has the mixer fill them in. Callers reach the same mixer through Output, so it is shared
 * between their thread and the device's. TryOpen gives null when sound cannot be started.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Shoreward.Desktop;

/// <summary>Feeds a mixer to the sound device, from the device's own thread.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    private const int BlockLength = 512;

    private readonly SDL_AudioStream* _stream;
    private GCHandle<Mixer> _mixer;

    private Speakers(SDL_AudioStream* stream, GCHandle<Mixer> mixer)
    {
        _stream = stream;
        _mixer = mixer;
        // SDL_OpenAudioDeviceStream leaves the device paused, so nothing plays until this call.
        SDL_ResumeAudioStreamDevice(stream);
    }

    public ISoundOutput Output => _mixer.Target;

    /// <summary>The sound output of a machine with no sound device.</summary>
    public static ISoundOutput None { get; } = new Silence();

    /// <summary>Opens the default sound device, if there is one.</summary>
    public static Speakers? TryOpen()
    {
        AlsaLog.Silence();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;

        // Native code holds only a number, so this handle is what keeps the mixer from being
        // collected.
        var mixer = new GCHandle<Mixer>(new Mixer());
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = 1,
            freq = AudioClip.SampleRate,
        };
        var stream = SDL_OpenAudioDeviceStream(
            SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK,
            &format,
            &Feed,
            GCHandle<Mixer>.ToIntPtr(mixer)
        );
        if (stream is not null)
            return new Speakers(stream, mixer);

        mixer.Dispose();
        return null;
    }

    public void Dispose()
    {
        // The stream goes first: once it is destroyed Feed can no longer run, and the handle that
        // Feed reads can be freed.
        SDL_DestroyAudioStream(_stream);
        _mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int BlockBytes = BlockLength * sizeof(float);
        var block = stackalloc float[BlockLength];
        // Only whole blocks are mixed: a call for 3000 bytes gets two of 2048, and the stream
        // queues the surplus.
        for (; bytesWanted > 0; bytesWanted -= BlockBytes)
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new Span<float>(block, BlockLength));
            SDL_PutAudioStreamData(stream, (nint)block, BlockBytes);
        }
    }

    private sealed class Silence : ISoundOutput
    {
        public void Play(AudioSource source, AudioClip clip, bool loops) { }

        public void Stop(AudioSource source) { }
    }
}
