namespace Tarnwick.Playtest;

/// <summary>
/// A scripted player. It reads the world to decide, but reaches the game only through device events. Its methods run
/// frames until they are done, and throw when that takes too long.
/// </summary>
public sealed class Bot : IDisposable
{
    private static readonly string[] CardButtons =
    [
        AdvertScreen.CloseButton,
        RatingScreen.DeclineButton,
        TutorialCards.CloseButton,
        SplashScreens.CarryOnButton,
    ];

    private readonly Func<Engine>? launch;
    private readonly DirectoryInfo? dataFolder;

    /// <summary>Starts the whole game on a data folder of its own. Each engine is shown to <paramref name="watch"/> first.</summary>
    public Bot(BotOptions options, Action<Engine>? watch = null)
    {
        var folder = options.DataDirectory is { } kept
            ? Directory.CreateDirectory(kept)
            : dataFolder = Directory.CreateTempSubdirectory("tarnwick-");
        launch = () =>
        {
            var engine = new Engine(
                new EngineOptions
                {
                    Seed = options.Seed,
                    DataDirectory = folder.FullName,
                    ThrowFaults = true,
                }
            );
            watch?.Invoke(engine);
            if (options.ThroughMenu)
                TarnwickGame.Install(engine);
            else
                TarnwickGame.InstallInMap(engine);
            return engine;
        };
        Options = options;
        (Engine, Hands) = Attach(launch());
    }

    /// <summary>Takes the controls of an engine that somebody else owns.</summary>
    public Bot(Engine engine, BotOptions? options = null)
    {
        Options = options ?? new BotOptions();
        (Engine, Hands) = Attach(engine);
    }

    public event Action? FrameEnded;

    /// <summary>Carries the name of the button that it is about to put a card away with.</summary>
    public event Action<string>? ClosingCard;

    public BotOptions Options { get; }
    public Engine Engine { get; private set; }
    public IHands Hands { get; private set; }

    /// <summary>Whether it puts away whatever card or splash comes up while it is busy with something else.</summary>
    public bool ClosesCards { get; set; } = true;

    /// <summary>The time it has played for, over all restarts.</summary>
    public double PlayedSeconds { get; private set; }

    /// <summary>Runs each frame; whoever wants to time or draw them puts their own in.</summary>
    public Action<Engine, float> Step { get; set; } = (engine, seconds) => engine.Step(seconds);

    public float FrameSeconds => 1f / Options.Fps;
    public PlayerController Player => PlayerController.Instance ?? throw Stuck("There is no player in this scene");
    public Vector3 Feet => Player.Owner.Position;
    public Vector3 Eye => Player.playerVCam.Owner.Position;

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Step(Engine, FrameSeconds);
            PlayedSeconds += FrameSeconds;
            FrameEnded?.Invoke();
            if (ClosesCards && (Engine.Clock.IsStopped || Sees(SplashScreens.CarryOnButton)))
                CloseCards();
        }
    }

    public void Seconds(float seconds) => Frames((int)MathF.Ceiling(seconds * Options.Fps));

    /// <param name="what">Finishes "Waited 10 s for ...".</param>
    public void WaitUntil(Func<bool> done, string what, float seconds = 10, Action? eachFrame = null)
    {
        for (var deadline = PlayedSeconds + seconds; !done(); Frames())
        {
            if (PlayedSeconds > deadline)
                throw Stuck($"Waited {seconds:0.#} s for {what}");
            eachFrame?.Invoke();
        }
    }

    public void PressKey(Key key)
    {
        Engine.Input.Devices.KeyDown(key);
        Engine.Input.Devices.KeyUp(key);
        Frames(2);
    }

    /// <summary>Lifts every key and finger, whoever put it down, and goes back to its own kind of device.</summary>
    public void RestHands()
    {
        Frames(2);
        var input = Engine.Input;
        foreach (var key in Enum.GetValues<Key>())
            input.Devices.KeyUp(key);
        foreach (var axis in Enum.GetValues<PadAxis>())
            input.Devices.Axis(axis, 0);
        foreach (var touch in input.Touches)
            input.Devices.FingerUp(touch.Id);
        if (input.IsTouchMode && !Options.Touch)
        {
            input.Devices.MouseTo(-Vector2.One);
            PressKey(Key.MouseLeft);
        }
        Hands = FreshHands();
        Frames(2);
    }

    /// <summary>Whether a button of that name is there to be pressed.</summary>
    public bool Sees(string button) => Engine.Ui.FindButton(button) is not null;

    /// <summary>Presses on-screen buttons in turn: each by its key if it has one, else with the pointer or a finger.</summary>
    public void Click(params string[] buttons)
    {
        foreach (var button in buttons)
            HoldButton(button, () => true, "nothing");
    }

    public void HoldButton(string button, Func<bool> until, string what, float seconds = 30, Action? eachFrame = null)
    {
        var found = SettledButton(button);
        Hands.Press(found);
        Frames();
        WaitUntil(until, what, seconds, eachFrame);
        Hands.Release(found);
        Frames(2);
    }

    /// <summary>The nearest active <typeparamref name="T"/> that <paramref name="suits"/>.</summary>
    public T Nearest<T>(Func<T, bool>? suits = null)
        where T : Component =>
        Engine
            .Scenes.FindAll<T>()
            .Where(found => found.Owner.IsActive && suits?.Invoke(found) != false)
            .MinBy(found => Vector3.Distance(found.Owner.Position, Feet))
        ?? throw Stuck($"Found no {typeof(T).Name}");

    /// <summary>Closes the game and starts it again on the same data folder.</summary>
    public void Restart()
    {
        if (launch is null)
            throw new InvalidOperationException("Only a bot that started the game can restart it.");
        Engine.Quit();
        Engine.Dispose();
        (Engine, Hands) = Attach(launch());
    }

    public StuckException Stuck(string why)
    {
        var place = PlayerController.Instance?.Owner.Position is { } at
            ? $" at ({at.X:0.0}, {at.Y:0.0}, {at.Z:0.0})"
            : "";
        var focus = (InteractionController.Instance?.GetInteractableObject() as Component)?.Owner.Name ?? "nothing";
        var buttons = Engine.Ui.DrawOrder.OfType<Button>().Select(button => button.Name).Distinct().Where(Sees);
        var screen = Engine.Ui.TopModal is { } modal ? $"; open screen: {modal.Owner.Name}" : "";
        return new StuckException($"{why}{place}; looking at {focus}; buttons: {string.Join(", ", buttons)}{screen}.");
    }

    public void Dispose()
    {
        if (launch is null)
            return;
        Engine.Dispose();
        dataFolder?.Delete(recursive: true);
    }

    private (Engine, IHands) Attach(Engine engine)
    {
        engine.Input.ForceTouchMode = Options.Touch;
        for (var i = 0; i < 3; i++)
            engine.Step(FrameSeconds);
        return (engine, FreshHands());
    }

    private IHands FreshHands() => Options.Touch ? new TouchHands(this) : new KeyboardHands(this);

    // A tutorial card, an advert, a splash or the call for a rating can come up in the middle of anything.
    private void CloseCards()
    {
        ClosesCards = false;
        foreach (var button in CardButtons.Where(Sees))
        {
            ClosingCard?.Invoke(button);
            Click(button);
            WaitUntil(() => button != RatingScreen.DeclineButton || !Sees(button), "the popup to fade");
        }
        ClosesCards = true;
    }

    // A button on a panel that is still sliding in would move out from under the pointer.
    private Button SettledButton(string name)
    {
        Vector2? before = null;
        WaitUntil(IsStill, $"the button \"{name}\"", seconds: 5);
        return Engine.Ui.FindButton(name) ?? throw Stuck($"Lost the button \"{name}\"");

        bool IsStill()
        {
            var (last, now) = (before, Engine.Ui.FindButton(name)?.ScreenRect.Centre);
            before = now;
            return (now - last)?.Length() < 0.5f;
        }
    }
}
