/*
 * Plays the leg from the second checkpoint to the gate with a bot and takes pictures as it goes,
 * then adds night views and a log from the next generated chunk. Take sets up each scene in story
 * order, because the van, the player and the tools carry over from one picture to the next. Work
 * photographs a tool before and during use, and Places takes the same two views by day and by
 * night.
 */
namespace Tarnwick.Playtest;

/// <summary>The rockfall, the check-post by day and by night, and the hammer and the wrench at work.</summary>
public sealed class CheckPostShots : IShots
{
    public void Take(Shoot shoot)
    {
        var bot = new Bot(shoot.Start(TarnwickGame.InstallInMap));
        bot.StartAtCheckpoint("checkpoint_2");
        new Driver(bot).DriveTo(Valley.RockfallStart - 40);
        bot.TakeWheel();
        var rock = shoot.Game.Scenes.Root.RequireBelow<FallingRock>().Owner;
        // This driver is held to a top speed of 4 and stops when the rock's object is switched on,
        // so the picture 0.45 seconds later is timed from the start of the fall and not from a
        // place on the road.
        new Driver(bot) { TopSpeed = 4 }.DriveUntil(() => rock.IsOn, "the rockfall", seconds: 30);
        shoot.Seconds(0.45f);
        shoot.Snap("rockfall");
        new Driver(bot).DriveTo(Sites.CheckPostYard.Along - 2);
        bot.GetOut();

        Instances.Require<BannerCardsManager>().ShowTutorial(4);
        shoot.Seconds(0.5f);
        shoot.Snap("card");
        bot.Frames(2);

        InventoryManager.Instance?.AddScrapMetal(5);
        CashAndEnergyManager.Instance?.AddEnergy(5);
        bot.EnterCabin(along: 0.4f);
        bot.Face(bot.Nearest<HammerTool>().Owner);
        shoot.Seconds(4);
        shoot.Snap("rack");
        bot.TakeFromRack<HammerTool>();
        var panel = bot.Van.MostDamagedPart()!;
        bot.StandBefore(panel);
        Work(shoot, bot, bot.Van.Owner.PointToWorld(new(0.9f, 1.45f, 3.9f)), "hammer", seconds: 1.12f);
        bot.Shelve();

        UnlockTools.Instance?.UnlockTool(ToolType.WrenchSpanner);
        UnlockTools.Instance?.MarkToolAsCrafted(ToolType.WrenchSpanner);
        bot.Player.SetPositionAndRotation(Valley.Point(Valley.GateCut - 6), Vector2.Zero);
        shoot.Seconds(0.5f);
        // The day pictures must come before the gate is worked on, as the steps below open it.
        Places(shoot, "");
        var gate = bot.Nearest<CheckPostObstacle>();
        bot.Act(gate);
        Work(shoot, bot, gate.Owner.Position - gate.Owner.Right * 2.2f, "wrench", seconds: 2.2f);
        // Work lets go of the key after its picture, so the job is carried on here until the gate
        // reports itself open; the night pictures rely on that.
        bot.UseToolOn(gate.Owner, () => gate.IsOpened);

        DayNightCycle.Instance?.JumpToNight();
        shoot.Seconds(3);
        shoot.HideInterface();
        Places(shoot, "-night");

        DayNightCycle.Instance?.JumpToNoon();
        var log = MapGenerator.Instance!.GenerateNextChunk()!.moveableObstacles[0].Owner;
        shoot.Look(log.PointToWorld(new(-1, 2.3f, -14)), log.Position);
        shoot.Seconds(0.5f);
        shoot.Snap("log-beyond-the-summit");
    }

    /// <summary>
    /// Leaves two pictures, "name-held" with the tool idle and "name" after E has been down for the
    /// given seconds. The second is taken before the key is released, so it shows the work still
    /// going on.
    /// </summary>
    private static void Work(Shoot shoot, Bot bot, Vector3 aim, string name, float seconds)
    {
        bot.LookAt(aim);
        shoot.Seconds(0.5f);
        shoot.Snap($"{name}-held");
        shoot.Game.Input.Devices.KeyDown(Key.E);
        shoot.Seconds(seconds);
        shoot.Snap(name);
        shoot.Game.Input.Devices.KeyUp(Key.E);
        shoot.Frames(2);
    }

    private static void Places(Shoot shoot, string suffix)
    {
        shoot.Look(Valley.Point(573, 6.8f) + Vector3.Up * 2, Valley.Point(596, 11) + Vector3.Up * 2.2f);
        shoot.Snap($"yard{suffix}");
        shoot.Look(
            Valley.Point(Valley.GateCut - 11, -1) + Vector3.Up * 1.7f,
            Valley.Point(Valley.GateCut) + Vector3.Up * 2.8f
        );
        shoot.Snap($"gate{suffix}");
        // Gives the view back to the player, which the bot's next LookAt in Work depends on.
        shoot.LookAsPlayer();
    }
}
