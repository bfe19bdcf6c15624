namespace Shoreward.Engine;

/// <summary>Lines children up from left to right, or from top to bottom.</summary>
internal sealed class StackLayout(int along) : Layout
{
    internal override float Measure(UiRect owner, int axis)
    {
        float size = 0,
            gap = 0;
        foreach (var child in MembersOf(owner))
        {
            size = axis == along ? size + gap + Wanted(child, axis) : Math.Max(size, Wanted(child, axis));
            gap = Spacing;
        }
        return size + Padding.Total[axis];
    }

    internal override void Arrange(UiRect owner, int axis)
    {
        var room = owner.Size[axis] - Padding.Total[axis];
        if (axis == along)
            ArrangeAlong(owner, room);
        else
            ArrangeAcross(owner, axis, room);
    }

    private void ArrangeAcross(UiRect owner, int axis, float room)
    {
        foreach (var child in MembersOf(owner))
        {
            var size = Wanted(child, axis);
            if (child.Fills || (axis == 0 && child.Fits(axis) && size > room))
                size = child.Limit(axis, room);
            child.Assign(axis, Padding.Low[axis] + (room - size) * Align[axis], size);
        }
    }

    private void ArrangeAlong(UiRect owner, float room)
    {
        var spare = owner.Size[along] - Measure(owner, along);
        float weights = 0;
        foreach (var child in MembersOf(owner))
            weights += Weight(child, spare);
        var share = weights > 0 ? spare / weights : 0;

        var length = -Spacing;
        foreach (var child in MembersOf(owner))
            length += SizeOf(child, spare, share) + Spacing;

        var start = Padding.Low[along] + (room - length) * Align[along];
        float used = 0;
        foreach (var child in MembersOf(owner))
        {
            var size = SizeOf(child, spare, share);
            child.Assign(along, along == 0 ? start + used : start + length - used - size, size);
            used += size + Spacing;
        }
    }

    private float SizeOf(UiRect child, float spare, float share) =>
        Weight(child, spare) is > 0 and var weight
            ? child.Limit(along, Wanted(child, along) + weight * share)
            : Wanted(child, along);

    // Spare room goes to those that grow. A row that is too full squeezes those that can wrap or shrink.
    private float Weight(UiRect child, float spare) =>
        spare >= 0 ? child.Grow
        : along == 0 && child.Fits(along) ? Wanted(child, along) - child.MinSize.X
        : 0;

    // A size that this layout handed out must not come back as a demand, or nothing could ever get smaller.
    private float Wanted(UiRect child, int axis) =>
        !child.Fits(axis) && (axis == along ? child.Grow > 0 : child.Fills)
            ? child.MinSize[axis]
            : child.PreferredSize(axis);
}
