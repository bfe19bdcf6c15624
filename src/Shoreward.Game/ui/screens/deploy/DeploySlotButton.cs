/*
 * Holds which team, if any, occupies a card, and keeps the card's pictures and grey tint in step
 * with it. Setup has to run first, since it collects the images and the grey material that the
 * tinting uses. After that, SetProgressTeam and ClearTeamAndSetSprite switch the card between
 * filled and empty, and OnFrame watches a team without energy until it has some again.
 */
namespace Shoreward.Game;

/// <summary>A team's card with its class, skill and item on its flag: a slot, or an entry of the team selector.</summary>
public sealed partial class DeploySlotButton : UiRect
{
    private const float EnergyPollSeconds = 0.25f;

    private bool _hasTeam;
    private int _teamID;
    private bool _needUpdateEnergy;
    private Image[] _images = [];
    private Material? _grayscaleMat;
    /// <summary>
    /// Starts at the lowest value so that the first check is not delayed.
    /// </summary>
    private float _nextTimeUpdateEnergy = float.MinValue;

    public Button button => _button;
    public bool hasTeam => _hasTeam;
    public int teamID => _teamID;

    /// <summary>
    /// Looked up on each use, so energy is current. It is only meaningful while a team is set,
    /// because clearing resets the ID to 0.
    /// </summary>
    private ProgressTeam Team => Progress.data.formation.GetTeam(_teamID)!;

    /// <summary>Whether a team has energy and has not fallen earlier in this run.</summary>
    public static bool CanFight(ProgressTeam team) =>
        team.energy > 0 && !GameManager.Ins.Battlefield.DefenseSide.deadTeams.Contains(team.ID);

    public void Setup()
    {
        _commanderUI.Setup();
        // Until this runs the array is empty and tinting changes no image.
        _images = this.AllImages();
        _grayscaleMat = Shortcut.Config.Materials.UiGrayscale;
    }

    public void SetProgressTeam(int teamID)
    {
        _teamID = teamID;
        _hasTeam = true;
        var team = Team;
        _commanderUI.SetProgressTeam(team);
        _flag.SetActive(true);
        _flagImg.Sprite = SpriteHelper.GetCommanderFlag(team.commanderID);
        _availableTxt.SetActive(false);

        var hasClass = team.classID != DefenderID.Militia;
        _class.SetActive(hasClass);
        _skill.SetActive(team.skillLevel > 0);
        _item.SetActive(team.itemLevel > 0);
        if (hasClass)
            _classImg.Sprite = SpriteHelper.GetDefenderIcon(team.classID, team.classLevel);
        if (team.skillLevel > 0)
            _skillImg.Sprite = SpriteHelper.GetSkillIcon(team.classID, team.skillLevel);
        if (team.itemLevel > 0)
            _itemImg.Sprite = SpriteHelper.GetItemIcon(team.itemID, team.itemLevel);
        _units.Pack();

        // Only an energy of exactly 0 is worth polling for. A team that is grey because it fell in
        // this run, but still has energy, is not watched.
        _needUpdateEnergy = team.energy == 0;
        SetImagesGrayscale(CanFight(team));
    }

    /// <summary>
    /// True removes the override material and so restores normal colour; false applies the grey
    /// one.
    /// </summary>
    public void SetImagesGrayscale(bool normalOrGrayscale) =>
        _images.SetMaterial(normalOrGrayscale ? null : _grayscaleMat);

    /// <summary>
    /// Polling must stop here too, as OnFrame would otherwise look up a team that the card no
    /// longer has.
    /// </summary>
    public void ClearTeamAndSetSprite(Sprite? sprite)
    {
        _hasTeam = false;
        _teamID = 0;
        _needUpdateEnergy = false;
        _flag.SetActive(false);
        _commanderUI.SetOnlySprite(sprite);
        _availableTxt.SetActive(true);
        SetImagesGrayscale(true);
    }

    protected override void OnFrame()
    {
        // At most one lookup per quarter of a second, and none at all unless the team had no
        // energy when it was set.
        if (!_needUpdateEnergy || Clock.Time <= _nextTimeUpdateEnergy)
            return;

        _nextTimeUpdateEnergy = Clock.Time + EnergyPollSeconds;
        if (Team.energy == 0)
            return;

        _needUpdateEnergy = false;
        SetImagesGrayscale(true);
    }
}
