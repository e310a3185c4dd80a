namespace Tarnwick.Game.Crafting;

/// <summary>A kind of table or machine in the catalogue. Its texts are plain or text keys, and its picture is an icon's name.</summary>
public sealed class MachineUnlockData
{
    public MachineType machineType;
    public string displayName = "";
    public string machineImageSprite = "";
    public string description = "";
    public bool isUnlockedByDefault;

    /// <summary>A table is built on the floor; anything else stands on a table.</summary>
    public bool isTable;
    public TableItemConfig config = new();
}

/// <summary>How a machine is stood on a table.</summary>
public sealed class TableItemConfig
{
    public string itemName = "";
    public MachineType machineType;
    public Template? itemTemplate;
    public Vector3 positionOffset;
    public Vector3 rotationOffset;
}
