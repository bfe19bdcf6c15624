using Silk.NET.OpenGL;

namespace Shoreward.Desktop;

/// <summary>One field of a vertex. Fields lie in order without gaps; the first is the shader's location 0.</summary>
public readonly record struct VertexField(int Count, VertexAttribPointerType Type, int Bytes)
{
    /// <summary>Four bytes that the shader sees as a <c>vec4</c> of 0..1.</summary>
    public static readonly VertexField Rgba = new(4, VertexAttribPointerType.UnsignedByte, 4);

    public static VertexField Floats(int count) => new(count, VertexAttribPointerType.Float, count * sizeof(float));
}

/// <summary>Vertices and triangle indices in graphics memory.</summary>
public sealed unsafe class VertexArray<TVertex> : IDisposable
    where TVertex : unmanaged
{
    private readonly GL _gl;
    private readonly uint _array;
    private readonly uint _vertices;
    private readonly uint _indices;

    public VertexArray(GL gl, params ReadOnlySpan<VertexField> fields)
    {
        _gl = gl;
        _array = gl.GenVertexArray();
        _vertices = gl.GenBuffer();
        _indices = gl.GenBuffer();
        gl.BindVertexArray(_array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);

        var offset = 0;
        for (var i = 0; i < fields.Length; i++)
        {
            var (count, type, bytes) = fields[i];
            gl.EnableVertexAttribArray((uint)i);
            gl.VertexAttribPointer(
                (uint)i,
                count,
                type,
                type != VertexAttribPointerType.Float,
                (uint)sizeof(TVertex),
                (void*)offset
            );
            offset += bytes;
        }
    }

    public int IndexCount { get; private set; }

    /// <param name="everyFrame">The vertices are replaced so often that the driver should not settle them in.</param>
    public void SetVertices(ReadOnlySpan<TVertex> vertices, bool everyFrame)
    {
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        _gl.BufferData(
            BufferTargetARB.ArrayBuffer,
            vertices,
            everyFrame ? BufferUsageARB.StreamDraw : BufferUsageARB.StaticDraw
        );
    }

    public void SetIndices(ReadOnlySpan<int> indices)
    {
        _gl.BindVertexArray(_array);
        _gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        IndexCount = indices.Length;
    }

    /// <summary>Replaces the vertices with this frame's quads: four vertices each, in order round the edge.</summary>
    public void SetQuads(ReadOnlySpan<TVertex> vertices)
    {
        SetVertices(vertices, everyFrame: true);
        var quads = vertices.Length / 4;
        if (quads * 6 <= IndexCount)
            return;

        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        var indices = new int[Math.Max(quads * 2, 1024) * 6];
        for (var i = 0; i < indices.Length; i++)
            indices[i] = i / 6 * 4 + corners[i % 6];
        SetIndices(indices);
    }

    public void DrawQuads(int first, int count)
    {
        _gl.BindVertexArray(_array);
        _gl.DrawElements(
            PrimitiveType.Triangles,
            (uint)count * 6,
            DrawElementsType.UnsignedInt,
            (void*)(first * 6 * sizeof(int))
        );
    }

    /// <summary>Draws the triangles of a run of indices, once for each instance.</summary>
    public void Draw(Range indices, int instances)
    {
        var (first, count) = indices.GetOffsetAndLength(IndexCount);
        _gl.BindVertexArray(_array);
        _gl.DrawElementsInstanced(
            PrimitiveType.Triangles,
            (uint)count,
            DrawElementsType.UnsignedInt,
            (void*)(first * sizeof(int)),
            (uint)instances
        );
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_array);
        _gl.DeleteBuffer(_vertices);
        _gl.DeleteBuffer(_indices);
    }
}
