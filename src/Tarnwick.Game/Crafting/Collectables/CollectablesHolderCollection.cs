namespace Tarnwick.Game.Crafting;

/// <summary>Bushes or crates that refill and are saved together, in the order of their list.</summary>
public sealed class CollectablesHolderCollection
{
    public string uniqueId = "";
    public List<CollectablesHolder?> holders = [];

    /// <summary>How many filled holders a refill aims at.</summary>
    public int count;

    /// <summary>With fewer filled than this, the group refills by itself.</summary>
    public int minimumCount;

    public string UniqueId => uniqueId;
    public List<CollectablesHolder?> Holders => holders;
    public int Count => count;
    public int MinimumCount => minimumCount;

    internal int FilledCount => holders.Count(holder => holder is { ContainCollectable: true });
}
