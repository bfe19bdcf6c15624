namespace Shoreward.Engine;

/// <summary>
/// A named function that fills a root object and wires its references. No hook runs until it has returned.
/// </summary>
public sealed class Template
{
    private readonly Func<SceneObject> _buildHeld;

    public Template(string name, Action<SceneObject> build) =>
        (Name, _buildHeld) = (name, () => BuildHeld(name, build));

    private Template(string name, Func<SceneObject> buildHeld) => (Name, _buildHeld) = (name, buildHeld);

    public string Name { get; }

    /// <summary>One copy that never wakes and is in no scene, for asking what the template carries.</summary>
    public SceneObject Prototype => field ??= BuildRoot();

    internal static SceneObject? RootBeingBuilt { get; private set; }

    /// <summary>A template whose root is a widget, which brings its own object.</summary>
    public static Template Of<T>(Func<T> make)
        where T : UiRect =>
        new(
            typeof(T).Name,
            () =>
            {
                SceneObject root = null!;
                BuildHeld("Scaffold", _ => root = make().SceneObject);
                root.HoldApart();
                return root;
            }
        );

    /// <summary>A new copy at its local placement, under the parent or where any new object would go.</summary>
    public SceneObject Create(Transform? parent = null)
    {
        var root = BuildRoot();
        parent ??= RootBeingBuilt?.Transform;
        if (parent is null)
            root.MoveToTopOf(SceneGraph.ActiveScene);
        else
            root.Transform.SetParent(parent, keepWorldPlacement: false);
        root.Release();
        return root;
    }

    public override string ToString() => Name;

    internal static SceneObject BuildHeld(string name, Action<SceneObject> build)
    {
        var outer = RootBeingBuilt;
        var root = RootBeingBuilt = new SceneObject(name, parent: null, scene: null, isHeld: true);
        try
        {
            build(root);
        }
        finally
        {
            RootBeingBuilt = outer;
        }
        return root;
    }

    private SceneObject BuildRoot()
    {
        var root = _buildHeld();
        root.Source = this;
        return root;
    }
}
