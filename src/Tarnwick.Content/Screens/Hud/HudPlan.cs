namespace Tarnwick.Content.Screens;

/// <summary>A place on the screen, for <c>element.At(spot)</c>.</summary>
public readonly record struct Spot(Anchor Anchor, float X, float Y);

/// <summary>Where everything on the HUD goes, so that nothing overlaps. It is the same in every language.</summary>
public static class HudPlan
{
    /// <summary>Up to 540 wide, growing down.</summary>
    public static readonly Spot Objectives = new(Anchor.TopLeft, 28, -28);
    public static readonly Spot Counts = new(Anchor.Top, 0, -28);

    /// <summary>Up to 780 wide, growing down.</summary>
    public static readonly Spot Banners = new(Anchor.Top, 0, -112);

    /// <summary>A line or two under the buttons, up to 480 wide.</summary>
    public static readonly Spot Tip = new(Anchor.TopRight, -28, -170);

    /// <summary>About 440 by 92.</summary>
    public static readonly Spot Meters = new(Anchor.Bottom, 0, 24);

    /// <summary>What is looked at, or the held tool's status: centred on this, up to 800 by 240.</summary>
    public static readonly Spot Prompt = new(Anchor.Centre, 0, -190);

    /// <summary>A mode's own read-out, such as the speed: just above the meters, up to 110 high.</summary>
    public static readonly Spot ReadOut = new(Anchor.Bottom, 0, 132);

    /// <summary>Up to 320 across; the steering buttons while driving.</summary>
    public static readonly Spot Joystick = new(Anchor.BottomLeft, 90, 70);

    /// <summary>120 across; the hand brake while driving.</summary>
    public static readonly Spot Jump = new(Anchor.BottomRight, -44, 48);

    /// <summary>168 across: interact, or use the held tool.</summary>
    public static readonly Spot Use = new(Anchor.BottomRight, -190, 120);

    /// <summary>104 across.</summary>
    public static readonly Spot Drop = new(Anchor.BottomRight, -392, 48);

    /// <summary>104 across: place, remove or get out.</summary>
    public static readonly Spot Place = new(Anchor.BottomRight, -52, 256);
}
