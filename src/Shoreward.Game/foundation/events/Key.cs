namespace Shoreward.Game;

/// <summary>An access token: a guarded object acts only on requests that carry its owner's key.</summary>
public class Key
{
    private readonly int _serectCode = Chance.NewGenerator().Next();

    public static bool operator ==(Key? left, Key? right) => left?._serectCode == right?._serectCode;

    public static bool operator !=(Key? left, Key? right) => !(left == right);

    public override bool Equals(object? other) => other is Key key && this == key;

    public override int GetHashCode() => unchecked(_serectCode + 249886028);
}
