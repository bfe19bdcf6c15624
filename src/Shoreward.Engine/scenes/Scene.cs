namespace Shoreward.Engine;

/// <summary>A loaded scene: the objects that go together when it is unloaded.</summary>
public sealed class Scene(string name)
{
    public string Name => name;
    internal List<SceneObject> Roots { get; } = [];
}

/// <summary>A scene that can be loaded: <paramref name="Build"/> fills the root object that it is given.</summary>
public sealed record SceneDefinition(string Name, Action<SceneObject> Build);
