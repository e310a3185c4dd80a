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

    /// <summary>Missing from slots of older versions, which give these back from the story and the van's place.</summary>
    public List<RoadblockSaveData> roadblocks = [];
    public List<BearSaveData> bears = [];
    public ToolsSaveData tools = new();
    public MachinesSaveData machines = new();
    public List<TablePlaceholderSaveData> tablePlaceholders = [];
    public int currentDay = 1;
}

/// <summary>Where the player stands and looks.</summary>
public sealed class PlayerSaveData
{
    public Vector3 position;
    public Vector3 eulerAngles;
}

/// <summary>Where the van stands.</summary>
public sealed class VehicleSaveData
{
    public Vector3 position;
    public Vector3 eulerAngles;
}

/// <summary>What the bag and the van hold.</summary>
public sealed class InventorySaveData
{
    public ResourceStorage bagStorage = new();

    /// <summary>The van's storage together with whatever was loaded into its machines.</summary>
    public ResourceStorage vehicleStorage = new();
}

/// <summary>How many of a collection's items still lie about.</summary>
public sealed class CollectionSaveData
{
    public string collectionUniqueId = "";
    public int activeItemCount;
}

/// <summary>A pile that was dropped on the ground.</summary>
public sealed class DefaultCollectableSaveData
{
    public Vector3 position;
    public List<ResourceAmount> resources = [];
}

/// <summary>A group of bushes or crates.</summary>
public sealed class HolderCollectionSaveData
{
    public string collectionUniqueId = "";

    /// <summary>For each holder in order, whether it is still full.</summary>
    public List<bool> holderStates = [];
}

/// <summary>The progress of the story, by objective id.</summary>
public sealed class ObjectiveSaveData
{
    public List<string> activeMainObjectiveIds = [];
    public List<string> activeSideObjectiveIds = [];
    public List<string> completedObjectiveIds = [];
    public List<SubObjectiveSaveData> subObjectiveStates = [];
}

/// <summary>The steps done so far of a side objective that is under way.</summary>
public sealed class SubObjectiveSaveData
{
    public string sideObjectiveId = "";
    public List<string> completedSubObjectiveKeys = [];
}

/// <summary>One fire: whether it has been paid for, and whether it burns.</summary>
public sealed class CampfireSaveData
{
    public string campfireId = "";
    public bool hasBeenLit;
    public bool isOn;
}

/// <summary>Whether one gate has been opened.</summary>
public sealed class CheckpostSaveData
{
    public string checkpostId = "";
    public bool isOpened;
}

/// <summary>Whether one bridge has been mended.</summary>
public sealed class BridgeSaveData
{
    public string bridgeId = "";
    public bool isFixed;
}

/// <summary>Which of the logs of one roadblock still lie across the road.</summary>
public sealed class RoadblockSaveData
{
    public string roadblockId = "";

    /// <summary>For each log in order, whether it is still whole.</summary>
    public List<bool> logStates = [];
}

/// <summary>Whether one bear has been sprayed, and so sent home for good.</summary>
public sealed class BearSaveData
{
    public string bearId = "";
    public bool hasBeenSprayed;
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

/// <summary>What is built on one slot of the cabin.</summary>
public sealed class TablePlaceholderSaveData
{
    public int orderNumber;
    public string tableType = "";
    public string machineType = "";

    /// <summary>The crop of a pot on the table; nothing for an empty pot, any other machine and older slots.</summary>
    public PotSaveData? pot;
}

/// <summary>A crop in a pot: its kind, how far it has grown, and how far on it is to the next stage.</summary>
public sealed class PotSaveData
{
    public string cropType = "";
    public string stage = "";
    public float water;
    public float growthTimer;
    public bool isWaitingToGrow;
}
