namespace Orvek.ZorvUI;

/// <summary>Every screen and overlay of the game.</summary>
public enum WindowID
{
    Home = 100,
    Map = 200,
    Formation = 300,
    Shop = 400,
    Codex = 500,
    Input = 1100,
    Deploy = 1200,
    Battle = 1300,
    Win = 1400,
    Lose = 1500,
    Pause = 1600,
    Tutorial = 2100,
    Noti = 2200,
    Load = 2300,
    Debug = 2900,
}
