namespace Battle.TroopFSM;

/// <summary>A team's order, held until the brain is free to act on it.</summary>
public sealed class Command<T>
{
    private State _state;
    private T? _param;

    public enum State
    {
        Inactive,
        Active,
    }

    public bool Active => _state == State.Active;
    public T? Param => _param;

    public void Activate(T? param) => (_state, _param) = (State.Active, param);

    public void Deactivate() => (_state, _param) = (State.Inactive, default);
}
