/*
 * Lays children out in a fixed number of columns: the block's size comes from counting them, and
 * arranging measures it again to align it within the owner.
 */
namespace Shoreward.Engine;

/// <summary>Equal cells in reading order, as large as they need until given a size.</summary>
public class Grid : Image
{
    public Grid(int columns, Vector2 cell, float spacing = 0, Insets padding = default, Vector2? align = null)
    {
        Layout = new Cells(columns, cell)
        {
            Spacing = spacing,
            Padding = padding,
            Align = align ?? Anchor.TopLeft,
        };
        Fit = Fit.Both;
    }

    private sealed class Cells(int columns, Vector2 cell) : Layout
    {
        internal override float Measure(UiRect owner, int axis)
        {
            var count = 0;
            foreach (var _ in MembersOf(owner))
                count++;
            // Rows round up: 7 children in 3 columns take 3 rows, while 2 children are only 2
            // columns wide.
            var lines = axis == 0 ? Math.Min(count, columns) : (count + columns - 1) / columns;
            // With no children the sum is minus one spacing, hence the floor at zero.
            return Math.Max(0, lines * (cell[axis] + Spacing) - Spacing) + Padding.Total[axis];
        }

        internal override void Arrange(UiRect owner, int axis)
        {
            var size = Measure(owner, axis);
            var low = (owner.Size[axis] - size) * Align[axis];
            var step = cell[axis] + Spacing;
            var index = 0;
            foreach (var child in MembersOf(owner))
            {
                var (row, column) = Math.DivRem(index++, columns);
                // Y grows upward, so rows step down from the top: two rows of 10-unit cells,
                // without spacing or padding, get offsets 10 and 0.
                var offset = axis == 0 ? Padding.Left + column * step : size - Padding.Top - row * step - cell.Y;
                child.Assign(axis, low + offset, cell[axis]);
            }
        }
    }
}
