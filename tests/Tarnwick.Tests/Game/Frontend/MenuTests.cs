/*
 * Plays through the real menus with a bot, by mouse and by touch, and checks what survives a
 * restart, where a chosen checkpoint leads and whether scenes are released. Each test owns its
 * bot. AwaitService lets real time pass for the score service, while GoRound and Census serve the
 * leak test by repeating the trip between menu and map and counting what exists afterwards.
 */
using System.Runtime.CompilerServices;
using Tarnwick.Playtest;

namespace Tarnwick.Tests;

/// <summary>The whole game from its first start, through the real menu.</summary>
public sealed class MenuTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_language_is_asked_for_once_and_every_setting_outlasts_a_restart(bool touch)
    {
        using var bot = new Bot(new BotOptions { ThroughMenu = true, Touch = touch });
        bot.Click($"language:{Locale.Arabic.Name}", "close", "settings");
        bot.Click("quality left", "resolution right", "frame rate left", "music on", "sound on");
        // A finger on the middle of the slider picks a middle value, which the map must later
        // report as a rotate sensitivity of 0.055.
        var slider = bot.Engine.Scenes.Find<SettingsUI>()!.sensitivitySlider.ScreenRect.Centre;
        bot.Engine.Input.Devices.FingerDown(0, slider);
        bot.Frames();
        bot.Engine.Input.Devices.FingerUp(0);
        bot.Click("close", "quit");
        Assert.True(bot.Engine.WantsToClose);

        bot.Restart();
        var (display, mixer) = (bot.Engine.Display, bot.Engine.Mixer);
        // On the first start the language picker was open at this point; now that a choice is
        // stored, nothing may be.
        Assert.False(bot.Engine.Ui.HasModal);
        Assert.Contains("ابدأ", bot.Engine.TextsShown());
        // One press each from quality 2, scale 0.85 and 60 frames: left to 1, right to 1 and left
        // to 30.
        Assert.Equal((1, 1, 30), (display.QualityLevel, display.RenderScale, display.FrameRateLimit));
        Assert.Equal((Mixer.Silence, Mixer.Silence), (mixer[Mixer.MusicVolume], mixer[Mixer.EffectsVolume]));

        bot.StartNewGame();
        Assert.Equal(0.055f, bot.Player.cameraRotateSensitivity, 0.0001f);
        Assert.Equal(Locale.Arabic, bot.Engine.Localization.Selected);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_start_screens_lead_to_one_another_and_offer_only_passed_checkpoints(bool touch)
    {
        using var bot = new Bot(new BotOptions { Touch = touch });
        // Progress is set directly on the managers, which spares the bot from playing up to level
        // 7 and the second checkpoint.
        SaveController.Instance!.GamePlayUnlocked.career_level = 7;
        CheckpointManager.Instance!.GetUnlockedCheckpointsName().Add("checkpoint_2");
        AwaitService(bot, () => bot.Engine.Leaderboard.IsSignedIn);
        var submitting = bot.Engine.Leaderboard.Submit(LeaderboardManager.LeaderboardId, 120);
        AwaitService(bot, () => submitting.IsCompletedSuccessfully);

        bot.Click("career");
        // Until the service has answered, the screen must not claim a score of 0.
        Assert.DoesNotContain("Your score is 0", bot.Engine.TextsShown());
        AwaitService(bot, () => bot.Engine.TextsShown().Contains("Your score is 120"));
        Assert.Contains("Your are at level 7", bot.Engine.TextsShown());
        bot.Click("start career", "settings", "resume", "checkpoints");
        // Checkpoint 0 is offered without being unlocked here, 2 because it was added above; 1, 3
        // and 4 stay hidden.
        Assert.Equal([0, 2], Enumerable.Range(0, 5).Where(index => bot.Sees($"checkpoint_{index}")));

        // A choice that was walked away from does not move the start of an ordinary new game.
        bot.Click("checkpoint_2");
        bot.PressKey(Key.Escape);
        bot.StartNewGame();
        Assert.InRange(Valley.Road.Nearest(bot.Feet).Along, 0, Valley.LegStarts[1]);
        Assert.False(bot.Engine.Ui.HasModal);

        bot.Click("settings", "restart", "checkpoints", "checkpoint_2", "start");
        Assert.InRange(Valley.Road.Nearest(bot.Feet).Along, Valley.LegStarts[2], Valley.LegStarts[3]);
        Assert.Equal((1, false), (bot.Engine.Clock.TimeScale, bot.Engine.Ui.HasModal));
    }

    [Fact]
    [Trait("Kind", "Slow")]
    public void Twenty_rounds_of_menu_and_map_leave_nothing_behind()
    {
        using var bot = new Bot(new BotOptions { ThroughMenu = true });
        List<WeakReference> scenes = [];
        // The first round sets the baseline, so that things built once and then kept are already
        // counted.
        GoRound(bot, scenes);
        var first = Census(bot.Engine);
        for (var round = 1; round < 20; round++)
            GoRound(bot, scenes);

        Assert.Equal(first, Census(bot.Engine));
        // A handler left on anything that lasts would keep its whole scene alive. The latest may still be remembered.
        GC.Collect();
        // Twenty rounds record 40 scenes, a menu and a map each. The last two are left out, and
        // the other 38 must have been collected.
        Assert.DoesNotContain(scenes[..^2], scene => scene.IsAlive);
    }

    /// <summary>
    /// Counts the current scene together with the objects kept across scenes, so a leftover is
    /// found in either place.
    /// </summary>
    private static (int Objects, int Meshes, int Lights) Census(Engine engine) =>
        (
            engine.Scenes.Root.Tree().Count() + engine.Scenes.Kept.Tree().Count(),
            engine.Stage.Meshes.Count,
            engine.Stage.Lights.Count
        );

    /// <summary>
    /// Inlining could leave a scene root in a local of the calling test, where it might keep the
    /// scene alive through the collection. A separate frame lets go of it on return.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void GoRound(Bot bot, List<WeakReference> scenes)
    {
        scenes.Add(new(bot.Engine.Scenes.Root));
        bot.StartNewGame();
        scenes.Add(new(bot.Engine.Scenes.Root));
        bot.Click("settings", "main menu");
        bot.WaitUntil(() => bot.Sees("start game"), "the menu");
    }

    // The score service answers in real time, however fast the frames run.
    private static void AwaitService(Bot bot, Func<bool> done) =>
        bot.WaitUntil(done, "the score service", seconds: 60, eachFrame: () => Thread.Sleep(10));
}
