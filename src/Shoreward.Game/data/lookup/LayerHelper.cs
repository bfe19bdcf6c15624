/*
 * Turns layer names into the layer numbers and bit masks that physics queries take. Setup looks up
 * each name through Layers.Named, turns the numbers into single-layer masks and then joins those
 * into unions such as defenders plus map. The results are shared static state, so Setup has to run
 * before the first query that reads them.
 */
namespace Shoreward.Game;

/// <summary>Layer numbers and masks for physics queries; all 0 until <see cref="Setup"/> has run.</summary>
public static class LayerHelper
{
    public const string defaultName = "Default";
    public const string defenderName = "Defender";
    public const string attackerName = "Attacker";
    public const string mapName = "Map";
    public const string homeStageName = "HomeStage";

    public static int defenderMask { get; private set; }
    public static int attackerMask { get; private set; }
    public static int mapMask { get; private set; }
    public static int mapDefaultMask { get; private set; }
    public static int defenderMapMask { get; private set; }
    public static int defenderMapDefaultMask { get; private set; }
    public static int attackerMapMask { get; private set; }
    public static int defaultMask { get; private set; }

    public static int mapLayer { get; private set; }
    public static int defenderLayer { get; private set; }
    public static int attackerLayer { get; private set; }
    public static int homeStageLayer { get; private set; }

    public static void Setup()
    {
        mapLayer = Layers.Named(mapName);
        defenderLayer = Layers.Named(defenderName);
        attackerLayer = Layers.Named(attackerName);
        homeStageLayer = Layers.Named(homeStageName);

        defaultMask = LayerToMask(Layers.Named(defaultName));
        defenderMask = LayerToMask(defenderLayer);
        attackerMask = LayerToMask(attackerLayer);
        mapMask = LayerToMask(mapLayer);
        // The unions read masks assigned above them, so on a first run a union moved ahead of its
        // parts would be built from 0.
        mapDefaultMask = mapMask | defaultMask;
        defenderMapMask = defenderMask | mapMask;
        defenderMapDefaultMask = defenderMapMask | defaultMask;
        attackerMapMask = attackerMask | mapMask;
    }

    /// <summary>
    /// Sets the one bit that stands for the layer: layer 3 gives 8. The shift uses only the low
    /// five bits of its count, so 0 to 31 each get their own bit, while 32 would give 1 again.
    /// </summary>
    public static int LayerToMask(int layer) => 1 << layer;
}
