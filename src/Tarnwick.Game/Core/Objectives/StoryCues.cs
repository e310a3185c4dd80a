namespace Tarnwick.Game.Core;

/// <summary>The story's hooks for what is made from templates, like the van and its machines, by the moment's name.</summary>
public sealed class StoryCues(IReadOnlyDictionary<string, ObjectiveHooks> hooksByMoment) : Component
{
    /// <summary>For a moment whose owner has no hook lists: bind this to its event.</summary>
    public static void Fire(string moment) => HooksFor(moment)?.Fire();

    internal static ObjectiveHooks? HooksFor(string moment) => Instances.Get<StoryCues>()?.Find(moment);

    protected override void OnComeUp() => Instances.Set(this);

    private ObjectiveHooks? Find(string moment) => hooksByMoment.GetValueOrDefault(moment);
}

/// <summary>As it comes up, fills a component's hook lists with what the story does at a moment.</summary>
public sealed class StoryCue(string moment, ObjectiveHooks hooks) : Component
{
    protected override void OnComeUp()
    {
        if (StoryCues.HooksFor(moment) is { } story)
            hooks.Include(story);
    }
}
