/*
 * Checks the game's sound at three levels: the finished clips, the mix heard during play, and the
 * recipes that clips are made from. Clips are judged by their samples alone. The mix is recorded
 * from a running game, whose host also gathers the names of the sounds heard. Recipe tests go
 * through Read, which turns one text into clips by way of a temporary folder.
 */
namespace Shoreward.Tests;

public sealed class SoundTests
{
    [Fact]
    public void EveryClipIsCleanAndMusicLoopsWithoutASeam() =>
        Assert.All(
            TestGame.Shipped.Clips.AsParallel().Select(clip => (clip.Name, Samples: clip.ToFloats())).ToList(),
            clip =>
            {
                var samples = clip.Samples;
                Assert.InRange(Signal.Peak(samples), 0.03f, 0.9f);
                // A mean away from zero would be a constant offset, which clicks when a clip
                // starts or stops.
                Assert.InRange(samples.Average(), -0.001f, 0.001f);
                if (clip.Name.StartsWith("music/"))
                {
                    Assert.True(samples.Length >= Signal.Count(60));
                    // The last two samples, carried on in a straight line, must meet the first.
                    // Endings of 0.010 and 0.012 lead to 0.014, so the first sample may lie from
                    // 0.010 to 0.018.
                    Assert.InRange(samples[0] - (2 * samples[^1] - samples[^2]), -0.004f, 0.004f);
                    Assert.True(Signal.Peak(samples.AsSpan(0, 20)) > 0.001f, "The ending rings on into the start.");
                }
                else
                    Assert.InRange(Signal.Peak([samples[0], samples[^1]]), 0, 0.001f);
            }
        );

    [Fact]
    public void AMeleeRisesAboveTheMusicWithoutClippingAndTheSwitchesSilenceIt()
    {
        using var game = SoundStage.BeginMelee();
        var audio = Shortcut.Config.Audio;

        var fight = game.Record(seconds: 15);

        Assert.InRange(Signal.Peak(fight), 0.3f, 0.96f);
        Assert.True(Signal.Loudness(fight) > Signal.Loudness(audio.Music.Battle!.ToFloats()) + 4);
        Assert.All(
            "boat-ram step step-mail step-heavy sword-1 club-1 pike-1 bow-1 bow-raider-1 raider-fall last-hit-1".Split(),
            name => Assert.Contains($"sounds/{name}", game.Host.Heard)
        );

        Shortcut.Audio.TurnMusicOnOff(false);
        Shortcut.Audio.TurnSoundOnOff(false);
        // This stretch is thrown away, which gives sounds already playing a moment to die down
        // before complete silence is demanded.
        game.Record(seconds: 0.1f);
        Assert.Equal(0, Signal.Peak(game.Record(seconds: 2)));
    }

    [Fact]
    public void ABattleIsHeardFromTheMenuToTheVictory()
    {
        using var game = TestGame.Start();
        Assert.Contains("music/menu", game.Host.Heard);

        game.EnterBattle("meadow-01").Deploy(DefenderID.Pike);
        game.WinBattle();
        // The victory sound follows the win only after some time, so the game runs on until it is
        // heard.
        game.RunUntil(() => game.Host.Heard.ContainsKey("sounds/victory"), seconds: 20);

        Assert.All(
            ["music/battle", "sounds/horn-scrounger", "sounds/final-wave", "sounds/end-zoom"],
            name => Assert.Contains(name, game.Host.Heard)
        );
    }

    [Theory]
    [InlineData("string", "A2", 110)]
    [InlineData("string", "B5", 987.77)]
    [InlineData("horn vibrato=0", "Bb3", 233.08)]
    [InlineData("body", "F#5", 739.99)]
    public void InstrumentsPlayInTune(string layer, string note, double hertz)
    {
        var samples = Read($"part it\n {layer} hold=1\nsound test level=-20\n notes it step=1 {note}")[0].ToFloats();

        // Tries 25 pitches from 120 cents below the note to 120 above, in steps of 10, and keeps
        // the one that the samples answer to most strongly.
        var centsOff = Enumerable.Range(-12, 25).Select(n => n * 10).MaxBy(cents =>
        {
            // The angle by which a tone of this pitch advances per sample. Turning the samples by
            // it and adding them up gives a long sum only where the sound really contains that
            // pitch.
            var turn = Math.Tau * hertz * Math.Pow(2, cents / 1200.0) / AudioClip.SampleRate;
            return samples.Select((sample, i) => Complex.FromPolarCoordinates(sample, turn * i)).Aggregate(Complex.Add).Magnitude;
        });

        Assert.Equal(0, centsOff);
    }

    [Theory]
    [InlineData("sound a level=-20\n noise dekay=1", "line 2: \"dekay\" is not a setting")]
    [InlineData("sound a level=-20\n noise decay=0", "line 2: \"decay\" must be from")]
    [InlineData("sound a\n noise", "line 1: \"level\" is missing")]
    [InlineData("part a\n play b", "line 2: there is no part or sound named \"b\"")]
    [InlineData("part a like=b\npart b\n play a", "line 3: \"a\" is made of itself")]
    [InlineData("part a\n body\npart b\n notes a step=1 H4", "line 4: \"H4\" is not a note")]
    public void AMistakeInARecipeNamesItsLine(string recipe, string problem) =>
        Assert.Contains($"test.sound: {problem}", Assert.Throws<ContentException>(() => Read(recipe)).Message);

    /// <summary>
    /// Writes the recipe unchanged, so line numbers in errors count from its own first line. The
    /// clips are returned as a list, made before the folder is deleted.
    /// </summary>
    private static List<AudioClip> Read(string recipe)
    {
        var root = Directory.CreateTempSubdirectory();
        try
        {
            File.WriteAllText(Path.Combine(root.CreateSubdirectory("sounds").FullName, "test.sound"), recipe);
            return SoundContent.ReadAll(new ContentFolder(root.FullName));
        }
        finally
        {
            root.Delete(recursive: true);
        }
    }
}
