/*
 * Lays a tinted sprite flat just above the sea, centred on the island and sized by its radius.
 */
namespace Shoreward.Game;

/// <summary>The mist that lies on the sea around the island.</summary>
public sealed class Fog : SceneComponent
{
    internal SpriteRenderer _spriteRenderer = null!;

    public void Setup(CameraAdjust cameraAdjust, WeatherConfig weatherConfig)
    {
        Transform.Position = cameraAdjust.center.QvGround() + Vec.Up * 0.05f;
        Transform.Rotation = Rotations.Euler(90, 0, 0);
        // A radius of 25 gives a scale of 10 on each axis.
        Transform.LocalScale = new Vector3(cameraAdjust.islandRadius * 2 / 50 * 10);
        _spriteRenderer.Color = weatherConfig.FogColor;
    }
}
