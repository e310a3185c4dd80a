namespace Tarnwick.Game.World;

/// <summary>An unseen volume that does something when what enters it has one of its tags.</summary>
public abstract class SceneTrigger : Component, ITriggerListener
{
    /// <summary>It lasts as long as the scene, and is not saved.</summary>
    protected bool hasTriggered;

    protected abstract string[] WatchedTags { get; }

    /// <summary>It has done its work, for now or for good, and heeds nobody.</summary>
    protected abstract bool IsSpent { get; }

    public void OnTriggerEntered(Collider other)
    {
        if (IsSpent)
            return;
        foreach (var tag in WatchedTags)
        {
            if (Matches(other, tag))
            {
                OnEntered();
                return;
            }
        }
    }

    protected virtual bool Matches(Collider other, string tag) => tag != "" && other.HasTag(tag);

    protected abstract void OnEntered();
}
