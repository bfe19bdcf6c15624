/*
 * Identifies commanders by spaced values, which TroopsAssetConfig.GetCommanderAR converts with
 * QvIndex before it reads its list of templates.
 */
namespace Shoreward.Game;

/// <summary>A commander. The three basic ones have no trait.</summary>
public enum CommanderID
{
    CommanderBasic0 = 500,
    CommanderBasic1 = 510,
    CommanderBasic2 = 520,
    Commander0 = 1000,
    Commander1 = 2000,
    Commander2 = 3000,
    Commander3 = 4000,
    Commander4 = 5000,
    Commander5 = 6000,
    Commander6 = 7000,
    Commander7 = 8000,
    Commander8 = 9000,
    Commander9 = 10000,
    Commander10 = 11000,
    Commander11 = 12000,
    Commander12 = 13000,
}
