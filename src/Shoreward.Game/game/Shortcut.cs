namespace Shoreward.Game;

/// <summary>One-line roads to the game manager's members and services.</summary>
public static class Shortcut
{
    public static BattleInfo BattleInfo => GameManager.Ins.BattleInfo;
    public static GameConfig Config => GameManager.Ins.Config;
    public static UIManager UI => GameManager.Ins.UIManager;
    public static NotiWindow Noti => UI.notiWindow;
    public static TutorialWindow Tutorial => UI.tutorialWindow;
    public static AudioService Audio => GameManager.Ins.Wingman.AudioService;
    public static AdService Ads => GameManager.Ins.Wingman.AdService;
    public static AnalyticsService Analytics => GameManager.Ins.Wingman.TrackingService.Analytics;
    public static Inventory Inventory => Progress.data.inventory;

    /// <summary>The entry of the island being fought over.</summary>
    public static IslandOutsideConfig CurrentIsland => Config.IslandsOutside.GetCurrentIsland()!;
}
