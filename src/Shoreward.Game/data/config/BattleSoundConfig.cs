/*
 * Holds the clips for events in a battle, some single and some in lists from which a property
 * picks at random. Since each read picks again, a caller that needs the same clip twice must keep
 * the first result.
 */
namespace Shoreward.Game;

/// <summary>The battle's sounds. A property over a list gives a fresh random pick each time.</summary>
public sealed class BattleSoundConfig : ConfigAsset
{
    internal AudioClip? _boatGore;
    internal Dictionary<AttackerID, AudioClip?> _startWaves = [];
    internal AudioClip? _finalWave;
    internal AudioClip? _throwTorch;
    internal List<AudioClip?> _teamSelects = [];
    internal List<AudioClip?> _areaSelects = [];
    internal AudioClip? _recoverDone;
    internal List<AudioClip?> _lastHits = [];
    internal AudioClip? _endGameCamZoom;
    internal List<AudioClip?> _endGameHouseCoinShow = [];

    public AudioClip? BoatGore => _boatGore;
    public AudioClip? FinalWave => _finalWave;
    public AudioClip? ThrowTorch => _throwTorch;
    public AudioClip? TeamSelect => _teamSelects.QvRandomElement();
    public AudioClip? AreaSelect => _areaSelects.QvRandomElement();
    public AudioClip? RecoverDone => _recoverDone;
    public AudioClip? LastHit => _lastHits.QvRandomElement();
    public AudioClip? EndGameCamZoom => _endGameCamZoom;
    public AudioClip? EndGameHouseCoinShow => _endGameHouseCoinShow.QvRandomElement();

    /// <summary>
    /// The indexer throws for an attacker without an entry, so a silent one needs an entry whose
    /// clip is null.
    /// </summary>
    public AudioClip? StartWaves(AttackerID attackerID) => _startWaves[attackerID];
}
