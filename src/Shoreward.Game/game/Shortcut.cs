namespace Shoreward.Game;

/// <summary>Short ways to what nearly everything needs.</summary>
public static class Shortcut
{
    public static BattleInfo BattleInfo => GameManager.Ins.BattleInfo;
    public static GameConfig Config => GameManager.Ins.Config;
    public static Inventory Inventory => Progress.data.inventory;
}
