/*
 * Plays the Sawmill errands through the bot from checkpoint_1 and watches which step the objective
 * manager wants next. NextStep reads that step and Then asserts it before doing a deed, so a chain
 * of Then calls proves that each deed brings up the following step. The other tests do the deeds
 * early, or ram the pines without cutting them.
 */
using Tarnwick.Playtest;

namespace Tarnwick.Tests;

/// <summary>The Sawmill's errands, in order and out of it.</summary>
[Trait("Kind", "Slow")]
public sealed class SawmillTests : GameTest
{
    protected override string Checkpoint => "checkpoint_1";

    /// <summary>
    /// Looks only at the first active errand; null means that no errand is active or that it has no
    /// open step.
    /// </summary>
    private static string? NextStep =>
        ObjectiveManager
            .Instance!.ActiveSideObjectives.ElementAtOrDefault(0)
            ?.subTasks.Find(step => !step.isCompleted)
            ?.key;

    [Fact]
    public void Each_deed_leads_to_the_next_even_after_the_stores_were_emptied_early_and_wasted()
    {
        new Driver(Bot).DriveTo(Sites.Sawmill.Along);
        Bot.GetOut();
        Empty("Scrap bin");
        Empty("Wood rack");
        // Empty save data wipes the inventory, so the goods just taken are lost and both stores
        // must yield again further down.
        InventoryManager.Instance!.ApplyInventorySaveData(new InventorySaveData());

        Then("Ticket", () => Bot.Gather(ResourceType.DownloadTicket, 1));
        Then("Climb", () => Bot.Climb(Bot.Nearest<Tower>().Owner.Parent!.Find("Ladder")!));
        Then("Download", () => Bot.Download());
        Bot.ClimbDownTower();
        Then("Scrap", () => Empty("Scrap bin"));
        Then("Wood", () => Empty("Wood rack"));
        Then("Craft", () => Bot.Craft(ToolType.ChainSaw));
        Then("Reach", () => new Driver(Bot).DriveTo(Valley.PineCut - 15));
        // Saw must still be the open step before each of the three cuts; the Through check then
        // shows that the third one closed it.
        for (var i = 0; i < 3; i++)
            Then("Saw", () => Bot.Clear(Bot.Nearest<MoveableObstacle>()));
        Then("Through", () => new Driver(Bot).DriveTo(Valley.PineCut + 20));
        Assert.StartsWith("CheckPost.", Assert.Single(ObjectiveManager.Instance!.ActiveMainObjectives).objectiveID);
    }

    [Fact]
    public void A_saw_made_before_the_van_reached_the_mill_leaves_only_the_pines_to_do()
    {
        Bot.WalkVia(Valley.Point(240), Valley.Point(270));
        Bot.Gather(ResourceType.DownloadTicket, 1);
        Bot.Download();
        Bot.GatherFor(ToolType.ChainSaw);
        Bot.WalkVia(Valley.Point(270), Valley.Point(240));
        Bot.Craft(ToolType.ChainSaw);

        new Driver(Bot).DriveTo(Valley.PineCut - 15);
        Assert.Equal("Sawmill.ClearPines", Assert.Single(ObjectiveManager.Instance!.ActiveMainObjectives).objectiveID);
        // Every earlier step was done out of turn, so Saw being next shows that those deeds were
        // counted.
        Assert.Equal("Saw", NextStep);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-2.6f)]
    [InlineData(2.6f)]
    public void The_pines_stop_a_van_at_full_speed(float aside)
    {
        Assert.Throws<StuckException>(() => new Driver(Bot).DriveTo(Valley.PineCut + 20, aside));
        Assert.InRange(Valley.Road.Nearest(Bot.Van.Owner.Position).Along, Valley.PineCut - 20, Valley.PineCut - 6);
        Assert.True(Bot.Van.Owner.Up.Y > 0.9f);
    }

    private static void Then(string step, Action deed)
    {
        Assert.Equal(step, NextStep);
        deed();
    }

    private void Empty(string store) => Bot.Act(Bot.Nearest<CollectablesHolder>(found => found.Owner.Name == store));
}
