namespace Tarnwick.Game.Core;

/// <summary>Moves the objectives on while something is so: for a step that finds its work done when its turn comes.</summary>
public sealed class StoryFact(Func<bool> isSo) : Component
{
    public ObjectiveHooks WhenSo { get; } = new();

    protected override void OnFrame()
    {
        if (isSo())
            WhenSo.Fire();
    }
}
