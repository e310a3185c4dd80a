/*
 * Brings a bot from the third checkpoint to the river camp, up the tower and into its blueprints,
 * then photographs the camp from fixed points by day and by night. The first two pictures need the
 * bot's steps in order and keep the interface; the View calls after them depend only on the places
 * given and the time of day.
 */
namespace Tarnwick.Playtest;

/// <summary>The camp by the river, and the blueprints of its tower.</summary>
public sealed class FordShots : IShots
{
    public void Take(Shoot shoot)
    {
        var bot = new Bot(shoot.Start(TarnwickGame.InstallInMap));
        bot.StartAtCheckpoint("checkpoint_3");
        new Driver(bot).DriveTo(Sites.RiverCamp.Along - 8);
        bot.GetOut();
        bot.LookAt(Valley.Point(792, -16) + Vector3.Up);
        bot.Seconds(4);
        shoot.Snap("arrival");
        bot.Gather(ResourceType.DownloadTicket, 1);
        bot.Climb(bot.Nearest<Tower>().Owner.Parent!.Find("Ladder")!);
        bot.Act(bot.Nearest<Tower>());
        bot.Seconds(1);
        shoot.Snap("blueprints");

        shoot.HideInterface();
        View("camp", (781, -4.5f), 2.2f, (797, -18));
        View("hut", (792, -9), 1.7f, (802, -18));
        View("tents", (797, -10), 1.7f, (788, -20));
        View("jetty", (798, -25), 1.9f, (794, -38));
        View("from-the-river", (786, -42), 3, (797, -24));
        View("bank", (828, 0), 1.7f, (850, 0));
        DayNightCycle.Instance!.JumpToNight();
        // View asks for no frames of its own, so the change to night gets its two here.
        shoot.Frames(2);
        View("night", (790, -7), 1.7f, (799, -18));

        // The height raises the eye alone, and the target is always 1.4 up: "from-the-river" looks
        // down from 3 to 1.4.
        void View(string name, (float Along, float Aside) from, float height, (float Along, float Aside) at)
        {
            var eye = Valley.Point(from.Along, from.Aside) + Vector3.Up * height;
            shoot.Look(eye, Valley.Point(at.Along, at.Aside) + Vector3.Up * 1.4f);
            shoot.Snap(name);
        }
    }
}
