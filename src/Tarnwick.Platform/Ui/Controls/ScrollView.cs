namespace Tarnwick.Platform.Ui;

/// <summary>Shows as much of its children as fits its height; the wheel or a drag brings up the rest.</summary>
public sealed class ScrollView : Element
{
    private float contentHeight;

    public ScrollView() => (BlocksPointer, Layout) = (true, new Column());

    /// <summary>How far the content has been moved up from its start.</summary>
    public float Offset { get; set; }

    /// <summary>Without a height of its own it fits its content, up to this.</summary>
    public float MaxHeight { get; set; } = float.PositiveInfinity;

    /// <summary>A floating child that is kept at the side to show how far there is to go.</summary>
    public Element? Thumb { get; init; }

    public float MaxOffset { get; private set; }

    protected override bool ClipsChildren => true;

    protected override Vector2 MeasureContent(float room)
    {
        var size = base.MeasureContent(room);
        contentHeight = size.Y;
        return size with { Y = Math.Min(size.Y, MaxHeight - Padding.Total.Y) };
    }

    protected override void ArrangeContent(Rect area)
    {
        MaxOffset = Math.Max(0, contentHeight - area.Size.Y - 0.01f);
        Offset = Math.Clamp(Offset, 0, MaxOffset);
        base.ArrangeContent(
            new Rect(area.Min.X, area.Min.Y - MaxOffset + Offset, area.Size.X, area.Size.Y + MaxOffset)
        );
        if (Thumb is null)
            return;
        Thumb.Alpha = MaxOffset > 0 ? 1 : 0;
        Thumb.Height = Math.Max(40, area.Size.Y * area.Size.Y / Math.Max(1, area.Size.Y + MaxOffset));
        Thumb.Anchor = new Anchor(1, 1 - Scalar.Fraction(0, MaxOffset, Offset)).Mirrored;
    }

    protected internal override void OnPointerDrag(Touch touch) => Offset += touch.Delta.Y / Ui.Scale;
}
