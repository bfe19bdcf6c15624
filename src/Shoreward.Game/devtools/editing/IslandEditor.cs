namespace Shoreward.Game;

/// <summary>Marks an editing aid, which removes itself when the game runs.</summary>
public sealed class IslandEditor : SceneComponent
{
    protected override void OnFirstFrame() => SceneObject.Destroy();
}
