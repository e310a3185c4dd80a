namespace Tarnwick.Platform.Ui;

/// <summary>An element that is drawn, whole or in part.</summary>
public abstract class Graphic : Element
{
    /// <summary>A panel's fill, a picture's tint or a label's ink.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>How much of a panel or a picture is drawn, from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => field = Scalar.Saturate(value);
    } = 1;

    public FillMode FillMode { get; set; }
}

/// <summary>The way in which a partly drawn graphic fills up.</summary>
public enum FillMode
{
    /// <summary>In the direction in which the language is read.</summary>
    Forward,
    Upward,

    /// <summary>Round from the top, as a clock's hand goes.</summary>
    Radial,
}
