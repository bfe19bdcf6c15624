namespace Shoreward.Engine;

/// <summary>Where the bones of a mesh are now. It is asked only when the mesh is drawn.</summary>
public interface IPose
{
    /// <summary>For each <see cref="Vertex.Bone"/>, from the mesh as built to its renderer's local space.</summary>
    ReadOnlySpan<Matrix4x4> Bones { get; }
}
