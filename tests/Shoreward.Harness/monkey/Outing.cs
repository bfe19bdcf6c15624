namespace Shoreward.Harness;

/// <summary>One seed's worth of play on a data folder of its own. The same seed always plays out the same way.</summary>
internal sealed class Outing(int seed)
{
    public const float Hours = 0.5f;

    private const int Battles = 50;
    private const int WarmUpBattles = 10;

    private readonly Random _dice = new(seed);
    private readonly Tally _tally = new();
    private readonly string _folder = Directory.CreateTempSubdirectory("shoreward-monkey-").FullName;
    private DateTime? _now;
    private string? _progress;
    private bool _isSaveOnItsWay;

    private bool IsOver => _tally.GameSeconds >= Hours * 3600;

    /// <summary>Random play, from a new or a rich save, with the game closed and started again now and then.</summary>
    public Tally Romp() =>
        Run(() =>
        {
            if (seed % 4 != 0)
            {
                var lesson = _dice.OneIn(3) ? _dice.Pick<TutorialID>() : Enum.GetValues<TutorialID>()[^1];
                RichSave.Write(_folder, _dice, _dice.Pick([_dice.Next(2, 40), 39, 40]), lesson);
            }
            while (!IsOver)
                Launch(PlayUntilQuitting);
        });

    /// <summary>Fifty battles in one run of the game, which must leave no more behind than the first few did.</summary>
    public Tally Endure() =>
        Run(() =>
        {
            RichSave.Write(_folder, _dice, islandsWon: int.MaxValue, Enum.GetValues<TutorialID>()[^1]);
            Launch(FightBattles);
        });

    private void PlayUntilQuitting(TestGame game, Monkey monkey)
    {
        _isSaveOnItsWay = false;
        for (var quit = _dice.Between(0, _dice.Pick([20, 300, 1500])); Clock.RealTime < quit && !IsOver; )
        {
            monkey.Act();
            // A save waits a moment for more changes, so only the one on the way out keeps a change made just before.
            if (_isSaveOnItsWay && _dice.OneIn(10))
                break;
            if (_dice.OneIn(600))
                monkey.GoHome();
        }
        if (IsOver)
            monkey.GoHome();
    }

    private void FightBattles(TestGame game, Monkey monkey)
    {
        // A few islands in turn: the art of each is built once, on the first visit, and kept.
        var islands = TestGame.Shipped.Map.Campaigns.Select(chart => _dice.Pick(chart.Islands).Island.Id).ToList();
        monkey.GoHome();
        var warm = CensusAfter(WarmUpBattles);
        var last = CensusAfter(WarmUpBattles + Battles);
        _tally.Remark = $"memory {warm.Memory >> 10} KB, and {last.Memory >> 10} KB {Battles} battles later";
        last.CheckAgainst(warm);

        // The end of a battle stops every tween, so one that leaks at home shows only over a long stay there. The
        // first round of visits draws each window's pictures, which are kept.
        monkey.Browse();
        var settled = new Census();
        for (var visit = 0; visit < Battles; visit++)
            monkey.Browse();
        new Census().CheckAgainst(settled);

        Census CensusAfter(int battles)
        {
            for (var raids = 0; _tally.Battles < battles; raids++)
            {
                if (raids > 2 * battles)
                    throw new MonkeyFailure("Battles no longer start.");
                // A night's rest gives the teams their energy back. Every other battle is fought to its end, so that
                // wins, losses and their screens are counted too.
                game.Host.Now += TimeSpan.FromDays(1);
                var seconds = raids % 2 == 0 ? _dice.Between(15, 60) : float.PositiveInfinity;
                monkey.Raid(islands[raids % islands.Count], seconds);
            }

            // The last battle's island stays loaded at home until the next battle, and islands differ by megabytes,
            // so both counts are taken after the same one.
            game.Host.Now += TimeSpan.FromDays(1);
            monkey.Raid(islands[0], 15);
            monkey.Rest(10);
            return new Census();
        }
    }

    private void Launch(Action<TestGame, Monkey> play)
    {
        using var game = TestGame.Launch(_dice.Next(), _folder, host => host.Now = _now ?? host.Now);
        var watch = new Watch(game, _progress);
        try
        {
            play(game, new Monkey(game, _dice, AfterFrame));
            _now = game.Host.Now;
            _progress = game.Manager.CurrentState == GameManager.State.None ? _progress : SaveJson.Write(Progress.data);
        }
        catch (Exception error)
        {
            _tally.Failure = $"{Whereabouts(game)}: {(error is MonkeyFailure ? error.Message : error)}";
            game.Host.Errors.Clear();
            throw;
        }

        void AfterFrame()
        {
            _tally.Count(game);
            foreach (var line in game.Host.Lines)
            {
                if (line.StartsWith("SaveAsync request", StringComparison.Ordinal))
                    _isSaveOnItsWay = true;
                else if (line.StartsWith("SaveAsync end", StringComparison.Ordinal))
                    _isSaveOnItsWay = false;
            }
            game.Host.Lines.Clear();
            watch.Look();
        }
    }

    private Tally Run(Action outing)
    {
        try
        {
            outing();
        }
        catch (Exception error)
        {
            _tally.Failure ??= error.ToString();
        }
        finally
        {
            Directory.Delete(_folder, recursive: true);
        }
        return _tally;
    }

    private string Whereabouts(TestGame game) =>
        game.Manager.CurrentState == GameManager.State.None
            ? "At the start"
            : $"After {_tally.GameSeconds:0} s, on {(game.Manager.IsInHome ? "home" : Shortcut.BattleInfo?.IslandID)} "
                + $"({string.Join(' ', Enum.GetValues<WindowID>().Where(game.IsOpen))})";
}
