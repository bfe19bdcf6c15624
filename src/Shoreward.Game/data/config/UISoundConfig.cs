/*
 * Supplies the clips that the screens play. Most getters return a fixed clip, but the recover
 * button draws one from a list and the commander sound is looked up by identifier. Clips may be
 * null.
 */
namespace Shoreward.Game;

/// <summary>The screens' sounds.</summary>
public sealed class UISoundConfig : ConfigAsset
{
    internal AudioClip? _victoryShow;
    internal AudioClip? _defeatShow;
    internal Dictionary<CommanderID, AudioClip?> _commandersSelect = [];
    internal AudioClip? _mapSelect;
    internal AudioClip? _equipBtn;
    internal AudioClip? _upgradeBtn;
    internal AudioClip? _deployBtn;
    internal AudioClip? _commonBtn;
    /// <summary>
    /// Unlike a troop's attack list, this one starts empty.
    /// </summary>
    internal List<AudioClip?> _recoversBtn = [];
    internal AudioClip? _restartBtn;
    internal AudioClip? _continueBtn;
    internal AudioClip? _tutorialShow;

    public AudioClip? VictoryShow => _victoryShow;
    public AudioClip? DefeatShow => _defeatShow;
    public AudioClip? MapSelect => _mapSelect;
    public AudioClip? EquipBtn => _equipBtn;
    public AudioClip? UpgradeBtn => _upgradeBtn;
    public AudioClip? DeployBtn => _deployBtn;
    public AudioClip? CommonBtn => _commonBtn;
    /// <summary>
    /// Drawn anew on each read, so keep the result in a local if the same clip is needed twice.
    /// </summary>
    public AudioClip? RecoverBtn => _recoversBtn.QvRandomElement();
    public AudioClip? RestartBtn => _restartBtn;
    public AudioClip? ContinueBtn => _continueBtn;
    public AudioClip? TutorialShow => _tutorialShow;

    /// <summary>
    /// A commander without an entry throws KeyNotFoundException, while an entry holding null
    /// returns null.
    /// </summary>
    public AudioClip? CommandersSelect(CommanderID commanderID) => _commandersSelect[commanderID];
}
