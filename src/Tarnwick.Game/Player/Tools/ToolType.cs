namespace Tarnwick.Game.Player;

/// <summary>The tools. Saves store these names.</summary>
public enum ToolType
{
    HammerTool,
    HandSaw,
    BearSpray,
    WinchRemote,
    ChainSaw,
    TablePlacementTool,
    TableRemovalTool,
    WrenchSpanner,
    WateringCan,
}
