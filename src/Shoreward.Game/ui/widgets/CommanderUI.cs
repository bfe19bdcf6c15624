/*
 * Fills the card from a team and, while that team has no energy, polls it until some returns.
 * Setup has to run first, because it gathers the images and the grey material that ShowEnergy
 * works on. SetProgressTeam remembers the team and decides whether to poll; OnFrame then comes
 * back to it through RefreshWithCurrentTeam, which also ends the polling. The fake-energy and
 * sprite-only displays switch polling off so that it cannot overwrite them.
 */
namespace Shoreward.Game;

/// <summary>The card of one player team, grey while the team has no energy.</summary>
public sealed partial class CommanderUI : Button
{
    private const float EnergyPollSeconds = 0.25f;

    private ProgressTeam? _progressTeam;
    private bool _needUpdateEnergy;
    private Material? _grayscaleMat;
    private Image[] _images = [];
    private Image[] _energies3Img = [];
    private Image[] _energies6Img = [];
    private float _nextTimeUpdateEnergy = float.MinValue;

    public Transform avatarImg => _avatarImg.Transform;
    public Button button => this;
    public ProgressTeam? progressTeam => _progressTeam;

    /// <summary>
    /// The images are collected once, so one added to the card later would not turn grey with the
    /// rest.
    /// </summary>
    public void Setup()
    {
        _grayscaleMat = Shortcut.Config.Materials.UiGrayscale;
        _images = this.AllImages();
        _energies3Img = _energies3.AllImages()[1..];
        _energies6Img = _energies6.AllImages()[1..];
    }

    public void SetProgressTeam(ProgressTeam team)
    {
        _progressTeam = team;
        // SetOnlySprite may have left another picture in the frame.
        _frameImg.Sprite = _frameSpr;
        SetTeamVisible(true);
        _commanderIDTxt.Follow(() => LocalizationHelper.CommanderName(team.commanderID));
        _avatarImg.Sprite = SpriteHelper.GetCommander(team.commanderID);
        _flagMini.Sprite = SpriteHelper.GetCommanderFlagMini(team.commanderID);
        if (_classImg is not null)
        {
            _classImg.Sprite = SpriteHelper.GetDefenderIcon(team.classID, team.classLevel);
            // A class without an icon hides the whole badge rather than leaving it empty.
            SetClassVisible(_classImg.Sprite is not null);
        }

        var energy = team.energy;
        // Only an empty team is watched. One that runs out later turns grey at the next call, not
        // by itself.
        _needUpdateEnergy = energy == 0;
        ShowEnergy(team, energy);
    }

    /// <summary>Shows the team as it will be with <paramref name="fakeEnergy"/>.</summary>
    public void SetProgressTeamFakeEnergy(ProgressTeam team, int fakeEnergy)
    {
        SetProgressTeam(team);
        // Must follow SetProgressTeam, which sets this flag from the real energy. Left on, it
        // would replace the fake figure as soon as the team gained energy.
        _needUpdateEnergy = false;
        ShowEnergy(team, fakeEnergy);
    }

    /// <summary>Empties the card.</summary>
    public void SetOnlySprite(Sprite? sprite)
    {
        _progressTeam = null;
        _needUpdateEnergy = false;
        _frameImg.Sprite = sprite;
        SetTeamVisible(false);
        SetClassVisible(false);
    }

    /// <summary>
    /// True takes the material off again, false puts the grey one on.
    /// </summary>
    public void SetImagesGrayscale(bool normalOrGrayscale) =>
        _images.SetMaterial(normalOrGrayscale ? null : _grayscaleMat);

    public void RefreshWithCurrentTeam()
    {
        if (_progressTeam is not null)
            SetProgressTeam(_progressTeam);
    }

    public void SetNameTxt(float tScale) => _commanderIDTxt.Alpha = tScale;

    protected override void OnFrame()
    {
        if (!_needUpdateEnergy || Clock.Time <= _nextTimeUpdateEnergy)
            return;

        // The field starts at float.MinValue, so the first check happens at once and later ones at
        // least a quarter of a second apart.
        _nextTimeUpdateEnergy = Clock.Time + EnergyPollSeconds;
        if (_progressTeam?.energy > 0)
            RefreshWithCurrentTeam();
    }

    private void SetTeamVisible(bool isVisible)
    {
        _commanderIDTxt.SetActive(isVisible);
        _avatarImg.SetActive(isVisible);
        _flagMini.SetActive(isVisible);
    }

    private void SetClassVisible(bool isVisible) => _classImg?.Transform.Parent!.SceneObject.SetActive(isVisible);

    private void ShowEnergy(ProgressTeam team, int energy)
    {
        // The pips are kept up to date but out of sight: colour or grey says enough on so small a card.
        var max = team.RuntimeStat.Team.EnergyMax;
        var pips = _energies3Img.Length >= max ? _energies3Img : _energies6Img;
        for (var i = 0; i < pips.Length; i++)
        {
            // With a maximum of 2 and an energy of 1, the first pip is lit, the second is dark and
            // the others are switched off.
            pips[i].SetActive(i < max);
            pips[i].Sprite = i < energy ? _energyOn : _energyOff;
        }

        _outOfEnergy.SetActive(false);
        SetImagesGrayscale(energy > 0);
    }
}
