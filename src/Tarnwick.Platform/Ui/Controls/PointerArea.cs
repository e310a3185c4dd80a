namespace Tarnwick.Platform.Ui;

/// <summary>An unseen element that tells of presses on it, and follows each until it ends, wherever it goes.</summary>
public sealed class PointerArea : Element
{
    public PointerArea() => BlocksPointer = true;

    public Action<Touch>? Down { get; set; }
    public Action<Touch>? Dragged { get; set; }

    /// <summary>Also called when the press is cut short, by a screen opening or the area going inactive.</summary>
    public Action<Touch>? Up { get; set; }

    protected internal override void OnPointerDown(Touch touch) => Down?.Invoke(touch);

    protected internal override void OnPointerDrag(Touch touch) => Dragged?.Invoke(touch);

    protected internal override void OnPointerUp(Touch touch) => Up?.Invoke(touch);
}
