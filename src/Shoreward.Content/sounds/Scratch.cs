using System.Buffers;

namespace Shoreward.Content;

/// <summary>Borrowed silence to work in; fresh arrays of this size would keep the garbage collector busy.</summary>
internal readonly ref struct Scratch
{
    private readonly float[] _array;

    public Scratch(int length)
    {
        _array = ArrayPool<float>.Shared.Rent(length);
        Samples = _array.AsSpan(0, length);
        Samples.Clear();
    }

    public Span<float> Samples { get; }

    public void Dispose() => ArrayPool<float>.Shared.Return(_array);
}
