namespace Shoreward.Engine;

/// <summary>A hidden widget that stands in a layout for the copies that will be made of it.</summary>
public static class Sample
{
    /// <summary>Copies (<see cref="SceneObject.Copy"/>) come from <paramref name="make"/>, not from the sample.</summary>
    public static T Of<T>(Func<T> make)
        where T : UiRect => Template.Of(make).Create().Get<T>()!.Hidden();
}
