/*
 * Checks that the settings screen hides what lies beneath it, by comparing pixels from the real
 * renderer. The constructor installs the game in an engine and lets it run for a second. The test
 * then pictures the settings alone and again over a sleep transition and a gain message, and
 * compares both at points spread over the panel.
 */
using Silk.NET.OpenGL;
using Tarnwick.Desktop;
using Tarnwick.Playtest;

namespace Tarnwick.Tests;

/// <summary>Screens as the real renderer draws them, over what was on screen before they opened.</summary>
[Trait("Kind", "Slow")]
public sealed class ScreenPictureTests : IDisposable
{
    private const int Width = 1280;
    private const int Height = 720;

    /// <summary>
    /// Fields are initialised in the order written, so a virtual display is up before the window is
    /// made. Dispose ends it last.
    /// </summary>
    private readonly VirtualDisplay? display = VirtualDisplay.StartIfNeeded(Width, Height);
    private readonly GameWindow window = new(Width, Height);
    private readonly Presenter presenter;
    private readonly Engine engine = new(new EngineOptions());
    private readonly Bot bot;

    public ScreenPictureTests()
    {
        presenter = new Presenter(window);
        presenter.Fit(engine);
        QuickStart.Install(engine);
        bot = new Bot(engine);
        bot.Seconds(1);
    }

    public void Dispose()
    {
        engine.Dispose();
        presenter.Dispose();
        window.Dispose();
        display?.Dispose();
    }

    [Fact]
    public void Settings_opened_over_a_gain_and_the_night_of_sleep_are_drawn_whole_over_them()
    {
        // The picture comes first in the tuple because Panel looks up the settings screen that
        // taking the picture opens.
        var (alone, panel) = (SettingsPicture(), Panel());
        bot.PressKey(Key.Escape);
        bot.Seconds(0.6f);

        engine.Scenes.Find<DayNightChangeUI>()!.ShowSleepTransition(2);
        bot.Seconds(1.2f);
        MessageManager.Instance!.ShowPositiveText("+2 Fruit");
        var over = SettingsPicture();

        // Were the sleep panel still faint, the pictures could match without proving anything.
        Assert.True(engine.Scenes.Find<DayNightChangeUI>()!.panelParent!.Opacity > 0.99f);
        var spoilt = 0;
        var samples = 0;
        for (var x = 0.08f; x < 0.93f; x += 0.04f)
        {
            for (var y = 0.08f; y < 0.93f; y += 0.04f)
            {
                var at = panel.Min + panel.Size * new Vector2(x, y);
                samples++;
                if (Difference(alone, over, at) > 0.1f)
                    spoilt++;
            }
        }
        Assert.True(spoilt == 0, $"{spoilt} of {samples} points of the settings panel are covered");
    }

    private byte[] SettingsPicture()
    {
        bot.Click("settings");
        bot.Seconds(0.8f);
        presenter.Draw(engine);
        var pixels = new byte[Width * Height * 4];
        window.Gl.ReadPixels(0, 0, Width, Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        window.Show();
        return pixels;
    }

    // The paper of the screen: the largest panel on it but its backdrop.
    private Rect Panel()
    {
        var screen = engine.Scenes.Find<SettingsUI>()!.panel;
        return screen
            .AllBelow<Panel>()
            .Where(panel => panel.Owner != screen)
            .Select(panel => panel.ScreenRect)
            .MaxBy(rect => rect.Size.X * rect.Size.Y);
    }

    private static float Difference(byte[] one, byte[] other, Vector2 at)
    {
        var i = Index(at);
        var most = 0;
        // Alpha is left out. Against the limit of 0.1, a channel 25 levels apart (0.098) passes
        // and one 26 apart (0.102) counts as spoilt.
        for (var channel = 0; channel < 3; channel++)
            most = Math.Max(most, Math.Abs(one[i + channel] - other[i + channel]));
        return most / 255f;
    }

    /// <summary>
    /// Each part is cut to a whole number before multiplying, or a fraction of Y would shift the
    /// column: (10.7, 2.2) gives (2 * 1280 + 10) * 4 = 10280.
    /// </summary>
    private static int Index(Vector2 at) => ((int)at.Y * Width + (int)at.X) * 4;
}
