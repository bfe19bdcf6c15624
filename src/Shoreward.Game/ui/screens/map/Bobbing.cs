namespace Shoreward.Game;

/// <summary>Floats the widget on its object gently up and down, to catch the eye.</summary>
public sealed class Bobbing : SceneComponent
{
    private const float Reach = 7;
    private const float Period = 1.6f;

    private float _lift;

    protected override void OnFrame()
    {
        var lift = Reach * MathF.Sin(Clock.RealTime * MathF.Tau / Period);
        SceneObject.Get<UiRect>()!.AnchoredPosition += new Vector2(0, lift - _lift);
        _lift = lift;
    }
}
