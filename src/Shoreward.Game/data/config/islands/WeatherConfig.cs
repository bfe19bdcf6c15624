/*
 * Holds an island's fog and weather settings as plain values; fog starts disabled, even though its
 * colour and density already have defaults.
 */
namespace Shoreward.Game;

/// <summary>An island's fog and weather.</summary>
public sealed class WeatherConfig
{
    internal FogID _fogID = FogID.Fog0;
    internal Color _fogColor = Color.White;
    internal WeatherID _weatherID = WeatherID.None;
    internal float _density = 0.5f;
    internal bool _enableFog;

    public FogID FogID => _fogID;
    public Color FogColor => _fogColor;
    public WeatherID weatherID => _weatherID;
    public float density => _density;
    public bool enableFog => _enableFog;
}
