namespace Shoreward.Engine;

/// <summary>A loaded scene: the objects that go together when it is unloaded.</summary>
public sealed class Scene(string name)
{
    public string Name => name;
    internal List<SceneObject> Roots { get; } = [];
}

/// <summary>A scene that can be loaded: <paramref name="Build"/> fills the root object that it is given.</summary>
public sealed record SceneDefinition(string Name, Action<SceneObject> Build)
{
    /// <summary>
    /// Work that the build needs and that was begun on another thread when the definition was made. Loading lets
    /// frames go by while it goes on, so that a screen can go on moving meanwhile; a build that comes first must not
    /// wait for it, but do the work itself.
    /// </summary>
    public Task Ready { get; init; } = Task.CompletedTask;
}
