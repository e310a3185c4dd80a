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

    private void Run(Report report)
    {
        presenter.Fit(engine);
        TarnwickGame.Install(engine);
        engine.Step(FrameSeconds);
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
        Walk(report);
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
            var began = Stopwatch.GetTimestamp();
            frame();
            window.Show();
            window.Gl.Finish();
            times.Add(Stopwatch.GetElapsedTime(began).TotalMilliseconds);
        }
    }

    /// <summary>Times frames without drawing while the player walks in a circle.</summary>
    private void Walk(Report report)
    {
        const int Frames = 2000;
        List<double> times = new(Frames);
        engine.Input.Devices.KeyDown(Key.W);
        var allocated = 0L;
        for (var i = -Frames / 4; i < Frames; i++)
        {
            engine.Input.Devices.MouseBy(new Vector2(8, 0));
            var (began, bytes) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            engine.Step(FrameSeconds);
            if (i < 0)
                continue;
            allocated += GC.GetAllocatedBytesForCurrentThread() - bytes;
            times.Add(Stopwatch.GetElapsedTime(began).TotalMilliseconds);
        }
        report.Figures["sim_p99_ms"] = Percentile(times, 0.99);
        report.Figures["bytes_per_frame"] = allocated / Frames;
    }

    public void Dispose() => presenter.Dispose();
}
