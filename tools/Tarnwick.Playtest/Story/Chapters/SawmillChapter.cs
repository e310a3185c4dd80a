/*
 * Plays the second leg, in which each step prepares the next: the blueprint is downloaded, the saw
 * is crafted from scrap and wood, and the saw opens the pines. StopForFire is shared by the two
 * fires reached by driving, while the one at the mill is lit during the download step.
 */
namespace Tarnwick.Playtest;

/// <summary>The second leg: a blueprint from the tower, a chain saw from the workbench, and a way through the pines.</summary>
public sealed class SawmillChapter : IChapter
{
    public string Checkpoint => "checkpoint_1";

    public void Play(Journey journey)
    {
        var bot = journey.Bot;
        journey.Step("Light the fire by the sign", () => StopForFire(2));
        journey.Step("Drive to the sawmill", () => new Driver(bot).DriveTo(Sites.Sawmill.Along));
        journey.Step(
            "Download the chain saw",
            () =>
            {
                bot.GetOut();
                bot.Gather(ResourceType.DownloadTicket, 1);
                bot.LightCampfire(3);
                bot.Download();
            }
        );
        journey.Step(
            "Craft the chain saw",
            () =>
            {
                bot.LeaveVan();
                // Stores are told apart by the exact names of their owners in the scene, so
                // renaming either there breaks this step.
                bot.Act(bot.Nearest<CollectablesHolder>(store => store.Owner.Name == "Scrap bin"));
                bot.Act(bot.Nearest<CollectablesHolder>(store => store.Owner.Name == "Wood rack"));
                bot.Craft(ToolType.ChainSaw);
            }
        );
        journey.Step(
            "Sleep at the mill",
            () =>
            {
                // A person is slower than this, and has spent the daylight by now.
                bot.WaitForNight();
                bot.Sleep();
            }
        );
        journey.Step("Light the fire in the wood", () => StopForFire(4));
        journey.Step(
            "Cut through the pines",
            () =>
            {
                // Stops 15 short to cut on foot, then drives to 20 past the cut, which shows that
                // the way is open.
                new Driver(bot).DriveTo(Valley.PineCut - 15);
                bot.ClearPines();
                new Driver(bot).DriveTo(Valley.PineCut + 20);
            }
        );

        void StopForFire(int index)
        {
            new Driver(bot).DriveTo(Sites.Campfires[index].Along);
            bot.GetOut();
            bot.LightCampfire(index);
        }
    }
}
