/*
 * Wraps SceneGraph in calls that the transitions can await. Loading a scene does not choose the
 * active one here, so callers follow it with SetActiveScene where they want that. The overloads
 * that take a name search the loaded scenes and then do the same work.
 */
namespace Shoreward.Game;

public enum SceneID
{
    SplashScene,
    HomeScene,
    BattleScene,
}

/// <summary>Loads and unloads scenes beside each other.</summary>
public static class SceneHelper
{
    public static Scene GetActiveScene() => SceneGraph.ActiveScene;

    public static async Task<Scene> LoadScene(AssetReference sceneAR)
    {
        var definition = (SceneDefinition)await sceneAR.LoadAsync();
        sceneAR.Release();
        return SceneGraph.Load(definition);
    }

    public static void SetActiveScene(Scene scene) => SceneGraph.ActiveScene = scene;

    public static void SetActiveScene(string sceneName) => SetActiveScene(Find(sceneName));

    /// <summary>
    /// Unloads at once, even if the task is not awaited; the task only lets one frame pass.
    /// </summary>
    public static Task UnloadScene(Scene scene)
    {
        SceneGraph.Unload(scene);
        return Wait.NextFrame();
    }

    public static Task UnloadScene(string sceneName) => UnloadScene(Find(sceneName));

    public static string GetIslandSceneName(string islandID) => "Island-" + islandID;

    /// <summary>
    /// Throws when no loaded scene has the name, and takes the first when several share it.
    /// </summary>
    private static Scene Find(string sceneName) => SceneGraph.LoadedScenes.First(scene => scene.Name == sceneName);
}
