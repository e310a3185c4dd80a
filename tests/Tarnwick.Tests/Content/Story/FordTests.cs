using Tarnwick.Playtest;

namespace Tarnwick.Tests;

/// <summary>The Ford's errands, each ticked by its own deed.</summary>
[Trait("Kind", "Slow")]
public sealed class FordTests
{
    /// <summary>A goal closes its errands as it ends, so a finished playthrough does not show that their steps work.</summary>
    [Fact]
    public void Every_step_is_ticked_by_its_own_deed_in_the_order_it_is_asked_for()
    {
        using var bot = new Bot(new BotOptions());
        bot.StartAtCheckpoint("checkpoint_3");
        List<string> ticked = [];
        ObjectiveManager.Instance!.OnSubObjectiveCompleted += (errand, step) =>
            ticked.Add(errand.subTasks[step].descLocKey);

        new FordChapter().Play(new Journey(bot, reloads: false));

        var errands = new Ford().Goals.SelectMany(goal => goal.Objectives).OfType<SideObjective>();
        var steps = errands.SelectMany(errand => errand.subTasks).Select(step => step.descLocKey);
        // The first planks achieve the goal itself, which gets in ahead of that step.
        Assert.Equal(steps.Except(["Map1.Ford.Cutter.Run"]), ticked);
    }

    [Fact]
    public void A_player_who_ignores_the_errands_and_comes_with_their_own_goods_still_gets_across()
    {
        using var bot = new Bot(new BotOptions());
        bot.StartAtCheckpoint("checkpoint_3");
        InventoryManager.Instance!.AddItem(ResourceType.DownloadTicket, 1);
        InventoryManager.Instance.AddItem(ResourceType.Wood, 6);
        InventoryManager.Instance.AddItem(ResourceType.Scrap, 2);

        // The van is left short of the camp until the planks are made.
        bot.WalkVia(Valley.Point(760), Valley.Point(810));
        bot.Download();
        bot.ClimbDownTower();
        bot.WalkVia(Valley.Point(810), Valley.Point(760));
        bot.Craft(ToolType.TablePlacementTool);
        bot.Build(MachineType.RecycleMachine, 0);
        bot.Build(MachineType.WoodCutterMachine, 3);
        bot.Process(bot.Built(MachineType.WoodCutterMachine).Owner.Require<MachineInputOutput>(), ResourceType.Wood, 2);
        new Driver(bot).DriveTo(Valley.Bridge - 22);
        bot.GetOut();
        bot.RepairBridge();
        Assert.Equal(["Ford.Cross"], ObjectiveManager.Instance!.ActiveMainObjectives.Select(goal => goal.objectiveID));

        new Driver(bot).DriveTo(Valley.Bridge + 16);
        Assert.DoesNotContain(
            ObjectiveManager.Instance.ActiveSideObjectives,
            errand => errand.objectiveID.StartsWith("Ford.", StringComparison.Ordinal)
        );
    }
}
