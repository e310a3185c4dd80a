namespace Tarnwick.Game.World;

/// <summary>A line across a chunk that fires once, until the chunk is laid again.</summary>
public abstract class MapChunkTrigger : Component, ITriggerListener
{
    public MapChunk? mapChunk;
    public string triggerTag = Tags.CamperVan;
    public bool hasTriggered;

    public void OnTriggerEntered(Collider other)
    {
        if (!hasTriggered && other.HasTag(triggerTag))
            TestTrigger();
    }

    /// <summary>Fires as if the van had crossed.</summary>
    public void TestTrigger()
    {
        hasTriggered = true;
        Fire();
    }

    protected abstract void Fire();
}
