namespace Shoreward.Content;

/// <summary>A value that passes through evenly spaced stops, and stays at the last.</summary>
internal sealed class Glide(float[] stops)
{
    public float At(float progress)
    {
        var place = progress * (stops.Length - 1);
        var index = (int)place;
        return index >= stops.Length - 1 ? stops[^1] : float.Lerp(stops[index], stops[index + 1], place - index);
    }
}
