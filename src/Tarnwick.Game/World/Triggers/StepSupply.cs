namespace Tarnwick.Game.World;

/// <summary>Brings goods back when the story needs them and the player has already taken and spent them all.</summary>
public sealed class StepSupply(Func<bool> isNeeded) : Component
{
    public CollectableCollection? items;
    public CollectablesHolderCollection? holders;

    /// <summary>With so many in the bag and the van, nothing comes back.</summary>
    public int enough;

    protected override void OnFrame()
    {
        if (!isNeeded())
            return;
        if (items is { activeSpawnedItems: [] } && Lacks(items.mainResourceType))
            CollectablesSpawner.Instance?.SpawnAllItems(items.uniqueId);
        if (
            holders is { holders: [{ resourcesToCollect: [var goods, ..] }, ..] }
            && holders.NearestFilled(default) is null
            && Lacks(goods.resourceType)
        )
            CollectablesHolderManager.Instance?.RefillCollection(holders.uniqueId);
    }

    private bool Lacks(ResourceType type) =>
        InventoryManager.Instance?.GetResourceCount(type, InventoryManager.BagThenVehicle) < enough;
}
