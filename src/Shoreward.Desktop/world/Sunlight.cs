namespace Shoreward.Desktop;

/// <summary>Where the light comes from, as unit vectors toward the sun.</summary>
internal static class Sunlight
{
    /// <summary>High on the left of a battle's opening view, so that one cliff face is lit and the other in shade.</summary>
    public static Vector3 World { get; } = Vector3.Normalize(new Vector3(-0.42f, 0.76f, -0.5f));

    /// <summary>Over the viewer's left shoulder, whichever way a model is looked at.</summary>
    public static Vector3 Beside(in View view)
    {
        var ahead = Vector3.Cross(view.Right, Vec.Up);
        return Vector3.Normalize(Vec.Up * 0.62f - view.Right * 0.45f - ahead * 0.64f);
    }
}
