/*
 * Takes objectives from inactive through active to completed, and keeps the active ones in lists
 * whose first entry counts as the current one. Completing an objective marks it, raises the event,
 * activates its successor and then auto-saves; a final step completes its side objective by the
 * same path. ProcessObjectiveBatch runs many such changes and holds the save back until the
 * outermost batch ends. Capture gathers progress for a save, and ApplyObjectiveSaveData resets the
 * registered objectives and rebuilds the lists from one.
 */
namespace Tarnwick.Game.Core;

/// <summary>Keeps the lists of what the player is to do, points the marker at it, and saves when it is done.</summary>
public sealed class ObjectiveManager : Component
{
    private readonly List<MainObjective> mains = [];
    private readonly List<SideObjective> sides = [];
    private readonly List<WarningObjective> warnings = [];
    /// <summary>
    /// The completion that still waits for its auto-save. A later one replaces it, so a batch that
    /// completes three objectives saves once, under the name of the last.
    /// </summary>
    private BaseObjective? unsavedCompletion;
    /// <summary>
    /// A count and not a flag, since a listener called during a batch may start another. Saving
    /// waits until it is back at 0.
    /// </summary>
    private int openBatches;

    public event Action<BaseObjective>? OnObjectiveActivated;
    public event Action<BaseObjective>? OnObjectiveCompleted;

    /// <summary>Carries the index of the step among the objective's sub-tasks.</summary>
    public event Action<SideObjective, int>? OnSubObjectiveCompleted;
    public event Action<WarningObjective, bool>? OnWarningObjectiveStateChanged;

    public static ObjectiveManager? Instance => Instances.Get<ObjectiveManager>();

    public IReadOnlyList<MainObjective> ActiveMainObjectives => mains;
    public IReadOnlyList<SideObjective> ActiveSideObjectives => sides;
    public IReadOnlyList<WarningObjective> ActiveWarningObjectives => warnings;

    public void ActivateObjective(BaseObjective? objective)
    {
        // A completed objective is not reopened, and a main or side objective already active is
        // not announced a second time.
        if (objective is null || objective.isCompleted || (objective.isActive && objective is not WarningObjective))
            return;
        // Comparing with false leaves out the case of no SaveManager, which gives null. An unknown
        // objective is logged and still activated.
        if (SaveManager.Instance?.IsObjectiveKnown(objective) == false)
        {
            Log.Warning(
                $"[ObjectiveManager] The objective '{objective.objectiveID}' is NOT in the SaveManager's "
                    + "allKnownObjectives list! It will NOT be saved. Please add it in the Inspector."
            );
        }

        objective.OnActivated();
        if (objective is MainObjective main && !mains.Contains(main))
            mains.Add(main);
        else if (objective is SideObjective side && !sides.Contains(side))
            sides.Add(side);
        OnObjectiveActivated?.Invoke(objective);
        UpdateIndicators();
    }

    public void CompleteObjective(BaseObjective? objective)
    {
        if (objective is null || objective.isCompleted)
            return;
        // Marked before the event is raised, so listeners see the lists without it, and a listener
        // that completes it again is stopped by the check above.
        MarkCompleted(objective);
        OnObjectiveCompleted?.Invoke(objective);
        // Comes before the auto-save, so that the slot written holds the successor as active too.
        // At the end of a chain this is null and does nothing.
        ActivateObjective(objective.nextObjectiveOnCompletion);
        UpdateIndicators();

        // A warning causes no auto-save, and leaves a main or side completion already waiting in a
        // batch as it was.
        if (objective is WarningObjective)
            return;
        unsavedCompletion = objective;
        AutoSaveIfDue();
    }

    public void CompleteSubObjective(SideObjective? side, string key)
    {
        if (side is null || side.isCompleted)
            return;
        var index = side.subTasks.FindIndex(task => task.key == key);
        if (index < 0)
        {
            Log.Warning($"Attempted to complete sub objective with invalid key '{key}' on {side.objectiveID}");
            return;
        }

        var step = side.subTasks[index];
        // Matters for steps with completeSubTasksOnlyIfActiveAndFirst: with A and B active in that
        // order, such a step of B is refused until A has left the list. Other steps may be done
        // even before their objective begins.
        var isCurrent = side.isActive && (sides.Count == 0 || sides[0] == side);
        if (step.isCompleted || (step.completeSubTasksOnlyIfActiveAndFirst && !isCurrent))
            return;
        step.isCompleted = true;
        OnSubObjectiveCompleted?.Invoke(side, index);
        // The final step completes the objective whatever other steps are open. An ordinary step
        // moves the marker on and causes no auto-save by itself.
        if (step.isFinalOutcome)
            CompleteObjective(side);
        else
            UpdateIndicators();
    }

    public void CompleteSubObjective(SideObjective? side, int index)
    {
        if (side is null)
            return;
        // An index out of range, negative ones included, gives null and ends in the log. A valid
        // one is turned into its key, so the other overload applies its checks.
        if (side.subTasks.ElementAtOrDefault(index) is { } step)
            CompleteSubObjective(side, step.key);
        else
            Log.Warning($"Attempted to complete sub objective at invalid index {index} on {side.objectiveID}");
    }

    public void SetWarningObjectiveState(WarningObjective? warning, bool isActive)
    {
        if (warning is null || warning.isActive == isActive)
            return;
        // A warning switched on goes to the end of the list, so the one that has been on longest
        // keeps the marker: with A on and then B, B is marked once A is off.
        warnings.Remove(warning);
        if (isActive)
        {
            warning.OnActivated();
            warnings.Add(warning);
        }
        else
            warning.OnDeactivated();
        OnWarningObjectiveStateChanged?.Invoke(warning, isActive);
        UpdateIndicators();
    }

    /// <summary>
    /// Activates, then completes, then advances. It saves once, at the end: a slot written half-way would hold a deed
    /// that cannot be done again beside an objective that still asks for it.
    /// </summary>
    public void ProcessObjectiveBatch(
        IEnumerable<BaseObjective?>? activations,
        IEnumerable<BaseObjective?>? completions,
        IEnumerable<SubTaskReference?>? subTasks
    )
    {
        openBatches++;
        try
        {
            foreach (var objective in activations ?? [])
                ActivateObjective(objective);
            foreach (var objective in completions ?? [])
                CompleteObjective(objective);
            // A null entry becomes a null side objective, which CompleteSubObjective passes over.
            foreach (var step in subTasks ?? [])
                CompleteSubObjective(step?.sideObjective, step?.subTaskIndex ?? "");
        }
        finally
        {
            // Lowered even if a listener throws, as a count stuck above 0 would hold back later
            // auto-saves.
            openBatches--;
        }
        AutoSaveIfDue();
    }

    /// <summary>Marks the first warning, else the first side objective and its next step, else the first main one.</summary>
    public void UpdateIndicators()
    {
        if (GameClueIndicatorManager.Instance is not { } markers)
            return;
        // Hidden first, so that the marker of an objective no longer chosen does not stay on.
        markers.HideAllIndicators();
        BaseObjective? marked =
            warnings.Count > 0 ? warnings[0]
            : sides.Count > 0 ? sides[0]
            : mains.FirstOrDefault();
        markers.SetIndicatorActive(marked?.indicatorKey, true);
        // A side objective can show two markers at once, its own and that of its first open step.
        if (marked is SideObjective side)
            markers.SetIndicatorActive(side.subTasks.Find(step => !step.isCompleted)?.indicatorKey, true);
    }

    /// <summary>The progress of the registered objectives. Warnings that are on are left out.</summary>
    public static ObjectiveSaveData Capture(IEnumerable<BaseObjective?> registry)
    {
        var data = new ObjectiveSaveData();
        foreach (var objective in registry)
        {
            if (string.IsNullOrEmpty(objective?.objectiveID))
                continue;
            var id = objective.objectiveID;
            // Tested first, so a completed objective is listed as completed alone, and its steps
            // need no record: loading marks them with it.
            if (objective.isCompleted)
                data.completedObjectiveIds.Add(id);
            else if (objective is MainObjective { isActive: true })
                data.activeMainObjectiveIds.Add(id);
            else if (objective is SideObjective side)
            {
                // Steps done before their objective began are kept too, as they may not be possible twice.
                var done = side.subTasks.Where(task => task.isCompleted).Select(task => task.key).ToList();
                if (side.isActive)
                    data.activeSideObjectiveIds.Add(id);
                // An inactive objective with step 'a' done is saved as a state holding 'a',
                // without an active id. One neither begun nor touched leaves no entry.
                if (side.isActive || done.Count > 0)
                    data.subObjectiveStates.Add(new() { sideObjectiveId = id, completedSubObjectiveKeys = done });
            }
        }
        return data;
    }

    /// <summary>Puts saved progress in place of the present one, with no completion events and no auto-save.</summary>
    public void ApplyObjectiveSaveData(ObjectiveSaveData? data, IReadOnlyList<BaseObjective?>? registry)
    {
        if (data is null || registry is null)
            return;
        // Has to come first, as ActivateObjective turns away objectives that still carry the flags
        // of the game before.
        ResetAll(registry);

        // CompleteObjective would also activate each successor, even where the save does not list
        // it as active.
        foreach (var objective in Resolve(data.completedObjectiveIds, registry, "Completed"))
            MarkCompleted(objective);
        foreach (var main in Resolve(data.activeMainObjectiveIds, registry, "Active main").OfType<MainObjective>())
            ActivateObjective(main);
        // Steps are restored before their objectives are activated, so listeners to the activation
        // see the right steps open. A saved key that no step has any more is passed over.
        foreach (var side in registry.OfType<SideObjective>())
        {
            var state = data.subObjectiveStates.Find(saved => saved.sideObjectiveId == side.objectiveID);
            foreach (var key in state?.completedSubObjectiveKeys ?? [])
                side.subTasks.Find(task => task.key == key)?.isCompleted = true;
        }
        foreach (var side in Resolve(data.activeSideObjectiveIds, registry, "Active side").OfType<SideObjective>())
            ActivateObjective(side);
        // Activating moves the markers already, but a save with nothing active would otherwise
        // keep the last game's marker.
        UpdateIndicators();
    }

    protected override void OnComeUp()
    {
        if (Instances.ClaimOrLeave(this))
            Owner.KeepAcrossScenes();
    }

    private static IEnumerable<BaseObjective> Resolve(
        List<string> ids,
        IReadOnlyList<BaseObjective?> registry,
        string kind
    )
    {
        foreach (var id in ids)
        {
            if (registry.FirstOrDefault(known => known?.objectiveID == id) is { } objective)
                yield return objective;
            else
            {
                Log.Warning(
                    $"[ObjectiveManager] {kind} objective '{id}' not found in allKnownObjectives. It will be ignored."
                );
            }
        }
    }

    private void AutoSaveIfDue()
    {
        if (openBatches > 0 || unsavedCompletion is not { } done)
            return;
        // Cleared before saving, so that one completion is not saved twice.
        unsavedCompletion = null;
        var name = string.IsNullOrEmpty(done.objectiveTitle) ? done.objectiveID : done.objectiveTitle;
        SaveManager.Instance?.AutoSave(name, done.titleLocKey);
    }

    private void ResetAll(IReadOnlyList<BaseObjective?> registry)
    {
        for (var i = 0; i < registry.Count; i++)
        {
            if (registry[i] is { } objective)
                objective.ResetState();
            else
            {
                Log.Warning(
                    $"[ObjectiveManager] allKnownObjectives[{i}] is null! "
                        + "Remove the missing slot from SaveManager's inspector list."
                );
            }
        }
        mains.Clear();
        sides.Clear();
        warnings.Clear();
    }

    private void MarkCompleted(BaseObjective objective)
    {
        objective.isCompleted = true;
        objective.OnDeactivated();
        switch (objective)
        {
            case MainObjective main:
                mains.Remove(main);
                break;
            case SideObjective side:
                sides.Remove(side);
                // Closes the steps left open when a final step or a direct completion ends the
                // objective, without raising OnSubObjectiveCompleted for them.
                side.subTasks.ForEach(task => task.isCompleted = true);
                break;
            case WarningObjective warning:
                warnings.Remove(warning);
                break;
        }
    }
}
