/*
 * Plays the fourth leg: the camp is searched, machines are built in the van's numbered slots and
 * fed, and the bridge is mended and crossed. Make builds a machine and processes one input in it,
 * and MakePlanks is Make with two batches of wood. Empty finds a reachable source of a resource to
 * feed them. Slots are shared between steps, so the order of building and removing counts.
 */
namespace Tarnwick.Playtest;

/// <summary>The fourth leg, where the van becomes a workshop and the bridge is mended.</summary>
public sealed class FordChapter : IChapter
{
    public string Checkpoint => "checkpoint_3";

    public void Play(Journey journey)
    {
        var bot = journey.Bot;
        journey.Step("Drive to the river camp", () => new Driver(bot).DriveTo(Sites.RiverCamp.Along - 4));
        journey.Step(
            "Search the camp",
            () =>
            {
                Empty(bot, ResourceType.Wood);
                bot.LightCampfire(8);
                Empty(bot, ResourceType.Scrap);
                bot.Gather(ResourceType.DownloadTicket, bot.InBag(ResourceType.DownloadTicket) + 1);
            }
        );
        journey.Step("Download the workshop", bot.Download);
        journey.Step(
            "Craft the table tool",
            () =>
            {
                bot.Craft(ToolType.TablePlacementTool);
                bot.Click("build");
                bot.Click("close");
            }
        );
        journey.Step("Make planks", () => MakePlanks(bot));
        journey.Step(
            "Mend the bridge",
            () =>
            {
                new Driver(bot).DriveTo(Valley.Bridge - 22);
                bot.GetOut();
                bot.LightCampfire(9);
                // Planks from the earlier step may not be at hand any more, so more are cut only
                // when the count is zero. This happens before leaving the van.
                if (bot.AtHand(ResourceType.WoodPlank) == 0)
                    MakePlanks(bot);
                bot.LeaveVan();
                bot.RepairBridge();
            }
        );
        journey.Step(
            "Recycle trash",
            () =>
            {
                Empty(bot, ResourceType.Trash);
                Make(bot, MachineType.RecycleMachine, 1, ResourceType.Trash);
            }
        );
        journey.Step("Smelt trash", () => Make(bot, MachineType.MetalSmeltMachine, 2, ResourceType.Trash));
        journey.Step(
            "Cook fruit",
            () =>
            {
                Empty(bot, ResourceType.Fruit);
                Make(bot, MachineType.FoodProcessorMachine, 3, ResourceType.Fruit);
            }
        );
        // Frees slot 1, which the recycler took, for the vegetable pot in the next step.
        journey.Step("Remove the recycler", () => bot.Remove(1));
        journey.Step(
            "Grow a crop",
            () =>
            {
                bot.Build(MachineType.VegetablePotMachine, 1);
                bot.Plant(ResourceType.Vegetable);
                bot.Craft(ToolType.WateringCan);
                // The crop is planted and the can crafted first, as watering needs both, and
                // harvesting waits until it is ripe.
                bot.WaterUntilRipe();
                bot.Harvest();
            }
        );

        // The errands of the van's workshop end here, since crossing closes them.
        journey.Step("Cross the river", () => new Driver(bot).DriveTo(Valley.Bridge + 16));
    }

    /// <summary>Goes to the nearest pile, crate, bin or bush of a resource.</summary>
    private static void Empty(Bot bot, ResourceType type)
    {
        bot.LeaveVan();
        // Holders that are cut off are passed over even when they are nearer, so the bot is not
        // sent to one it cannot reach.
        bot.Act(
            bot.Nearest<CollectablesHolder>(holder =>
                Gathering.Gives(holder, type) && !bot.IsCutOff(holder.Owner.Position)
            )
        );
    }

    private static void MakePlanks(Bot bot) =>
        Make(bot, MachineType.WoodCutterMachine, 0, ResourceType.Wood, batches: 2);

    /// <summary>
    /// The machine is looked up again after building, and its input and output component is what
    /// the batches go into.
    /// </summary>
    private static void Make(Bot bot, MachineType machine, int slot, ResourceType input, int batches = 1)
    {
        bot.Build(machine, slot);
        bot.Process(bot.Built(machine).Owner.Require<MachineInputOutput>(), input, batches);
    }
}
