/*
 * Builds tables of standing places indexed by troop count, one table for each of four facings, and
 * looks up a team's row by its area's arrow. Setup must run before GetTeamAnchors, as the tables
 * are empty until then. Only the forward table is written out; the other three are turned from it
 * and keep its slot order, so one list of commander indexes serves all four.
 */
namespace Shoreward.Game;

/// <summary>Where each troop of a team stands inside an area, for every team size and facing.</summary>
public static class GatherAreaAnchor
{
    public static List<Vector3[]> upAnchors { get; private set; } = [];
    public static int[] commanderIndexs { get; private set; } = [];
    public static List<Vector3[]> leftAnchors { get; private set; } = [];
    public static List<Vector3[]> rightAnchors { get; private set; } = [];
    public static List<Vector3[]> downAnchors { get; private set; } = [];

    public static void Setup()
    {
        // Distances across the area from its low corner, placed evenly about 2.5: 1.6 and 3.4 both
        // lie 0.9 from it.
        float[] middle = [2.5f];
        float[] pair = [1.6f, 3.4f];
        float[] widePair = [1.5f, 3.5f];
        float[] three = [1, 2.5f, 4];
        float[] four = [0.7f, 1.9f, 3.1f, 4.3f];

        // One line for each team size: its rows from front to back, each with its depth.
        upAnchors =
        [
            Rows(),
            Rows((2.5f, middle)),
            Rows((4, [1.6f]), (2.5f, middle)),
            Rows((4, pair), (2.5f, middle)),
            Rows((4, pair), (2.5f, [1, 2.5f])),
            Rows((4, pair), (2.5f, three)),
            Rows((4, pair), (2.5f, three), (1, [1.6f])),
            Rows((4, pair), (2.5f, three), (1, pair)),
            Rows((4, three), (2.5f, three), (1, pair)),
            Rows((4, three), (2.5f, three), (1, three)),
            Rows((4, four), (2.5f, four), (1, pair)),
            Rows((4, four), (2.5f, four), (1, three)),
            Rows((4, four), (2.5f, four), (1, four)),
            Rows((4.3f, four), (3.1f, four), (1.9f, three), (0.7f, widePair)),
            Rows((4.3f, four), (3.1f, four), (1.9f, four), (0.7f, widePair)),
            Rows((4.3f, four), (3.1f, four), (1.9f, four), (0.7f, three)),
            Rows((4.3f, four), (3.1f, four), (1.9f, four), (0.7f, four)),
            Rows((4.5f, four), (3.5f, four), (2.5f, four), (1.5f, four), (0.5f, [1.9f])),
            Rows((4.5f, four), (3.5f, four), (2.5f, four), (1.5f, four), (0.5f, [1.9f, 3.1f])),
        ];
        // Counts through the rows from front to back. For five troops the slots are two in front
        // and three behind, so index 3 is the middle of the second row, at (2.5, 2.5). Changing a
        // row's layout means checking its entry here.
        commanderIndexs = [0, 0, 1, 2, 3, 3, 3, 3, 4, 4, 6, 6, 6, 9, 10, 10, 10, 10, 10];

        // These read the forward table, so it has to be filled first.
        leftAnchors = CalculateOtherDirectionAnchor(Vec.Forward, Vec.Left);
        rightAnchors = CalculateOtherDirectionAnchor(Vec.Forward, Vec.Right);
        downAnchors = CalculateOtherDirectionAnchor(Vec.Forward, Vec.Back);
    }

    /// <summary>The slots, measured from the area's low corner, and which of them is the commander's.</summary>
    public static (Vector3[] anchors, int commanderIndex) GetTeamAnchors(GatherArea gatherArea, int numberTroop)
    {
        // An arrow near none of the first three directions falls through to the back-facing table.
        var table =
            gatherArea.arrow.IsNear(Vec.Forward) ? upAnchors
            : gatherArea.arrow.IsNear(Vec.Left) ? leftAnchors
            : gatherArea.arrow.IsNear(Vec.Right) ? rightAnchors
            : downAnchors;
        // The tables hold entries for 0 to 18 troops; a number outside that range throws.
        return (table[numberTroop], commanderIndexs[numberTroop]);
    }

    /// <summary>The forward table, turned about the upright axis through the area's centre.</summary>
    public static List<Vector3[]> CalculateOtherDirectionAnchor(Vector3 originalDirection, Vector3 targetDirection)
    {
        // Undoes the original facing, then applies the target one. With a half size of 2.5, a slot
        // at (1.6, 0, 4) turned to face back ends at (3.4, 0, 1).
        var turn = Rotations.Look(targetDirection) * Quaternion.Conjugate(Rotations.Look(originalDirection));
        var center = Constant.areaHalfSize;
        return upAnchors.ConvertAll(slots => Array.ConvertAll(slots, slot => turn.Apply(slot - center) + center));
    }

    private static Vector3[] Rows(params (float Z, float[] Xs)[] rows) =>
        [.. rows.SelectMany(row => row.Xs.Select(x => new Vector3(x, 0, row.Z)))];
}
