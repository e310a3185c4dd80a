namespace Tarnwick.Platform.Scenes;

/// <summary>A scene on its way.</summary>
public sealed class SceneLoad
{
    private readonly SceneObject root;
    private readonly Task building = Task.CompletedTask;

    internal SceneLoad(string name, Action<SceneObject> build, bool inBackground)
    {
        root = new SceneObject(name);
        if (inBackground)
            building = Task.Run(() => build(root));
        else
            build(root);
    }

    /// <summary>Clear this to hold the built scene back, as a loading screen does.</summary>
    public bool MaySwitch { get; set; } = true;

    public bool IsBuilt => building.IsCompleted;

    /// <summary>The scene is now the running one.</summary>
    public bool IsDone { get; private set; }

    internal SceneObject TakeRoot()
    {
        building.GetAwaiter().GetResult();
        IsDone = true;
        return root;
    }
}
