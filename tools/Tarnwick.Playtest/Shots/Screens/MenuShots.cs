/*
 * Clicks through the menus from the language choice to the save slots, checkpoints and career,
 * begins a game, and ends it in three ways to photograph the splashes. Press and End each act,
 * wait and take a picture, so every step starts from the screen the last one left. Escape between
 * them closes that screen, and must stay wherever the next button lies beneath it.
 */
namespace Tarnwick.Playtest;

/// <summary>The way from a first start into the valley, and the splashes that end a game.</summary>
public sealed class MenuShots : IShots
{
    public void Take(Shoot shoot)
    {
        var game = shoot.Start(TarnwickGame.Install);
        using var bot = new Bot(game);
        shoot.Seconds(5);
        shoot.Snap("language");
        Press("language done", "main");
        Press("settings", "settings");
        bot.PressKey(Key.Escape);
        Press("map card", "loading");
        shoot.Seconds(2);
        shoot.Snap("slots");

        // Filled in before the checkpoints screen is opened, so it has two to show. This counts on
        // the manager handing out its own list.
        CheckpointManager.Instance!.GetUnlockedCheckpointsName().AddRange(["checkpoint_1", "checkpoint_2"]);
        Press("checkpoints", "checkpoints");
        bot.PressKey(Key.Escape);
        shoot.Seconds(1);
        Press("career", "career", seconds: 4);
        bot.PressKey(Key.Escape);
        QuickStart.BeginGame(game);
        shoot.Seconds(1);
        Press("settings", "paused");
        bot.PressKey(Key.Escape);

        End(EndGameReason.VehicleDamage, "wreck");
        bot.PressKey(Key.Escape);
        End(EndGameReason.GameCompleted, "summary");
        bot.PressKey(Key.Escape);
        End(EndGameReason.PlayerDeath, "death");
        // The death splash is not closed with Escape like the two before it, because the restart
        // starts from it.
        game.Scenes.Find<GameplaySplashUI>()!.RestartGameSplash();
        shoot.Seconds(1.5f);
        shoot.Snap("farewell");

        void Press(string button, string picture, float seconds = 1.1f)
        {
            bot.Click(button);
            // Moves the pointer off the button just clicked, so it is not drawn as hovered.
            game.Input.Devices.MouseTo(Vector2.Zero);
            shoot.Seconds(seconds);
            shoot.Snap(picture);
        }

        void End(EndGameReason reason, string picture)
        {
            GameManager.Instance!.EndGame(reason);
            shoot.Seconds(1.1f);
            shoot.Snap(picture);
        }
    }
}
