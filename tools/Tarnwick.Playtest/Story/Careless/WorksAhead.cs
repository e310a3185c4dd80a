/*
 * Does the work of later steps early and on foot, then checks which objective the story shows.
 * Four lapses do the work, three of them through Fetch, and the rest only confirm at later steps
 * that the story has moved past what was already done. The checks therefore rely on the earlier
 * lapses having run in this same journey.
 */
namespace Tarnwick.Playtest;

/// <summary>Downloads, crafts, cuts and builds on foot, long before the story asks for any of it.</summary>
public sealed class WorksAhead : Habit
{
    public WorksAhead()
        : base("works-ahead")
    {
        Before("Pick up wood", MakeSawAndCutPines);
        // A load brings the pines back.
        Before(
            "Download the chain saw",
            bot => bot.ExpectToBeAsked($"Sawmill.Cut.{(bot.Nearest<Roadblock>().IsCleared ? "Through" : "Reach")}")
        );
        Before("Light the fire before the gorge", MakeWrench);
        Before("Open the gate", bot => bot.ExpectToBeAsked("CheckPost.OpenGate"));
        Before("Drive to the river camp", FitOutVan);
        Before("Search the camp", bot => bot.ExpectToBeAsked("Ford.Tool.Menu"));
        Before("Mend the bridge", bot => bot.ExpectToBeAsked("Ford.MendBridge"));
        Before("Recycle trash", bot => bot.ExpectToBeAsked("Ford.Recycle.Run"));
        Before("Grow a crop", bot => bot.ExpectToBeAsked("Ford.Garden.Craft"));
    }

    private static void MakeSawAndCutPines(Bot bot)
    {
        Fetch(bot, Sites.SawmillTower, ToolType.ChainSaw);
        bot.WalkRoadTo(Valley.PineCut - 10);
        bot.ClearPines();
        bot.WalkRoadTo(Sites.LayBy.Along);
        bot.ExpectToBeAsked("LayBy.Fire.Wood");
    }

    private static void MakeWrench(Bot bot)
    {
        Fetch(bot, Sites.CheckPostTower, ToolType.WrenchSpanner);
        bot.ExpectToBeAsked("CheckPost.Arrive");
    }

    private static void FitOutVan(Bot bot)
    {
        Fetch(bot, Sites.RiverTower, ToolType.TablePlacementTool);
        // The slots match those that FordChapter later names for planks, recycling and, once the
        // recycler is removed, not the pot, which goes in slot 3 here.
        bot.Build(MachineType.WoodCutterMachine, 0);
        bot.Build(MachineType.RecycleMachine, 1);
        bot.Build(MachineType.VegetablePotMachine, 3);
        bot.Plant(ResourceType.Fruit);
        bot.ExpectToBeAsked("Ford.Arrive");
    }

    /// <summary>
    /// Gathers the ticket and the tool's materials on the way to the tower, downloads there, and
    /// walks back to 8 ahead of the van before crafting.
    /// </summary>
    private static void Fetch(Bot bot, Site tower, ToolType tool)
    {
        bot.WalkRoadTo(tower.Along - 25);
        bot.Gather(ResourceType.DownloadTicket, 1);
        bot.GatherFor(tool);
        bot.WalkRoadTo(tower.Along);
        bot.Download();
        bot.WalkRoadTo(Valley.Road.Nearest(bot.Van.Owner.Position).Along + 8);
        bot.Craft(tool);
    }
}
