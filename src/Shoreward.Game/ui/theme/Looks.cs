namespace Shoreward.Game;

/// <summary>The few switches and effects that all screens share.</summary>
public static class Looks
{
    public static void SetActive(this UiRect widget, bool isActive) => widget.SceneObject.SetActive(isActive);

    /// <summary>Opens a pop-up with a small bounce, on real time so that it also plays in a paused game.</summary>
    public static Tween PopIn(this UiRect panel)
    {
        panel.Transform.LocalScale = new Vector3(0.8f);
        return panel.Transform.TweenScale(Vector3.One, 0.25f).Eased(Ease.OutBack).OnRealTime();
    }

    /// <summary>Every image on or under a widget, hidden ones included.</summary>
    public static Image[] AllImages(this UiRect widget) => [.. widget.SceneObject.GetAllBelow<Image>()];

    /// <summary>Puts <paramref name="material"/> on the images; none gives them their colours back.</summary>
    public static void SetMaterial(this Image[] images, Material? material)
    {
        foreach (var image in images)
            image.Material = material;
    }
}
