/*
 * Looks through a Viewpoint of top priority that Look creates when needed and reuses until Remove
 * destroys its object.
 */
namespace Tarnwick.Playtest;

/// <summary>Takes the camera from the player and stands it anywhere.</summary>
public sealed class Tripod
{
    private Viewpoint? viewpoint;

    public void Look(Engine engine, Vector3 from, Vector3 at, float fieldOfView = 62)
    {
        // True for null and for a destroyed viewpoint, so Look works again after Remove.
        if (viewpoint is not { IsDestroyed: false })
            viewpoint = engine
                .Scenes.Root.Add(new SceneObject("Tripod"))
                .Add(new Viewpoint { priority = int.MaxValue });
        viewpoint.fieldOfView = fieldOfView;
        viewpoint.Owner.SetPose(from, Quaternion.Facing(at - from));
        Camera.Main?.glideSeconds = 0;
    }

    public void Remove() => viewpoint?.Owner.Destroy();
}
