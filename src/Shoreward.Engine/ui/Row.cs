namespace Shoreward.Engine;

/// <summary>Children from left to right, as large as they need until given a size. A sprite makes it a panel.</summary>
public class Row : Image
{
    public Row(float spacing = 0, Insets padding = default, Vector2? align = null)
    {
        Layout = Layout.Row(spacing, padding, align);
        Fit = Fit.Both;
    }
}
