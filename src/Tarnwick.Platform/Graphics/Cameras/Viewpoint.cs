namespace Tarnwick.Platform.Graphics;

/// <summary>A place to look from. The camera follows the running one of the highest priority.</summary>
public sealed class Viewpoint : Drawn<Viewpoint>
{
    public int priority;

    /// <summary>From the bottom of the picture to its top, in degrees.</summary>
    public float fieldOfView = 62;

    /// <summary>
    /// Meshes that cannot be seen from this point whichever way the view turns, such as what lies behind a cab's
    /// dashboard; they are not drawn for an eye here, though they still throw their shadows.
    /// </summary>
    public HashSet<MeshView> hides = [];

    private protected override List<Viewpoint> ListOn(Stage stage) => stage.Viewpoints;
}
