/*
 * Tests timed pieces of the HUD by stepping the engine's clock and looking at what is shown. The
 * constructor puts the message banners on a canvas, and Messages reaches their manager; the flash
 * and fader tests build their own objects. Several tests act again while an earlier timer or fade
 * is running, to show that the old one no longer decides the outcome.
 */
namespace Tarnwick.Tests;

/// <summary>The banners and floating numbers of the HUD.</summary>
public sealed class MessageTests : EngineTest
{
    public MessageTests()
    {
        Root.Add(new Canvas().Holding(MessageBanners.Build()).Owner);
        Frames();
    }

    private static MessageManager Messages => MessageManager.Instance!;

    [Fact]
    public void A_second_warning_or_notification_gets_its_full_time()
    {
        Messages.ShowWarningText("first");
        Messages.ShowNotificationText("first");
        Seconds(2);
        Messages.ShowWarningText("Map1.Bag.Title");
        Messages.ShowNotificationText("Map1.Checkpoint.Saved");
        Frames();
        Assert.Equal(
            ["Your bag", "Game saved! You can continue your journey from here next time."],
            Engine.TextsShown()
        );
        // This is 4.8 seconds after the first pair and 2.8 after the second, so a timer left from
        // the first would have hidden the texts by now. They go by 3.1.
        Seconds(2.8f);
        Assert.Equal(2, Engine.TextsShown().Count);
        Seconds(0.3f);
        Assert.Empty(Engine.TextsShown());
    }

    [Fact]
    public void Each_trouble_with_the_saves_is_told_in_words_of_its_own()
    {
        Spawn(new StorageNotices());
        var told = new List<string>();
        foreach (var trouble in Enum.GetValues<StorageTrouble>())
        {
            Engine.Saves.Troubles.Enqueue(trouble);
            Frames();
            told.Add(Assert.Single(Engine.TextsShown()));
            // Waits out the warning, so that the next one is the single text in sight.
            Seconds(Messages.warningDisplayDuration + 0.5f);
        }
        Assert.Equal(told.Count, told.Distinct().Count());
        Assert.DoesNotContain(told, text => text.StartsWith("Map1."));
        // Indexing by the enum's value works because GetValues lists them in rising order; it
        // needs values that run from 0 without gaps.
        Assert.Contains("set aside", told[(int)StorageTrouble.Damaged]);
        Assert.DoesNotContain("set aside", told[(int)StorageTrouble.Unreadable]);
    }

    [Fact]
    public void A_second_hit_keeps_the_flash_for_three_seconds_after_it()
    {
        var flash = new SceneObject("flash");
        Root.Add(flash);
        var stats = Spawn(new GameStatsUI { deathScreen = flash });
        Frames();
        stats.OnDamageTaken();
        Seconds(2);
        stats.OnDamageTaken();
        Seconds(2.8f);
        Assert.True(flash.IsOn);
        Seconds(0.3f);
        Assert.False(flash.IsOn);
    }

    [Fact]
    public void A_gain_rises_and_a_loss_sinks_and_both_are_put_back_when_they_have_faded()
    {
        var (gain, loss) = (Messages.positiveText!, Messages.negativeText!);
        var homes = (Gain: gain.Position.Y, Loss: loss.Position.Y);
        Messages.ShowPositiveText("+1");
        Messages.ShowNegativeText("-1");
        Seconds(0.5f);
        Assert.True(gain.Position.Y > homes.Gain && loss.Position.Y < homes.Loss && gain.Color.A < 1);
        // With the half second before, this passes the animation's end, so both texts must be
        // exactly home, opaque and switched off.
        Seconds(Messages.animationDuration);
        Assert.Equal((homes, 1, false), ((gain.Position.Y, loss.Position.Y), gain.Color.A, gain.IsOn));
    }

    [Fact]
    public void A_panel_shown_again_while_fading_out_stays_shown()
    {
        var panel = new Panel();
        var fader = Root.Add(panel.Owner).Add(new FaderUI { faderCG = panel });
        fader.FadeOut();
        Seconds(0.5f);
        fader.FadeIn();
        // Ends 1.6 seconds after the fade out began. Had that fade gone on, it would have switched
        // the panel off after one second.
        Seconds(1.1f);
        Assert.Equal((true, 1), (panel.IsOn, panel.Alpha));
        fader.Fade();
        Seconds(2.1f);
        Assert.Equal((false, 0), (panel.IsOn, panel.Alpha));
    }

    [Fact]
    public void A_panel_fading_out_as_a_card_stops_time_is_gone_in_a_second_all_the_same()
    {
        var panel = new Panel();
        var fader = Root.Add(panel.Owner).Add(new FaderUI { faderCG = panel });
        fader.FadeOut();
        Seconds(0.2f);
        TimeHold.Put(Root.Add(new SceneObject("card")));
        Frames();
        Assert.True(Engine.Clock.IsStopped);
        // Just over 1.1 seconds in all, most of it with the clock stopped, so the fade cannot
        // depend on game time.
        Seconds(0.9f);
        Assert.Equal((false, 0), (panel.IsOn, panel.Alpha));
    }
}
