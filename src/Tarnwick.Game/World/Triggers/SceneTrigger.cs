namespace Tarnwick.Game.World;

/// <summary>An unseen volume that does something when what enters it has one of its tags.</summary>
public abstract class SceneTrigger : Component, ITriggerListener
{
    /// <summary>It lasts as long as the scene, and is not saved.</summary>
    protected bool hasTriggered;

    protected abstract string[] WatchedTags { get; }

    public void OnTriggerEntered(Collider other)
    {
        foreach (var tag in WatchedTags)
        {
            if (tag != "" && other.HasTag(tag))
            {
                OnEntered();
                return;
            }
        }
    }

    protected abstract void OnEntered();
}
