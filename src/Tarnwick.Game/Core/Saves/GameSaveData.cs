namespace Tarnwick.Game.Core;

/// <summary>The whole world as a save slot holds it. These names, and those of the parts, are the stored format.</summary>
public sealed class GameSaveData
{
    public string saveId = "";
    public string saveName = "";
    public string saveTitleLocKey = "";
    public string saveTimestamp = "";
    public PlayerSaveData player = new();
    public VehicleSaveData vehicle = new();
    public InventorySaveData inventory = new();
    public List<CollectionSaveData> collections = [];
    public List<DefaultCollectableSaveData> defaultCollectables = [];
    public List<HolderCollectionSaveData> holderCollections = [];
    public ObjectiveSaveData objectives = new();
    public List<CampfireSaveData> campfires = [];
    public List<CheckpostSaveData> checkposts = [];
    public List<BridgeSaveData> bridges = [];
    public ToolsSaveData tools = new();
    public MachinesSaveData machines = new();
    public List<TablePlaceholderSaveData> tablePlaceholders = [];
    public int currentDay = 1;
}

public sealed class PlayerSaveData
{
    public Vector3 position;
    public Vector3 eulerAngles;
}

public sealed class VehicleSaveData
{
    public Vector3 position;
    public Vector3 eulerAngles;
}

public sealed class InventorySaveData
{
    public ResourceStorage bagStorage = new();

    /// <summary>The van's storage together with whatever was loaded into its machines.</summary>
    public ResourceStorage vehicleStorage = new();
}

public sealed class CollectionSaveData
{
    public string collectionUniqueId = "";
    public int activeItemCount;
}

public sealed class DefaultCollectableSaveData
{
    public Vector3 position;
    public List<ResourceAmount> resources = [];
}

public sealed class HolderCollectionSaveData
{
    public string collectionUniqueId = "";

    /// <summary>For each holder in order, whether it is still full.</summary>
    public List<bool> holderStates = [];
}

public sealed class ObjectiveSaveData
{
    public List<string> activeMainObjectiveIds = [];
    public List<string> activeSideObjectiveIds = [];
    public List<string> completedObjectiveIds = [];
    public List<SubObjectiveSaveData> subObjectiveStates = [];
}

public sealed class SubObjectiveSaveData
{
    public string sideObjectiveId = "";
    public List<string> completedSubObjectiveKeys = [];
}

public sealed class CampfireSaveData
{
    public string campfireId = "";
    public bool hasBeenLit;
    public bool isOn;
}

public sealed class CheckpostSaveData
{
    public string checkpostId = "";
    public bool isOpened;
}

public sealed class BridgeSaveData
{
    public string bridgeId = "";
    public bool isFixed;
}

/// <summary>Tools by the names of their <see cref="ToolType"/> members.</summary>
public sealed class ToolsSaveData
{
    public List<string> unlockedTools = [];
    public List<string> craftedTools = [];
}

/// <summary>Machines by the names of their <see cref="MachineType"/> members.</summary>
public sealed class MachinesSaveData
{
    public List<string> unlockedMachines = [];
}

public sealed class TablePlaceholderSaveData
{
    public int orderNumber;
    public string tableType = "";
    public string machineType = "";
}
