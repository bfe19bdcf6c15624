namespace Shoreward.Engine;

public sealed partial class SceneObject
{
    public IReadOnlyList<SceneComponent> Components => _components;

    public T Add<T>()
        where T : SceneComponent, new() => Add(new T());

    public T Add<T>(T component)
        where T : SceneComponent
    {
        _components.Add(component);
        component.AttachTo(this);
        return component;
    }

    /// <summary>The first component of a type or interface on this object.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
            if (component is T found)
                return found;
        return null;
    }

    /// <summary>The first such component on this object or below it, inactive objects included.</summary>
    public T? GetBelow<T>()
        where T : class
    {
        if (IsDestroyed)
            return null;
        var found = Get<T>();
        for (var i = 0; found is null && i < Transform.Children.Count; i++)
            found = Transform.Children[i].SceneObject.GetBelow<T>();
        return found;
    }

    /// <summary>The nearest such component on this object or above it.</summary>
    public T? GetAbove<T>()
        where T : class => Get<T>() ?? Transform.Parent?.SceneObject.GetAbove<T>();

    /// <summary>Every such component on this object and below it, inactive objects included.</summary>
    public List<T> GetAllBelow<T>()
        where T : class
    {
        var found = new List<T>();
        Collect(found);
        return found;
    }

    /// <summary>A new child at a local position.</summary>
    public SceneObject AddChild(string name, Vector3 localPosition = default) =>
        new(name, Transform) { Transform = { LocalPosition = localPosition } };

    private void Collect<T>(List<T> found)
        where T : class
    {
        if (IsDestroyed)
            return;
        foreach (var component in _components)
            if (component is T match)
                found.Add(match);
        for (var i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].SceneObject.Collect(found);
    }
}
