/*
 * Labels a scene object with its tool type, by which ToolPickManager finds a tool in its list. The
 * typed getters go through GetTool, which checks the label before it looks for the component.
 */
namespace Tarnwick.Game.Player;

/// <summary>Says which tool its object is.</summary>
public sealed class ToolDetails : Component
{
    /// <summary>
    /// Must agree with the HeldTool on the same object: a ChainSaw labelled HammerTool comes back
    /// from neither GetChainSaw nor GetHammerTool.
    /// </summary>
    public ToolType toolType;
    public string toolName = "";

    public ToolType GetToolType() => toolType;

    public string GetToolName() => toolName;

    public HammerTool? GetHammerTool() => GetTool<HammerTool>(ToolType.HammerTool);

    public WrenchSpanner? GetWrenchSpanner() => GetTool<WrenchSpanner>(ToolType.WrenchSpanner);

    public BearSpray? GetBearSpray() => GetTool<BearSpray>(ToolType.BearSpray);

    public ChainSaw? GetChainSaw() => GetTool<ChainSaw>(ToolType.ChainSaw);

    public TableRemoveTool? GetTableRemoveTool() => GetTool<TableRemoveTool>(ToolType.TableRemovalTool);

    public WinchRemote? GetWinchRemote() => GetTool<WinchRemote>(ToolType.WinchRemote);

    /// <summary>The tool on this object, provided that it is of <paramref name="type"/>.</summary>
    public T? GetTool<T>(ToolType type)
        where T : HeldTool => toolType == type ? Owner.Get<T>() : null;
}
