/*
 * Follows a new game from the first pick-up to a lit campfire, then leaves the player's view for
 * placed cameras. The interface is hidden once the prompts have been photographed. The campfire
 * lit early on is the one shown again by day and by night.
 */
namespace Tarnwick.Playtest;

/// <summary>A pick-up in the grass, a campfire by day and night, the marker, and the bridge before and after mending.</summary>
public sealed class GatheringShots : IShots
{
    public void Take(Shoot shoot)
    {
        var root = shoot.Game.Scenes.Root;
        var bot = new Bot(shoot.Game);
        bot.StartNewGame();
        shoot.Seconds(4);
        var wood = bot.Nearest<CollectableItem>();
        bot.Face(wood.Owner);
        shoot.Seconds(0.5f);
        shoot.Snap("prompt");
        bot.Click("interact");
        shoot.Seconds(0.2f);
        shoot.Snap("in-hand");

        shoot.Seconds(0.3f);
        bot.LightCampfire(0);
        shoot.Seconds(5);
        shoot.Snap("fire-prompt");
        bot.Face(bot.Nearest<CollectablesHolder>().Owner);
        shoot.Snap("bush");

        shoot.HideInterface();
        shoot.Look(Valley.Point(49.5f, 11) + Vector3.Up * 1.62f, Valley.Point(54, 14));
        shoot.Snap("crate");

        // Found by its landmark id, 0, the same number that was given to LightCampfire.
        var fire = root.Find(Landmarks.CampfireId(0)).Require<CampFire>();
        shoot.Look(fire.Owner.PointToWorld(new(0.6f, 1.62f, -3)), fire.Owner.Position + Vector3.Up * 0.7f);
        shoot.Snap("campfire");

        var bridge = root.Find(Landmarks.BridgeId).Require<Bridge>();
        // Takes two pictures from the same places on each call, so the broken and the mended
        // bridge can be compared.
        void SnapBridge(string name)
        {
            shoot.Look(bridge.Owner.PointToWorld(new(0.8f, 1.62f, -12)), bridge.Owner.Position);
            shoot.Snap(name);
            shoot.Look(bridge.Owner.PointToWorld(new(-12, 3.5f, -7)), bridge.Owner.Position - Vector3.Up);
            shoot.Snap($"{name}-side");
        }
        SnapBridge("bridge-broken");
        bridge.FixBridge();
        // Gives the mending three seconds of game time before the second pair.
        shoot.Seconds(3);
        SnapBridge("bridge");

        DayNightCycle.Instance?.JumpToNight();
        shoot.Look(fire.Owner.PointToWorld(new(0.6f, 1.62f, -4)), fire.Owner.Position + Vector3.Up * 0.7f);
        shoot.Seconds(2);
        shoot.Snap("campfire-night");
    }
}
