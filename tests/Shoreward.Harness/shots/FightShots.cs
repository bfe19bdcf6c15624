/*
 * Stages short fights in the arena and films each as twelve frames on one sheet. Take pairs a
 * name, a camera focus and an interval with a setup method, and Film runs that setup in a fresh
 * game before the first frame. The setups play on until the action is near, so the strip does not
 * spend its frames on the approach.
 */
namespace Shoreward.Harness;

/// <summary>Film strips of real fights: landings, skills, items and torches.</summary>
internal static class FightShots
{
    private const int Frames = 12;

    [Shots("fights")]
    private static void Take(Studio studio)
    {
        Film(
            studio,
            "landing",
            (3, 1),
            interval: 0.6f,
            game => Receive(game, DefenderID.Pike, AttackerID.S1_Infantry, 8, row: 1)
        );
        Film(
            studio,
            "melee",
            (3, 2),
            interval: 0.7f,
            game => Receive(game, DefenderID.Infantry, AttackerID.S1_Huscarl, 8, row: 3)
        );
        Film(
            studio,
            "boss",
            (3, 2),
            interval: 0.8f,
            game => Receive(game, DefenderID.Archer, AttackerID.B1_ArcherGolem, 1, row: 3)
        );
        // The archer's longer interval stretches its strip to 5.4 seconds; the others last 2.4.
        foreach (var classID in new[] { DefenderID.Infantry, DefenderID.Pike, DefenderID.Archer })
            Film(
                studio,
                $"skill-{classID}",
                (3, 4),
                classID == DefenderID.Archer ? 0.45f : 0.2f,
                game => Confront(game, classID).StartCastSkill(game.Area(3, 3))
            );
        foreach (var item in new[] { ItemID.Warhammer, ItemID.Bomb, ItemID.Mines })
            Film(
                studio,
                $"item-{item}",
                (3, 4),
                interval: 0.28f,
                game => Confront(game, DefenderID.Pike, item).StartCastItem(game.Area(3, 3), null)
            );
        Film(studio, "torches", (1, 7), interval: 0.2f, Besiege);
    }

    /// <summary>
    /// Marches a team to the given row of column 3, sends a boat of raiders, and returns once the
    /// boat has passed Z -6, so that filming starts just then.
    /// </summary>
    private static void Receive(TestGame game, DefenderID classID, AttackerID kind, int count, int row)
    {
        game.March(game.Deploy(classID), game.Area(3, row));
        var boat = game.Send(kind, count, speed: 6).boat!;
        game.RunUntil(() => boat.Transform.Position.Z > -6);
    }

    /// <summary>
    /// Puts the team at row 5 and six dummies around row 3, the area that the callers aim at; their
    /// camera focus, row 4, lies midway. The team is returned so that the caller can start its
    /// skill or item.
    /// </summary>
    private static DefenseTeam Confront(TestGame game, DefenderID classID, ItemID? item = null)
    {
        var team = game.March(game.Deploy(classID, item), game.Area(3, 5));
        game.Dummies(6).PutAround(game.Area(3, 3).center, radius: 1.5f);
        return team;
    }

    /// <summary>
    /// Filming starts when the first raider is in its Attack state, which has to happen within 40
    /// seconds.
    /// </summary>
    private static void Besiege(TestGame game)
    {
        game.March(game.Deploy(DefenderID.Militia), game.Area(6, 1));
        TestGame.Burn(game.Island.Houses.MaxBy(house => house.position.X)!);
        game.Send(AttackerID.S1_Militia, 8);
        game.RunUntil(() => game.Raiders.Exists(raider => raider.Brain.InState(EState.Attack)), seconds: 40);
    }

    private static void Film(
        Studio studio,
        string name,
        (int column, int row) focus,
        float interval,
        Action<TestGame> begin
    )
    {
        // Checked before the arena is entered, so that a strip nobody asked for costs no battle.
        if (!studio.Wants(name))
            return;
        using var game = Arena.Enter();
        game.Host.ScreenSize = new Vector2(480, 360);
        begin(game);
        Shortcut.UI.RequestHideWindow(WindowID.Battle);

        using var sheet = studio.Sheet(name, columns: 4);
        for (var frame = 1; frame <= Frames; frame++)
        {
            game.Run(interval);
            // Aimed anew before each picture, so the view stays the same whatever the battle did
            // with its camera during the run.
            Studio.Aim(
                game.Manager.CameraManager.MainCamera,
                new Cell(focus.column, focus.row).Center + Vec.Up * 2,
                halfHeight: 8,
                yaw: -65
            );
            sheet.Add(FormattableString.Invariant($"{frame * interval:0.0} s"));
        }
    }
}
