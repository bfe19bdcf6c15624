namespace Shoreward.Engine;

/// <summary>A set of named sound parameters, such as volumes in decibels, that a game exposes to its settings.</summary>
public sealed class MixingDesk(params string[] parameters)
{
    private readonly Dictionary<string, float> _values = parameters.ToDictionary(name => name, _ => 0f);

    public float this[string parameter] => _values[parameter];

    /// <summary>False when no such parameter is exposed.</summary>
    public bool TrySet(string parameter, float value)
    {
        if (!_values.ContainsKey(parameter))
            return false;

        _values[parameter] = value;
        return true;
    }
}
