/*
 * Checks the rules for starting, completing and chaining objectives, and what of that progress
 * reaches a save slot. The constructor links `first` to `second` and gives the save manager the
 * objectives that saved ids can refer to. The tests act through the objective manager or through
 * `ObjectiveHooks`, then look at events, log lines, save slots and map markers. Objectives are
 * live objects that a load changes in place, so the fields can be compared directly afterwards.
 */
namespace Tarnwick.Tests;

/// <summary>Completing, chaining and saving objectives.</summary>
public sealed class ObjectiveTests : EngineTest
{
    private readonly MainObjective first = new() { objectiveID = "first", objectiveTitle = "First" };
    private readonly MainObjective second = new() { objectiveID = "second" };
    private readonly WarningObjective night = new() { objectiveID = "night" };
    private readonly SideObjective fire = Side("fire");
    private readonly SideObjective meal = Side("meal");
    private readonly SaveManager saves;
    private readonly ObjectiveManager manager;

    public ObjectiveTests()
    {
        // Completing `first` will now activate `second`, which the tests on order and saving
        // depend on.
        first.nextObjectiveOnCompletion = second;
        saves = Spawn(new SaveManager { allKnownObjectives = [first, second, night, fire, meal] });
        manager = Spawn(new ObjectiveManager());
    }

    [Fact]
    public void Completing_announces_then_chains_then_saves_once()
    {
        List<string> heard = [];
        manager.OnObjectiveCompleted += objective => heard.Add($"done {objective.objectiveID}");
        manager.OnObjectiveActivated += objective => heard.Add($"begun {objective.objectiveID}");

        // The batch activates before it completes, so one objective can be in both lists. Null
        // entries and a null list are passed over.
        manager.ProcessObjectiveBatch([first, null], [first], null);
        // `first` is already completed, so this call announces nothing, and "done first" is heard
        // once.
        manager.CompleteObjective(first);
        // `night` was never activated, yet completing it is still announced.
        manager.CompleteObjective(night);

        Assert.Equal(["begun first", "done first", "begun second", "done night"], heard);
        // Exactly one slot exists, so the two later calls made no further one. The slot is named
        // after the title of `first` but lists `second` as active, which shows that it was written
        // after the chaining.
        var slot = saves.GetSaveData(Assert.Single(saves.GetAllSaveIds()))!;
        Assert.Equal("First", slot.saveName);
        Assert.Equal(["second"], slot.objectives.activeMainObjectiveIds);
    }

    [Fact]
    public void A_restricted_step_counts_only_for_the_current_side_objective()
    {
        // `fire` is not active yet, so its restricted step is not counted.
        manager.CompleteSubObjective(fire, "restricted");
        // `meal` is activated first and becomes the current side objective. The step of `fire`,
        // second in line, is refused again, and the same step of `meal` counts.
        new ObjectiveHooks().Activates(meal, fire).Advances(fire, "restricted").Advances(meal, "restricted").Fire();
        // `Side` creates two steps, so index 7 is out of range. That logs a warning and changes
        // nothing.
        manager.CompleteSubObjective(meal, 7);

        Assert.Equal((false, true), (fire.subTasks[0].isCompleted, meal.subTasks[0].isCompleted));
        Assert.Contains((LogLevel.Warning, "Attempted to complete sub objective at invalid index 7 on meal"), Logged);
    }

    [Fact]
    public void The_save_after_an_event_holds_all_of_it_and_a_load_restores_that_a_frame_later()
    {
        manager.SetWarningObjectiveState(night, true);
        // One event activates `fire` and advances its step. The save it causes must contain both,
        // as the loaded slot shows below.
        new ObjectiveHooks().Activates(fire).Completes(first).Advances(fire, "restricted").Fire();
        // The step is marked `isFinalOutcome`, so it completes `fire` as a whole and leads to a
        // second autosave. The first slot still holds `fire` as active.
        manager.CompleteSubObjective(fire, "final");
        var loaded = 0;
        saves.OnGameLoaded += () => loaded++;

        saves.LoadGame("autosave_slot_1");
        // An unknown slot id neither cancels the load already waiting nor raises `OnGameLoaded`,
        // so the count ends at 1.
        saves.LoadGame("nowhere");
        // The load waits for the next frame, so `fire` still has its newer state here.
        Assert.True(fire.isCompleted);
        Frames();

        Assert.Equal((1, 2), (loaded, saves.GetAllSaveIds().Count));
        Assert.Equal([fire], manager.ActiveSideObjectives);
        Assert.Equal([true, false], fire.subTasks.Select(step => step.isCompleted));
        // The warning was on when the slot was saved, yet it is not active after the load.
        Assert.Empty(manager.ActiveWarningObjectives);
    }

    [Fact]
    public void Saved_progress_with_strange_or_contradictory_ids_loads_as_far_as_it_can()
    {
        // "gone" is unknown, "first" is listed as both completed and active, and "fire" is a side
        // objective among the main ones. Completion wins for "first", and "second" is what remains
        // active.
        var saved = new ObjectiveSaveData
        {
            completedObjectiveIds = ["gone", "first"],
            activeMainObjectiveIds = ["first", "fire", "second"],
        };
        manager.ApplyObjectiveSaveData(saved, [null, first, second, fire]);

        Assert.Equal([second], manager.ActiveMainObjectives);
        Assert.False(fire.isActive);
        Assert.Equal(2, Logged.Count(line => line.Level == LogLevel.Warning));
        // Applying saved progress must not trigger an autosave of its own.
        Assert.Empty(saves.GetAllSaveIds());
    }

    [Fact]
    public void The_markers_follow_a_warning_else_the_side_objective_and_its_next_step_else_the_main_one()
    {
        var markers = Spawn(new GameClueIndicatorManager());
        foreach (var key in new[] { "main", "side", "step" })
            markers.RegisterDynamicIndicator(key, Root.Add(new SceneObject(key)));
        (first.indicatorKey, fire.indicatorKey, fire.subTasks[0].indicatorKey) = ("main", "side", "step");
        // Lists the keys of the markers whose targets are switched on, in the order they were
        // registered.
        string Lit() =>
            string.Join(" ", markers.indicators.Where(marker => marker.GetTarget()!.IsOn).Select(marker => marker.key));

        manager.ActivateObjective(first);
        Assert.Equal("main", Lit());
        manager.ActivateObjective(fire);
        Assert.Equal("side step", Lit());
        manager.SetWarningObjectiveState(night, true);
        // `night` has no indicator key, so nothing is lit, but it still suppresses the markers of
        // the objectives below it.
        Assert.Equal("", Lit());
        manager.SetWarningObjectiveState(night, false);
        manager.CompleteSubObjective(fire, "restricted");
        // The next open step is "final", which has no indicator key, so the marker of the side
        // objective is lit alone.
        Assert.Equal("side", Lit());
    }

    [Fact]
    public void Auto_saves_rotate_and_are_found_even_when_the_index_is_damaged()
    {
        // There are five slots, so "save 6" goes back to the first and replaces "save 1".
        for (var i = 1; i <= 6; i++)
            saves.AutoSave($"save {i}", "");
        saves.DeleteSave("autosave_slot_4");
        // With the index unreadable, the slots must be found by their own keys. Slot 3 is still
        // listed, but its data reads as null.
        Engine.Saves.Write(SaveManager.SAVE_INDEX_KEY, "garbled");
        Engine.Saves.Write("GameState_autosave_slot_3", "garbled");

        var names = saves.GetAllSaveIds().Order().Select(id => saves.GetSaveData(id)?.saveName);
        Assert.Equal(["save 6", "save 2", null, "save 5"], names);
    }

    /// <summary>
    /// The first step counts just while its objective is the current side objective, and the second
    /// completes the objective outright.
    /// </summary>
    private static SideObjective Side(string id) =>
        new()
        {
            objectiveID = id,
            subTasks =
            [
                new() { key = "restricted", completeSubTasksOnlyIfActiveAndFirst = true },
                new() { key = "final", isFinalOutcome = true },
            ],
        };
}
