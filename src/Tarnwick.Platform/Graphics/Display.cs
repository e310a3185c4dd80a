namespace Tarnwick.Platform.Graphics;

/// <summary>The window as the game sees it, and what the game asks of its drawing.</summary>
public sealed class Display
{
    /// <summary>In pixels. Screen positions start at the bottom left, with Y up.</summary>
    public Vector2 Size { get; set; } = new(1280, 720);

    /// <summary>From 0, the lowest, to 3.</summary>
    public int QualityLevel { get; set; } = 2;

    /// <summary>The share of the window's width and height at which the world is drawn; the interface stays sharp.</summary>
    public float RenderScale { get; set; } = 0.85f;

    public int FrameRateLimit { get; set; } = 60;
}
