namespace Tarnwick.Platform.Graphics;

/// <summary>A place to look from. The camera follows the running one of the highest priority.</summary>
public sealed class Viewpoint : Drawn<Viewpoint>
{
    public int priority;

    /// <summary>From the bottom of the picture to its top, in degrees.</summary>
    public float fieldOfView = 62;

    private protected override List<Viewpoint> ListOn(Stage stage) => stage.Viewpoints;
}
