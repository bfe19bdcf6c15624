namespace Core.Utilities;

/// <summary>A single instance that outlives the scene it was made in.</summary>
public abstract class PersistentSingleton<T> : Singleton<T>
    where T : Singleton<T>
{
    protected override void OnCreate()
    {
        base.OnCreate();
        SceneObject.KeepAcrossScenes();
    }
}
