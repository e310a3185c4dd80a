namespace Tarnwick.Platform.Ui;

/// <summary>Places an element's children. It starts at the top, on the side where reading starts.</summary>
public abstract class Layout
{
    /// <summary>Runs from the right in a right-to-left language. Switch it off for things that mean left and right.</summary>
    public bool Mirrors { get; init; } = true;

    /// <summary>Measures every child and gives the size they need together.</summary>
    internal abstract Vector2 Measure(List<Element> children, float room);

    internal abstract void Arrange(List<Element> children, Rect area, bool mirrored);

    /// <summary>The place that lies <paramref name="offset"/> along and down from the area's starting corner.</summary>
    private protected static Rect SlotAt(Vector2 offset, Vector2 size, Rect area, bool mirrored) =>
        new(
            mirrored ? area.Max.X - offset.X - size.X : area.Min.X + offset.X,
            area.Max.Y - offset.Y - size.Y,
            size.X,
            size.Y
        );
}

/// <summary>Where something sits in the room that it is given.</summary>
public enum Align
{
    Start,
    Centre,
    End,

    /// <summary>Fills the room; a child with a size of its own is centred.</summary>
    Stretch,
}
