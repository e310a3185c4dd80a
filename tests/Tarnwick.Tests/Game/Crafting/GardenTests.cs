/*
 * Plays the garden through the Bot, from planting to harvest, and checks both the pot's state and
 * the texts on screen. Tests that need a pot at once call StandAtPot, which puts a table and a pot
 * in slot 1 and walks the player to it; the errand test builds its own. Some steps pour water
 * straight into the pot with AddWater and so need no can. After a Bot.Reload the pot must be
 * fetched again through Bot.Pot.
 */
using Tarnwick.Playtest;

namespace Tarnwick.Tests;

/// <summary>Growing a crop as the player does it.</summary>
[Trait("Kind", "Slow")]
public sealed class GardenTests : GameTest
{
    [Theory]
    [InlineData(false, ResourceType.Fruit)]
    [InlineData(true, ResourceType.Vegetable)]
    public void A_crop_is_planted_watered_and_harvested_and_the_pot_stays(bool byTouch, ResourceType crop)
    {
        Options = new() { Touch = byTouch };
        var pot = StandAtPot();
        Bot.Plant(crop);
        // The can is not crafted yet, so tending the pot must leave the hand empty.
        Bot.TendPot();
        Assert.Null(HoldController.Instance?.HeldItem);

        UnlockTools.Instance?.MarkToolAsCrafted(ToolType.WateringCan);
        Bot.TendPot();
        Bot.UseToolOn(pot.Owner, () => pot.CurrentWater >= 3);
        // Two idle seconds after the pour stops at 3 show that no more water runs; 0.3 is allowed
        // for overshoot.
        Bot.Seconds(2);
        Assert.InRange(pot.CurrentWater, 3, 3.3f);
        Assert.Equal(pot.CurrentWater / pot.WaterNeededForStage, Gauge().Value, 0.001f);
        Assert.False(WateringCanInteraction.Instance?.Tool?.drops?.emitting);

        // The timer counts up: just past 3 with 5 s left puts this stage's wait at about 8 s.
        Bot.UseToolOn(pot.Owner, () => pot.GrowthTimer > 3);
        Assert.Contains("Growing. Next stage in 5s", Engine.TextsShown());
        Assert.False(Gauge().IsOn);
        Bot.Click("use");
        Bot.Seconds(0.3f);
        Assert.Contains(LookUpLocalText("Map1.EnoughWaterForThisStage"), Engine.TextsShown());

        Bot.WaterUntilRipe();
        // On a ripe pot the first use only leaves the hand empty; the four units come with
        // Harvest.
        Bot.Click("use");
        Bot.Seconds(0.5f);
        Assert.Null(HoldController.Instance?.HeldItem);
        Assert.Equal(0, Bot.InBag(crop));
        Bot.Harvest();
        Assert.Equal(4, Bot.InBag(crop));
        Assert.Same(pot.Owner, Bot.Slot(1).spawnedItem);

        Slider Gauge() => Bot.Nearest<WateringCanInteractionUI>().Owner.AllBelow<Slider>().Single();
    }

    [Fact]
    public void The_prompt_follows_the_crop_and_only_the_removal_tool_takes_the_pot()
    {
        var pot = StandAtPot();
        Bot.Plant(ResourceType.Fruit);
        for (var stage = 0; stage < 3; stage++)
        {
            Assert.Contains(LookUpLocalText("Map1.Pot.Thirsty"), Engine.TextsShown());
            pot.AddWater(10);
            // The extra tenth carries the clock past the wait, so the next round finds a thirsty
            // stage, and the third round ends with a ripe crop.
            Bot.Seconds(pot.GrowthDelay + 0.1f);
        }
        Assert.Contains(LookUpLocalText("Map1.ReadyToHarvest"), Engine.TextsShown());

        UnlockTools.Instance?.MarkToolAsCrafted(ToolType.TablePlacementTool);
        UIToggleManager.Instance?.SyncButtonVisibility();
        Bot.Remove(1);
        Assert.True(pot.IsDestroyed);
    }

    [Fact]
    public void The_errand_follows_the_crop_even_when_pot_and_can_were_made_before_its_turn()
    {
        Bot.Frames();
        UnlockTools.Instance?.MarkToolAsCrafted(ToolType.TablePlacementTool);
        UnlockTools.Instance?.UnlockTool(ToolType.TablePlacementTool);
        UnlockTools.Instance?.UnlockTool(ToolType.WateringCan);
        UnlockMachines.Instance?.UnlockMachine(MachineType.VegetablePotMachine);
        UIToggleManager.Instance?.SyncButtonVisibility();
        InventoryManager.Instance?.AddItem(ResourceType.Scrap, 2);
        InventoryManager.Instance?.AddItem(ResourceType.Fiber, 1);
        Bot.Build(MachineType.VegetablePotMachine, 1);
        Bot.Craft(ToolType.WateringCan);
        var known = SaveManager.Instance!.allKnownObjectives.OfType<SideObjective>().ToList();
        var errand = known.Single(side => side.subTasks.Exists(step => step.key == "Harvest"));
        // Fired only after the pot and can exist, so the errand has to count steps done before its
        // turn; only Water and Harvest then remain after planting.
        new ObjectiveHooks([errand], [.. known.Except([errand])], []).Fire();

        Bot.Plant(ResourceType.Fruit);
        Assert.Equal(["Water", "Harvest"], StepsLeft());
        Bot.WaterUntilRipe();
        Assert.Equal(["Harvest"], StepsLeft());
        Bot.Harvest();
        Assert.True(errand.isCompleted);

        IEnumerable<string> StepsLeft() => errand.subTasks.Where(step => !step.isCompleted).Select(step => step.key);
    }

    /// <summary>A crop just planted and half watered, one fully watered 3 s into its wait, and a ripe one.</summary>
    [Theory]
    [InlineData(0, 3, 0)]
    [InlineData(1, 6, 3)]
    [InlineData(3, 0, 0)]
    public void A_crop_comes_back_on_a_resume_as_it_was_left_and_grows_on_without_a_word_to_the_story(
        int stagesGrown,
        float water,
        float waited
    )
    {
        var pot = StandAtPot();
        Bot.Plant(ResourceType.Vegetable);
        for (var stage = 0; stage < stagesGrown; stage++)
        {
            pot.AddWater(pot.WaterNeededForStage);
            Bot.Seconds(pot.GrowthDelay + 0.1f);
        }
        pot.AddWater(water);
        Bot.Seconds(waited);
        // Taken before the save, so the reloaded pot is compared with plain values and not with
        // the old pot.
        var (was, timer, done) = ((pot.CurrentState, pot.CurrentWater, pot.IsWaitingToGrow), pot.GrowthTimer, Done());
        SaveManager.Instance!.SaveTestSlot();

        Bot.Reload();
        pot = Bot.Pot;
        Assert.Equal(was, (pot.CurrentState, pot.CurrentWater, pot.IsWaitingToGrow));
        // A waiting crop may run on for up to a second around the reload, so 3 may read up to 4; a
        // crop that was not waiting must match exactly.
        Assert.InRange(pot.GrowthTimer, timer, timer + (waited > 0 ? 1 : 0));
        Assert.Single(pot.growthAnchor!.Children);
        Assert.Equal(done, Done());
        if (pot.IsReadyToCollect)
        {
            Bot.Harvest();
            Assert.Equal(4, Bot.InBag(ResourceType.Vegetable));
            return;
        }
        // Water beyond the need is dropped, so a crop already waiting just finishes its wait. The
        // new stage starts dry, which is why a single step of the state is expected, such as
        // Stage2 to Stage3.
        pot.AddWater(pot.WaterNeededForStage);
        Bot.Seconds(pot.GrowthDelay + 0.1f);
        Assert.Equal(was.CurrentState + 1, pot.CurrentState);

        static List<string> Done() =>
            [
                .. SaveManager
                    .Instance!.allKnownObjectives.OfType<SideObjective>()
                    .SelectMany(side =>
                        side.subTasks.Where(step => step.isCompleted).Select(step => $"{side.objectiveID}.{step.key}")
                    ),
            ];
    }

    [Fact]
    public void The_check_of_a_resume_lets_a_crop_grow_on_while_the_player_stands_still()
    {
        var pot = StandAtPot();
        Bot.Plant(ResourceType.Vegetable);
        pot.AddWater(pot.WaterNeededForStage);
        Bot.Seconds(1);
        var deeds = WorldAtSave.Deeds(Engine);
        SaveManager.Instance!.SaveTestSlot();
        var slot = SaveManager.Instance.GetAllSaveIds().Select(SaveManager.Instance.GetSaveData).Single()!;

        Bot.Reload();
        // Read after the reload, so the growth has to happen during CheckResumed itself.
        var stage = Bot.Pot.CurrentState;
        Bot.CheckResumed("watering", deeds, slot);
        Assert.True(Bot.Pot.CurrentState > stage, "The crop should have grown while the player stood still.");
    }

    private MachineCultivation StandAtPot()
    {
        Bot.Frames();
        TablePlaceholderManager.Instance?.SpawnTable(MachineType.Table, 1, isFromLoad: true);
        TablePlaceholderManager.Instance?.SpawnMachineItem(MachineType.VegetablePotMachine, 1, isFromLoad: true);
        // The pot's world position is turned into the van's own space, since EnterCabin takes a
        // place along the van.
        Bot.EnterCabin(Bot.Van.Owner.PointToLocal(Bot.Pot.Owner.Position).Z);
        return Bot.Pot;
    }
}
