namespace Tarnwick.Game.Crafting;

/// <summary>A collectable that gives whatever resources it was set up with, and may move objectives on.</summary>
public sealed class CollectableItem() : Collectable(InteractionType.ItemScrapMetal)
{
    public const string interactionText = "Map1.TapToPickup";
    public const string interactionButtonText = "Map1.Pickup";

    public StorageLocation defaultStorageLocation = StorageLocation.Bag;
    public List<ResourceAmount> resourcesToCollect = [];
    public List<BaseObjective> activateObjectives = [];
    public List<BaseObjective> completeObjectives = [];
    public List<SubTaskReference> advanceSubTasks = [];

    /// <summary>A pile dropped from the bag.</summary>
    public bool IsSpawnedDefault { get; set; }

    public ObjectiveHooks WhenPickedUp => new(activateObjectives, completeObjectives, advanceSubTasks);

    protected override bool IsFind => !IsSpawnedDefault;

    public void SetResources(ResourceType type, int amount, StorageLocation storageLocation)
    {
        defaultStorageLocation = storageLocation;
        resourcesToCollect = [new ResourceAmount(type, amount)];
    }

    public void SetObjectives(
        List<BaseObjective>? activate,
        List<BaseObjective>? complete,
        List<SubTaskReference>? advance
    )
    {
        activateObjectives = [.. activate ?? []];
        completeObjectives = [.. complete ?? []];
        advanceSubTasks = [.. advance ?? []];
    }

    /// <summary>Its resource's own line, or a general one for a find of no single kind.</summary>
    public override string GetInteractionText() =>
        LookUpLocalText(
            resourcesToCollect is [var first, ..]
            && InventoryManager.Instance?.GetResourceData(first.resourceType) is { pickupText: { Length: > 0 } own }
                ? own
                : interactionText
        );

    public override string GetInteractionButtonText() => LookUpLocalText(interactionButtonText);

    protected override void BookReward()
    {
        foreach (var resource in resourcesToCollect)
            InventoryManager.Instance?.AddItem(resource.resourceType, resource.count, defaultStorageLocation, true);

        // The hooks may auto-save, and that save must not hold this item both in the bag and on the ground.
        var hooks = WhenPickedUp;
        LeaveBooks();
        hooks.Fire();
        SoundController.Instance?.PlayAudioClip(AudioName.InventoryCollect);
    }

    protected override void LeaveBooks()
    {
        base.LeaveBooks();
        if (IsSpawnedDefault)
            CollectablesSpawner.Instance?.RemoveSpawnedDefaultCollectable(Owner);
        IsSpawnedDefault = false;
        SetObjectives(null, null, null);
    }
}
