/*
 * Checks the boats and raiders that an island sends. Boats looks at the water and the shore:
 * whether each lane is open, whether a crew has room to stand, and whether a moored boat blocks a
 * later one. Waves covers story islands and Days endless ones, and the caller picks one of the two
 * by the plan's IsEndless. Both pass their crews to Crew, so the limits on size and speed are the
 * same for either kind. All but the helpers that count or format yield their messages lazily, so a
 * caller that wants only the first problem stops there.
 */
namespace Shoreward.Content;

public sealed partial class IslandCheck
{
    /// <summary>
    /// Serves both as the most raiders a boat may carry and as the standing room that every berth
    /// must offer, so raising it asks for wider beaches too.
    /// </summary>
    private const int LargestCrew = 12;
    private const int LandingReach = 7;

    private IEnumerable<string> Boats()
    {
        foreach (var (index, berth) in _plan.Berths.Index())
        {
            var boat = $"boats bound for landing {berth.Landing} at {_grid.Describe(berth.Beach)}";
            // Sea tiles with a cover block a lane just as land does. Only the first obstacle is
            // named, which keeps a lane across the island from filling the list.
            foreach (
                var cell in _grid
                    .Where(tile => tile.IsLand || tile.Cover != Cover.None)
                    .Where(cell => cell.Footprint.Overlaps(berth.Lane))
                    .Take(1)
            )
                yield return $"{boat} would sail through {_grid.Describe(cell)}; they need open water straight out from the beach.";
            // Exactly 12 places are enough.
            if (StandingRoom(berth) is var room and < LargestCrew)
                yield return $"{boat} find room for only {room} raiders; widen the beach.";

            // On a story island a boat meets only those that came before it; on an endless one they come in any order.
            foreach (
                var other in _plan
                    .Berths.Where((_, at) => _plan.IsEndless ? at != index : at < index)
                    .Where(other => other.Mooring.Overlaps(berth.Lane))
            )
            {
                // Berths side by side on one shore clash for want of length, so the landing is
                // named instead of the pair. Several such pairs give the same text, which Problems
                // reduces to one line.
                yield return other.Landing == berth.Landing && other.Heading == berth.Heading
                    ? Crowded(_plan.Landings.Single(landing => landing.Name == berth.Landing))
                    : $"{boat} would run into one moored at {_grid.Describe(other.Beach)}; move one of the two letters.";
            }
        }
    }

    private string Crowded(Landing landing)
    {
        // Counts all berths of the landing, whichever way they head, and not just the two that
        // clash.
        var beams = _plan
            .Berths.Where(berth => berth.Landing == landing.Name)
            .Select(berth => berth.Hull.Beam)
            .ToList();
        // Invariant formatting keeps the decimal point whatever the player's language: beams of
        // 3.7 and 4.4 read as 8.1.
        return FormattableString.Invariant(
            $"landing {landing.Name} has {landing.Length} of shore, too little for its {beams.Count} boats ({beams.Sum():0.#} wide in all), which stay where they land; give it another tile, or send a wave elsewhere."
        );
    }

    private int StandingRoom(Berth berth)
    {
        // The half steps put the samples in the middle of unit squares round the bow.
        var bow = Vector3.Round(berth.Dock) + new Vector3(0.5f, 0, 0.5f);
        var steps = Enumerable.Range(-LandingReach, 2 * LandingReach + 1).ToList();
        // Tries 15 by 15 points, 225 in all, and counts those with walkable ground within 0.1;
        // each stands for one raider's place. The first call also builds the walkways, which are
        // then kept.
        return steps.Sum(x => steps.Count(z => Walkways.TryFindNearest(bow + new Vector3(x, 0, z), 0.1f, out _)));
    }

    private IEnumerable<string> Waves()
    {
        if (_plan.Reward.Type == IslandRewardID.Coin)
            yield return "reward: a story island pays coins through its houses; give gems, keys, an item or a commander.";
        if (_plan.Waves.Count == 0)
            yield return "no raiders come; give the island \"waves\" or \"endless\".";
        foreach (var (index, wave) in _plan.Waves.Index())
        {
            // A wave has a fixed crew, so its quantity serves as both ends of the range.
            foreach (var problem in Crew(new Int2(wave.Quantity, wave.Quantity), wave.BoatSpeed))
                yield return $"wave {index + 1}: {problem}";
        }
    }

    private IEnumerable<string> Days()
    {
        // Three blocks allow 0 to 2. With no blocks every value fails, so this also catches an
        // empty list.
        if (_plan.LoopFrom < 0 || _plan.LoopFrom >= _plan.Blocks.Count)
            yield return $"loopFrom is {_plan.LoopFrom}, but it must name one of the {_plan.Blocks.Count} blocks, counting from 0.";
        foreach (var (index, block) in _plan.Blocks.Index())
        {
            if (block.Days.Count == 0 || block.RandomRewards.Count == 0)
                yield return $"block {index} needs at least one day and one reward.";
            if (
                block.RandomRewards.Any(reward =>
                    reward.Type is not (IslandRewardID.Gem or IslandRewardID.Coin or IslandRewardID.ChestKey)
                )
            )
                yield return $"block {index}: an endless island can give only gems, coins and keys.";
            foreach (var (number, day) in block.Days.Index())
            {
                // Blocks are numbered from 0 to match loopFrom, days from 1.
                foreach (var problem in Day(day))
                    yield return $"block {index}, day {number + 1}: {problem}";
            }
        }
    }

    private IEnumerable<string> Day(EndlessDayConfig day)
    {
        // Gates is read letter by letter, each naming a landing.
        foreach (var name in day.Gates.Where(name => _plan.Landings.All(landing => landing.Name != name)))
            yield return $"the grid has no landing {name}.";
        // Compares with the upper end of the range, since the largest draw must still find a berth
        // for each boat. With two berths at A and one at B, gates "AB" allow up to 3 boats.
        if (
            _plan.Berths.Count(berth => day.Gates.Contains(berth.Landing)) is var berths
            && berths < day.BoatQuantityRange.Y
        )
            yield return $"up to {day.BoatQuantityRange.Y} boats come, but \"{day.Gates}\" has {berths} berths; add a landing or send fewer.";
        if (day.BoatQuantityRange.X < 1)
            yield return "a day without a boat would never end; send at least one.";
        // The sum is 0 for an empty list as well as for weights that are all 0.
        if (day.Enemies.Sum(enemy => enemy.AppearRate) == 0)
            yield return "name at least one kind of raider, with a weight above 0.";
        // The low end of the speed range is passed on, since only the slowest boat can fall under
        // the limit.
        foreach (var problem in day.Enemies.SelectMany(enemy => Crew(enemy.EnemyPerBoardRange, enemy.BoatSpeedRange.X)))
            yield return problem;
    }

    /// <summary>
    /// Takes the range of raiders per boat and the lowest speed. Both ends are inclusive, so 1 and
    /// 12 pass, and the two problems can be reported together.
    /// </summary>
    private static IEnumerable<string> Crew(Int2 raiders, float slowest)
    {
        if (raiders.X < 1 || raiders.Y > LargestCrew)
            yield return $"a boat carries 1 to {LargestCrew} raiders.";
        if (slowest < 1)
            yield return "a boat needs a speed of 1 or more.";
    }
}
