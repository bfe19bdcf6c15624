/*
 * SetLayerRecursively sets the target itself and hands its descendants to an iterative walk, which
 * uses parent links and sibling indices instead of a stack. The hierarchy must therefore stay
 * unchanged during the walk.
 */
namespace Core.Extensions;

/// <summary>Sets a layer over a whole tree of objects.</summary>
public static class SceneObjectExtensions
{
    public static void SetLayerRecursively(this SceneObject target, int layer)
    {
        target.Layer = layer;
        if (target.Transform.Children.Count > 0)
            WalkHeirarchyAndSetLayer(target.Transform, layer);
    }

    /// <summary>Sets the layer of everything below the root, depth first and without recursion.</summary>
    public static void WalkHeirarchyAndSetLayer(Transform root, int layer)
    {
        // The walk starts at the first child, so callers check for a childless root first.
        if (root.Children.Count == 0)
            throw new InvalidOperationException("Root transform has no children");

        var current = root.Children[0];
        while (current != root)
        {
            current.SceneObject.Layer = layer;
            if (current.Children.Count > 0)
            {
                current = current.Children[0];
                continue;
            }

            // Climbs until a sibling is found; stopping at the root keeps the walk out of the
            // root's own siblings. For children A (holding A1) and B, the order is A, A1, B.
            while (current != root && !TryGetNextSibling(ref current))
                current = current.Parent!;
        }
    }

    public static bool TryGetNextSibling(ref Transform transform)
    {
        if (transform.Parent is not { } parent || transform.SiblingIndex + 1 >= parent.Children.Count)
            return false;

        transform = parent.Children[transform.SiblingIndex + 1];
        return true;
    }
}
