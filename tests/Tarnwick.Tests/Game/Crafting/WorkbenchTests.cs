/*
 * Checks that a recipe naming one resource twice is judged by the sum: it takes the whole price
 * and marks the tool crafted, or fails and leaves the stock as it was.
 */
namespace Tarnwick.Tests;

/// <summary>Paying for a recipe.</summary>
public sealed class WorkbenchTests : GatheringTest
{
    [Theory]
    [InlineData(4, 0, false)]
    [InlineData(3, 9, false)]
    [InlineData(4, 2, true)]
    [InlineData(6, 0, true)]
    public void Two_needs_of_one_resource_are_paid_together_or_not_at_all(int inBag, int inVan, bool crafted)
    {
        var tools = Spawn(new UnlockTools());
        // Together the needs come to 6 wood, so 4 in the bag fails although it covers either need
        // alone. The need without locations draws on the bag, so 3 there fails despite 9 in the
        // van.
        List<ResourceRequirement> needs =
        [
            new() { amount = 4, storageLocations = [] },
            new() { amount = 2, storageLocations = [.. InventoryManager.BagThenVehicle] },
        ];
        WorkbenchManager.Instance!.toolRecipes = [new() { toolType = ToolType.ChainSaw, requirements = needs }];
        Inventory.AddItem(ResourceType.Wood, inBag);
        Inventory.AddItem(ResourceType.Wood, inVan, StorageLocation.Vehicle);

        Assert.False(WorkbenchManager.Instance.craftItem(ToolType.WateringCan));
        Assert.Equal(crafted, WorkbenchManager.Instance.craftItem(ToolType.ChainSaw));
        Assert.Equal(crafted, tools.IsKeyCrafted(ToolType.ChainSaw));
        Assert.Equal(crafted ? 0 : inBag + inVan, Inventory.TotalWoodCount);
    }
}
