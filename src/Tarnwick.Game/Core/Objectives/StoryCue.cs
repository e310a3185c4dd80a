namespace Tarnwick.Game.Core;

/// <summary>As it comes up, fills a component's hook lists with what the story does at a moment.</summary>
public sealed class StoryCue(string moment, ObjectiveHooks hooks) : Component
{
    protected override void OnComeUp()
    {
        if (StoryCues.HooksFor(moment) is { } story)
            hooks.Include(story);
    }
}
