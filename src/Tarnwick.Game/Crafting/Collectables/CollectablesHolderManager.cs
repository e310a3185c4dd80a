/*
 * Matches holders to their group by id: on coming up it stamps the group's id on its holders, and
 * an emptied holder hands that id back to OnHolderCollected. There a group that fell below its
 * minimum is refilled, and its hooks fire. Saving and loading pair each holder with a flag by its
 * place in the list, so reordering a list changes what an older save means.
 */
namespace Tarnwick.Game.Crafting;

/// <summary>Refills the map's groups of bushes and crates, and saves which of them are full.</summary>
public sealed class CollectablesHolderManager : Component
{
    public List<CollectablesHolderCollection> collectablesHolderCollections = [];

    public static CollectablesHolderManager? Instance => Instances.Get<CollectablesHolderManager>();

    public List<CollectablesHolderCollection> CollectablesHolderCollections => collectablesHolderCollections;

    private List<CollectablesHolderCollection> WithIds =>
        collectablesHolderCollections.FindAll(group => !string.IsNullOrEmpty(group.uniqueId));

    public void OnHolderCollected(string uniqueId, CollectablesHolder holder)
    {
        if (Find(uniqueId) is not { } group)
            return;
        Note(
            group,
            $"Holder collected. Active collectable count: {group.FilledCount} / MinimumCount: {group.minimumCount}"
        );
        // With a count of 5 and a minimum of 2, the tap that leaves 1 filled brings back 4; the
        // taps before it refill nothing.
        if (group.FilledCount < group.minimumCount)
        {
            Note(group, "Below minimum. Auto-refilling collection.");
            RefillCollection(uniqueId);
        }
        // Fired after any refill, so that whatever the hooks set off finds the group in its new
        // state.
        group.WhenEmptied.Fire();
    }

    public void RefillCollection(string uniqueId)
    {
        if (FindOrWarn(uniqueId, nameof(RefillCollection)) is not { } group)
            return;
        var missing = group.count - group.FilledCount;
        if (missing <= 0)
        {
            Note(group, $"RefillCollection: Already at or above target count ({Tally(group)}). Nothing to refill.");
            return;
        }

        // Takes empty holders in list order, which may include the one just tapped; null entries
        // match neither state. ToList settles the choice before the flags change, as the query
        // would otherwise run again for the count and find other holders.
        var refilled = group.holders.Where(holder => holder is { ContainCollectable: false }).Take(missing).ToList();
        refilled.ForEach(holder => holder?.ResetToCollectable());
        Note(
            group,
            $"RefillCollection complete. Activated {refilled.Count} holder(s). New active count: {Tally(group)}"
        );
    }

    public int GetActiveCount(string uniqueId) => Find(uniqueId)?.FilledCount ?? 0;

    public void RefillAllCollections() => WithIds.ForEach(group => RefillCollection(group.uniqueId));

    public void ResetAllHoldersToCollectable() => ResetAll(filled: true);

    public void ResetAllHoldersToEmpty() => ResetAll(filled: false);

    /// <summary>
    /// A null holder is stored as false, not skipped, so that later flags keep their places.
    /// </summary>
    public List<HolderCollectionSaveData> GetHolderSaveData() =>
        WithIds.ConvertAll(group => new HolderCollectionSaveData
        {
            collectionUniqueId = group.uniqueId,
            holderStates = group.holders.ConvertAll(holder => holder is { ContainCollectable: true }),
        });

    public void ApplyHolderSaveData(List<HolderCollectionSaveData>? saved)
    {
        foreach (var record in saved ?? [])
        {
            if (string.IsNullOrEmpty(record?.collectionUniqueId))
                continue;
            if (FindOrWarn(record.collectionUniqueId, nameof(ApplyHolderSaveData)) is not { } group)
                continue;
            // Zip ends with the shorter list, so holders beyond the saved flags keep their present
            // state.
            foreach (var (holder, filled) in group.holders.Zip(record.holderStates))
                holder?.SetContainCollectable(filled);
            Note(group, $"ApplyHolderSaveData applied. Active count: {Tally(group)}");
        }
    }

    protected override void OnComeUp()
    {
        // An instance that fails the claim stops here and leaves the holders' ids untouched.
        if (!Instances.ClaimOrLeave(this))
            return;
        foreach (var group in WithIds)
            group.holders.ForEach(holder => holder?.SpawnerSourceId = group.uniqueId);
    }

    private static string Tally(CollectablesHolderCollection group) => $"{group.FilledCount}/{group.count}";

    private static void Note(CollectablesHolderCollection about, string text) =>
        Log.Info($"[CollectablesHolderManager - {about.uniqueId}] {text}");

    private void ResetAll(bool filled)
    {
        // Covers groups without an id too, and bypasses the minimum check and the hooks.
        foreach (var holder in collectablesHolderCollections.SelectMany(group => group.holders))
            holder?.SetContainCollectable(filled);
        Log.Info($"[CollectablesHolderManager] All holders reset to {(filled ? "collectable" : "empty")} state.");
    }

    private CollectablesHolderCollection? Find(string uniqueId) =>
        collectablesHolderCollections.Find(group => group.uniqueId == uniqueId);

    private CollectablesHolderCollection? FindOrWarn(string uniqueId, string operation)
    {
        var found = Find(uniqueId);
        if (found is null)
            Log.Warning($"[CollectablesHolderManager] {operation}: No collection found for uniqueId '{uniqueId}'.");
        return found;
    }
}
