namespace Tarnwick.Game.Core;

/// <summary>
/// Tells of every change to the objectives, with the objective if it was completed, for as long as its object exists.
/// The manager outlives the scene.
/// </summary>
public sealed class ObjectiveWatch(ObjectiveManager manager, Action<BaseObjective?> changed) : Component
{
    protected override void OnComeUp()
    {
        manager.OnObjectiveActivated += OnActivated;
        manager.OnObjectiveCompleted += changed;
        manager.OnSubObjectiveCompleted += OnStepDone;
        manager.OnWarningObjectiveStateChanged += OnWarning;
    }

    protected override void OnDestroyed()
    {
        manager.OnObjectiveActivated -= OnActivated;
        manager.OnObjectiveCompleted -= changed;
        manager.OnSubObjectiveCompleted -= OnStepDone;
        manager.OnWarningObjectiveStateChanged -= OnWarning;
    }

    private void OnActivated(BaseObjective objective) => changed(null);

    private void OnStepDone(SideObjective side, int index) => changed(null);

    private void OnWarning(WarningObjective warning, bool isActive) => changed(null);
}
