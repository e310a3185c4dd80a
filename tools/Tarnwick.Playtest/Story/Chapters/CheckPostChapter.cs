/*
 * Plays the third leg as journey steps: a fire, the rockfall, a repair with the hammer, the wrench
 * and the gate. The order matters, since the wrench is downloaded before it is crafted and crafted
 * before the gate is cleared. LightFromRoad serves the two fires that are reached by driving,
 * while the one by the check-post is lit on foot from where the van stands.
 */
namespace Tarnwick.Playtest;

/// <summary>The third leg: through the rockfall, out with the hammer, and past the gate.</summary>
public sealed class CheckPostChapter : IChapter
{
    public string Checkpoint => "checkpoint_2";

    public void Play(Journey journey)
    {
        var bot = journey.Bot;
        journey.Step("Light the fire before the gorge", () => LightFromRoad(bot, 5));
        journey.Step(
            "Drive through the rockfall",
            () =>
            {
                new Driver(bot).DriveTo(Sites.CheckPostYard.Along - 2);
                bot.GetOut();
            }
        );
        journey.Step(
            "Mend a panel",
            () =>
            {
                bot.Act(bot.Nearest<ScrapMetal>());
                bot.Seconds(0.5f);
                // The amount passed counts what the bag already holds: with 2 food in it, 3 is
                // passed.
                bot.Gather(ResourceType.Food, bot.InBag(ResourceType.Food) + 1);
                bot.TakeFromRack<HammerTool>();
                bot.MendWorstPanel();
                bot.Shelve();
            }
        );
        journey.Step(
            "Light the fire by the check-post",
            () =>
            {
                bot.LeaveCabin();
                bot.LightCampfire(6);
            }
        );
        journey.Step(
            "Download the wrench",
            () =>
            {
                bot.Gather(ResourceType.DownloadTicket, bot.InBag(ResourceType.DownloadTicket) + 1);
                bot.Download();
            }
        );
        journey.Step("Craft the wrench", () => bot.Craft(ToolType.WrenchSpanner));
        journey.Step("Light the fire under the cliff", () => LightFromRoad(bot, 7));
        journey.Step(
            "Open the gate",
            () =>
            {
                new Driver(bot).DriveTo(Valley.GateCut - 12);
                // The van stops 12 short of the cut, and the obstacle is cleared before the next
                // step drives 20 past it.
                bot.Clear(bot.Nearest<CheckPostObstacle>());
                bot.Seconds(2);
            }
        );
        journey.Step("Drive through the gate", () => new Driver(bot).DriveTo(Valley.GateCut + 20));
    }

    private static void LightFromRoad(Bot bot, int campfire)
    {
        new Driver(bot).DriveTo(Sites.Campfires[campfire].Along + 2);
        bot.GetOut();
        // Asks for three more wood than the bag holds, whatever earlier steps left in it.
        bot.Gather(ResourceType.Wood, bot.InBag(ResourceType.Wood) + 3);
        bot.LightCampfire(campfire);
    }
}
