namespace Tarnwick.Game.Player;

/// <summary>The tool that builds what was last chosen in the build menu.</summary>
public sealed class TablePlaceTool() : HeldTool(InteractionType.TablePlaceTool, ToolType.TablePlacementTool)
{
    public MachineType machineTypeToPlace;
    public bool allowTablePlacement;
    public bool allowFloorPlacement;

    public bool Suits(TablePlaceholder slot) => slot.IsPartOfTable ? allowTablePlacement : allowFloorPlacement;

    public override void PrepareToBuild(MachineType machineType, bool allowTable, bool allowFloor) =>
        (machineTypeToPlace, allowTablePlacement, allowFloorPlacement) = (machineType, allowTable, allowFloor);

    public override string GetInteractionText() => $"Pick up {machineTypeToPlace} Placement Tool";

    public override string GetInteractionButtonText() => "Pick up Tool";
}
