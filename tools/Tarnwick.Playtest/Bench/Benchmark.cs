using System.CommandLine;
using System.Diagnostics;
using Tarnwick.Desktop;

namespace Tarnwick.Playtest;

/// <summary>The "bench" command: what a frame costs, beside what an empty frame costs on the same machine.</summary>
public sealed class Benchmark(GameWindow window, Engine engine) : IDisposable
{
    private const int Width = 1280;
    private const int Height = 720;
    private const float FrameSeconds = 1 / 60f;

    // From the lay-by, where the van stands and the view is widest, into the thickest forest.
    private const float RouteStart = 20;
    private const float RouteEnd = 220;
    private const int RouteFrames = 50;

    /// <summary>The settings take turns, so that a busy moment on the machine does not fall on one alone.</summary>
    private const int Rounds = 3;

    private readonly Presenter presenter = new(window);
    private readonly Tripod tripod = new();

    public static Command Create()
    {
        var command = new Command("bench", "Measures what frames cost.");
        command.SetAction(_ =>
            Report.Run(
                command.Name,
                report =>
                {
                    using var display = VirtualDisplay.StartIfNeeded(Width, Height);
                    using var window = new GameWindow(Width, Height);
                    using var engine = report.Watch(new Engine(new EngineOptions()));
                    new Benchmark(window, engine).Run(report);
                }
            )
        );
        return command;
    }

    private static double Percentile(List<double> times, double share) =>
        Math.Round(times.Order().ElementAt((int)(share * (times.Count - 1))), 3);

    public void Dispose() => presenter.Dispose();

    private void Run(Report report)
    {
        presenter.Fit(engine);
        TarnwickGame.InstallInMap(engine);
        using var bot = new Bot(engine);
        bot.Frames(2);
        bot.StartNewGame();
        var defaults = new Display();
        List<double> bare = [],
            low = [],
            high = [];

        // The first round only uploads meshes and compiles shaders.
        for (var round = 0; round <= Rounds; round++)
        {
            FlyRoute(round > 0 ? low : [], quality: 0, renderScale: 0.4f, Play);
            FlyRoute(round > 0 ? high : [], defaults.QualityLevel, defaults.RenderScale, Play);
            FlyRoute(
                round > 0 ? bare : [],
                defaults.QualityLevel,
                defaults.RenderScale,
                () => presenter.World.DrawNothing(engine.Display)
            );
        }
        tripod.Remove();
        report.Figures["bare_ms"] = Percentile(bare, 0.5);
        report.Figures["low_ms"] = Percentile(low, 0.5);
        report.Figures["high_ms"] = Percentile(high, 0.5);

        List<(double Milliseconds, long Bytes)> steps = [];
        bot.TakeWheel();
        List<double> cab = [.. Enumerable.Range(0, RouteFrames).Select(_ => TimeFrame(Play))];
        report.Figures["cab_ms"] = Percentile(cab, 0.5);
        HoldForward(seconds: 4, turn: 0, steps);
        engine.Input.Devices.KeyDown(Key.Space);
        bot.Seconds(5);
        engine.Input.Devices.KeyUp(Key.Space);
        bot.GetOut();
        HoldForward(seconds: 20, turn: 8, steps);
        report.Figures["sim_p99_ms"] = Percentile([.. steps.Select(step => step.Milliseconds)], 0.99);
        report.Figures["bytes_per_frame"] = (int)steps.Average(step => step.Bytes);
    }

    private void Play()
    {
        engine.Step(FrameSeconds);
        presenter.Draw(engine);
    }

    private void FlyRoute(List<double> times, int quality, float renderScale, Action frame)
    {
        (engine.Display.QualityLevel, engine.Display.RenderScale) = (quality, renderScale);
        for (var i = 0; i < RouteFrames; i++)
        {
            var along = float.Lerp(RouteStart, RouteEnd, (float)i / RouteFrames);
            var eyeLevel = Vector3.Up * 1.7f;
            tripod.Look(engine, Valley.Point(along) + eyeLevel, Valley.Point(along + 15) + eyeLevel);
            times.Add(TimeFrame(frame));
        }
    }

    private double TimeFrame(Action frame)
    {
        var began = Stopwatch.GetTimestamp();
        frame();
        window.Show();
        window.Gl.Finish();
        return Stopwatch.GetElapsedTime(began).TotalMilliseconds;
    }

    /// <summary>Walks or drives, and measures each frame after the first second without drawing it.</summary>
    private void HoldForward(float seconds, float turn, List<(double Milliseconds, long Bytes)> steps)
    {
        engine.Input.Devices.KeyDown(Key.W);
        for (var time = 0f; time < seconds; time += FrameSeconds)
        {
            engine.Input.Devices.MouseBy(new Vector2(turn, 0));
            var (began, bytes) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            engine.Step(FrameSeconds);
            if (time > 1)
                steps.Add(
                    (Stopwatch.GetElapsedTime(began).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - bytes)
                );
        }
        engine.Input.Devices.KeyUp(Key.W);
    }
}
