namespace Shoreward.Harness;

/// <summary>Marks a <c>static void Take(Studio studio)</c> as a set of pictures, written into a folder of this name.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ShotsAttribute(string set) : Attribute
{
    public string Set => set;
}
