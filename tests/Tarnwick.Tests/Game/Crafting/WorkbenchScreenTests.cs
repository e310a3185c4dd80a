/*
 * Drives the crafting bench through a bot that clicks what a player would, and checks both the
 * texts on screen and the stock behind them. One test follows a single unlocked tool from too
 * little scrap, through crafting, to a bench that no longer offers it. The other opens a bench for
 * which nothing has been unlocked.
 */
using Tarnwick.Playtest;

namespace Tarnwick.Tests;

/// <summary>Crafting at the bench as the player does it.</summary>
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
        // The bag holds 1 scrap where the recipe wants 2, so the count turns red and no craft
        // button appears.
        Assert.Contains("<color=red>1</color>/2", Engine.TextsShown());
        Assert.False(Bot.Sees("craft"));
        Bot.Click("close popup");
        Bot.Click("close");

        inventory.AddItem(ResourceType.Scrap, 3, StorageLocation.Vehicle);
        Bot.Craft(ToolType.TablePlacementTool);
        // The bag's one scrap is spent first and the van gives the second: 1 + 3 - 2 leaves 2 in
        // all, none of it in the bag. Wood falls from 9 to 7.
        Assert.Equal((0, 2, 7), (inventory.ScrapMetalCount, inventory.TotalScrapCount, inventory.TotalWoodCount));
        var crafted = $"{UnlockTools.NameOf(ToolType.TablePlacementTool)} crafted. It is waiting for you in the van.";
        Assert.Contains(crafted, Engine.TextsShown());
        Bot.WaitUntil(() => Bot.Sees("build"), "the build button", seconds: 1);

        Bot.Act(Bot.Fitting<Workbench>());
        Bot.Seconds(0.4f);
        Assert.Contains(UnlockTools.NameOf(ToolType.TablePlacementTool), Engine.TextsShown());
        Assert.False(Bot.Sees(card));
    }

    [Fact]
    public void A_bench_without_blueprints_says_where_they_come_from()
    {
        Bot.EnterCabin(along: -0.8f);
        Bot.Act(Bot.Fitting<Workbench>());
        Bot.Seconds(0.4f);
        Assert.Empty(Engine.Scenes.FindAll<WorkbenchItemUICard>());
        Assert.Equal(
            (false, true),
            (
                Engine.TextsShown().Any(text => text.StartsWith("Choose a tool")),
                Engine.TextsShown().Contains("No blueprints yet. Signal towers hold them.")
            )
        );
    }
}
