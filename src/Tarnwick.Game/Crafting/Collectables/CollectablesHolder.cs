/*
 * Keeps one flag, full or empty, and makes two scene objects show it. A tap on a full holder books
 * its resources, empties it and reports to CollectablesHolderManager, which may fill it again
 * before the call returns. Taps, refills and loaded saves change the flag through
 * SetContainCollectable, so flag and looks stay together.
 */
namespace Tarnwick.Game.Crafting;

/// <summary>A bush or crate that stays where it is and gives up its contents at a tap.</summary>
public sealed class CollectablesHolder() : Interactable(InteractionType.ItemFood, InteractType.Tap)
{
    public SceneObject? withCollectableGO;
    public SceneObject? withoutCollectableGO;
    public bool containCollectable = true;
    public StorageLocation defaultStorageLocation = StorageLocation.Bag;
    public List<ResourceAmount> resourcesToCollect = [];
    public string fullInteractionText = CollectableItem.interactionText;
    public string emptyInteractionText = "Already collected";

    /// <summary>An empty holder offers nothing to do, so by default it shows no button.</summary>
    public string emptyInteractionButtonText = "";

    public bool ContainCollectable => containCollectable;

    /// <summary>The id of its group.</summary>
    public string? SpawnerSourceId { get; set; }

    public override void StartInteraction() => ShowOutline(containCollectable);

    public override bool Interact(InteractType interactType)
    {
        // Without this an empty holder would pay out again at each tap.
        if (!containCollectable)
            return false;

        foreach (var resource in resourcesToCollect)
            InventoryManager.Instance?.AddItem(resource.resourceType, resource.count, defaultStorageLocation, true);
        SoundController.Instance?.PlayAudioClip(AudioName.InventoryCollect);
        // Must come before the report: the manager counts the holders still filled and may refill
        // this one, which emptying it afterwards would undo.
        ResetToEmpty();
        if (!string.IsNullOrEmpty(SpawnerSourceId))
            CollectablesHolderManager.Instance?.OnHolderCollected(SpawnerSourceId, this);
        return false;
    }

    public override string GetInteractionText() =>
        containCollectable ? LookUpLocalText(fullInteractionText) : emptyInteractionText;

    public override string GetInteractionButtonText() =>
        containCollectable ? LookUpLocalText(CollectableItem.interactionButtonText) : emptyInteractionButtonText;

    public void SetContainCollectable(bool filled)
    {
        containCollectable = filled;
        withCollectableGO?.IsOn = filled;
        withoutCollectableGO?.IsOn = !filled;
        ShowOutline(false);
    }

    public void ResetToCollectable() => SetContainCollectable(true);

    public void ResetToEmpty() => SetContainCollectable(false);

    /// <summary>
    /// Applies the flag to itself so that the two objects match the value it was set up with.
    /// </summary>
    protected override void OnStart() => SetContainCollectable(containCollectable);
}
