namespace Tarnwick.Game.Player;

/// <summary>A tool's entry in the catalogue. Its texts are plain or text keys, and its picture is an icon's name.</summary>
public sealed class ToolUnlockData
{
    public ToolType toolType;
    public string displayName = "";
    public string toolImageSprite = "";
    public string description = "";
    public int cashToUnlock;
}
