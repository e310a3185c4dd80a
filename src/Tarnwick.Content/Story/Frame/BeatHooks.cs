namespace Tarnwick.Content.Story;

/// <summary>Ties the story to the hooks that things in the world have.</summary>
public static class BeatHooks
{
    /// <summary>Makes the event that these hooks belong to achieve <paramref name="beats"/>.</summary>
    public static ObjectiveHooks Achieves(this ObjectiveHooks hooks, params ReadOnlySpan<Beat> beats)
    {
        foreach (var beat in beats)
            hooks.Include(beat.Hooks);
        return hooks;
    }
}
