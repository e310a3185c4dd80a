/*
 * Draws scenes in a real window and reads the pixels back from OpenGL. One test builds a small set
 * by hand and compares points on its floor at four quality levels; the others run the game through
 * GameOnScreen, to compare two pictures of the settings and to count the bytes that repeated
 * drawing allocates. A display must exist before the window, and the window before whatever draws
 * into it.
 */
using Silk.NET.OpenGL;
using Tarnwick.Desktop;
using Tarnwick.Desktop.Rendering;
using Tarnwick.Playtest;
using static Tarnwick.Content.Models.Solids;

namespace Tarnwick.Tests;

/// <summary>Pixels from the real renderer. One window at a time, so these run one after another.</summary>
[Trait("Kind", "Slow")]
public sealed class RendererTests : EngineTest
{
    private const int Side = 480;

    [Fact]
    public void Shadows_lamps_glass_and_held_things_show_at_every_quality()
    {
        using var display = VirtualDisplay.StartIfNeeded(Side, Side);
        using var window = new GameWindow(Side, Side);
        var renderer = new WorldRenderer(window.Gl);
        // ColorAt reads the window's pixels at points that the camera works out, so the engine's
        // display must have the window's size.
        Engine.Display.Size = new Vector2(Side);

        var set = Root.Add(Studio.Set(floor: 0, radius: 4));
        set.Find("Sun").Rotation = Quaternion.Facing(new Vector3(1, -1, 0));
        var camera = set.Find("Camera").Require<Camera>();
        camera.Owner.SetPose(new Vector3(0, 2, -8), Quaternion.Euler(15, 0, 0));

        var (open, shaded, lamplit, behindGlass) = (
            Vector3.Zero,
            new Vector3(2, 0, 0),
            new Vector3(-3, 0, 0),
            new Vector3(0, 0, -3)
        );
        // The sun shines along (1, -1, 0), so a box at (-1, 3, 0) throws its shadow three down and
        // three across, onto (2, 0, 0).
        Show(shaded + new Vector3(-3, 3, 0), 1, Color.White);
        Spawn(new Light { range = 2, intensity = 2 }).Owner.Position = lamplit + Vector3.Up * 0.5f;
        // Blue at half opacity adds no green and lets about half of the floor's through, hence the
        // range of 0.4 to 0.6 below.
        Show(behindGlass, 0.5f, new Color(0, 0, 1, 0.5f)).material = Material.Glass;
        var held = Show(camera.Owner.PointToWorld(new Vector3(0.6f, -0.6f, 1.5f)), 0.1f, new Color(1, 0, 0));
        held.Owner.Add(new Foreground());
        // This white box has the same centre as the red one and is three times its size, so red
        // shows only if the foreground is drawn over nearer things.
        Show(held.Owner.Position, 0.3f, Color.White).castsShadow = false;

        for (var level = 0; level < 4; level++)
        {
            Engine.Display.QualityLevel = level;
            renderer.Draw(Engine);

            Assert.Equal(GLEnum.NoError, window.Gl.GetError());
            // Colours are compared with the open floor in the same frame, so a level may change
            // the overall brightness. The lower bound keeps a shadow from being plain black.
            Assert.InRange(ColorAt(shaded).G / ColorAt(open).G, 0.4f, 0.8f);
            Assert.True(ColorAt(lamplit).G > ColorAt(open).G * 1.1f);
            Assert.InRange(ColorAt(behindGlass).G / ColorAt(open).G, 0.4f, 0.6f);
            Assert.True(ColorAt(held.Owner.Position) is { R: > 0.4f, G: < 0.2f });
        }

        Color ColorAt(Vector3 point)
        {
            var pixel = camera.ToScreen(point);
            window.Gl.ReadPixels(
                (int)pixel.X,
                (int)pixel.Y,
                1,
                1,
                PixelFormat.Rgba,
                PixelType.UnsignedByte,
                out uint packed
            );
            return Color.Unpack(packed);
        }
    }

    [Fact]
    public void Settings_opened_over_a_gain_and_the_night_of_sleep_are_drawn_whole_over_them()
    {
        const int width = 1280;
        const int height = 720;
        using var game = new GameOnScreen(Engine, width, height);
        var (window, presenter, bot) = (game.Window, game.Presenter, game.Bot);

        // The order matters: the picture opens the settings, and only then is their panel
        // measured.
        var (alone, panel) = (SettingsPicture(), PaperOfSettings());
        bot.PressKey(Key.Escape);
        bot.Seconds(0.6f);
        Engine.Scenes.Find<DayNightChangeUI>()!.ShowSleepTransition(2);
        bot.Seconds(1.2f);
        MessageManager.Instance!.ShowPositiveText("+2 Fruit");
        var over = SettingsPicture();

        // Without this the test could pass with the night not yet up, and so with nothing for the
        // settings to cover.
        Assert.True(Engine.Scenes.Find<DayNightChangeUI>()!.panelParent!.Opacity > 0.99f);
        var (spoilt, samples) = (0, 0);
        // Steps of 0.04 from 0.08 to 0.92 give 22 values each way, 484 points in all, clear of the
        // panel's edges.
        for (var x = 0.08f; x < 0.93f; x += 0.04f)
        {
            for (var y = 0.08f; y < 0.93f; y += 0.04f)
            {
                var at = panel.Min + panel.Size * new Vector2(x, y);
                // Four bytes a pixel, row after row: the point (10, 2) starts at (2 * 1280 + 10) *
                // 4 = 10280.
                var i = ((int)at.Y * width + (int)at.X) * 4;
                var most = 0;
                // The largest difference in red, green or blue decides; alpha is left out, and up
                // to 25 of 255 is let pass.
                for (var channel = 0; channel < 3; channel++)
                    most = Math.Max(most, Math.Abs(alone[i + channel] - over[i + channel]));
                samples++;
                spoilt += most > 25 ? 1 : 0;
            }
        }
        Assert.True(spoilt == 0, $"{spoilt} of {samples} points of the settings panel are covered");

        byte[] SettingsPicture()
        {
            bot.Click("settings");
            bot.Seconds(0.8f);
            presenter.Draw(Engine);
            var pixels = new byte[width * height * 4];
            // Read before the window is shown, while the frame just drawn is still there to read.
            window.Gl.ReadPixels(0, 0, width, height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
            window.Show();
            return pixels;
        }
    }

    [Fact]
    public void Drawing_the_same_world_and_interface_again_allocates_nothing()
    {
        using var game = new GameOnScreen(Engine, 640, 360);
        var presenter = game.Presenter;
        // The first frames upload the meshes and draw the sprites.
        for (var i = 0; i < 3; i++)
            presenter.Draw(Engine);

        // Counts this thread only, so work that drawing hands to another thread would not show.
        // Anything that allocates between the two readings fails the test.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 20; i++)
            presenter.Draw(Engine);
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;

        // An empty interface would allocate nothing either, so there must be something to draw.
        Assert.True(Engine.Ui.DrawOrder.Count > 20, "the HUD is up");
        Assert.Equal(0, bytes);
    }

    /// <summary>The quick start's valley in a real window, a second into play.</summary>
    private sealed class GameOnScreen : IDisposable
    {
        private readonly VirtualDisplay? display;

        public GameOnScreen(Engine engine, int width, int height)
        {
            display = VirtualDisplay.StartIfNeeded(width, height);
            Window = new GameWindow(width, height);
            Presenter = new Presenter(Window);
            Presenter.Fit(engine);
            QuickStart.Install(engine);
            Bot = new Bot(engine);
            Bot.Seconds(1);
        }

        public GameWindow Window { get; }
        public Presenter Presenter { get; }
        public Bot Bot { get; }

        /// <summary>
        /// Undoes the constructor in reverse, as the presenter draws into the window and the window
        /// may stand on the virtual display, which is null when none was needed.
        /// </summary>
        public void Dispose()
        {
            Presenter.Dispose();
            Window.Dispose();
            display?.Dispose();
        }
    }

    // The paper of the settings: the largest panel on the screen but its backdrop.
    private Rect PaperOfSettings()
    {
        var screen = Engine.Scenes.Find<SettingsUI>()!.panel;
        return screen
            .AllBelow<Panel>()
            .Where(panel => panel.Owner != screen)
            .Select(panel => panel.ScreenRect)
            .MaxBy(rect => rect.Size.X * rect.Size.Y);
    }

    private MeshView Show(Vector3 position, float size, Color color)
    {
        var view = Spawn(new MeshView(Box(size, size, size, color).ToMesh()));
        view.Owner.Position = position;
        return view;
    }
}
