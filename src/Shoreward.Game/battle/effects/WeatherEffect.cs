namespace Shoreward.Game;

/// <summary>Rain, snow or wind, spread to fit the island that it falls on.</summary>
public sealed class WeatherEffect : SceneComponent
{
    internal List<ParticleEmitter> _ranges = [];
    internal List<ParticleEmitter> _emissions = [];
    internal List<Transform> _fogs = [];

    /// <summary>In island diameters, so that wind-blown weather starts upwind.</summary>
    internal Vector3 _offset;

    public void Setup(Vector3 islandCenter, float islandRadius, float density, bool fogOn)
    {
        var diameter = 2 * islandRadius;
        var spread = diameter / _ranges[0].Radius;
        foreach (var emitter in _ranges)
            emitter.Radius *= spread;
        foreach (var emitter in _emissions)
            emitter.Rate *= spread * spread * density;
        foreach (var fog in _fogs)
            fog.SceneObject.SetActive(fogOn);
        Transform.Position = islandCenter.QvGround() + diameter * _offset;
    }
}
