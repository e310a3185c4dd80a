namespace Tarnwick.Game.Core;

/// <summary>A task made of steps.</summary>
public sealed class SideObjective : BaseObjective
{
    public List<SubObjective> subTasks = [];

    public override void ResetState()
    {
        base.ResetState();
        subTasks.ForEach(task => task.isCompleted = false);
    }
}

/// <summary>One step of a side objective.</summary>
public sealed class SubObjective
{
    public string key = "";
    public string description = "";
    public string descLocKey = "";
    public string indicatorKey = "";

    /// <summary>Completing this step completes the whole side objective.</summary>
    public bool isFinalOutcome;
    public bool isCompleted;
    public bool completeSubTasksOnlyIfActiveAndFirst;

    public string LocalizedDescription => IsTextKey(descLocKey) ? LookUpLocalText(descLocKey) : description;
}

/// <summary>Names a step in a hook list.</summary>
public sealed record SubTaskReference
{
    public SideObjective? sideObjective;

    /// <summary>The step's key, not a number.</summary>
    public string subTaskIndex = "";
}
