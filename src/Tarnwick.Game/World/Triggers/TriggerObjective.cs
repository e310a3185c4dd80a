namespace Tarnwick.Game.World;

/// <summary>Moves the objectives on when it is entered.</summary>
public sealed class TriggerObjective : SceneTrigger
{
    public List<BaseObjective> activateObjectives = [];
    public List<BaseObjective> completeObjectives = [];
    public List<SubTaskReference> advanceSubTasks = [];
    public string[] triggerTags = [Tags.Player, Tags.CamperVan];
    public bool onlyTriggerOnce = true;

    private readonly HashSet<string> reportedTags = [];

    public ObjectiveHooks WhenEntered => new(activateObjectives, completeObjectives, advanceSubTasks);

    protected override string[] WatchedTags => triggerTags;
    protected override bool IsSpent => hasTriggered && onlyTriggerOnce;

    protected override bool Matches(Collider other, string tag)
    {
        if (Tags.IsDefined(tag))
            return base.Matches(other, tag);
        // A misspelt tag in the scene would otherwise leave the story waiting without a word; once is enough.
        if (reportedTags.Add(tag))
            Log.Error($"[TriggerObjective] '{Owner.Name}' waits for the tag '{tag}', which nothing carries.");
        return false;
    }

    protected override void OnEntered()
    {
        hasTriggered = true;
        WhenEntered.Fire();
    }
}
