namespace Shoreward.Game;

/// <summary>The command bar of the selected team: rest, skill and item, on its commander's flag.</summary>
public sealed partial class BattleCommandZone : UiRect
{
    private const int MostUsesShown = 10;

    private Image[] _recoverImgs = [];
    private Image[] _skillImgs = [];
    private Image[] _itemImgs = [];
    private Material? _grayscaleMat;
    private DefenseTeam _defenseTeam = null!;

    private bool HasLostTroops => _defenseTeam.troops.Count != _defenseTeam.runtimeStat.Team.TroopCount;

    private int ItemUsesLeft => _defenseTeam.runtimeStat.Team.ItemCastMaxTime - _defenseTeam.itemCastCount;

    public void Setup(BattleWindow battleWindow)
    {
        _commanderUI.Setup();
        _recoverImgs = _recoverBtn.AllImages();
        _skillImgs = _skillBtn.AllImages();
        _itemImgs = _itemBtn.AllImages();
        _grayscaleMat = Shortcut.Config.Materials.UiGrayscale;
    }

    public void Show(DefenseTeam defenseTeam)
    {
        _defenseTeam = defenseTeam;
        this.SetActive(true);
        var team = defenseTeam.progressData;
        _flag.Sprite = SpriteHelper.GetCommanderFlag(team.commanderID);
        _commanderUI.SetProgressTeam(team);

        _skillBtn.SetActive(team.skillLevel > 0);
        if (team.skillLevel > 0)
            _skillImg.Sprite = SpriteHelper.GetSkillIcon(team.classID, team.skillLevel);

        _itemBtn.SetActive(team.itemLevel > 0);
        if (team.itemLevel > 0)
        {
            _itemImg.Sprite = SpriteHelper.GetItemIcon(team.itemID, team.itemLevel);
            // An item that only strengthens the team is never used up, so it has no uses to count.
            _itemCountTxt.Parent!.SetActive(
                _defenseTeam.runtimeStat.Item.CanCast && ItemUsesLeft is >= 1 and <= MostUsesShown
            );
            _itemCountTxt.Text = $"X{ItemUsesLeft}";
        }

        _units.Pack();
        RefreshButtons();
    }

    public void Hide() => this.SetActive(false);

    public void SetImagesGrayscale(Image[] images, bool normalOrGrayscale) =>
        images.SetMaterial(normalOrGrayscale ? null : _grayscaleMat);

    public void RecoverBtnPressed()
    {
        GameManager.Ins.Battlefield.OnUserTapRecover();
        Shortcut.Noti.ShowNoti(LocalizationHelper.Translate(LocalizationKey.Noti.RecoverGuide), true);
        UISounds.Click();
    }

    public void SkillBtnPressed()
    {
        GameManager.Ins.Battlefield.OnUserTapSkill();
        UISounds.Click();
    }

    public void ItemBtnPressed()
    {
        GameManager.Ins.Battlefield.OnUserTapItem();
        UISounds.Click();
    }

    protected override void OnFrame() => RefreshButtons();

    /// <summary>Shows what is left of a cooldown, and says whether it is over.</summary>
    private static bool HasCooledDown(Image fill, float cooldown, float lastCast)
    {
        var remaining = cooldown + lastCast - Clock.Time;
        fill.FillAmount = cooldown > 0 ? remaining / cooldown : 0;
        return remaining <= 0;
    }

    private void RefreshButtons()
    {
        SetReady(_recoverBtn, _recoverImgs, HasLostTroops);
        if (_skillBtn.SceneObject.IsActive)
            SetReady(_skillBtn, _skillImgs, IsSkillReady());
        if (_itemBtn.SceneObject.IsActive)
            SetReady(_itemBtn, _itemImgs, IsItemReady());
    }

    private bool IsSkillReady() =>
        _defenseTeam.progressData.classID != DefenderID.Militia
        && _defenseTeam.runtimeStat.Member.skillExtra is { } skill
        && HasCooledDown(_skillFillImg, skill.Cooldown, _defenseTeam.skillLastCast)
        && _defenseTeam.HasSkillCasters;

    private bool IsItemReady()
    {
        var team = _defenseTeam.progressData;
        var item = _defenseTeam.runtimeStat.Item;
        return team.hasItem
            && HasCooledDown(_itemFillImg, item.Cooldown, _defenseTeam.itemLastCast)
            && item.CanCast
            && ItemUsesLeft > 0
            && (team.itemID != ItemID.WarHorn || HasLostTroops);
    }

    private void SetReady(Button button, Image[] images, bool isReady)
    {
        button.IsInteractable = isReady;
        SetImagesGrayscale(images, isReady);
    }
}
