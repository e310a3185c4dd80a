namespace Tarnwick.Game.Player;

/// <summary>The tool that takes machines and tables away.</summary>
public sealed class TableRemoveTool() : HeldTool(InteractionType.TableRemoveTool, ToolType.TableRemovalTool)
{
    public override string GetInteractionText() => "Pick up Table Removal Tool";

    public override string GetInteractionButtonText() => "Pick up Tool";
}
