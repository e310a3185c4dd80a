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

    // Named by what it builds, in the player's language, rather than by the machine's code name.
    public override string GetInteractionText() =>
        FormatLocalText("Map1.Tool.PickUpPlacementTool", LookUpLocalText($"Map1.Buildable.{machineTypeToPlace}"));

    public override string GetInteractionButtonText() => "Map1.Tool.PickUpTool";
}
