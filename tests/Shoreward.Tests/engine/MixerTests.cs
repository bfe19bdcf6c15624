/*
 * Plays short clips through one mixer on two sources and checks the mixed samples by value. Ready
 * makes clips that are loaded before they are played, and Mix takes the next block of output.
 * Successive Mix calls carry on where the last one ended, so the order of calls within a test is
 * its timeline.
 */
namespace Shoreward.Tests;

public sealed class MixerTests
{
    private const int Tenth = AudioClip.SampleRate / 10;

    /// <summary>Clips are kept in half precision.</summary>
    private const float Rounding = 1e-4f;

    private readonly Mixer _mixer = new();
    private readonly AudioSource _music = new();
    private readonly AudioSource _effects = new();

    [Fact]
    public void A_loop_has_no_seam_and_one_shots_overlap_it_and_end()
    {
        _mixer.Play(_music, Ready(0.1f, 0.2f, 0.3f), loops: true);
        _mixer.Play(_effects, Ready(0.1f, 0.1f), loops: false);
        _mixer.Play(_effects, Ready(0.05f), loops: false);

        // The first sample is 0.1 + 0.1 + 0.05 = 0.25; the fourth is the loop's 0.1 again, by
        // which time both one-shots have ended.
        Assert.Equal([0.25f, 0.3f, 0.3f, 0.1f, 0.2f, 0.3f, 0.1f], Mix(7), (a, b) => MathF.Abs(a - b) < Rounding);
    }

    [Fact]
    public void Muting_and_stopping_fade_only_their_own_source_and_muted_music_plays_on()
    {
        var rising = Ready([.. Enumerable.Range(0, 4 * Tenth).Select(i => i * 1e-5f)]);
        _mixer.Play(_music, rising, loops: true);
        _mixer.Play(_effects, Ready(0.2f), loops: true);

        _music.IsMuted = true;
        Assert.Equal(0.2f, Mix(Tenth)[^1], Rounding);

        _music.IsMuted = false;
        _mixer.Stop(_effects);
        var block = Mix(Tenth);
        Assert.InRange(block[0], 0.19f, 0.2f);
        // Each sample tells its own index, so this value shows that the music moved on through the
        // muted block; paused, it would have reached only index Tenth - 1.
        Assert.Equal(rising.ToFloats()[2 * Tenth - 1], block[^1], 1e-5f);
    }

    [Fact]
    public void A_din_is_turned_down_and_keeps_its_shape()
    {
        var tone = Ready([.. Enumerable.Range(0, Tenth).Select(i => 0.8f * MathF.Sin(i * 0.1f))]);
        for (var i = 0; i < 20; i++)
            _mixer.Play(_effects, tone, loops: false);

        var (played, block) = (tone.ToFloats(), Mix(Tenth));

        // Twenty tones of 0.8 would add up to a peak of nearly 16.
        Assert.InRange(block.Max(MathF.Abs), 0.8f, 1);
        Assert.All(Enumerable.Range(100, Tenth - 100), i => Assert.Equal(played[i] / 0.8f * 0.95f, block[i], 0.02f));
    }

    [Fact]
    public void Nothing_waits_for_a_slow_clip_and_only_music_still_starts_late()
    {
        using var run = new HeadlessRun();
        using var finish = new ManualResetEventSlim();
        var slow = new AudioClip("slow", () => finish.Wait(TimeSpan.FromSeconds(30)) ? [0.25f, 0.25f] : []);
        _mixer.Play(_music, slow, loops: true);
        _mixer.Play(_effects, slow, loops: false);

        Assert.All(Mix(5 * Tenth), sample => Assert.Equal(0, sample));

        finish.Set();
        Assert.True(SpinWait.SpinUntil(() => slow.IsReady, TimeSpan.FromSeconds(30)));
        // A one-shot that had also started late would raise the first sample to 0.5.
        Assert.Equal([0.25f, 0.25f, 0.25f], Mix(3));
    }

    private static AudioClip Ready(params float[] samples)
    {
        var clip = new AudioClip("ready", () => samples);
        _ = clip.Samples;
        return clip;
    }

    private float[] Mix(int length)
    {
        var block = new float[length];
        _mixer.Mix(block);
        return block;
    }
}
