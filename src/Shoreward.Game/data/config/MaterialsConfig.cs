/*
 * Shares material objects by purpose, each getter returning the stored reference itself, so code
 * that wants to change one for a single object must copy it first or the change shows wherever
 * that material is used.
 */
namespace Shoreward.Game;

/// <summary>The materials that code swaps in or copies at run time.</summary>
public sealed class MaterialsConfig : ConfigAsset
{
    /// <summary>
    /// Null until filled, although the type and getter say otherwise.
    /// </summary>
    internal Material _troopSelected = null!;
    internal Material _houseTapable = null!;
    internal Material _waterWave = null!;
    internal Material _gatherArea = null!;
    internal Material _boatWaveBody = null!;
    internal Material _boatWaveTail = null!;
    internal Material _boatWaveSide = null!;
    internal Material _uiGrayscale = null!;

    public Material TroopSelected => _troopSelected;
    public Material HouseTapable => _houseTapable;
    public Material WaterWave => _waterWave;
    public Material GatherArea => _gatherArea;
    public Material BoatWaveBody => _boatWaveBody;
    public Material BoatWaveTail => _boatWaveTail;
    public Material BoatWaveSide => _boatWaveSide;
    public Material UiGrayscale => _uiGrayscale;
}
