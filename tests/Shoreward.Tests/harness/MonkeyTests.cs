/*
 * Proves that the checks used during random play can fail, by planting faults and expecting a
 * MonkeyFailure. Watch is looked at frame by frame and tested against a table of faults in a
 * battle, and also against a save that reloads differently. Monkey is tested on a screen whose way
 * back is cut, and Census by comparing two snapshots around deliberate leaks. Where it matters,
 * the check first passes on a sound state, so that the later failure can only come from the fault.
 */
namespace Shoreward.Tests;

/// <summary>A watch that cannot fail proves nothing, so each is shown a fault of its kind.</summary>
public class MonkeyTests
{
    /// <summary>
    /// The key names the test case and is also the text that the failure message must contain. The
    /// action plants the fault in the running battle, on the first of the two deployed teams.
    /// </summary>
    private static readonly Dictionary<string, Action<TestGame, DefenseTeam>> _faults = new()
    {
        ["planted"] = (_, _) => Task.FromException(new InvalidOperationException("planted")).Forget(),
        ["off the mesh"] = (_, team) => team.commander.Transform.Position += Vec.Up * 5,
        ["hidden with no house"] = (game, team) => team.commander.OnEnterHouse(game.House),
        ["has been hidden."] = (game, team) =>
        {
            // The team goes into the house properly first. Stopping the recovery then leaves it
            // hidden inside.
            game.Shelter(team);
            game.House.StopRecovery();
        },
        ["casting"] = (_, team) => ((DefenderBrain)team.commander.Brain).OnSkillStart(),
        ["stunned"] = (_, team) => team.commander.Knock(AttackEffectType.PushBackStun, force: 1, stun: Arena.Never),
        ["running on the spot"] = (game, team) =>
        {
            // The order to gather comes first, so the commander means to run when its agent is
            // stopped.
            team.GatherTo(game.Area(3, 2));
            team.commander._navMeshAgent.IsStopped = true;
        },
        ["on its boat"] = (game, _) => game.Send(AttackerID.S1_Militia, 1, speed: 0.01f),
        ["quiet in a battle"] = (_, _) => { },
        ["area is held by a dead team"] = (game, team) =>
        {
            // The team has to be dead before it is registered, so that the area is held by one
            // that can no longer leave it.
            game.WipeOut(team);
            game.Area(3, 2).RegisterTeam(team, null);
        },
        ["house is held by a dead team"] = (game, team) =>
        {
            game.WipeOut(team);
            game.House.RegisterTeam(team);
        },
        ["time scale"] = (game, _) =>
        {
            // The slowdown is switched on only after the battle has been left, so it is home that
            // runs at the wrong time scale.
            game.Finish(game.Manager.LoadHomeFromBattle(true));
            game.Manager.Wingman.timeScale.TurnAffect(TimescaleService.AffectID.TroopSelect, true);
        },
        ["negative"] = (_, _) => Shortcut.Inventory.OnChestOpenned(ChestID.Item),
        ["unsaved"] = (game, _) =>
        {
            game.Run(1);
            // Changes the progress in memory directly, without asking for a save.
            Progress.data.formation.recentPlayTeams.Clear();
        },
        ["camera"] = (game, _) => game.Manager.CameraManager.MainCamera.Transform.Position *= float.NaN,
    };

    public static TheoryData<string> Faults => [.. _faults.Keys];

    [Theory]
    [MemberData(nameof(Faults))]
    public void TheWatchSeesAPlantedFault(string complaint)
    {
        using var game = Arena.Enter(framesPerSecond: 15);
        var team = game.Deploy(TestGame.NewTeam(), TestGame.NewTeam())[0];
        game.Run(1);
        var watch = new Watch(game, progressAtQuit: null);
        // Must pass before the fault is planted, or the failure below would prove nothing.
        watch.Look();

        _faults[complaint](game, team);
        // The condition is never met, so the run goes on until the watch throws. Faults that only
        // show after a while, such as a quiet battle, have 200 seconds to do so.
        var failure = Assert.Throws<MonkeyFailure>(() =>
            game.TryRunUntil(
                () =>
                {
                    watch.Look();
                    return false;
                },
                seconds: 200
            )
        );

        Assert.Contains(complaint, failure.Message);
        game.Host.Errors.Clear();
    }

    [Fact]
    public void AScreenWithNoWayOutIsReported()
    {
        using var game = TestGame.Start();
        var monkey = new Monkey(game, new Random(1), afterFrame: () => { });
        game.EnterBattle("meadow-01").Deploy(DefenderID.Pike);
        // Shows that the monkey does find its way home from a battle, before the way is cut.
        monkey.GoHome();

        game.Click("shop");
        // The button stays on screen but does nothing when clicked.
        game.FindButton("back")!.Clicked = null;

        Assert.Contains("no way back", Assert.Throws<MonkeyFailure>(monkey.GoHome).Message);
    }

    [Fact]
    public void ASaveThatReloadsDifferentlyIsReported()
    {
        var folder = Directory.CreateTempSubdirectory("shoreward-").FullName;
        try
        {
            var progress = Quit(TestGame.Start(dataFolder: folder));
            // An untouched save has to reload without complaint, which makes the failure below due
            // to the changed file.
            progress = Quit(StartWatched(folder, progress));

            // The stored hash no longer fits the save, so what the next launch loads differs from
            // the expected progress.
            File.WriteAllText(folder + "/hashcode.sav", "0");

            Assert.Throws<MonkeyFailure>(() => Quit(StartWatched(folder, progress)));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }

        // Runs until home is reached, looking for faults in each frame. On success the caller owns
        // the game; on failure it is disposed of here, because the caller never receives it.
        static TestGame StartWatched(string folder, string progress)
        {
            var game = TestGame.Launch(dataFolder: folder);
            var watch = new Watch(game, progress);
            try
            {
                game.TryRunUntil(
                    () =>
                    {
                        watch.Look();
                        return game.Manager.IsInHome;
                    },
                    seconds: 10
                );
                return game;
            }
            catch
            {
                game.Host.Errors.Clear();
                game.Dispose();
                throw;
            }
        }

        // Takes the progress as text after a second of play, then disposes of the game. That text
        // is what the next launch is compared with.
        static string Quit(TestGame game)
        {
            using (game)
            {
                game.Run(1);
                return SaveJson.Write(Progress.data);
            }
        }
    }

    [Fact]
    public void TheCensusNamesEachKindOfLeak()
    {
        using var game = TestGame.Start();
        var before = new Census();

        for (var i = 0; i < 10; i++)
        {
            // One mebibyte per round, held alive by the listener below that captures it, so ten
            // rounds leak 10 MiB that no collection can free.
            var ballast = new byte[1 << 20];
            // Leaks two things at once: an object that is not destroyed and a tween that does not
            // end.
            new SceneObject("Leak").Transform.TweenScale(2, Arena.Never);
            EventDispatcher.RegisterListener(EventID.ChestChange, _ => GC.KeepAlive(ballast));
        }

        var failure = Assert.Throws<MonkeyFailure>(() => new Census().CheckAgainst(before));
        // One failure has to name the four kinds together, not just the first one found.
        Assert.All(["scene objects", "Tweens", "_listeners", "memory"], leak => Assert.Contains(leak, failure.Message));
    }
}
