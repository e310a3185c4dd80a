namespace Tarnwick.Game.World;

/// <summary>Unlocks its checkpoint when the van passes.</summary>
public sealed class CheckpointTrigger : Component, ITriggerListener
{
    public string checkpointName = "";

    private bool hasBeenTriggered;

    public void OnTriggerEntered(Collider other)
    {
        if (hasBeenTriggered || !other.HasTag(Tags.CamperVan))
            return;
        hasBeenTriggered = true;
        TestTrigger();
    }

    /// <summary>Unlocks the checkpoint without using the trigger up.</summary>
    public void TestTrigger() => Instances.Require<CheckpointManager>().UnlockCheckpoint(checkpointName);
}
