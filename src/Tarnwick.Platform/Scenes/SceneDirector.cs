namespace Tarnwick.Platform.Scenes;

/// <summary>Holds the running scene and the objects kept beside it, and swaps one scene for another between frames.</summary>
public sealed class SceneDirector
{
    private readonly Engine engine;
    private readonly Dictionary<string, Action<SceneObject>> builders = [];
    private SceneLoad? pending;

    internal SceneDirector(Engine engine)
    {
        this.engine = engine;
        Root.BecomeSceneRoot();
        Kept.BecomeSceneRoot();
    }

    /// <summary>The top of the running scene, named after it. What is added here comes up at once.</summary>
    public SceneObject Root { get; private set; } = new("Empty");

    /// <summary>The top of what survives scene changes.</summary>
    public SceneObject Kept { get; } = new("Kept");

    /// <summary>A builder fills an inert root. It may run on another thread, so it must not touch the engine.</summary>
    public void Register(string name, Action<SceneObject> build) => builders[name] = build;

    /// <summary>Builds a scene in the background and switches to it before the first frame on which it is ready.</summary>
    public SceneLoad Load(string name)
    {
        if (!builders.TryGetValue(name, out var build))
            throw new ArgumentException($"There is no scene named \"{name}\".", nameof(name));
        return pending = new SceneLoad(name, build, inBackground: engine.Options.RealTime);
    }

    /// <summary>Every <typeparamref name="T"/> in the scene and among the kept objects, active or not.</summary>
    public List<T> FindAll<T>()
        where T : class => [.. Root.AllBelow<T>(), .. Kept.AllBelow<T>()];

    public T? Find<T>()
        where T : class => Root.GetBelow<T>() ?? Kept.GetBelow<T>();

    internal void SwitchIfDue()
    {
        if (pending is not { IsBuilt: true, MaySwitch: true } load)
            return;
        pending = null;
        var next = load.TakeRoot();
        var leavesAScene = Root.Children.Count > 0;
        Root.Destroy();
        engine.Pool.ForgetDestroyed();
        engine.LifeCycle.Sweep();
        Root = next;
        Root.BecomeSceneRoot();

        // Building a scene leaves much garbage, and this is the one moment when nobody notices a pause.
        if (leavesAScene && engine.Options.RealTime)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    internal void DestroyAll()
    {
        Root.Destroy();
        Kept.Destroy();
    }
}
