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

        bot.Act(log);
        UnlockTools.Instance?.MarkToolAsCrafted(ToolType.ChainSaw);
        bot.Act(log);
        Assert.False(bot.Sees("use"));

        UnlockTools.Instance?.UnlockTool(ToolType.ChainSaw);
        bot.Act(log);
        bot.UseToolOn(log.Owner, () => !log.Owner.IsActive, seconds: 7);
        log.ReduceHealth(10);
        Assert.Equal(wood + 4, inventory.TotalWoodCount);
        Assert.Null(HoldController.Instance?.HeldItem);

        log.Reset();
        Assert.True(log.Owner.IsActive && log.CurrentHealth == log.MaxHealth);
    }
}
