/*
 * Measure and Arrange share one Width, so the block is sized and centred by the same sum, and each
 * child's slot has the cell's size whatever the child measures.
 */
namespace Tarnwick.Platform.Ui;

/// <summary>Children in equal cells, row by row, centred between the sides.</summary>
public sealed class Grid(int columns, Vector2 cell, float spacing = 0) : Layout
{
    private float Width => columns * (cell.X + spacing) - spacing;

    internal override Vector2 Measure(List<Element> children, float room)
    {
        foreach (var child in children)
            child.Measure(cell.X);
        // Rounds up: 7 children in 3 columns give 9 / 3 = 3 rows.
        var rows = (children.Count + columns - 1) / columns;
        // With no children the sum is -spacing, hence the floor at zero.
        return new Vector2(Width, Math.Max(0, rows * (cell.Y + spacing) - spacing));
    }

    internal override void Arrange(List<Element> children, Rect area, bool mirrored)
    {
        var corner = new Vector2((area.Size.X - Width) / 2, 0);
        for (var i = 0; i < children.Count; i++)
        {
            var offset = corner + new Vector2(i % columns, i / columns) * (cell + new Vector2(spacing));
            children[i].Slot = SlotAt(offset, cell, area, mirrored);
        }
    }
}
