namespace Tarnwick.Game.Core;

/// <summary>Something the player is asked to do. It holds its own progress, so each engine needs its own.</summary>
public abstract class BaseObjective
{
    public string objectiveID = "";
    public string objectiveTitle = "";
    public string description = "";
    public string titleLocKey = "";
    public string descLocKey = "";
    public string indicatorKey = "";
    public BaseObjective? nextObjectiveOnCompletion;
    public bool isCompleted;
    public bool isActive;

    public string LocalizedTitle => IsTextKey(titleLocKey) ? LookUpLocalText(titleLocKey) : objectiveTitle;
    public string LocalizedDescription => IsTextKey(descLocKey) ? LookUpLocalText(descLocKey) : description;

    public virtual void OnActivated() => isActive = true;

    public virtual void OnDeactivated() => isActive = false;

    public virtual void ResetState() => (isCompleted, isActive) = (false, false);
}
