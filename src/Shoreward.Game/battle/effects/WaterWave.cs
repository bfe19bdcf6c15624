/*
 * Scrolls the sea's texture a little each frame, on a copy that leaves the shared material
 * untouched.
 */
namespace Shoreward.Game;

/// <summary>Keeps the sea's surface drifting.</summary>
public sealed class WaterWave : SceneComponent
{
    private Material _material = null!;
    private float _offset;
    internal float _speed = -0.04f;
    internal float _offsetLoop = 1;

    protected override void OnFirstFrame()
    {
        _material = Shortcut.Config.Materials.WaterWave.Copy();
        SceneObject.Get<MeshRenderer>()!.Material = _material;
        _offset = 0;
    }

    protected override void OnFrame()
    {
        // The remainder keeps its sign, so a negative speed runs from 0 towards -1 and wraps to 0.
        _offset = (_offset + Clock.Delta * _speed) % _offsetLoop;
        _material.TextureOffset = new Vector2(0, _offset);
    }
}
