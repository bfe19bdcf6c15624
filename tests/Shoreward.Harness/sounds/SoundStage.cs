namespace Shoreward.Harness;

/// <summary>The noisiest fight there is, heard through the real mixer.</summary>
public static class SoundStage
{
    private static readonly AttackerID[] _raiders =
    [
        AttackerID.S1_Militia,
        AttackerID.S1_Infantry,
        AttackerID.S1_Archer,
        AttackerID.S2_Brute,
    ];

    /// <summary>Four teams on the beach, and four full boats about to land.</summary>
    public static TestGame BeginMelee()
    {
        var game = Arena.Enter();
        game.Host.Mixer = new Mixer();

        // The mixer would drop clips that are not ready, and a headless run does not wait for them.
        Parallel.ForEach(game.Content.Clips, clip => _ = clip.Samples);
        Shortcut.Audio.PlayMusic(Shortcut.Config.Audio.Music.Battle);

        DefenderID[] classes = [DefenderID.Militia, DefenderID.Infantry, DefenderID.Pike, DefenderID.Archer];
        var teams = game.Deploy([.. classes.Select(kind => TestGame.NewTeam(kind, classLevel: 3))]);
        foreach (var (i, team) in teams.Index())
            team.GatherTo(i < 3 ? game.Area(2 + i, 2) : game.Area(3, 3));
        foreach (var kind in _raiders)
            game.Send(kind, count: 12);
        return game;
    }

    public static float[] ToFloats(this AudioClip clip) => Array.ConvertAll(clip.Samples, sample => (float)sample);

    public static float[] Record(this TestGame game, float seconds)
    {
        var block = Signal.Count(game.FrameLength);
        var recording = new float[(int)(seconds / game.FrameLength) * block];
        for (var start = 0; start < recording.Length; start += block)
        {
            game.Step();
            game.Host.Mixer!.Mix(recording.AsSpan(start, block));
        }
        return recording;
    }
}
