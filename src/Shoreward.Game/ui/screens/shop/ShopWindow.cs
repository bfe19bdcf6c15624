namespace Shoreward.Game;

/// <summary>The market stall: chests to open and the day's gifts, each under a tab.</summary>
public sealed class ShopWindow : Window
{
    internal readonly ShopTabs _tabs;

    public ShopWindow()
    {
        panes.AddRange(new ShopChestPane(), new ShopDailyPane(), new ShopQuestPane());
        Children =
        [
            HomePage.Wall("home/planks"),
            .. panes.Select(pane => pane.Stretch(new Insets(0, 224, 0, 16))),
            HomePage.Frieze("home/awning"),
            _tabs = new ShopTabs().At(Anchor.TopLeft, 170, -18),
            HomePage.BackButton(BackBtnPressed),
        ];
    }

    public void BackBtnPressed() => HomePage.BackToMap(windowID);

    public void OnTabPressed(int index) => ShowPane(index);

    /// <summary>Gives the player a reward and shows it to them.</summary>
    internal static void Grant(Reward reward)
    {
        var rewards = new Rewards(reward);
        Progress.data.OnEarn(rewards);
        Shortcut.Noti.ShowRewards(rewards, LocalizationKey.Noti.YourRewards.QvTranslate());
    }

    protected override void OnSetup()
    {
        base.OnSetup();
        _tabs.OnSetup(this);
    }

    protected override void OnShow()
    {
        base.OnShow();
        _tabs.OnShow();
    }
}
