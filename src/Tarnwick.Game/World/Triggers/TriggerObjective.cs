namespace Tarnwick.Game.World;

/// <summary>Moves the objectives on when it is entered.</summary>
public sealed class TriggerObjective : SceneTrigger
{
    public List<BaseObjective> activateObjectives = [];
    public List<BaseObjective> completeObjectives = [];
    public List<SubTaskReference> advanceSubTasks = [];
    public string[] triggerTags = [Tags.Player, Tags.CamperVan];
    public bool onlyTriggerOnce = true;

    public ObjectiveHooks WhenEntered => new(activateObjectives, completeObjectives, advanceSubTasks);

    protected override string[] WatchedTags => triggerTags;
    protected override bool IsSpent => hasTriggered && onlyTriggerOnce;

    protected override bool Matches(Collider other, string tag)
    {
        Log.Info($"Valid Tag: {tag} Other Tag: {other.Owner.Tag}");
        // A misspelt tag in the scene would otherwise leave the story waiting without a word.
        if (Tags.IsDefined(tag))
            return base.Matches(other, tag);
        Log.Error($"Tag: {tag} is not defined.");
        return false;
    }

    protected override void OnEntered()
    {
        hasTriggered = true;
        WhenEntered.Fire();
    }
}
