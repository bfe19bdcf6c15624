using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Shoreward.Desktop;

/// <summary>Gathers meshes into batches, so that all copies of a mesh in one material are a single instanced draw.</summary>
internal sealed class MeshQueue(GL gl, MeshCache meshes) : IDisposable
{
    private const int RowsPerBone = 3;

    private readonly List<Item> _items = [];
    private readonly List<Matrix4x4> _bones = [];
    private readonly List<Vector4> _rows = [];
    private readonly List<MeshBatch> _batches = [];
    private readonly List<Mesh> _meshes = [];
    private readonly uint _buffer = gl.GenBuffer();
    private readonly uint _texture = gl.GenTexture();

    /// <summary>Valid after <see cref="Upload"/>.</summary>
    public ReadOnlySpan<MeshBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    public void Clear()
    {
        _items.Clear();
        _bones.Clear();
    }

    public void Add(
        Mesh mesh,
        Material material,
        in Matrix4x4 placement,
        ReadOnlySpan<Matrix4x4> pose = default,
        bool castsShadow = false
    )
    {
        _items.Add(new Item(mesh, material, castsShadow, Math.Max(pose.Length, 1), _bones.Count));
        if (pose.IsEmpty)
            _bones.Add(placement);
        foreach (ref readonly var bone in pose)
            _bones.Add(bone * placement);
    }

    /// <summary>Forms the batches and hands their placements to the shaders.</summary>
    public void Upload()
    {
        _rows.Clear();
        _batches.Clear();
        var items = CollectionsMarshal.AsSpan(_items);
        items.Sort();
        foreach (ref readonly var item in items)
            _meshes.Add(item.Mesh);
        meshes.AddNew(CollectionsMarshal.AsSpan(_meshes));

        // Held no longer than it is needed, lest it keep the meshes of a battle that has ended.
        _meshes.Clear();
        for (int first = 0, next = 0; first < items.Length; first = next)
        {
            var firstRow = _rows.Count;
            var item = items[first];
            for (; next < items.Length && items[next].BatchesWith(item); next++)
                AddRows(items[next]);
            _batches.Add(
                new MeshBatch(
                    meshes.Get(item.Mesh),
                    item.Material,
                    item.CastsShadow,
                    firstRow,
                    item.BoneCount,
                    next - first
                )
            );
        }
        if (_rows.Count == 0)
            return;

        gl.BindBuffer(BufferTargetARB.TextureBuffer, _buffer);
        gl.BufferData<Vector4>(
            BufferTargetARB.TextureBuffer,
            CollectionsMarshal.AsSpan(_rows),
            BufferUsageARB.StreamDraw
        );
        gl.BindTexture(TextureTarget.TextureBuffer, _texture);
        gl.TexBuffer(TextureTarget.TextureBuffer, SizedInternalFormat.Rgba32f, _buffer);
        TextureUnits.Bind(gl, TextureUnits.Placements, TextureTarget.TextureBuffer, _texture);
    }

    public void Dispose()
    {
        gl.DeleteTexture(_texture);
        gl.DeleteBuffer(_buffer);
    }

    private void AddRows(in Item item)
    {
        foreach (ref readonly var bone in CollectionsMarshal.AsSpan(_bones).Slice(item.FirstBone, item.BoneCount))
        {
            var turned = Matrix4x4.Transpose(bone);
            for (var row = 0; row < RowsPerBone; row++)
                _rows.Add(turned.GetRow(row));
        }
    }

    private readonly record struct Item(Mesh Mesh, Material Material, bool CastsShadow, int BoneCount, int FirstBone)
        : IComparable<Item>
    {
        // Land, then the sea, which the depth test spares every pixel that land covers, then the figures.
        private readonly (int Stage, int Material, int Mesh) _order = (
            BoneCount > 1 ? 2
            : Material.Shading == Shading.Sea ? 1
            : 0,
            RuntimeHelpers.GetHashCode(Material),
            RuntimeHelpers.GetHashCode(Mesh)
        );

        public bool BatchesWith(in Item other) =>
            Mesh == other.Mesh
            && Material == other.Material
            && CastsShadow == other.CastsShadow
            && BoneCount == other.BoneCount;

        public int CompareTo(Item other) => _order.CompareTo(other._order);
    }
}

/// <summary>Copies of one mesh, whose bones lie one copy after another from <paramref name="FirstRow"/>.</summary>
internal readonly record struct MeshBatch(
    GpuMesh Mesh,
    Material Material,
    bool CastsShadow,
    int FirstRow,
    int BoneCount,
    int Copies
)
{
    public bool IsPosed => BoneCount > 1;

    /// <summary>Draws with a program that is in use and includes mesh.glsl.</summary>
    public void Draw(ShaderProgram program, bool isCoarse = false)
    {
        program.Set("uFirstRow", FirstRow);
        program.Set("uBoneCount", BoneCount);
        Mesh.Draw(Copies, isCoarse);
    }
}
