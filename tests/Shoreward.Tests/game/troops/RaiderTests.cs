/*
 * Checks how raiders choose, reach, strike and give up their marks, and how they behave before a
 * line of pikes. Most tests take idle raiders from Dummies, warp them to measured spots and either
 * call a scan on the brain or push it into a state with TransitionTo; others send a whole boat and
 * watch it. The terraced arena serves the tests about cliffs, where a clear line of sight and a
 * clear path for the missile can differ. Helpers at several points build the shared scenes, and
 * two of them hand back a running game that the calling test has to dispose.
 */
namespace Shoreward.Tests;

public class RaiderTests
{
    /// <summary>
    /// The one type of missile, torches aside, that a kind is expected to throw. A kind without an
    /// entry is expected to throw none.
    /// </summary>
    private static readonly Dictionary<AttackerID, Type> _missiles = new()
    {
        [AttackerID.S1_Archer] = typeof(Arrow),
        [AttackerID.S1_Huscarl] = typeof(Axe),
        [AttackerID.S1_BruteArcher] = typeof(Spear),
        [AttackerID.S2_Archer] = typeof(Spear),
        [AttackerID.B1_HuscarlGoblin] = typeof(Axe),
        [AttackerID.B1_ArcherGolem] = typeof(Rock),
    };

    /// <summary>
    /// Taken from the enum itself, so a newly added kind is tested at once and needs an entry in
    /// _missiles if it shoots.
    /// </summary>
    public static TheoryData<AttackerID> Kinds => [.. Enum.GetValues<AttackerID>()];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void EveryKindLandsAndFightsInItsOwnWay(AttackerID kind)
    {
        using var game = Arena.Enter();
        var team = game.March(game.Deploy(DefenderID.Militia), game.Area(3, 3));
        var soldiers = team.Soldiers();
        // Copied to an array, so the same raiders are watched for the full 30 seconds whatever
        // happens to the team's own list. A boss comes alone, others in sixes.
        var raiders = game.Send(kind, Classify.QvIsBoss(kind) ? 1 : 6).troops.ToArray();

        var (missiles, hasCast) = (new HashSet<Type>(), false);
        for (var end = Clock.Time + 30; Clock.Time < end; game.Step())
        {
            missiles.UnionWith(
                Arena.Live<Projectile>().Where(missile => missile is not Torch).Select(missile => missile.GetType())
            );
            hasCast |= raiders.Any(raider => raider.IsSkilling);
        }

        Assert.Contains(soldiers, soldier => soldier.IsHurt());
        // For a kind that throws nothing both sides are null. SingleOrDefault throws when the set
        // holds two types, so a kind that mixes missiles fails here as well.
        Assert.Equal(_missiles.GetValueOrDefault(kind), missiles.SingleOrDefault());
        // Works in both directions: a kind with an extra skill must have been seen using it, and
        // one without must not.
        Assert.Equal(raiders[0].Stat.skillExtra is not null, hasCast);
    }

    [Fact]
    public void ASweepingBlowHitsEveryoneRoundItsTargetAndNoRaider()
    {
        using var game = Arena.Enter();
        var soldiers = game.March(game.Deploy(DefenderID.Pike), game.Area(3, 6)).Soldiers();
        var trolls = game.Dummies(2, AttackerID.B1_BruteTroll);
        var sweep = trolls[0].Stat.attackExtra!.AoeRange;
        // Worked out before the blow and measured from the target, not from the troll, so the
        // target himself is among the caught.
        var caught = Array.FindAll(soldiers, soldier => soldier.IsWithin(sweep, soldiers[0].Position));
        trolls.PutAround(soldiers[0].Position);

        trolls[0].RequestPerformAttack(new Key(), soldiers[0]);
        // The request alone hurts nobody. The blow is looked for only after the troll is in its
        // Attack state with the target and AttackMid has been called.
        Assert.DoesNotContain(soldiers, soldier => soldier.IsHurt());
        trolls[0].Brain.TransitionTo(EState.Attack, (int)AttackerAttack.ESubState.Enemy, injectData: soldiers[0]);
        trolls[0].Animator.AttackMid();

        // Makes sure that the sweep has more than its own target to hit; otherwise an ordinary
        // blow would pass as well.
        Assert.True(caught.Length > 1);
        Assert.Equal(caught, soldiers.Where(soldier => soldier.IsHurt()));
        Assert.False(trolls[1].IsHurt());
    }

    [Fact]
    public void SomeRaidersHaltBeforeALineOfPikesAndThenComeOn()
    {
        using var game = PikesInTheWay();
        game.RunUntil(() => game.Raiders.Exists(IsHalted), seconds: 20);
        // This wait means something only after the first one, since before anybody has halted it
        // would be met at once.
        game.RunUntil(() => !game.Raiders.Exists(IsHalted), seconds: 30);
    }

    [Fact]
    public void ARaiderWhoStaysHaltedBeforePikesStandsOnInHisIdle()
    {
        using var game = PikesInTheWay();

        // They always halt, and far enough off that the pikes do not come out to fight them.
        var manners = game.Raiders[0].Stat.ExtraAI.attacker;
        // Kept so that the finally block can put them back even when an assertion throws; the
        // forced halts must not outlast this test.
        var shipped = (manners._stopWhenEnemyBlockRate, manners._stopWhenEnemyBlockDistance);
        (manners._stopWhenEnemyBlockRate, manners._stopWhenEnemyBlockDistance) = (1, new Vector2(8, 12));
        try
        {
            // Watched from a quarter of a second into each halt, when the gait has been looked at. A shove may still
            // set him walking, and a looping clip wraps; neither starts a clip afresh.
            var watch = new Dictionary<Troop, (float Since, AnimationClip Clip, float ClipTime)>();
            var longest = 0f;
            game.RunUntil(
                () =>
                {
                    // Three cases for each raider: one who is not halted is forgotten, so his next
                    // halt starts a new watch; one already watched is compared with the last look;
                    // one newly halted has his clip and the time noted.
                    foreach (var raider in game.Raiders)
                    {
                        var animator = raider.SceneObject.GetBelow<Animator>()!;
                        var (clip, clipTime) = (animator.Clip, animator.ClipTime);
                        if (!IsHalted(raider))
                            watch.Remove(raider);
                        else if (watch.TryGetValue(raider, out var seen))
                        {
                            var halted = Clock.Time - seen.Since;
                            // Tells a loop from a restart by how far the clip had run at the last
                            // look. In a looping clip 2 s long, going from 1.95 back to 0.05 is a
                            // wrap, while going from 1.0 back to 0 is a fresh start.
                            var hasWrapped = clip.Loops && seen.ClipTime > clip.Length - 0.1f;
                            Assert.False(
                                clip == seen.Clip && clipTime < seen.ClipTime && !hasWrapped && halted > 0.3f,
                                $"{raider.Name} started his {clip.Name} afresh {halted:0.0} s into his halt"
                            );
                            // The start of the halt is carried over while clip and clip time move
                            // on, so halted keeps growing and the comparison is between
                            // neighbouring looks.
                            watch[raider] = (seen.Since, clip, clipTime);
                            longest = MathF.Max(longest, halted);
                        }
                        else
                            watch[raider] = (Clock.Time, clip, clipTime);
                    }
                    // Past the first look, which comes on the first heavy frame after the halt's release time.
                    return longest > 1.5f * manners.stopWhenEnemyBlockRedecide;
                },
                seconds: 30
            );
        }
        finally
        {
            (manners._stopWhenEnemyBlockRate, manners._stopWhenEnemyBlockDistance) = shipped;
        }
    }

    [Fact]
    public void ARaiderPicksTheNearestDefenderThatNoWallHides()
    {
        using var game = Arena.Enter();
        var soldiers = game.March(game.Deploy(DefenderID.Militia), game.Area(3, 3)).Soldiers();
        var raider = (Attacker)game.Dummies(1)[0];
        var brain = (AttackerBrain)raider.Brain;
        var house = game.House.center with { Y = 0 };

        // Behind the house, the nearest two cannot be seen; the third stands in the open, farther off.
        var west = house - Vec.Right * 3.5f;
        raider.CommandWarpToPosition(west);
        // With the raider 3.5 west of the house, these two are 6.5 and 7 away from him, the third
        // is 7.5 away and the rest 8.5.
        soldiers[0].CommandWarpToPosition(house + Vec.Right * 3);
        soldiers[1].CommandWarpToPosition(house + Vec.Right * 3.5f);
        soldiers[2].CommandWarpToPosition(west + Vec.Back * 7.5f);
        foreach (var soldier in soldiers[3..])
            soldier.CommandWarpToPosition(west + Vec.Back * 8.5f);

        // A range of 8 takes in the first three, of whom the third alone is in sight. A range of 7
        // leaves him out, and the hidden ones must not be taken in his stead.
        Assert.Same(soldiers[2], brain.MeleeScanTarget(range: 8));
        Assert.Null(brain.MeleeScanTarget(range: 7));

        // One who has gone into hiding is passed over for the next in sight.
        soldiers[2].SceneObject.SetActive(false);
        Assert.Null(brain.MeleeScanTarget(range: 8));
        // The rest were all put on one spot 8.5 away, so whichever of them the scan returns is
        // right.
        Assert.Contains(brain.MeleeScanTarget(range: 9), soldiers[3..]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnArcherLoosesAgainOnlyWhileNothingHidesHisMark(bool isHidden)
    {
        using var game = Arena.Enter();
        var house = game.House.center with { Y = 0 };
        var post = game.Island.GatherAreas.MinBy(area => Vector3.Distance(area.center, house - Vec.Right * 5))!;
        var soldiers = game.March(game.Deploy(DefenderID.Militia), post).Soldiers();
        // The soldier most nearly level with the house along Z, so that a line drawn due east from
        // him runs into it.
        var mark = soldiers.MinBy(soldier => MathF.Abs(soldier.Position.Z - house.Z))!;
        var archer = (Attacker)game.Dummies(1, AttackerID.S1_Archer)[0];

        // Just within his reach: east of the mark, with the house between them, or south of him in the open.
        var reach = archer.RealtimeStat.rangeAttack - 1;
        archer.CommandWarpToPosition(mark.Position + (isHidden ? Vec.Right : Vec.Back) * reach);
        // Entering Enemy with the mark and then EnemyIdle puts the archer in the pause between two
        // shots. The test then waits for him to leave it and looks at what he chose.
        archer.Brain.TransitionTo(EState.Attack, (int)AttackerAttack.ESubState.Enemy, injectData: mark);
        archer.Brain.TransitionTo(EState.Attack, (int)AttackerAttack.ESubState.EnemyIdle);
        game.RunUntil(() => !archer.Brain.InState(EState.Attack, (int)AttackerAttack.ESubState.EnemyIdle), seconds: 5);

        Assert.Equal(!isHidden, archer.Brain.InState(EState.Attack, (int)AttackerAttack.ESubState.Enemy));
        // The mark's own count of hunters must agree with the archer's state: 1 while he is still
        // aimed at, and back to 0 once the archer has let him go.
        Assert.Equal(isHidden ? 0 : 1, mark.HunterCount);
    }

    [Theory]
    [InlineData(AttackerID.S1_Archer, false)]
    [InlineData(AttackerID.S1_Archer, true)]
    [InlineData(AttackerID.S1_Militia, false)]
    [InlineData(AttackerID.S1_Militia, true)]
    public void ARaiderTakesACommanderForHisMarkOnlyOnceHeStandsAlone(AttackerID kind, bool isAlone)
    {
        using var game = Arena.Enter();
        var (raider, commander) = FaceACommander(game, kind, isAlone);

        // When one soldier still lives the scan must come back empty, although the commander is
        // within reach and that soldier is far away.
        Assert.Equal(
            isAlone ? commander : null,
            ((AttackerBrain)raider.Brain).ScanSkillOrNormal(raider.RealtimeStat.rangeAttack).target
        );
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AShooterWhoAimedAtACommanderLoosesAgainOnlyWhileHeStandsAlone(bool isAlone)
    {
        using var game = Arena.Enter();
        var (archer, commander) = FaceACommander(game, AttackerID.S1_Archer, isAlone);

        // As if he had taken aim before the team closed round the commander.
        archer.Brain.TransitionTo(EState.Attack, (int)AttackerAttack.ESubState.Enemy, injectData: commander);
        archer.Brain.TransitionTo(EState.Attack, (int)AttackerAttack.ESubState.EnemyIdle);
        game.RunUntil(() => !archer.Brain.InState(EState.Attack, (int)AttackerAttack.ESubState.EnemyIdle), seconds: 5);

        // The archer was made to aim at the commander in both cases. After his pause the count
        // stays at 1 if the commander is alone and drops to 0 if a soldier still shields him.
        Assert.Equal(isAlone ? 1 : 0, commander.HunterCount);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARaiderRunningAtACommanderTurnsAsideOnceHisTeamShieldsHim(bool isAlone)
    {
        using var game = Arena.Enter();
        var (raider, commander) = FaceACommander(game, AttackerID.S1_Militia, isAlone);
        // Moved well beyond the reach that FaceACommander gave him, so that he has a run ahead of
        // him when his brain looks at the mark again.
        raider.CommandWarpToPosition(commander.Position + Vec.Back * 12);

        // As if he had set off while the commander stood alone.
        raider.Brain.TransitionTo(EState.Run, (int)AttackerRun.ESubState.Enemy, injectData: commander);
        game.Run(0.2f);

        Assert.Equal(isAlone, raider.Brain.InState(EState.Run, (int)AttackerRun.ESubState.Enemy));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AHunterWhoReachesHisMarkInTheFrameThatItFallsDoesNotStrikeTheBody(bool isRaider)
    {
        using var game = Arena.Enter();
        var soldier = game.March(game.Deploy(DefenderID.Militia), game.Area(3, 3)).Soldiers()[0];
        var raider = (Attacker)game.Dummies(1, AttackerID.S1_Militia)[0];
        raider.CommandWarpToPosition(soldier.Position + Vec.Back * 6);
        game.Step();
        var (hunter, mark) = isRaider ? ((Troop)raider, (Troop)soldier) : (soldier, raider);

        // His arrival is heard before his run looks at its mark again.
        hunter.Brain.TransitionTo(
            EState.Run,
            isRaider ? (int)AttackerRun.ESubState.Enemy : (int)DefenderRun.ESubState.Enemy,
            injectData: mark
        );
        // No step is run between the order to run, the kill and the arrival, so the brain gets no
        // chance to notice the death before OnReachDestination is raised by hand.
        TestGame.Kill([mark]);
        hunter.agentHandler.OnReachDestination();

        // Had he gone on to attack, he would be counted among the hunters of the dead mark.
        Assert.Equal(0, mark.HunterCount);
    }

    /// <summary>A raider within reach of a commander, with the one soldier left to shield him far out of it.</summary>
    private static (Attacker Raider, Defender Commander) FaceACommander(TestGame game, AttackerID kind, bool isAlone)
    {
        var team = game.March(game.Deploy(DefenderID.Militia), game.Area(3, 3));
        var commander = team.commander;
        var soldiers = team.Soldiers();
        // The slice starts at 0 to kill all the soldiers, or at 1 to spare the first.
        TestGame.Kill(soldiers[(isAlone ? 0 : 1)..]);
        if (!isAlone)
            soldiers[0]
                .CommandWarpToPosition(
                    game.Island.GatherAreas.MaxBy(area => Vector3.Distance(area.center, commander.Position))!.center
                );
        var raider = (Attacker)game.Dummies(1, kind)[0];
        var reach = raider.RealtimeStat.rangeAttack;
        // One short of full reach, but no nearer than half of it, which matters for short arms: a
        // reach of 5 gives 4, while a reach of 1 gives 0.5 where reach - 1 would put him on top of
        // the commander.
        raider.CommandWarpToPosition(commander.Position + Vec.Back * MathF.Max(reach - 1, reach / 2));
        game.Step();
        return (raider, commander);
    }

    [Theory]
    [InlineData(AttackerID.S1_Archer, true)]
    [InlineData(AttackerID.S2_Archer, false)]
    public void AShooterAtTheFootOfACliffReachesTheTerraceOnlyWithAnArc(AttackerID kind, bool canShoot)
    {
        using var game = Arena.EnterTerraced();
        var post = game.Island.GatherAreas.Single(area => area.center is { X: 17.5f, Z: 32.5f });
        var mark = game.March(game.Deploy(DefenderID.Militia), post).Soldiers()[0];
        var shooter = game.Dummies(1, kind)[0];

        // The cliff runs along z = 25: he stands 4 m out from its foot, and his mark some 7 m back from its edge.
        shooter.CommandWarpToPosition(new Vector3(mark.Position.X, 0, 21));
        game.Step();

        // Both kinds stand on the same spot before the same post, so the answer turns on the
        // missile: the arrow of S1_Archer can get up there, the spear of S2_Archer cannot.
        Assert.Equal(canShoot, shooter.Brain.CanShootAt(mark));
    }

    [Theory]
    [InlineData(AttackerID.S1_Archer, 24)]
    [InlineData(AttackerID.S2_Archer, 18.5f)]
    public void AShooterWhoseShotsStickInTheBankStopsShootingThere(AttackerID kind, float standZ)
    {
        using var game = Arena.EnterTerraced();
        var post = game.Island.GatherAreas.Single(area => area.center is { X: 17.5f, Z: 27.5f });
        var team = game.March(game.Deploy(DefenderID.Militia), post);
        // Summed over the whole team, because the shooter may turn from his first mark to another,
        // and hurting that one counts too.
        var health = team.troops.Sum(troop => troop.Health.Remaining);
        var mark = team.Soldiers().MinBy(soldier => Vector3.Distance(soldier.Position, new Vector3(19, 3, 27.5f)))!;
        var shooter = game.Dummies(1, kind)[0];

        // Spots where a scan's thin ray clears the cliff's edge, or its face, but the missile does not.
        shooter.CommandWarpToPosition(new Vector3(mark.Position.X, 0, standZ));
        shooter.Brain.TransitionTo(EState.Attack, (int)AttackerAttack.ESubState.Enemy, injectData: mark);
        game.Run(60);

        // Either he has found somebody he can hit, or he has given up.
        var hasHurt = team.troops.Sum(troop => troop.Health.Remaining) < health;
        Assert.True(hasHurt || !shooter.Brain.InState(EState.Attack));
    }

    [Theory]
    [InlineData(AttackerID.S1_Huscarl)]
    [InlineData(AttackerID.B1_HuscarlGoblin)]
    public void AnAxeThrowerCloseBelowACliffTakesNoMarkOnTheTerraceThatHisStraightThrowCannotReach(AttackerID kind)
    {
        var (game, thrower, _) = AxeThrowerBelowTheCliff(kind, standZ: 23);
        // The helper opens the game and returns it in a tuple, so it is disposed here and not by a
        // using declaration.
        using (game)
        {
            var skill = thrower.Stat.skillExtra!;
            // Standing 2 out from the cliff he must find nobody. The scan gets the upper end of
            // the skill's flat range and its separate limit on height.
            Assert.Null(((AttackerBrain)thrower.Brain).SkillScanTarget(skill.ScanXZDistance.Y, skill.ScanYDistance));
        }
    }

    [Fact]
    public void AnAxeThatSticksInTheBankPutsItsThrowerOffThatMark()
    {
        // Here a scan's thin ray just clears the cliff's edge, but the axe does not.
        var (game, thrower, team) = AxeThrowerBelowTheCliff(AttackerID.S1_Huscarl, standZ: 22);
        using (game)
        {
            var brain = (AttackerBrain)thrower.Brain;
            var skill = thrower.Stat.skillExtra!;
            var mark = brain.SkillScanTarget(skill.ScanXZDistance.Y, skill.ScanYDistance);
            // The scan has to offer a mark first, or its absence after the throw would prove
            // nothing.
            Assert.NotNull(mark);
            var health = team.troops.Sum(troop => troop.Health.Remaining);

            PoolHelper
                .GetPoolableObject<Axe>(Shortcut.Config.Templates.AxeS1HuscarlTemplate)!
                .SetupAndFire(thrower, thrower.Stat.attackSkill, mark);
            game.Run(1.5f);

            // Unchanged health shows that the axe struck no one on the terrace, which is the
            // failure that should put him off.
            Assert.Equal(health, team.troops.Sum(troop => troop.Health.Remaining));
            // The same scan is repeated from the same skill; it may return another soldier or
            // nobody, but not the mark he has just failed to hit.
            Assert.NotSame(mark, brain.SkillScanTarget(skill.ScanXZDistance.Y, skill.ScanYDistance));
        }
    }

    [Theory]
    [InlineData(AttackerID.S2_Archer)]
    [InlineData(AttackerID.B1_ArcherGolem)]
    public void AMissileThatMissesAMarkWhoSteppedAsideLeavesHimAMarkStill(AttackerID kind)
    {
        using var game = Arena.EnterTerraced();
        var mark = game.Deploy(DefenderID.Militia).Soldiers()[0];
        var shooter = (Attacker)game.Dummies(1, kind)[0];

        // A spear thrown straight down from the terrace, and a rock lobbed up onto it.
        var (from, to) =
            kind == AttackerID.S2_Archer
                ? (new Vector3(17.5f, 3, 27), new Vector3(17.5f, 0, 17))
                : (new Vector3(17.5f, 0, 21), new Vector3(17.5f, 3, 30));
        shooter.CommandWarpToPosition(from);
        mark.CommandWarpToPosition(to);
        game.Step();
        // The mark must be open to a shot beforehand, so that the same check at the end shows what
        // the miss changed.
        Assert.True(shooter.Brain.CanShootAt(mark));

        var harmless = new AttackConfig { _damage = 0, _projectileSpeed = shooter.Stat.attackNormal.projectileSpeed };
        if (kind == AttackerID.S2_Archer)
            PoolHelper
                .GetPoolableObject<Spear>(Shortcut.Config.Templates.S2ArcherSpearTemplate)!
                .SetupAndFire(shooter, harmless, mark);
        else
            PoolHelper
                .GetPoolableObject<Rock>(Shortcut.Config.Templates.RockTemplate)!
                .SetupAndFire(shooter, harmless, mark);
        // He is moved right after the throw, before the game is stepped, so the missile flies at
        // the place he has left and misses for that reason, not because ground was in its way.
        mark.CommandWarpToPosition(mark.Position + Vec.Right * 2.5f);
        game.Run(3);

        Assert.True(shooter.Brain.CanShootAt(mark));
    }

    /// <summary>An axe thrower on the beach, straight out from a team on the terrace; the cliff runs along z = 25.</summary>
    private static (TestGame Game, Attacker Thrower, DefenseTeam Team) AxeThrowerBelowTheCliff(
        AttackerID kind,
        float standZ
    )
    {
        var game = Arena.EnterTerraced();
        var post = game.Island.GatherAreas.Single(area => area.center is { X: 17.5f, Z: 27.5f });
        var team = game.March(game.Deploy(DefenderID.Militia), post);
        // The soldier nearest the cliff's edge; the thrower takes his X, so that the two face each
        // other square to the cliff.
        var nearest = team.Soldiers().MinBy(soldier => Vector3.Distance(soldier.Position, new Vector3(17.5f, 3, 25)))!;
        var thrower = (Attacker)game.Dummies(1, kind)[0];
        thrower.CommandWarpToPosition(new Vector3(nearest.Position.X, 0, standZ));
        game.Step();
        // The game is handed over still open, and the caller must dispose it.
        return (game, thrower, team);
    }

    /// <summary>Twelve raiders sent at the one house left, with a line of pikes across their way.</summary>
    private static TestGame PikesInTheWay()
    {
        var game = Arena.Enter();
        // Burns the house with the lowest X, so that the raiders have one goal and their way to it
        // leads past the pikes.
        TestGame.Burn(game.Island.Houses.MinBy(house => house.position.X)!);
        // The pikes are marched to their post before the boat is sent, so the line already stands
        // when the raiders come ashore. The caller disposes the game.
        game.March(game.Deploy(DefenderID.Pike), game.Area(4, 4));
        game.Send(AttackerID.S1_Infantry, 12);
        return game;
    }

    /// <summary>
    /// A halted raider is still in the Run state, so the substate has to be checked as well to tell
    /// him from one on the move.
    /// </summary>
    private static bool IsHalted(Troop raider) =>
        raider.Brain.InState(EState.Run, (int)AttackerRun.ESubState.HouseIdle);
}
