/*
 * Holds the static state that scenes share: which are loaded, which components are due a hook, and
 * which objects wait to leave the tree. OnRunningChanged files a component only under the hooks
 * its type overrides, and the Run methods then call those hooks. Destruction has two halves:
 * SceneObject.Destroy disables and queues an object, and FinishDestruction later runs its hooks
 * and detaches it. Reset empties the lists and queues and makes a new persistent scene, which
 * stays out of the loaded list.
 */
using System.Reflection;

namespace Shoreward.Engine;

/// <summary>The loaded scenes, and the hooks of the components in them.</summary>
public static class SceneGraph
{
    private static readonly List<Scene> _loaded = [];
    private static readonly Queue<SceneComponent> _awaitingFirstFrame = [];
    private static readonly Queue<SceneObject> _doomed = [];
    private static readonly HookList _frame = new(static c => ref c.FrameSlot, static c => c.NotifyFrame());
    private static readonly HookList _afterFrame = new(
        static c => ref c.AfterFrameSlot,
        static c => c.NotifyAfterFrame()
    );
    private static readonly Dictionary<Type, (bool First, bool Frame, bool After)> _hooksByType = [];

    static SceneGraph()
    {
        Reset();
        Statics.OnReset(Reset);
    }

    /// <summary>The scene that new objects belong to.</summary>
    public static Scene ActiveScene { get; set; } = null!;
    public static IReadOnlyList<Scene> LoadedScenes => _loaded;
    internal static Scene PersistentScene { get; private set; } = null!;

    /// <summary>Builds a scene beside the loaded ones. Its objects wake together, once all are wired.</summary>
    public static Scene Load(SceneDefinition definition)
    {
        var scene = new Scene(definition.Name);
        var root = Template.BuildHeld(definition.Name, definition.Build);
        root.MoveToTopOf(scene);
        _loaded.Add(scene);
        // The held root wakes only here, after it is in its scene and the scene is listed, so its
        // hooks can already find it through FindAll.
        root.Release();
        return scene;
    }

    public static void Unload(Scene scene)
    {
        _loaded.Remove(scene);
        if (ActiveScene == scene)
            ActiveScene = _loaded.Count > 0 ? _loaded[^1] : PersistentScene;
        // Destroy runs hooks that may add or move roots, so the loop walks a copy.
        foreach (var root in scene.Roots.ToArray())
            root.Destroy();
    }

    /// <summary>Every component of a type in the loaded scenes and among the kept objects, inactive ones included.</summary>
    public static IEnumerable<T> FindAll<T>()
        where T : class =>
        _loaded.Append(PersistentScene).SelectMany(scene => scene.Roots).SelectMany(root => root.GetAllBelow<T>());

    public static T? Find<T>()
        where T : class => FindAll<T>().FirstOrDefault();

    internal static void OnRunningChanged(SceneComponent component)
    {
        var hooks = HooksOf(component.GetType());
        if (hooks.First && component is { IsRunning: true, HasHadFirstFrame: false })
            _awaitingFirstFrame.Enqueue(component);
        if (hooks.Frame)
            _frame.Set(component, component.IsRunning);
        if (hooks.After)
            _afterFrame.Set(component, component.IsRunning);
    }

    internal static void QueueDestruction(SceneObject target) => _doomed.Enqueue(target);

    internal static void RunFirstFrameHooks()
    {
        // Looping until the queue is empty gives a component queued by one of these hooks its
        // first frame in the same call.
        while (_awaitingFirstFrame.TryDequeue(out var component))
            component.NotifyFirstFrame();
    }

    internal static void RunFrameHooks() => _frame.Run();

    internal static void RunAfterFrameHooks() => _afterFrame.Run();

    internal static void FinishDestruction()
    {
        while (_doomed.TryDequeue(out var target))
        {
            // The hooks run while the object still has its parent and scene. A child destroyed
            // before its parent was queued first, so it is detached by the time the parent's hooks
            // walk down, and its own run once.
            target.RunDestructionHooks();
            target.Transform.Detach();
            target.MoveToTopOf(null);
        }
    }

    // Most components have no per-frame work, and are never visited.
    private static (bool First, bool Frame, bool After) HooksOf(Type type)
    {
        if (!_hooksByType.TryGetValue(type, out var hooks))
            _hooksByType[type] = hooks = (
                Overrides(type, "OnFirstFrame"),
                Overrides(type, "OnFrame"),
                Overrides(type, "OnAfterFrame")
            );
        return hooks;
    }

    /// <summary>
    /// Reflection finds the most derived version, so a declaring type other than SceneComponent
    /// means an override. The hooks are looked up by name: they must stay non-public and without
    /// parameters, or the lookup returns null and this throws.
    /// </summary>
    private static bool Overrides(Type type, string hook) =>
        type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType
        != typeof(SceneComponent);

    private static void Reset()
    {
        _loaded.Clear();
        _awaitingFirstFrame.Clear();
        _doomed.Clear();
        _frame.Clear();
        _afterFrame.Clear();
        ActiveScene = PersistentScene = new Scene("Persistent");
    }
}
