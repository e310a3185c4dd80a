namespace Tarnwick.Game.Crafting;

/// <summary>So many of a resource, and the storages they may be taken from.</summary>
public sealed class ResourceRequirement
{
    public ResourceType resourceType;
    public int amount;

    /// <summary>In the order in which they are drawn on. None means the bag.</summary>
    public List<StorageLocation> storageLocations = [StorageLocation.Bag];

    public bool IsMet => Held >= amount;
    public string? Icon => InventoryManager.Instance?.GetResourceData(resourceType)?.resourceIconSprite;

    /// <summary>What is held against what is needed, in red or green.</summary>
    public string Tally => $"<color={(IsMet ? "green" : "red")}>{Held}</color>/{amount}";

    private int Held => InventoryManager.Instance?.GetResourceCount(resourceType, storageLocations) ?? 0;

    internal bool TakeFrom(InventoryManager inventory) => inventory.ConsumeItem(resourceType, amount, storageLocations);
}
