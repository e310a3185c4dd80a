namespace Tarnwick.Game.World;

/// <summary>A marker under the key by which objectives name it.</summary>
public sealed class ClueIndicator
{
    public string key = "";
    public SceneObject? indicatorObj;

    /// <summary>The marker; one that went with its scene is looked for among the active objects, by name.</summary>
    public SceneObject? GetTarget()
    {
        if (indicatorObj is { IsDestroyed: false })
            return indicatorObj;
        indicatorObj = string.IsNullOrEmpty(key)
            ? null
            : Engine.Current.Scenes.Root.Tree().FirstOrDefault(other => other.IsActive && other.Name == key);
        return indicatorObj;
    }
}
