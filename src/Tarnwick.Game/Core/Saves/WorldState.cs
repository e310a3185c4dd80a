namespace Tarnwick.Game.Core;

/// <summary>Gathers the world from its owners into a record, and hands a record back to them. Absent owners are skipped.</summary>
internal static class WorldState
{
    public static GameSaveData Capture(List<BaseObjective?> objectives)
    {
        var state = new GameSaveData();
        state.inventory = InventoryManager.Instance?.GetInventorySaveData() ?? new();
        state.objectives = ObjectiveManager.Capture(objectives);
        return state;
    }

    /// <summary>The order matters: day, player, van, inventory, collectables, objectives, places, tools, machines, tables.</summary>
    public static void Apply(GameSaveData state, List<BaseObjective?> objectives)
    {
        InventoryManager.Instance?.ApplyInventorySaveData(state.inventory);
        ObjectiveManager.Instance?.ApplyObjectiveSaveData(state.objectives, objectives);
    }
}
