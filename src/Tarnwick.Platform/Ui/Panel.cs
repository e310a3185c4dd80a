namespace Tarnwick.Platform.Ui;

/// <summary>A rounded rectangle. A radius of half its size or more makes it a disc or a pill.</summary>
public class Panel : Graphic
{
    public const float Round = 10_000;

    public float Radius { get; set; }

    /// <summary>The colour at the bottom edge, for a gradient from <see cref="Graphic.Color"/> at the top.</summary>
    public Color? BottomColor { get; set; }

    public Stroke Border { get; set; }

    /// <summary>A dashed line just inside the edge.</summary>
    public Stroke Stitch { get; set; }

    /// <summary>How far its soft shadow reaches.</summary>
    public float Shadow { get; set; }

    /// <summary>The height of a darker lip along the bottom, which makes it stand off the page.</summary>
    public float Lip { get; set; }

    public Grain Grain { get; set; }

    /// <summary>All that decides its pixels, so that a painter can keep them.</summary>
    public virtual PanelLook Look => new(Color, BottomColor ?? Color, Radius, Border, Stitch, Shadow, Lip, Grain);
}

/// <summary>A line along an edge.</summary>
public readonly record struct Stroke(float Width, Color Color);

/// <summary>The texture in a panel's fill.</summary>
public enum Grain
{
    None,
    Paper,
    Wood,
}

/// <summary>All that decides a panel's pixels, apart from its size.</summary>
public readonly record struct PanelLook(
    Color Top,
    Color Bottom,
    float Radius,
    Stroke Border,
    Stroke Stitch,
    float Shadow,
    float Lip,
    Grain Grain
);
