namespace Tarnwick.Platform.Ui;

/// <summary>Children side by side, lined up on their middles unless told otherwise.</summary>
public sealed class Row(float spacing = 0, Align align = Align.Centre, Align pack = Align.Start)
    : Stack(0, spacing, align, pack);

/// <summary>Children one below the other, as wide as the column unless told otherwise.</summary>
public sealed class Column(float spacing = 0, Align align = Align.Stretch, Align pack = Align.Start)
    : Stack(1, spacing, align, pack);

/// <summary>Children in a line: <c>align</c> places each across it, and <c>pack</c> places them all along it.</summary>
public abstract class Stack(int along, float spacing, Align align, Align pack) : Layout
{
    private int Across => 1 - along;

    internal override Vector2 Measure(List<Element> children, float room)
    {
        var size = Vector2.Zero;
        size[along] = Gaps(children);
        var growth = 0f;
        foreach (var child in children)
        {
            if (along == 0 && child.Grow > 0)
                growth += child.Grow;
            else
                Include(child.Measure(along == 0 ? room - size.X : room), ref size);
        }

        // What grows in a row wraps within the width the others leave.
        var spare = room - size.X;
        foreach (var child in children)
        {
            if (along == 0 && child.Grow > 0)
                Include(child.Measure(spare * child.Grow / growth), ref size);
        }
        return size;
    }

    internal override void Arrange(List<Element> children, Rect area, bool mirrored)
    {
        var spare = area.Size[along] - Gaps(children);
        var growth = 0f;
        foreach (var child in children)
        {
            growth += child.Grow;
            if (child.Grow == 0)
                spare -= child.Wanted[along];
        }

        var offset = Vector2.Zero;
        offset[along] = growth > 0 ? 0 : spare * Share(pack);
        foreach (var child in children)
        {
            var size = child.Wanted;
            if (child.Grow > 0)
                size[along] = Math.Max(0, spare * child.Grow / growth);
            if (align == Align.Stretch && child.Size[Across] == 0)
                size[Across] = area.Size[Across];
            offset[Across] = (area.Size[Across] - size[Across]) * Share(align);
            child.Slot = SlotAt(offset, size, area, mirrored);
            offset[along] += size[along] + spacing;
        }
    }

    private static float Share(Align how) =>
        how switch
        {
            Align.Start => 0,
            Align.End => 1,
            _ => 0.5f,
        };

    private float Gaps(List<Element> children) => spacing * Math.Max(0, children.Count - 1);

    private void Include(Vector2 child, ref Vector2 size)
    {
        size[along] += child[along];
        size[Across] = Math.Max(size[Across], child[Across]);
    }
}
