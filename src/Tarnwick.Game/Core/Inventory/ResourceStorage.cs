/*
 * Holds one counter field for each resource, reached either by its own name or through the
 * indexer. Reading and writing by type both go through Counter, which hands back a reference to
 * the matching field, so one lookup serves both.
 */
namespace Tarnwick.Game.Core;

/// <summary>One stock of the nine resources.</summary>
public sealed record ResourceStorage
{
    public int woodCount;
    public int scrapCount;
    public int woodPlankCount;
    public int fiberCount;
    public int foodCount;
    public int trashCount;
    public int downloadTicketCount;
    public int fruitCount;
    public int vegetableCount;

    /// <summary>A type that is no resource reads as 0 and cannot be written.</summary>
    public int this[ResourceType type]
    {
        get => Enum.IsDefined(type) ? Counter(type) : 0;
        set
        {
            if (Enum.IsDefined(type))
                Counter(type) = value;
        }
    }

    /// <summary>
    /// Whatever matches no test ends up at vegetableCount, so the indexer has to check IsDefined
    /// first: without that, (ResourceType)42 would read and overwrite the vegetables. A new
    /// resource needs a branch of its own here.
    /// </summary>
    private ref int Counter(ResourceType type) =>
        ref type == ResourceType.Wood
            ? ref woodCount
            : ref type == ResourceType.Scrap
                ? ref scrapCount
                : ref type == ResourceType.WoodPlank
                    ? ref woodPlankCount
                    : ref type == ResourceType.Fiber
                        ? ref fiberCount
                        : ref type == ResourceType.Food
                            ? ref foodCount
                            : ref type == ResourceType.Trash
                                ? ref trashCount
                                : ref type == ResourceType.DownloadTicket
                                    ? ref downloadTicketCount
                                    : ref type == ResourceType.Fruit ? ref fruitCount : ref vegetableCount;
}
