namespace Shoreward.Game;

/// <summary>An island's weather effect.</summary>
public enum WeatherID
{
    None = 0,
    Rain = 1,
    Snow = 2,
    Fog = 3,
    WindGreen = 4,
    WindYellow = 5,
    Ember = 6,
}
