namespace Tarnwick.Game.Player;

/// <summary>The tool that takes machines and tables away.</summary>
public sealed class TableRemoveTool() : HeldTool(InteractionType.TableRemoveTool, ToolType.TableRemovalTool)
{
    public override string GetInteractionText() => "Map1.Tool.PickUpRemovalTool";

    public override string GetInteractionButtonText() => "Map1.Tool.PickUpTool";
}
