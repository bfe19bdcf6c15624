namespace Shoreward.Engine;

/// <summary>Makes its grid the one that agents walk on, for as long as it is enabled.</summary>
public sealed class NavSurface : SceneComponent
{
    public NavGrid? Grid { get; set; }

    protected override void OnEnabled() => Navigation.Surfaces.Add(this);

    protected override void OnDisabled() => Navigation.Surfaces.Remove(this);
}
