using System.CommandLine;
using System.Diagnostics;
using Tarnwick.Desktop;
using Tarnwick.Desktop.Interface;

namespace Tarnwick.Playtest;

/// <summary>The "bench" command: what a frame costs, beside what an empty frame costs on the same machine.</summary>
/// <param name="at">Where the stretch to measure starts, in place of the heaviest one; for setting figures beside earlier ones.</param>
public sealed class Benchmark(GameWindow window, Bot bot, Report report, int? at = null) : IDisposable
{
    private const int Width = 1280;
    private const int Height = 720;
    private const int StretchMetres = 100;
    private const int SurveyFrom = 20;
    private const int SurveyMetres = 10;
    private const int RouteFrames = 30;
    private const int Rounds = 3;

    private static readonly Display Low = new() { QualityLevel = 0, RenderScale = 0.4f };
    private static readonly Display High = new();

    private readonly Presenter presenter = new(window);
    private readonly Tripod tripod = new();
    private readonly Dictionary<string, List<double>> times = [];
    private float from;

    private Engine Engine => bot.Engine;

    public static Command Create()
    {
        var at = new Option<int?>("--at")
        {
            Description = "Measures the stretch that starts this many metres up the road, in place of the heaviest.",
            HelpName = "METRES",
        };
        at.Validators.Add(result =>
        {
            var metres = result.GetValueOrDefault<int?>();
            if (metres is { } given && (given < SurveyFrom || given % SurveyMetres != 0 || given > LastStretch))
                result.AddError(
                    $"--at takes where a stretch starts: a multiple of {SurveyMetres} m from {SurveyFrom} m to {LastStretch} m."
                );
        });
        var command = new Command("bench", "Measures what frames cost on the heaviest stretch of the valley.") { at };
        command.SetAction(parsed =>
            Report.Run(
                command.Name,
                report =>
                {
                    using var display = VirtualDisplay.StartIfNeeded(Width, Height);
                    using var window = new GameWindow(Width, Height);
                    using var bot = new Bot(new BotOptions { Fps = 60 }, engine => report.Watch(engine));
                    using var benchmark = new Benchmark(window, bot, report, parsed.GetValue(at));
                    benchmark.Run();
                }
            )
        );
        return command;
    }

    private static int LastStretch => (int)(Sites.Summit.Along - StretchMetres) / SurveyMetres * SurveyMetres;

    public void Dispose() => presenter.Dispose();

    private static double Percentile(List<double> times, double share) =>
        Math.Round(times.Order().ElementAt((int)(share * (times.Count - 1))), 2);

    private void Run()
    {
        // The game does this while its window opens, long before a player can open a screen.
        InterfacePainter.Prepare();
        presenter.Fit(Engine);
        QuickStart.BeginGame(Engine);
        for (var i = 0; i < 20; i++)
            TimeFrame(Play);
        OpenScreens();
        FindHeaviestStretch();

        Compare("", StandAt);
        tripod.Remove();
        // The van has to get through, and cutting or unbolting what is in its way is not what is being measured.
        Engine.Scenes.FindAll<ToolObstacle>().ForEach(obstacle => obstacle.Owner.IsOn = false);
        bot.TakeWheel();
        Compare("cab_", ParkAt);
        foreach (var (name, frames) in times)
            report.Figures[name] = Percentile(frames, 0.5);

        // Allocation hardly depends on the settings, and the journeys go quicker at the lowest.
        (Engine.Display.QualityLevel, Engine.Display.RenderScale) = (Low.QualityLevel, Low.RenderScale);
        ParkAt(from);
        bot.Seconds(1);
        var driving = Simulate("driving", () => new Driver(bot) { TopSpeed = 8 }.DriveTo(from + StretchMetres));
        bot.GetOut();
        var walking = Simulate("walking", () => bot.WalkTo(Valley.Point(from)));
        report.Figures["sim_p99_ms"] = Math.Max(driving.P99, walking.P99);
        report.Figures["bytes_per_frame"] = Math.Max(driving.Bytes, walking.Bytes);
        report.Figures["peak_mb"] = Process.GetCurrentProcess().PeakWorkingSet64 >> 20;
    }

    /// <summary>A screen is dearest the first time it is shown, when none of its rows, texts or sprites exist yet.</summary>
    /// <remarks>
    /// Each frame from the key that opens it to the screen gone again, step and drawing together, is set against
    /// the frame as far into the same stretch with no screen up, drawn just before at the same place and quality:
    /// what the world costs then falls out of the difference.
    /// </remarks>
    private void OpenScreens()
    {
        var (extras, worst, plains) = (new List<double>(), new List<double>(), new List<double>());
        List<double> frames = [];
        var plainStep = bot.Step;
        bot.Step = (_, _) => frames.Add(TimeFrame(Play));
        foreach (var key in (Key[])[Key.Tab, Key.J, Key.P, Key.Escape])
        {
            frames.Clear();
            // The same frames, with the keys' own two frames each, and nothing pressed.
            OpenAndClose(_ => bot.Frames(2));
            var plain = frames.ToList();
            frames.Clear();
            OpenAndClose(bot.PressKey, key);
            bot.WaitUntil(
                () => Engine.Ui.TopModal is null,
                "the screen to close",
                eachFrame: () => Close(bot.PressKey)
            );
            extras.AddRange(frames.Zip(plain, (opening, alone) => opening - alone));
            worst.Add(frames.Max());
            plains.AddRange(plain);
        }
        bot.Step = plainStep;
        report.Figures["worst_opening_ms"] = Percentile(extras, 1);
        report.Figures["worst_opening_frame_ms"] = Percentile(worst, 1);
        report.Figures["no_screen_frame_ms"] = Percentile(plains, 0.5);

        void OpenAndClose(Action<Key> press, Key key = Key.Escape)
        {
            press(key);
            bot.Seconds(0.4f);
            Close(press);
        }

        void Close(Action<Key> press)
        {
            press(Key.Escape);
            bot.Seconds(0.6f);
        }
    }

    /// <summary>Looks down the whole road, which also uploads its meshes, and picks the stretch with the most triangles.</summary>
    private void FindHeaviestStretch()
    {
        List<int> triangles = [];
        List<double> frames = [];
        for (var along = SurveyFrom; along < Sites.Summit.Along; along += SurveyMetres)
        {
            StandAt(along);
            frames.Add(TimeFrame(Play));
            triangles.Add(presenter.World.Triangles.Seen + presenter.World.Triangles.Shadow);
        }
        const int Views = StretchMetres / SurveyMetres;
        var first = at is { } given
            ? (given - SurveyFrom) / SurveyMetres
            : Enumerable.Range(0, triangles.Count - Views).MaxBy(i => triangles.GetRange(i, Views).Sum());
        report.Figures["stretch_from_m"] = from = SurveyFrom + first * SurveyMetres;
        report.Figures["triangles"] = (int)triangles.GetRange(first, Views).Average();
        report.Figures["worst_first_sight_ms"] = Percentile(frames, 1);
    }

    /// <summary>The settings take turns, so that a busy moment on the machine does not fall on one alone.</summary>
    private void Compare(string prefix, Action<float> moveTo)
    {
        for (var round = 0; round < Rounds; round++)
        {
            Follow($"{prefix}low_ms", Low, moveTo, Play);
            Follow($"{prefix}high_ms", High, moveTo, Play);
            Follow("bare_ms", High, moveTo, () => presenter.World.DrawNothing(Engine.Display));
        }
    }

    private void Follow(string figure, Display settings, Action<float> moveTo, Action frame)
    {
        (Engine.Display.QualityLevel, Engine.Display.RenderScale) = (settings.QualityLevel, settings.RenderScale);
        times.TryAdd(figure, []);
        var triangles = 0;
        for (var i = 0; i < RouteFrames; i++)
        {
            moveTo(from + StretchMetres * (float)i / RouteFrames);
            times[figure].Add(TimeFrame(frame));
            triangles += presenter.World.Triangles.Seen + presenter.World.Triangles.Shadow;
        }
        // Triangles do not depend on what else the machine is doing.
        if (triangles > 0)
            report.Figures[figure.Replace("_ms", "_triangles", StringComparison.Ordinal)] = triangles / RouteFrames;
    }

    private void StandAt(float along)
    {
        var eyeLevel = Vector3.Up * 1.7f;
        tripod.Look(Engine, Valley.Point(along) + eyeLevel, Valley.Point(along + 15) + eyeLevel);
    }

    private void ParkAt(float along) =>
        bot.Van.Owner.SetPose(
            Valley.Point(along) + Vector3.Up * 0.1f,
            Quaternion.Facing(Valley.Point(along + 2) - Valley.Point(along - 2))
        );

    private void Play()
    {
        Engine.Step(bot.FrameSeconds);
        presenter.Draw(Engine);
    }

    private double TimeFrame(Action frame)
    {
        var began = Stopwatch.GetTimestamp();
        frame();
        window.Show();
        window.Gl.Finish();
        return Stopwatch.GetElapsedTime(began).TotalMilliseconds;
    }

    /// <summary>
    /// Times the game's own share of every frame of a journey, and counts what each frame allocates, in the step
    /// alone and with the world and the interface drawn.
    /// </summary>
    private (double P99, long Bytes) Simulate(string name, Action journey)
    {
        List<double> steps = [];
        var (plainStep, stepBytes, drawBytes) = (bot.Step, 0L, 0L);
        bot.Step = (engine, seconds) =>
        {
            var (began, before) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            plainStep(engine, seconds);
            var stepped = GC.GetAllocatedBytesForCurrentThread();
            steps.Add(Stopwatch.GetElapsedTime(began).TotalMilliseconds);
            stepBytes += stepped - before;
            presenter.Draw(engine);
            drawBytes += GC.GetAllocatedBytesForCurrentThread() - stepped;
            window.Show();
        };
        journey();
        bot.Step = plainStep;
        report.Figures[$"{name}_bytes"] = stepBytes / steps.Count;
        report.Figures[$"{name}_drawn_bytes"] = (stepBytes + drawBytes) / steps.Count;
        return (Percentile(steps, 0.99), (stepBytes + drawBytes) / steps.Count);
    }
}
