namespace Shoreward.Game;

/// <summary>An island's fog template.</summary>
public enum FogID
{
    Fog0 = 0,
    Fog1 = 1,
    Fog2 = 2,
    Fog3 = 3,
}
