namespace Tarnwick.Platform;

/// <summary>
/// One running world. It needs no window: whoever owns it calls <see cref="Step"/> with the time that has passed.
/// </summary>
public sealed class Engine : IDisposable
{
    [ThreadStatic]
    private static Engine? current;

    private readonly MainThreadQueue mainThread = new();
    private readonly Dictionary<string, int> faultsSeen = [];
    private SaveStore? saves;
    private Preferences? preferences;
    private LeaderboardClient? leaderboard;

    public Engine(EngineOptions options)
    {
        current = this;
        Options = options;
        Random = new Random(options.Seed);
        Scenes = new SceneDirector(this);
        Pool = new Pool(this);
        Ui = new UserInterface(this);
    }

    /// <summary>The engine last made or stepped on this thread, so that several can run side by side.</summary>
    public static Engine Current => current ?? throw new InvalidOperationException("No engine runs on this thread.");

    public EngineOptions Options { get; }
    public Random Random { get; }
    public Journal Journal { get; } = new();
    public Localizer Localization { get; } = new();
    public Mixer Mixer { get; } = new();
    public Clock Clock { get; } = new();
    public Display Display { get; } = new();
    public SceneDirector Scenes { get; }
    public Pool Pool { get; }
    public UserInterface Ui { get; }
    public PhysicsWorld Physics { get; } = new();
    public Stage Stage { get; } = new();
    public IDevice Device { get; set; } = new HeadlessDevice();
    public InputState Input { get; } = new();
    public BuildSettings Build { get; set; } = new();
    public AdvertService Adverts { get; } = new();
    public Analytics Analytics { get; } = new();
    public IReviewService Reviews { get; set; } = new NoReviewService();

    /// <summary>Set by the game to have its owner close the program.</summary>
    public bool WantsToClose { get; set; }

    // Opened when first needed, by when the owner is listening to the journal.
    public SaveStore Saves => saves ??= new SaveStore(Options.DataDirectory, "saves.db");
    public Preferences Preferences => preferences ??= new(new SaveStore(Options.DataDirectory, "preferences.db"));
    public LeaderboardClient Leaderboard => leaderboard ??= new(Options.DataDirectory, Build.LeaderboardAddress);

    internal static Engine? CurrentOrNull => current;
    internal LifeCycle LifeCycle { get; } = new();
    internal RoutineRunner Routines { get; } = new();
    internal TweenRunner Tweens { get; } = new();
    internal Dictionary<Type, Component> Instances { get; } = [];

    /// <summary>Runs one frame that took <paramref name="realSeconds"/>.</summary>
    public void Step(float realSeconds)
    {
        current = this;
        using var scope = mainThread.Enter();

        Clock.BeginFrame(realSeconds);
        Input.BeginFrame();
        Localization.UsesTouchTexts = Input.IsTouchMode;
        Adverts.Advance(realSeconds);
        Scenes.SwitchIfDue();
        LifeCycle.StartNewcomers();
        Ui.RouteInput();

        while (Clock.TakePhysicsStep())
        {
            Physics.Show(1);
            LifeCycle.RunPhysicsStep();
            Physics.Step();
        }
        Physics.Show(Clock.StepFraction);

        LifeCycle.RunFrame();
        Tweens.Advance(Clock);
        Routines.Advance();
        mainThread.RunPosted();
        Camera.Main?.Follow(Stage);
        LifeCycle.RunLateFrame();
        Ui.LayOut();
        Mixer.Advance(realSeconds);
    }

    public void SetFocus(bool focused)
    {
        Input.Devices.Focus(focused);
        LifeCycle.Broadcast(component => component.OnFocusChanged(focused));
    }

    public void SetPaused(bool paused) => LifeCycle.Broadcast(component => component.OnPauseChanged(paused));

    /// <summary>Tells every component that the program is closing, while all of them still exist.</summary>
    public void Quit() => LifeCycle.Broadcast(component => component.OnQuit());

    public void Dispose()
    {
        current = this;
        Scenes.DestroyAll();
        Physics.Dispose();
        leaderboard?.Dispose();
        preferences?.Dispose();
        saves?.Dispose();
    }

    /// <summary>
    /// Logs what game code threw, so that the frame can go on. A fault that comes back in frame after frame is told in
    /// full the first time and then only counted, at 10, 100, 1000 and so on, so that it cannot bury everything else.
    /// </summary>
    internal void ReportFault(SceneObject? where, Exception fault)
    {
        if (Options.ThrowFaults)
            System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(fault);
        var place = where?.Path ?? "Engine";
        var key = $"{place}|{fault.GetType()}|{fault.Message}|{fault.TargetSite}";
        var times = faultsSeen[key] = faultsSeen.GetValueOrDefault(key) + 1;
        if (times == 1)
            Log.Error($"[{place}] {fault}");
        else if (IsPowerOfTen(times))
            Log.Warning($"[{place}] The same {fault.GetType().Name} again, {times} times");
    }

    private static bool IsPowerOfTen(int count)
    {
        for (; count % 10 == 0; count /= 10) { }
        return count == 1;
    }
}
