/*
 * Plays a bot against a fallen log to pin down when the chain saw may cut it and what the saw's
 * mode reports. Both tests spawn the inventory, the log and then the player, and reach the unlocks
 * and the interaction controller through their shared instances. The first takes the log through
 * refusal, cutting and reset, and the second listens to the mode's events during one cut.
 */
using Tarnwick.Playtest;

namespace Tarnwick.Tests;

/// <summary>Cutting a fallen log.</summary>
public sealed class SawTests : YardTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_log_needs_the_saw_crafted_and_unlocked_gives_its_wood_once_and_comes_back_whole(bool touch)
    {
        var inventory = Spawn(new InventoryManager());
        var log = FallenLog.Template.Create(new Vector3(0, 0, 6), Quaternion.Identity).Require<MoveableObstacle>();
        var bot = Enter(touch);
        var wood = inventory.TotalWoodCount;

        // The log is tried with the saw neither crafted nor unlocked, then with it crafted only;
        // the one check for "use" follows both tries.
        bot.Act(log);
        UnlockTools.Instance?.MarkToolAsCrafted(ToolType.ChainSaw);
        bot.Act(log);
        Assert.False(bot.Sees("use"));

        UnlockTools.Instance?.UnlockTool(ToolType.ChainSaw);
        bot.Act(log);
        bot.UseToolOn(log.Owner, () => !log.Owner.IsActive, seconds: 7);
        // The log is already down, so this extra damage must not pay again: the total stays 4
        // above the count taken at the start.
        log.ReduceHealth(10);
        Assert.Equal(wood + 4, inventory.TotalWoodCount);
        Assert.Null(HoldController.Instance?.HeldItem);

        log.Reset();
        Assert.True(log.Owner.IsActive && log.CurrentHealth == log.MaxHealth);
    }

    [Fact]
    public void A_log_that_hands_over_the_saw_starts_its_mode_with_the_saw_in_focus()
    {
        Spawn(new InventoryManager());
        var log = FallenLog.Template.Create(new Vector3(0, 0, 6), Quaternion.Identity).Require<MoveableObstacle>();
        var bot = Enter(touch: false);
        UnlockTools.Instance?.MarkToolAsCrafted(ToolType.ChainSaw);
        UnlockTools.Instance?.UnlockTool(ToolType.ChainSaw);
        var controller = InteractionController.Instance!;
        var saw = controller.ModeOf(InteractionType.Saw)!;
        var heard = new List<string>();
        // Subscribed before the log is asked, since the first start is raised inside that call.
        saw.OnInteractionStarted += (_, _) => heard.Add("started");
        saw.OnInteractionEnd += (_, _) => heard.Add("ended");

        bot.Act(log);

        // The hand-over enables the mode inside the log's own turn, and the turn enables it once more on its way out.
        Assert.Equal(["started", "started"], heard);
        Assert.True(saw.Enabled);
        Assert.Equal(InteractionType.Saw, controller.GetInteractableObject()?.InteractionType);
        bot.UseToolOn(log.Owner, () => !log.Owner.IsActive, seconds: 7);
        Assert.Equal(["started", "started", "ended"], heard);
    }
}
