/*
 * Checks how upgrades, levels and traits change a team's computed stats while leaving the shared
 * configuration as it was. Most tests turn records into text with Describe, act, and compare the
 * text before and after. GiveTrait puts a trait that the test holds into the configuration, so
 * effects added to it later are picked up when the stats are calculated again. The last test looks
 * at which effect a hit has on its target.
 */
using System.Collections;

namespace Shoreward.Tests;

public class TeamStatTests
{
    /// <summary>
    /// Each effect is applied twice, and both shares are taken from the base: Defense goes 3 + 1.5
    /// + 1.5 = 6, where compounding would give 6.75. A delay cut by 150% stops at 0, and a
    /// resistance of 0.6 + 0.6 stops at 1.
    /// </summary>
    [Theory]
    [InlineData(UpgradeID.Defense, AddType.AddPercent, 0.5f, 6)]
    [InlineData(UpgradeID.AttackDelay, AddType.AddPercent, -0.75f, 0)]
    [InlineData(UpgradeID.AttackEffectResistant, AddType.Add, 0.6f, 1)]
    [InlineData(UpgradeID.Health, AddType.Add, 5, 60)]
    public void EffectsAddUpFromTheBaseWithinLimitsAndOnlyForTheKey(
        UpgradeID id,
        AddType type,
        float amount,
        float expected
    )
    {
        using var run = new HeadlessRun();
        var (key, source, affect) = (new Key(), new TroopStatConfig(), new UgradeUnitAffect(id, type, amount));
        var copy = CloneUtil.GenerateDeepClone(source);
        // This update comes before the setup that ties the copy to its key, and the one after the
        // setup uses a different key. Neither may change anything.
        copy.RuntimeUpdate(key, affect);
        copy.RuntimeSetup(key, source);
        copy.RuntimeUpdate(new Key(), affect);
        Assert.Equal(Describe(source), Describe(copy));

        copy.RuntimeUpdate(key, affect);
        copy.RuntimeUpdate(key, affect);

        Assert.Equal(
            expected,
            id switch
            {
                UpgradeID.Defense => copy.Defense,
                UpgradeID.AttackDelay => copy.attackDelay,
                UpgradeID.Health => copy.Health,
                _ => copy.AttackEffectResistant,
            }
        );
    }

    [Fact]
    public void EveryUpgradeButHealthReachesAStatAndNoneReachesTheConfiguration()
    {
        // Every upgrade gets its own trait and run, so that no effect carries over to the next.
        foreach (var id in Enum.GetValues<UpgradeID>())
        {
            var trait = new UpgradeUnit();
            using var run = new DataRun(configure: config => GiveTrait(config, trait));
            var team = run.Data.formation.teams[0];
            // A bow and an item are needed here, as upgrades for them are skipped on a team that
            // has neither.
            team.SetClass(DefenderID.Archer);
            team.SetEquipItem(ItemID.Bomb, 1);
            var (before, shipped) = (
                Describe(team),
                Describe(run.Config.Troops, run.Config.Items, run.Config.TeamConfig)
            );

            trait.Affects.Add(
                new UgradeUnitAffect(
                    id,
                    AddType.Add,
                    id is UpgradeID.SkillUpgradeCost or UpgradeID.ItemUpgradeCost ? -1 : 1
                )
            );
            team.RuntimeStat.ReCalculateStat();
            var after = Describe(team);
            // A second calculation must start from the base again; if it built on the last result,
            // the effect would count twice and the text would differ from the first.
            team.RuntimeStat.ReCalculateStat();

            // This reads as (before != after) == (id != Health): the stats must change for every
            // upgrade but Health, which only logs a line.
            Assert.True(before != after == (id != UpgradeID.Health), $"{id}");
            Assert.Equal(id == UpgradeID.Health, run.Host.Lines.Contains($"Not implement for {id}"));
            Assert.Equal(after, Describe(team));
            Assert.Equal(shipped, Describe(run.Config.Troops, run.Config.Items, run.Config.TeamConfig));
        }
    }

    [Fact]
    public void EffectsForAnItemASkillOrBowsThatATeamLacksAreSkipped()
    {
        var trait = new UpgradeUnit();
        using var run = new DataRun(configure: config => GiveTrait(config, trait));
        var team = run.Data.formation.teams[0];
        // The team is left as a new game gives it, with no item and no raised skill, so the
        // effects below have nothing to act on.
        var before = Describe(team);

        UpgradeID[] absent =
        [
            UpgradeID.ItemCooldown,
            UpgradeID.ItemAttackDamage,
            UpgradeID.SkillCooldown,
            UpgradeID.SkillArcherNumberArrow,
            UpgradeID.ArcherRange,
        ];
        trait.Affects.AddRange(absent.Select(id => new UgradeUnitAffect(id, AddType.AddPercent, 0.5f)));
        team.RuntimeStat.ReCalculateStat();

        Assert.Equal(before, Describe(team));
    }

    [Fact]
    public void EveryShippedLevelAndTraitIsFelt()
    {
        using var run = new DataRun();
        var formation = run.Data.formation;
        // A new team for each class starts from level 0, so the steps are felt from the first
        // level up.
        foreach (var classID in ConfigCheck.TrainedClasses)
        {
            var team = formation.CreateNewTeam(CommanderID.CommanderBasic0);
            AssertFelt(
                team,
                $"{classID}",
                () => team.SetClass(classID),
                team.IncreaseClassLevel,
                team.IncreaseClassLevel
            );
            // A skill's first level changes no stat: it unlocks the skill.
            team.IncreaseSkillLevel();
            AssertFelt(team, $"{classID} skill", team.IncreaseSkillLevel, team.IncreaseSkillLevel);
        }
        foreach (var item in Enum.GetValues<ItemID>())
        {
            var team = formation.CreateNewTeam(CommanderID.CommanderBasic0);
            AssertFelt(
                team,
                $"{item}",
                () => team.SetEquipItem(item, 1),
                team.IncreaseItemLevel,
                team.IncreaseItemLevel
            );
        }

        // Joins each commander's effect names into one text. Commanders with the same effects
        // count once and those without any are left out, so a trait added to or dropped from the
        // configuration may change the 13.
        var traits = run.Config.Upgrades.Commander._commanders.Values.Select(trait =>
            string.Join(' ', trait.Affects.Select(affect => affect.AffectID))
        );
        Assert.Equal(13, traits.Where(trait => trait != "").Distinct().Count());

        // Compares each step with the state just before it, so a level that changes nothing is
        // caught even if its neighbours do.
        static void AssertFelt(ProgressTeam team, string what, params Action[] steps)
        {
            foreach (var (index, step) in steps.Index())
            {
                var before = Describe(team);
                step();
                Assert.True(before != Describe(team), $"{what}, step {index + 1}");
            }
        }
    }

    [Fact]
    public void AHitsEffectDependsOnWhoIsHitAndWhere()
    {
        var raider = new AttackEffect4Attacker { _onLandApply = false };
        var hit = new AttackEffectConfig
        {
            _attackerEffects = { [AttackerID.S1_Militia] = raider },
            _defenderEffects =
            {
                [DefenderID.Pike] = new() { _onLandApply = false, _onBoatApply = true },
            },
        };

        Assert.Equal((raider.onBoat, hit._deadEffect), hit.GetEffect(AttackerID.S1_Militia, isOnBoat: true));
        // No effect applies in these three cases: a raider on land whose entry is off for land, a
        // raider without an entry, and a defender, who is asked about without a boat and so counts
        // as on land. The dead effect is handed back regardless.
        Assert.All(
            [
                hit.GetEffect(AttackerID.S1_Militia, isOnBoat: false),
                hit.GetEffect(AttackerID.S1_Brute, isOnBoat: true),
                hit.GetEffect(DefenderID.Pike),
            ],
            pair => Assert.Equal((null, hit._deadEffect), pair)
        );
    }

    /// <summary>
    /// The upgrades are cloned before the commanders are replaced, because DataRun copies only the
    /// root and the record below it is shared with other tests.
    /// </summary>
    private static void GiveTrait(GameConfig config, UpgradeUnit trait)
    {
        config.upgradesConfig = CloneUtil.GenerateDeepClone(config.Upgrades);
        config.Upgrades._commander = new CommanderUpgradeConfig
        {
            _commanders = { [CommanderID.CommanderBasic0] = trait },
        };
    }

    /// <summary>
    /// Gathers all four stat records into one text, so that a change in any of them shows in a
    /// plain string comparison. Tables give their values but not their keys.
    /// </summary>
    private static string Describe(ProgressTeam team) =>
        Describe(team.RuntimeStat.Commander, team.RuntimeStat.Member, team.RuntimeStat.Team, team.RuntimeStat.Item);

    /// <summary>Every stored value in and below the records, shared ones included.</summary>
    private static string Describe(params object?[] records) =>
        string.Join(
            ' ',
            records.Select(record =>
                record switch
                {
                    IDictionary table => Describe([.. table.Values.Cast<object>()]),
                    not (null or ValueType) when record.GetType().Assembly == typeof(GameConfig).Assembly => Describe([
                        .. StoredFields.Of(record.GetType()).Select(field => field.GetValue(record)),
                    ]),
                    _ => $"{record}",
                }
            )
        );
}
