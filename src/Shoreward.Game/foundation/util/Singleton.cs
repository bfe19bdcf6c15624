namespace Core.Utilities;

/// <summary>A scene component of which one instance lives at a time; a later one removes itself.</summary>
public abstract class Singleton<T> : SceneComponent
    where T : Singleton<T>
{
    static Singleton() => Statics.OnReset(() => Ins = null!);

    public static T Ins { get; private set; } = null!;

    public static bool instanceExists => Ins.Exists();

    protected override void OnCreate()
    {
        if (instanceExists)
            SceneObject.Destroy();
        else
            Ins = (T)this;
    }

    protected override void OnDestroyed()
    {
        if (ReferenceEquals(Ins, this))
            Ins = null!;
    }
}
