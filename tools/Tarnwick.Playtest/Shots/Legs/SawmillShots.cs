/*
 * Drives a bot from the first checkpoint to the sawmill, photographs the ticket there and the
 * tutorial card, then takes fixed views of the mill and the fallen pines, the last of them at
 * night. The card is put away and the interface hidden before the fixed views begin, so that
 * neither covers them. View sets both the eye and the target by distance along, distance aside and
 * height.
 */
namespace Tarnwick.Playtest;

/// <summary>The sawmill from the road and from within, its card, and the fallen pines.</summary>
public sealed class SawmillShots : IShots
{
    public void Take(Shoot shoot)
    {
        var bot = new Bot(shoot.Start(TarnwickGame.InstallInMap));
        bot.StartAtCheckpoint("checkpoint_1");
        DayNightCycle.Instance!.JumpTo(0.2f);
        new Driver(bot).DriveTo(Sites.Sawmill.Along - 10);
        bot.GetOut();
        // Single throws unless exactly one collection has this id, so a renamed or doubled
        // collection stops the run here.
        bot.Face(
            CollectablesSpawner
                .Instance!.collectableCollections.Single(items => items.uniqueId == "sawmill_ticket")
                .NearestItem(bot.Feet)!
        );
        bot.Seconds(3);
        shoot.Snap("ticket");

        var cards = Instances.Require<BannerCardsManager>();
        cards.ShowTutorial(3);
        shoot.Snap("card");
        cards.HideAllTutorial();

        shoot.HideInterface();
        View("from-the-road", (247, 2, 2.4f), (272, -13, 3.5f));
        View("yard", (273, -3, 1.7f), (273, -20, 3));
        View("saw", (269.8f, -16.6f, 1.7f), (274.5f, -21, 1.9f));
        View("tower", (292, 2, 1.7f), (305, 17, 8));
        View("pines", (372, 1, 2.2f), (390, 0, 1));
        DayNightCycle.Instance.JumpToNight();
        shoot.Frames(2);
        View("night", (277, -4, 1.9f), (270, -18, 3));

        // Each end has its own height, so a view can tilt: "tower" looks from 1.7 up to 8.
        void View(string name, (float Along, float Aside, float Up) from, (float Along, float Aside, float Up) at)
        {
            shoot.Look(
                Valley.Point(from.Along, from.Aside) + Vector3.Up * from.Up,
                Valley.Point(at.Along, at.Aside) + Vector3.Up * at.Up
            );
            shoot.Snap(name);
        }
    }
}
