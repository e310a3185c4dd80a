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

    /// <summary>Fired whenever the player empties one of them.</summary>
    public ObjectiveHooks WhenEmptied { get; } = new();

    internal int FilledCount => holders.Count(holder => holder is { ContainCollectable: true });

    public SceneObject? NearestFilled(Vector3 to)
    {
        SceneObject? nearest = null;
        foreach (var holder in holders)
        {
            if (holder is { ContainCollectable: true })
                nearest = SceneTree.Nearer(to, holder.Owner, nearest);
        }
        return nearest;
    }
}
