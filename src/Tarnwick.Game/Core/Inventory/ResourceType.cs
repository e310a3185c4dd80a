namespace Tarnwick.Game.Core;

/// <summary>What can be gathered. Saves store the numbers, so the order stays.</summary>
public enum ResourceType
{
    Wood,
    Scrap,
    WoodPlank,
    Fiber,
    Food,
    Trash,
    DownloadTicket,
    Fruit,
    Vegetable,
}
