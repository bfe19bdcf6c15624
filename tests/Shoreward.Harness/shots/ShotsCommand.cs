/*
 * Finds the marked methods of this assembly by reflection, picks sets by the filter and gives each
 * method its own Studio on one shared hidden screen. The exit code is 2 when no set matches, 1
 * when a set has thrown and 0 otherwise.
 */
using System.Reflection;

namespace Shoreward.Harness;

/// <summary>Runs the methods marked with <see cref="ShotsAttribute"/>.</summary>
internal static class ShotsCommand
{
    /// <param name="filter">"SET" or "SET/NAME": the start of a set's name, and any part of a picture's name.</param>
    public static int Run(string folder, string filter)
    {
        // "home/tutorial" splits into the set "home" and the name "tutorial". Without a slash the
        // name filter is empty, and every picture's name contains that.
        var (setFilter, nameFilter) = filter.Split('/', 2) is [var set, var name] ? (set, name) : (filter, "");
        var sets = AllSets().ToList();
        var chosen = sets.FindAll(set => set.Name.StartsWith(setFilter, StringComparison.OrdinalIgnoreCase));
        if (chosen.Count == 0)
        {
            Console.Error.WriteLine(
                $"No set of shots starts with \"{setFilter}\". There are: {string.Join(", ", sets.Select(set => set.Name).Distinct())}."
            );
            return 2;
        }

        using var screen = new HiddenScreen();
        screen.Renderer.Pictures.IsPatient = true;
        var failures = 0;
        foreach (var (setName, take) in chosen)
        {
            // One failing set is counted and reported, and the sets after it still run.
            try
            {
                take(new Studio(screen, Path.Combine(folder, setName), nameFilter));
            }
            catch (Exception error)
            {
                failures++;
                Console.Error.WriteLine($"The {setName} shots failed: {error}");
            }
        }
        return failures == 0 ? 0 : 1;
    }

    /// <summary>
    /// A marked method whose signature does not fit makes CreateDelegate throw while the list is
    /// built, before a set has run.
    /// </summary>
    private static IEnumerable<(string Name, Action<Studio> Take)> AllSets() =>
        from type in typeof(ShotsCommand).Assembly.GetTypes()
        from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        let mark = method.GetCustomAttribute<ShotsAttribute>()
        where mark is not null
        orderby mark.Set, method.Name
        select (mark.Set, method.CreateDelegate<Action<Studio>>());
}
