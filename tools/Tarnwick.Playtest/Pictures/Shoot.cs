namespace Tarnwick.Playtest;

/// <summary>What a topic takes its pictures with: a game of its own, a camera that goes anywhere, and a studio.</summary>
public sealed class Shoot(string topic, string locale, bool touch, Album album, Report report) : IDisposable
{
    private readonly Tripod tripod = new();
    private Engine? game;

    /// <summary>The engine being photographed. Unless one has been started, the whole game starts on first use.</summary>
    public Engine Game => game ?? Start(QuickStart.Install);

    /// <summary>Replaces <see cref="Game"/> by an empty engine, has it filled, and runs its first frames.</summary>
    public Engine Start(Action<Engine> install)
    {
        Dispose();
        game = NewEngine();
        install(game);
        Frames(2);
        // After the settings have applied the language that they store.
        var (index, language) = game.Localization.Locales.Index().Single(known => known.Item.Code == locale);
        game.Localization.Selected = language;
        SettingsController.Instance?.SelectedLanguageIndex = index;
        Frames();
        return game;
    }

    /// <summary>Starts an empty engine with only the studio's ground, light and camera.</summary>
    public Engine StartInStudio() => Start(engine => engine.Scenes.Root.Add(Studio.Set(floor: 0, radius: 4)));

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
            Game.Step(Clock.Step);
    }

    public void Seconds(float seconds) => Frames((int)MathF.Round(seconds / Clock.Step));

    /// <summary>Takes the camera from the player and stands it somewhere.</summary>
    public void Look(Vector3 from, Vector3 at, float fieldOfView = 62) => tripod.Look(Game, from, at, fieldOfView);

    /// <summary>Gives the camera back after <see cref="Look"/>.</summary>
    public void LookAsPlayer() => tripod.Remove();

    /// <summary>Clears the picture of the HUD and every screen.</summary>
    public void HideInterface() => Game.Scenes.Root.AllBelow<Canvas>().ForEach(canvas => canvas.Owner.IsOn = false);

    /// <summary>Runs one frame and keeps it as "topic-name.png". A fault in its interface fails the run.</summary>
    public void Snap(string name)
    {
        // The topics play by keys, so the touch controls are up for the picture only.
        var wasTouch = Game.Input.ForceTouchMode;
        Game.Input.ForceTouchMode |= touch;
        Frames(touch ? 3 : 1);
        album.Add($"{topic}-{name}", Game);
        foreach (var fault in LayoutCheck.Faults(Game.Ui, Game.Display.Size))
            report.Fail($"{topic}-{name}: {fault}");
        Game.Input.ForceTouchMode = wasTouch;
    }

    /// <summary>Like <see cref="Snap"/>, with the interface left out of this one picture.</summary>
    public void SnapWorld(string name)
    {
        var canvases = Game.Scenes.Root.AllBelow<Canvas>();
        canvases.ForEach(canvas => canvas.Alpha = 0);
        Snap(name);
        canvases.ForEach(canvas => canvas.Alpha = 1);
    }

    /// <summary>Keeps a picture of a model alone in the studio, and then destroys the model.</summary>
    /// <param name="yaw">Where the camera stands: 0 is in front (+Z), 90 on the right (+X).</param>
    /// <param name="pitch">How far above the level it stands, in degrees.</param>
    /// <param name="zoom">Above 1 is closer than fits the whole model.</param>
    public void Portrait(string name, SceneObject model, float yaw = 35, float pitch = 20, float zoom = 1)
    {
        if (!album.Wants($"{topic}-{name}"))
            return;
        using (var studio = NewEngine())
        {
            Studio.Frame(studio, model, yaw, pitch, zoom);
            album.Add($"{topic}-{name}", studio);
        }
        // Stepping makes the game the running engine again.
        game?.Step(0);
    }

    public void Portrait(string name, Mesh mesh, float yaw = 35, float pitch = 20, float zoom = 1) =>
        Portrait(name, new SceneObject(name).With(new MeshView(mesh)), yaw, pitch, zoom);

    public void Dispose() => game?.Dispose();

    private Engine NewEngine()
    {
        var engine = report.Watch(new Engine(new EngineOptions()));
        album.Presenter.Fit(engine);
        return engine;
    }
}
