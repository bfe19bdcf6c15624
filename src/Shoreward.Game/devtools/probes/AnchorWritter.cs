using System.Text;

namespace Shoreward.Game;

/// <summary>Prints the positions of its children as the source of a formation's slot table, a row to a line.</summary>
public sealed class AnchorWritter : SceneComponent
{
    public void WriteAnchor()
    {
        var text = new StringBuilder();
        float? depth = null;
        foreach (var slot in Transform.Children.Select(child => child.Position))
        {
            if (slot.Z != (depth ?? slot.Z))
                text.Append('\n');
            text.Append(FormattableString.Invariant($"new Vector3({slot.X}f, {slot.Y}f, {slot.Z}f), "));
            depth = slot.Z;
        }
        Log.Info(text.ToString());
    }
}
