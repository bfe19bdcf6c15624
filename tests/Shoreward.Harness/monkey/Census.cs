using System.Collections;
using System.Reflection;

namespace Shoreward.Harness;

/// <summary>Counts what a leak would pile up. Taken on the resting map, it should come out the same every time.</summary>
internal sealed class Census
{
    // Scratch lists hold what was last in them, and a cache may meet its last kind late. A leak grows by the battle.
    private const int CountSlack = 4;
    private const long MemorySlack = 2 << 20;

    // Tweens, routines, waits and listeners all live in static lists and events, and so will whatever is added later.
    private static readonly FieldInfo[] _statics =
    [
        .. new[] { typeof(Runtime), typeof(GameManager) }
            .SelectMany(type => type.Assembly.GetTypes())
            .Where(type => !type.ContainsGenericParameters && !type.Name.StartsWith('<') && !type.IsEnum)
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)),
    ];

    private readonly Dictionary<string, int> _counts = _statics.ToDictionary(
        field => $"{field.DeclaringType}.{field.Name}",
        field => SizeOf(field.GetValue(null))
    );

    public Census()
    {
        _counts["scene components"] = SceneGraph.FindAll<SceneComponent>().Count();
        _counts["scene objects"] = SceneGraph
            .LoadedScenes.Append(SceneGraph.PersistentScene)
            .SelectMany(scene => scene.Roots)
            .Sum(root => CountTree(root.Transform));
        _counts["loaded templates"] = GameManager.Ins.Wingman.assetLoader.LoadedCount;

        // What lives for the whole game keeps lists of its own, which no static field shows.
        foreach (
            object keeper in (object[])
                [GameManager.Ins, GameManager.Ins.Battlefield, FrequencyUpdate.Ins, PoolManager.Ins]
        )
        {
            foreach (
                var field in keeper
                    .GetType()
                    .GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            )
                _counts[$"{keeper.GetType()}.{field.Name}"] = SizeOf(field.GetValue(keeper));
        }
    }

    public long Memory { get; } = GC.GetTotalMemory(forceFullCollection: true);

    /// <exception cref="MonkeyFailure">There is more of something than there was.</exception>
    public void CheckAgainst(Census earlier)
    {
        var grown = _counts
            .Where(count => count.Value > earlier._counts[count.Key] + CountSlack)
            .Select(count => $"{count.Key} from {earlier._counts[count.Key]} to {count.Value}")
            .ToList();
        if (Memory > earlier.Memory + MemorySlack)
            grown.Add($"memory from {earlier.Memory >> 10} to {Memory >> 10} KB");
        if (grown.Count > 0)
            throw new MonkeyFailure($"Something leaks. Grown: {string.Join(", ", grown)}");
    }

    private static int CountTree(Transform root) => 1 + root.Children.Sum(CountTree);

    private static int SizeOf(object? value) =>
        value switch
        {
            Delegate listeners => listeners.GetInvocationList().Length,
            // A table by type cannot outgrow the program.
            IDictionary table when table.Keys is IEnumerable<Type> => 0,
            IDictionary table => table
                .Values.Cast<object?>()
                .Sum(entry => entry is Delegate or null ? SizeOf(entry) : 1),
            // Arrays are tables and scratch space, which grow only to the largest need.
            Array or string => 0,
            ICollection items => items.Count,
            _ => 0,
        };
}
