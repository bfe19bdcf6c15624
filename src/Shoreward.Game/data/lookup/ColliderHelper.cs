namespace Shoreward.Game;

/// <summary>From a hit collider to what owns it. Such colliders sit on a child of their owner.</summary>
public static class ColliderHelper
{
    public static Troop? GetTroop(Collider collider) => OwnerOf<Troop>(collider);

    public static GatherArea? GetGatherArea(Collider collider) => OwnerOf<GatherArea>(collider);

    public static House? GetHouse(Collider collider) => OwnerOf<House>(collider);

    /// <summary>Only during a battle.</summary>
    public static bool IsSea(Collider collider) => collider.SceneObject == GameManager.Ins.Battlefield.Island.Sea;

    private static T? OwnerOf<T>(Collider collider)
        where T : SceneComponent => collider.Transform.Parent?.SceneObject.Get<T>();
}
