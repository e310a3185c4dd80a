using System.Diagnostics;
using System.Runtime.InteropServices;
using Tarnwick.Desktop.Interface;

namespace Tarnwick.Desktop;

/// <summary>Runs the game in a window, in real time, until the window is closed.</summary>
internal static class GameLoop
{
    private const int MinimisedFrameRate = 10;

    public static void Run(string dataDirectory, bool touch)
    {
        using var engine = new Engine(
            new EngineOptions
            {
                DataDirectory = FullPath(dataDirectory),
                RealTime = true,
                Seed = Random.Shared.Next(),
            }
        );
        engine.Journal.Written += (level, text) =>
        {
            if (level != LogLevel.Info)
                Console.Error.WriteLine($"{level}: {text}");
        };
        engine.Device = new DesktopDevice();
        engine.Build = BuildSettings.Read(AppContext.BaseDirectory);
        engine.Input.ForceTouchMode = touch;
        // First, so that the menu is built in the background while the window opens.
        TarnwickGame.Install(engine);
        SoundBank.Prepare();
        var art = Task.Run(InterfacePainter.Prepare);
        try
        {
            Play(engine, art);
        }
        finally
        {
            // When there is no window to be had, leaving in the middle of it would crash the drawing library.
            art.Wait();
        }
    }

    private static void Play(Engine engine, Task art)
    {
        using var window = new GameWindow(1280, 720);
        window.MatchDesktopScale();
        using var speakers = new Speakers(engine.Mixer);

        using var presenter = new Presenter(window);
        var events = new EventPump(window, engine);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, EventPump.CloseInstead);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, EventPump.CloseInstead);
        window.SyncWithScreen();
        presenter.Fit(engine);
        art.Wait();
        window.SetIcon("van");

        var lastFrame = Stopwatch.GetTimestamp();
        while (!events.IsClosing && !engine.WantsToClose)
        {
            WaitOutFrame(lastFrame, events.IsMinimised ? MinimisedFrameRate : engine.Display.FrameRateLimit);
            var now = Stopwatch.GetTimestamp();
            events.Pump();
            presenter.Fit(engine);
            engine.Step((float)Stopwatch.GetElapsedTime(lastFrame, now).TotalSeconds);
            lastFrame = now;
            if (events.IsMinimised)
                continue;
            presenter.Draw(engine);
            window.Show();
        }
        engine.Quit();
    }

    // A folder that cannot be made is no reason not to play: the game says on screen that it cannot save.
    private static string FullPath(string folder)
    {
        try
        {
            return Path.GetFullPath(folder);
        }
        catch (ArgumentException fault)
        {
            throw new StartupException($"Tarnwick cannot keep its saves in \"{folder}\": {fault.Message}");
        }
    }

    private static void WaitOutFrame(long began, int framesPerSecond)
    {
        if (framesPerSecond <= 0)
            return;
        // A little short, so that a limit equal to the screen's rate never misses a refresh.
        var left = TimeSpan.FromSeconds(0.99 / framesPerSecond) - Stopwatch.GetElapsedTime(began);
        if (left > TimeSpan.Zero)
            SDL.SDL3.SDL_DelayPrecise((ulong)left.TotalNanoseconds);
    }
}
