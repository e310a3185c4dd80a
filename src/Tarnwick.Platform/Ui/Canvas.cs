namespace Tarnwick.Platform.Ui;

/// <summary>The top of a tree of elements. It covers the window and is at least 1920 by 1080 units large.</summary>
public sealed class Canvas : Element
{
    public static Vector2 ReferenceSize => new(1920, 1080);

    /// <summary>Canvases with a higher order are drawn over those with a lower one.</summary>
    public int Order { get; init; }

    protected override void OnEnabled()
    {
        var canvases = Ui.Canvases;
        canvases.Insert(canvases.FindLastIndex(other => other.Order <= Order) + 1, this);
    }

    protected override void OnDisabled() => Ui.Canvases.Remove(this);
}
