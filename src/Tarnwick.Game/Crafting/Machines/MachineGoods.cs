namespace Tarnwick.Game.Crafting;

/// <summary>A line in a machine's books. The units themselves lie in the inventory, at the machine's storage location.</summary>
public abstract class MachineGoods
{
    public ResourceType resourceType;
    public string resourceDisplayName = "";
    public int count;
    public string? resourceImageSprite;
}

/// <summary>Units that have been loaded and not yet processed.</summary>
public sealed class ActiveInputData : MachineGoods;

/// <summary>Units that have been made and not yet taken out.</summary>
public sealed class ActiveOutputData : MachineGoods;
