/*
 * Finds the template for a troop by turning its identifier or level into a list position, so the
 * order of each list is part of the data's meaning.
 */
namespace Shoreward.Game;

/// <summary>References to the troop templates, in the order of their identifiers or levels.</summary>
public sealed class TroopsAssetConfig : ConfigAsset
{
    internal List<AssetReference> _commandersAR = [];
    internal AssetReference _militiaAR = null!;
    internal List<AssetReference> _infantrysAR = [];
    internal List<AssetReference> _archersAR = [];
    internal List<AssetReference> _pikesAR = [];
    internal List<AssetReference> _attackersAR = [];

    /// <summary>
    /// Identifier values are spaced out, so QvIndex supplies the list position.
    /// </summary>
    public AssetReference GetCommanderAR(CommanderID commanderID) => _commandersAR[commanderID.QvIndex()];

    public AssetReference GetAttackerAR(AttackerID attackerID) => _attackersAR[attackerID.QvIndex()];

    /// <summary>
    /// Levels count from 1: level 1 reads entry 0, and level 0 or one past the list throws. Militia
    /// ignores the level, and Commander throws because commanders go through GetCommanderAR.
    /// </summary>
    public AssetReference GetDefenderAR(DefenderID defenderID, int level) =>
        defenderID switch
        {
            DefenderID.Militia => _militiaAR,
            DefenderID.Infantry => _infantrysAR[level - 1],
            DefenderID.Archer => _archersAR[level - 1],
            DefenderID.Pike => _pikesAR[level - 1],
            _ => throw new NotImplementedException(),
        };
}
