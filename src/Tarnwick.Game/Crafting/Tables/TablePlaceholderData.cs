namespace Tarnwick.Game.Crafting;

/// <summary>One numbered building slot, and what stands on it.</summary>
public sealed class TablePlaceholderData
{
    public int orderNumber;
    public required SceneObject tablePlaceholderObject;
    public MachineType tableTypeName;
    public SceneObject? spawnedTable;

    /// <summary>The marker on top of the table, while one stands.</summary>
    public SceneObject? tableItemPlaceholderObject;
    public string itemName = "";
    public MachineType machineType;
    public SceneObject? spawnedItem;
}

/// <summary>How one kind of table is stood on the floor.</summary>
public sealed class TableTypeConfig
{
    public MachineType tableTypeName;
    public required Template tableTemplate;
    public Vector3 positionOffset;
    public Vector3 rotationOffset;
}

/// <summary>What building one kind of table or machine does to the objectives.</summary>
public sealed class PlacementObjectiveAction
{
    public MachineType machineType;
    public List<BaseObjective> activateObjectivesOnPlacement = [];
    public List<BaseObjective> completeObjectivesOnPlacement = [];
    public List<SubTaskReference> advanceSubTasksOnPlacement = [];

    public ObjectiveHooks WhenPlaced =>
        new(activateObjectivesOnPlacement, completeObjectivesOnPlacement, advanceSubTasksOnPlacement);
}
