using Tarnwick.Playtest;

namespace Tarnwick.Tests.Game.Crafting;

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

public sealed class WorkbenchScreenTests : GameTest
{
    [Fact]
    public void The_bench_offers_downloaded_tools_and_crafts_each_once_from_bag_and_van()
    {
        const string card = "tool:table-placement-tool";
        Bot.EnterCabin(along: -0.8f);
        var inventory = InventoryManager.Instance!;
        inventory.ApplyInventorySaveData(
            new()
            {
                bagStorage = new() { woodCount = 9, scrapCount = 1 },
            }
        );
        UnlockTools.Instance!.UnlockTool(ToolType.TablePlacementTool);
        Bot.Act(Bot.Fitting<Workbench>());
        Bot.Click(card);
        Bot.Seconds(0.4f);
        Assert.Single(Engine.Scenes.FindAll<WorkbenchItemUICard>());
        Assert.Contains("<color=red>1</color>/2", Engine.TextsShown());
        Assert.False(Bot.Sees("craft"));
        Bot.Click("close popup");
        Bot.Click("close");

        inventory.AddItem(ResourceType.Scrap, 3, StorageLocation.Vehicle);
        Bot.Craft(ToolType.TablePlacementTool);
        Assert.Equal((0, 2, 7), (inventory.ScrapMetalCount, inventory.TotalScrapCount, inventory.TotalWoodCount));
        Bot.WaitUntil(() => Bot.Sees("build"), "the build button", seconds: 1);

        Bot.Act(Bot.Fitting<Workbench>());
        Bot.Seconds(0.4f);
        Assert.Contains(UnlockTools.NameOf(ToolType.TablePlacementTool), Engine.TextsShown());
        Assert.False(Bot.Sees(card));
    }
}
