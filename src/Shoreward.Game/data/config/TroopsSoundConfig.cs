/*
 * Finds the sounds of a troop from its classification. The side and the commander flag decide
 * which of three dictionaries is searched, and the entry found then supplies the clips. Clips may
 * be null, so callers must cope with silence.
 */
namespace Shoreward.Game;

/// <summary>The sounds of every troop kind.</summary>
public sealed class TroopsSoundConfig : ConfigAsset
{
    internal Dictionary<DefenderID, TroopSoundConfig> _defenders = [];
    internal Dictionary<CommanderID, TroopSoundConfig> _commanders = [];
    internal Dictionary<AttackerID, TroopSoundConfig> _attackers = [];

    public TroopSoundConfig GetTroop(Classify classify)
    {
        // The side is tested first, so an attacker never reaches the commander test. A kind
        // without an entry throws KeyNotFoundException.
        if (classify.sideID == SideID.Attack)
            return _attackers[classify.attackerID];
        return classify.IsCommander ? _commanders[classify.commanderID] : _defenders[classify.defenderID];
    }
}

/// <summary>The sounds of one troop kind.</summary>
public sealed class TroopSoundConfig
{
    internal AudioClip? _run;
    /// <summary>
    /// Starts with two null entries, so a draw from an unfilled list has elements to pick and gives
    /// null.
    /// </summary>
    internal List<AudioClip?> _attack = [null, null];
    internal AudioClip? _dead;
    internal AudioClip? _skill;

    public AudioClip? Run => _run;
    public AudioClip? Attack => _attack.QvRandomElement();
    public AudioClip? Dead => _dead;
    public AudioClip? Skill => _skill;
}
