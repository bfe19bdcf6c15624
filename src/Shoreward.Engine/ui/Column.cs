namespace Shoreward.Engine;

/// <summary>Children from top to bottom, as large as they need until given a size. A sprite makes it a panel.</summary>
public class Column : Image
{
    public Column(float spacing = 0, Insets padding = default, Vector2? align = null)
    {
        Layout = Layout.Column(spacing, padding, align);
        Fit = Fit.Both;
    }
}
