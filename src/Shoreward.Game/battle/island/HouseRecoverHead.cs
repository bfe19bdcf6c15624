/*
 * Turns a recovery's duration into a ring that runs down from 360 degrees; it is display alone,
 * since House times the recovery itself and starts the ring with Show.
 */
namespace Shoreward.Game;

/// <summary>The ring over a house that empties while a team recovers inside.</summary>
public sealed class HouseRecoverHead : FloatingHead
{
    private const string ArcProperty = "_Arc1";

    internal SpriteRenderer _sprite = null!;
    private float _angle;
    private float _speed;
    private float _timeDone;
    private Material _material = null!;

    public void Setup()
    {
        // A copy of its own, so that drawing this arc leaves other rings alone.
        _sprite.Material = _material = _sprite.Material.Copy();
        TakeCamera();
        _speed = 0;
    }

    public void Show(float duration, Color color)
    {
        SceneObject.SetActive(true);
        _angle = 360;
        // A rest of 4 seconds gives -90 degrees a second.
        _speed = -360 / duration;
        _timeDone = Clock.Time + duration;
        _sprite.Color = color;
        Draw();
    }

    public void Hide()
    {
        SceneObject.SetActive(false);
        _speed = 0;
    }

    protected override void OnFrame()
    {
        // Zero marks a ring at rest, as Setup and Hide leave it.
        if (_speed == 0)
            return;
        _angle += _speed * Clock.Delta;
        Draw();
        if (Clock.Time >= _timeDone)
            Hide();
    }

    private void Draw()
    {
        _material.SetFloat(ArcProperty, _angle);
        FaceCamera();
    }
}
