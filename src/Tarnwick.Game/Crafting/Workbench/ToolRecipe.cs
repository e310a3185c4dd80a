/*
 * Pairs a tool with its price and its objectives, and can tell whether the whole price can be paid
 * without taking anything.
 */
namespace Tarnwick.Game.Crafting;

/// <summary>What a tool is crafted from.</summary>
public sealed class ToolRecipe
{
    public ToolType toolType;
    public List<ResourceRequirement> requirements = [];
    public List<BaseObjective> activateObjectivesOnCraft = [];
    public List<BaseObjective> completeObjectivesOnCraft = [];
    public List<SubTaskReference> advanceSubTasksOnCraft = [];

    public ObjectiveHooks WhenCrafted =>
        new(activateObjectivesOnCraft, completeObjectivesOnCraft, advanceSubTasksOnCraft);

    /// <summary>The first requirement that cannot be paid once those before it have been.</summary>
    internal ResourceRequirement? FirstShortage(InventoryManager inventory)
    {
        // What earlier requirements have claimed from each storage. With 6 of a resource in the
        // bag, needs of 5 and 4 would each pass alone; here the first claims 5, the second finds 1
        // and still owes 3, so the second is returned.
        Dictionary<(ResourceType, StorageLocation), int> promised = [];
        foreach (var need in requirements)
        {
            var owed = need.amount;
            foreach (var location in need.storageLocations.DefaultIfEmpty(StorageLocation.Bag))
            {
                var taken = promised.GetValueOrDefault((need.resourceType, location));
                var share = Math.Clamp(owed, 0, inventory.GetResourceCount(need.resourceType, location) - taken);
                promised[(need.resourceType, location)] = taken + share;
                owed -= share;
            }
            if (owed > 0)
                return need;
        }
        return null;
    }
}
