/*
 * Checks the stats of defenders, commanders and raiders. Troops walks the three tables and sends
 * each entry through Kind, which holds the rules they have in common, and then applies the further
 * rules for commanders and raiders. A broken rule throws from Place.Require, so the first problem
 * ends the check.
 */
namespace Shoreward.Content;

internal static partial class ConfigCheck
{
    private static void Troops(TroopsConfig troops)
    {
        foreach (var (id, troop) in troops.defenders)
            Kind(new Place("classes", $"stats.{id}"), troop);
        foreach (var (id, troop) in troops.commanders)
        {
            var place = new Place("commanders", $"stats.{id}");
            Kind(place, troop);
            place.Require(
                troop.Stat.attackSkill.effect is not null,
                "attackSkill needs an effect, as a commander joins the team's skill"
            );
        }
        foreach (var (id, troop) in troops.attackers)
        {
            var place = new Place("raiders", $"stats.{id}");
            Kind(place, troop);
            // The brute is tested first and so needs just an attackExtra, with or without a vfx.
            // Bosses other than B1_ArcherGolem need both, and the null-conditional makes a missing
            // attackExtra fail the same rule.
            if (id == AttackerID.S2_Brute)
                place.Require(troop.Stat.attackExtra is not null, "attackExtra is missing");
            else if (Classify.QvIsBoss(id) && id != AttackerID.B1_ArcherGolem)
                place.Require(troop.Stat.attackExtra?.VFX is not null, "attackExtra needs a vfx");
        }
    }

    private static void Kind(Place place, TroopConfig troop)
    {
        var stat = troop.Stat;
        place.Require(stat.Health > 0, "health must be above 0");
        place.Require(stat.attackDelay >= 0, "attackDelay cannot be negative");
        place.Require(stat.AttackEffectResistant is >= 0 and <= 1, "attackEffectResistant must be from 0 to 1");
        place.Require(
            stat.range.attack > 0 && stat.range.sight >= stat.range.attack,
            "range needs an attack above 0 and a sight at least as far"
        );

        Vector2[] speeds = [stat.move.speedRange, stat.move.upSpeedRange, stat.move.downSpeedRange, stat.DepartSpeed];
        place.Require(speeds.All(speed => speed.X > 0), "every speed must be above 0");
        // A troop without animations passes, since All holds for an empty collection.
        place.Require(
            troop.Animation.anims.Values.All(unit => unit.Speed > 0),
            "every animation speed must be above 0"
        );

        place.Require(stat.attackNormal.effect is not null, "attackNormal needs an effect");
        place.Require(
            !stat.Classify.IsArcher || stat.attackNormal.projectileSpeed > 0,
            "attackNormal needs a projectileSpeed above 0"
        );
        // A troop with no skillExtra may leave the effect out here; commanders need it regardless,
        // by the rule in Troops.
        place.Require(stat.skillExtra is null || stat.attackSkill.effect is not null, "attackSkill needs an effect");

        // These are the skills that need a projectile speed. A null skillExtra matches none of
        // them, so the rule then asks nothing.
        var skillFlies = stat.skillExtra is DefenderArcherSEC or AttackerHuscarlSEC or AttackerB1HuscarlGoblinSEC;
        place.Require(
            !skillFlies || stat.attackSkill.projectileSpeed > 0,
            "attackSkill needs a projectileSpeed above 0"
        );
        // The pattern refuses a pike skill whose Velocity is 0 or less and an archer skill with no
        // arrows; other skills, and null, pass.
        place.Require(
            stat.skillExtra is not (DefenderPikeSEC { Velocity: <= 0 } or DefenderArcherSEC { NumberArrow: <= 0 }),
            "the skill would never end"
        );
    }
}
