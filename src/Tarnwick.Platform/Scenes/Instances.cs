namespace Tarnwick.Platform.Scenes;

/// <summary>The one live copy of each manager. The running engine keeps them, so a new engine is a clean world.</summary>
public static class Instances
{
    public static T? Get<T>()
        where T : Component =>
        Engine.Current.Instances.TryGetValue(typeof(T), out var found) && !found.IsDestroyed ? (T)found : null;

    /// <summary>A manager that the caller's scene is known to have.</summary>
    public static T Require<T>()
        where T : Component => Get<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} is live.");

    /// <summary>Makes <paramref name="component"/> the live copy, in place of any other.</summary>
    public static void Set<T>(T component)
        where T : Component => Engine.Current.Instances[typeof(T)] = component;

    /// <summary>Makes <paramref name="component"/> the live copy if there is none; otherwise destroys its object.</summary>
    public static bool ClaimOrLeave<T>(T component)
        where T : Component
    {
        if (Get<T>() is { } first && first != component)
        {
            component.Owner.Destroy();
            return false;
        }
        Set(component);
        return true;
    }
}
