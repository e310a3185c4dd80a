/*
 * Switches its rocks off when the scene comes up, then on entry shows them, frees their bodies and
 * marks itself spent.
 */
namespace Tarnwick.Game.World;

/// <summary>Keeps rocks hidden until it is passed, and then lets them fall, once.</summary>
public sealed class ObstaclesRockTrigger : SceneTrigger
{
    public SceneObject[] objectsToRelease = [];
    public string[] allowedTags = [];

    protected override string[] WatchedTags => allowedTags;
    protected override bool IsSpent => hasTriggered;

    public void ReleaseRocks()
    {
        foreach (var rock in objectsToRelease)
        {
            rock.IsOn = true;
            // A kinematic body ignores gravity, so a rock would hang in the air without this.
            rock.Get<Body>()?.isKinematic = false;
        }
    }

    protected override void OnComeUp()
    {
        foreach (var rock in objectsToRelease)
            rock.IsOn = false;
    }

    protected override void OnEntered()
    {
        ReleaseRocks();
        hasTriggered = true;
    }
}
