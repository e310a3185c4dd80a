/*
 * Plays the first errands of a new game with a bot, from the campfire to the first stop, and takes
 * a picture at each turn of the story, then photographs three places with the interface hidden.
 * Towards takes pictures through the player's eyes, while View places the camera by valley
 * coordinates. The errands run in order, since each picture shows what the steps before it have
 * left.
 */
namespace Tarnwick.Playtest;

/// <summary>The first leg's errands as the player meets them, and its places.</summary>
public sealed class LayByShots : IShots
{
    public void Take(Shoot shoot)
    {
        shoot.Seconds(2);
        shoot.Snap("start");

        var bot = new Bot(shoot.Game);
        bot.LightCampfire(0);
        bot.Gather(ResourceType.Fruit, 1);
        bot.Eat(ResourceType.Fruit);
        bot.Gather(ResourceType.Wood, 2);
        Towards(bot.Van.Owner, "pack-up");
        bot.StowBag();
        Towards(bot.Van.PlayerDrivingSeatTransform, "to-the-wheel");
        new Driver(bot).DriveTo(LayBy.FirstStop);
        shoot.Snap("first-stop");

        shoot.HideInterface();
        View("yard", (36, 9.5f), (46, 14.5f));
        View("jetty", (54, -14), (64, -27));
        View("camp", (135, 19), (141, 26));

        void Towards(SceneObject thing, string name)
        {
            // The thing's own height is replaced by one 0.3 below the eye, so the look stays
            // nearly level whether the target's origin is on the ground or up in the cab.
            bot.LookAt(thing.Position with { Y = bot.Eye.Y - 0.3f });
            bot.Seconds(3);
            shoot.Snap(name);
        }

        void View(string name, (float Along, float Aside) from, (float Along, float Aside) at)
        {
            shoot.Look(
                Valley.Point(from.Along, from.Aside) + Vector3.Up * 1.7f,
                Valley.Point(at.Along, at.Aside) + Vector3.Up * 1.3f
            );
            shoot.Snap(name);
        }
    }
}
