/*
 * Takes portraits of three models, then has the player use the saw on a log and pick up food in a
 * running game. The log and the food are placed on the road just ahead of the player.
 */
namespace Tarnwick.Playtest;

/// <summary>The prompt, the hand, the chain saw at work, and the touch controls.</summary>
public sealed class PlayerShots : IShots
{
    public void Take(Shoot shoot)
    {
        shoot.Portrait("saw", ChainSawTool.Build(), yaw: -70);
        shoot.Portrait("log", FallenLog.Template.Build(), yaw: 160);
        shoot.Portrait("ladder", Ladder.Build(3), yaw: 150);

        var bot = new Bot(shoot.Game);
        bot.StartNewGame();
        var log = shoot.Game.Scenes.Root.Add(Valley.Place(FallenLog.Template.Build(), 170, 0));
        UnlockTools.Instance?.UnlockTool(ToolType.ChainSaw);
        UnlockTools.Instance?.MarkToolAsCrafted(ToolType.ChainSaw);
        // The log lies at 170, so the player stands 2.2 short of it, looking along the road.
        bot.Player.SetPositionAndRotation(Valley.Point(167.8f, 0), new Vector2(20, Valley.Road.Heading(168)));
        shoot.Seconds(0.5f);

        // The key stays down through both pictures, so "sawing" comes 2.9 seconds into the hold.
        shoot.Game.Input.Devices.KeyDown(Key.E);
        shoot.Seconds(0.3f);
        shoot.Snap("prompt");
        shoot.Seconds(2.6f);
        shoot.Snap("sawing");

        shoot.Game.Input.Devices.KeyUp(Key.E);
        shoot.Game.Input.ForceTouchMode = true;
        shoot.Seconds(1);
        shoot.Snap("touch");

        // Touch mode ends, the saw is dropped and the log goes before the food is put near the
        // same spot.
        shoot.Game.Input.ForceTouchMode = false;
        bot.Click("drop");
        log.Destroy();
        var food = shoot.Game.Scenes.Root.Add(Valley.Place(Pickups.Of(ResourceType.Food).Build(), 169, 0));
        bot.Act(food.Require<Collectable>());
        shoot.Seconds(0.2f);
        shoot.Snap("pick-up");
    }
}
