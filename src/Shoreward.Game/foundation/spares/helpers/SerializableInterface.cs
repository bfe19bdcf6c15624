namespace Core.Utilities;

/// <summary>Marks an interface that a <see cref="SerializableInterface{T}"/> can refer to.</summary>
public interface ISerializableInterface;

/// <summary>A reference, set by a template's builder, to an object that is used through an interface.</summary>
public class SerializableInterface
{
    public object? objectReference;
}

/// <inheritdoc/>
public class SerializableInterface<T> : SerializableInterface
    where T : class, ISerializableInterface
{
    private T? m_InterfaceReference;

    /// <exception cref="InvalidCastException">The object does not implement the interface.</exception>
    public T? GetInterface() => m_InterfaceReference ??= (T?)objectReference;
}
