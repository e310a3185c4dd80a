/*
 * Puts the settings screen on a canvas over a stored profile and checks what its controls do to
 * the display, the links and the clock. Open writes the profile, spawns the controller and brings
 * the screen up with Escape, so each test starts with the settings open. The device is headless:
 * it records opened links and lets a test set its memory or make it fail to open them.
 */
namespace Tarnwick.Tests;

/// <summary>The settings screen by itself, over a profile.</summary>
public sealed class SettingsTests : EngineTest
{
    private HeadlessDevice Device => (HeadlessDevice)Engine.Device;

    /// <summary>
    /// The defaults are quality 2, scale 0.85 and 60 frames, and the steps wrap at both ends.
    /// Quality runs from 0 to 3, so two presses right go 2, 3, 0 and three left go 2, 1, 0, 3. Two
    /// presses left on the frame rate go 60, 30, 90.
    /// </summary>
    [Theory]
    [InlineData("quality right", 2, "Low", 0, 0.85f, 60)]
    [InlineData("quality left", 3, "Ultra", 3, 0.85f, 60)]
    [InlineData("resolution left", 1, "Medium", 2, 0.6f, 60)]
    [InlineData("resolution right", 2, "Low", 2, 0.4f, 60)]
    [InlineData("frame rate left", 2, "90 FPS", 2, 0.85f, 90)]
    [InlineData("frame rate right", 2, "30 FPS", 2, 0.85f, 30)]
    public void Arrows_step_round_and_take_effect(
        string arrow,
        int presses,
        string shown,
        int quality,
        float scale,
        int rate
    )
    {
        Open(new());
        for (var i = 0; i < presses; i++)
            Engine.Click(arrow);

        Assert.Contains(shown, Engine.TextsShown());
        Assert.Equal(
            (quality, scale, rate),
            (Engine.Display.QualityLevel, Engine.Display.RenderScale, Engine.Display.FrameRateLimit)
        );
    }

    /// <summary>
    /// Up to 4000 megabytes the stored quality of 3 gives way to 0; one more and it is kept. A
    /// frame rate of 5 and a resolution of 9 lie outside the choices and fall back to the defaults.
    /// </summary>
    [Theory]
    [InlineData(4000, 0)]
    [InlineData(4001, 3)]
    public void A_small_machine_plays_at_low_and_odd_stored_values_do_no_harm(int megabytes, int quality)
    {
        Device.MemoryMegabytes = megabytes;
        Open(
            new()
            {
                GraphicQuality = 3,
                TargetFrameRate = 5,
                ScreenResolution = 9,
            }
        );

        Assert.Equal(
            (quality, 0.85f, 60),
            (Engine.Display.QualityLevel, Engine.Display.RenderScale, Engine.Display.FrameRateLimit)
        );
        // The controller holds the place in the list 30, 60, 90 and not the rate itself, so 1
        // stands for 60.
        Assert.Equal(1, SettingsController.Instance!.FrameRate);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1280, 0)]
    [InlineData(0, 720)]
    public void A_window_without_a_size_at_the_start_still_gets_a_drawable_scale(float width, float height)
    {
        // The size is missing only while the screen is set up and comes back before the scale is
        // read, so a scale spoiled by a zero width or height would still show.
        Engine.Display.Size = new(width, height);
        Open(new());
        Engine.Display.Size = new(1280, 720);
        var start = Engine.Display.RenderScale;
        Engine.Click("resolution left");

        Assert.Equal(0.85f, start, 0.005f);
        Assert.Equal(0.6f, Engine.Display.RenderScale, 0.005f);
    }

    [Theory]
    [InlineData("terms", "https://tarnwick.example/terms/")]
    [InlineData("privacy", "https://tarnwick.example/privacy")]
    [InlineData("rate us", "https://store.example/store/apps/details?id=example.tarnwick")]
    [InlineData(
        "feedback",
        "mailto:feedback@tarnwick.example?subject=Tarnwick&body=**%20Give%20your%20feedback%20here%20**"
    )]
    public void Each_link_opens_its_address_by_mouse_and_by_touch_and_earns_nothing(string button, string address)
    {
        Open(new());
        Engine.Click(button);
        Engine.Input.ForceTouchMode = true;
        Engine.Click(button);

        // One entry from the mouse and one from touch; a click handled twice would add a third.
        Assert.Equal([address, address], Device.OpenedLinks);
        Assert.False(SaveController.Instance!.Permissions.HasRated);
    }

    /// <summary>
    /// The escapes are Unicode's left-to-right isolate and its end, which keep an address in order
    /// inside Arabic text. For feedback the message names the bare mail address, without the
    /// scheme, subject or body.
    /// </summary>
    [Theory]
    [InlineData("terms", "en", "Nothing on this computer could open \u2066https://tarnwick.example/terms/\u2069")]
    [InlineData(
        "rate us",
        "en",
        "Nothing on this computer could open \u2066https://store.example/store/apps/details?id=example.tarnwick\u2069"
    )]
    [InlineData("feedback", "en", "Nothing on this computer could open \u2066feedback@tarnwick.example\u2069")]
    [InlineData("terms", "ar", "لا يوجد على هذا الحاسوب برنامج يفتح \u2066https://tarnwick.example/terms/\u2069")]
    public void A_link_that_nothing_can_open_is_told_on_the_screen_until_it_closes(
        string button,
        string code,
        string told
    )
    {
        Device.OpensLinks = false;
        Open(new());
        // The language changes after the screen is built, so the message has to follow the current
        // choice.
        Engine.Localization.Selected = Engine.Localization.Locales.Single(locale => locale.Code == code);
        Assert.DoesNotContain(told, Engine.TextsShown());

        Engine.Click(button);
        Assert.Contains(told, Engine.TextsShown());

        Engine.Tap(Key.Escape);
        Engine.Tap(Key.Escape);
        Assert.DoesNotContain(told, Engine.TextsShown());
    }

    [Fact]
    public void Escape_closes_the_picker_and_then_the_settings_which_hold_time_until_then()
    {
        Open(new());
        Engine.Click("language");
        Assert.Contains("Choose Language", Engine.TextsShown());

        Engine.Tap(Key.Escape);
        Assert.DoesNotContain("Choose Language", Engine.TextsShown());
        // Closing the picker must not start the clock, since the settings beneath it are still
        // open.
        Assert.True(Engine.Clock.IsStopped);

        Engine.Tap(Key.Escape);
        Assert.Equal((false, false), (Engine.Clock.IsStopped, Engine.Ui.HasModal));
    }

    private void Open(SettingsContainer stored)
    {
        // Stored before the controller is spawned, so that it starts from these values.
        Engine.Saves.Write(SaveController.SETTINGS, stored);
        var opener = HudButton("settings", "settings", Key.Escape);
        Root.Add(Managers.Lasting());
        Spawn(new SettingsController());
        Root.Add(new Canvas { Children = [opener, SettingsScreen.Build(opener, inMap: true)] }.Owner);
        Frames(2);
        // Escape is the opener's key, so this press opens the screen; once it is open, the same
        // key closes it.
        Engine.Tap(Key.Escape);
    }
}
