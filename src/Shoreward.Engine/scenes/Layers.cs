namespace Shoreward.Engine;

/// <summary>The named layers that casts and cameras select by mask.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int Ui = 1;
    public const int Everything = ~0;

    private static readonly List<string> _names = ["Default", "UI"];

    /// <summary>The number of a layer. A new name takes the next free one.</summary>
    public static int Named(string name)
    {
        if (!_names.Contains(name))
            _names.Add(name);
        return _names.IndexOf(name);
    }

    public static int Mask(params ReadOnlySpan<string> names)
    {
        var mask = 0;
        foreach (var name in names)
            mask |= 1 << Named(name);
        return mask;
    }
}
