/*
 * Keeps two sets of books. Counted collections hold their live items, and TopUp and TrimTo bring
 * them to a target that comes from the collection, a blueprint or a save; dropped piles are kept
 * in a list of their own. A picked-up item leaves them through Collectable.Remove, whose
 * LeaveBooks calls back into OnItemRemoved or RemoveSpawnedDefaultCollectable. The remaining spawn
 * methods fill the points of a collection without counting anything, so those items are neither
 * topped up nor saved here.
 */
namespace Tarnwick.Game.Crafting;

/// <summary>Puts collectables into the world and keeps count of the map's collections and of dropped piles.</summary>
public sealed class CollectablesSpawner : Component
{
    public List<CollectableCollection> foodCollections = [];
    public List<CollectableCollection> scrapMetalCollections = [];

    /// <summary>The collections that are counted, topped up and saved.</summary>
    public List<CollectableCollection> collectableCollections = [];

    /// <summary>The pile that things dropped from the bag become.</summary>
    public Template? defaultCollectable;

    private readonly List<SpawnedDefaultCollectableData> spawnedDefaultCollectables = [];

    public static CollectablesSpawner? Instance => Instances.Get<CollectablesSpawner>();

    public List<CollectableCollection> CollectableCollections => collectableCollections;
    public IReadOnlyList<SpawnedDefaultCollectableData> SpawnedDefaultCollectables => spawnedDefaultCollectables;

    private List<CollectableCollection> WithIds =>
        collectableCollections.FindAll(collection => !string.IsNullOrEmpty(collection.uniqueId));

    public void SpawnAllItems(string uniqueId)
    {
        if (FindOrWarn(uniqueId, nameof(SpawnAllItems)) is not { } found || found.LiveCount() >= found.count)
            return;
        TopUp(found, found.count);
        Note(found, $"SpawnAllItems completed. Active items tracked: {found.activeSpawnedItems.Count}");
    }

    public void SpawnAllCollectables()
    {
        WithIds.ForEach(collection => SpawnAllItems(collection.uniqueId));
        Log.Info("[CollectablesSpawner] SpawnAllCollectables completed for all unified collections.");
    }

    public void RespawnIfBelowMinimum(string uniqueId)
    {
        if (FindOrWarn(uniqueId, nameof(RespawnIfBelowMinimum)) is not { } found)
            return;
        var live = found.LiveCount();
        // The minimum only triggers, while the count is the goal: with a minimum of 4 and a count
        // of 10, 3 live items bring 7 more and 4 bring none.
        if (live >= found.minimumCount)
            return;
        Note(
            found,
            $"Resource {found.mainResourceType} active count ({live}) is below minimum ({found.minimumCount}). "
                + $"Restoring to target count ({found.count}). Spawning {found.count - live} items."
        );
        TopUp(found, found.count);
    }

    /// <summary>Leaves exactly as many items lying as the blueprint names for the collection's resource.</summary>
    public void SpawnFromBlueprint(string uniqueId, List<BlueprintItem>? blueprint)
    {
        if (blueprint is null || FindOrWarn(uniqueId, nameof(SpawnFromBlueprint)) is not { } found)
            return;
        // A resource the blueprint does not name gives a target of 0, which clears the collection.
        var target = blueprint.Find(item => item.resourceType == found.mainResourceType)?.count ?? 0;
        // At most one of the two calls acts: for a target of 5, 3 live items gain 2, and 7 lose
        // the newest 2.
        TopUp(found, target);
        found.TrimTo(target);
        Note(found, $"SpawnFromBlueprint completed. Active items tracked: {found.activeSpawnedItems.Count}");
    }

    /// <summary>
    /// Reached from Collectable.LeaveBooks. TrimTo takes the id off an item first, so its removals
    /// do not come through here.
    /// </summary>
    public void OnItemRemoved(string uniqueId, SceneObject? removed)
    {
        if (removed is null || Find(uniqueId) is not { } found)
            return;
        var items = found.activeSpawnedItems;
        if (items.RemoveAll(item => item.gameObject == removed) > 0)
            Note(found, $"Notified of item removal: {removed.Name}. Remaining active items tracked: {items.Count}");
    }

    /// <summary>
    /// Counts by the resource an item was spawned as, after dropping destroyed ones; an unknown id
    /// gives 0.
    /// </summary>
    public int GetActiveCount(string uniqueId, ResourceType type) => Find(uniqueId)?.LiveCount(type) ?? 0;

    /// <summary>
    /// Adds up spawn points, not target counts, so a collection with 6 points and a count of 2
    /// contributes 6.
    /// </summary>
    public int GetAllPossibleInventoryCount() =>
        foodCollections
            .Concat(scrapMetalCollections)
            .Concat(collectableCollections)
            .Sum(collection => collection.spawnPoints.Count);

    /// <summary>
    /// No collection records these items; the returned list is how the caller learns of them.
    /// </summary>
    public List<SceneObject> SpawnMapChunkCollections(MapChunk? chunk) =>
        chunk is null
            ? []
            : SpawnEach([.. chunk.foodCollections, .. chunk.scrapMetalCollections, .. chunk.collectableCollections]);

    public void SpawnFoodCollection(string collectionName) => SpawnNamed(foodCollections, collectionName);

    public void SpawnScrapMetalCollection(string collectionName) => SpawnNamed(scrapMetalCollections, collectionName);

    public void SpawnCollection(ResourceType type, string collectionName) => SpawnNamed(Of(type), collectionName);

    /// <summary>
    /// Joins counted collections of that resource to the food list, yet fills their points whatever
    /// already lies there, and leaves their active counts as they were.
    /// </summary>
    public void SpawnAllFood() => SpawnEach([.. foodCollections, .. Of(ResourceType.Food)]);

    public void SpawnAllScrapMetal() => SpawnEach([.. scrapMetalCollections, .. Of(ResourceType.Scrap)]);

    public void SpawnAllCollections(ResourceType type) => SpawnEach(Of(type));

    public void SpawnRandomFood()
    {
        SpawnAny(foodCollections);
        SpawnRandomEntry(ResourceType.Food);
    }

    public void SpawnRandomScrapMetal()
    {
        SpawnAny(scrapMetalCollections);
        SpawnRandomEntry(ResourceType.Scrap);
    }

    public void SpawnRandomEntry(ResourceType type) => SpawnAny(Of(type));

    /// <summary>Whether that pile still lies in the world, so that more can be dropped onto it.</summary>
    public bool HasPile(SceneObject? pile) => spawnedDefaultCollectables.Exists(drop => drop.gameObject == pile);

    /// <summary>Makes <paramref name="existing"/> hold exactly this much, or starts a new pile if that one is gone.</summary>
    public SceneObject? SpawnOrUpdateDefaultCollectable(
        ResourceType type,
        int amount,
        Vector3 position,
        SceneObject? existing = null
    )
    {
        if (defaultCollectable is null)
            return null;

        // A null or vanished pile matches no entry, so a new one is started.
        var drop = spawnedDefaultCollectables.Find(drop => drop.gameObject == existing);
        if (drop is null)
        {
            // The position matters only here; a pile that is found stays where it lies.
            drop = new(Engine.Current.Pool.Take(defaultCollectable, position, Quaternion.Identity), position);
            spawnedDefaultCollectables.Add(drop);
        }
        // Replaces, not adds: to drop 2 more on a pile of 3, the caller passes 5.
        drop.resources = [new ResourceAmount(type, amount)];
        if (drop.gameObject.Get<CollectableItem>() is { } item)
        {
            item.SetResources(type, amount, StorageLocation.Bag);
            // Keeps the pile from earning score when picked up, and makes LeaveBooks take it off
            // the list here.
            item.IsSpawnedDefault = true;
        }
        return drop.gameObject;
    }

    public void DropFromBagToGround(ResourceType type, int amount, Vector3 position) =>
        SpawnOrUpdateDefaultCollectable(type, amount, position);

    public void RemoveSpawnedDefaultCollectable(SceneObject pile) =>
        spawnedDefaultCollectables.RemoveAll(drop => drop.gameObject == pile);

    /// <summary>
    /// Only the number is saved, not the places, so loading spawns missing items on points chosen
    /// at random.
    /// </summary>
    public List<CollectionSaveData> GetCollectionSaveData() =>
        WithIds.ConvertAll(collection => new CollectionSaveData
        {
            collectionUniqueId = collection.uniqueId,
            activeItemCount = collection.LiveCount(),
        });

    public List<DefaultCollectableSaveData> GetDefaultCollectableSaveData() =>
        spawnedDefaultCollectables.ConvertAll(drop => new DefaultCollectableSaveData
        {
            position = drop.SavedPosition,
            resources = drop.resources.ConvertAll(held => new ResourceAmount(held.resourceType, held.count)),
        });

    /// <summary>A count from a damaged slot is held to what the collection can have lying about.</summary>
    public void ApplyCollectionSaveData(List<CollectionSaveData>? saved)
    {
        // A null list changes nothing here, whereas ApplyDefaultCollectableSaveData clears the
        // piles even then.
        foreach (var record in saved ?? [])
        {
            if (Find(record.collectionUniqueId) is not { } found)
                continue;
            // With a count of 8, a saved 12 becomes 8 and a saved -1 becomes 0.
            var count = Math.Clamp(record.activeItemCount, 0, found.count);
            if (count != record.activeItemCount)
                Log.Warning(
                    $"[CollectablesSpawner - {found.uniqueId}] The saved count {record.activeItemCount} is out of 0 to "
                        + $"{found.count}, and {count} are laid out."
                );
            // Goes by way of a one-entry blueprint so that surplus items are trimmed as well as
            // missing ones spawned.
            SpawnFromBlueprint(found.uniqueId, [new(found.mainResourceType, count)]);
        }
    }

    public void ApplyDefaultCollectableSaveData(List<DefaultCollectableSaveData>? saved)
    {
        // Walks a copy because removing a pile calls RemoveSpawnedDefaultCollectable, which
        // changes the list during the loop.
        foreach (var drop in Enumerable.Reverse(spawnedDefaultCollectables).ToList())
            Collectable.Remove(drop.gameObject);
        // Drops entries whose object has no CollectableItem and so could not take itself off.
        spawnedDefaultCollectables.Clear();

        foreach (var record in saved ?? [])
        {
            foreach (var held in record.resources)
            {
                // Each resource becomes a pile of its own at the saved place, so a record with two
                // gives two piles.
                if (held.count > 0 && Enum.IsDefined(held.resourceType))
                    DropFromBagToGround(held.resourceType, held.count, record.position);
                else
                    Log.Warning($"[CollectablesSpawner] A saved pile of {held.count} {held.resourceType} is skipped.");
            }
        }
    }

    protected override void OnComeUp() => Instances.ClaimOrLeave(this);

    private static List<SceneObject> SpawnEach(List<CollectableCollection> collections) =>
        [.. collections.SelectMany(collection => collection.SpawnOnEveryPoint())];

    private static void SpawnAny(List<CollectableCollection> collections) =>
        Engine.Current.Random.OneOf(collections)?.SpawnOnEveryPoint();

    private static void SpawnNamed(List<CollectableCollection> collections, string name) =>
        collections
            .Find(collection => string.Equals(collection.collectionName, name, StringComparison.OrdinalIgnoreCase))
            ?.SpawnOnEveryPoint();

    private static void Note(CollectableCollection about, string text) =>
        Log.Info($"[CollectablesSpawner - {about.uniqueId}] {text}");

    private void TopUp(CollectableCollection collection, int target)
    {
        // Counted once and then stepped down, so the loop ends even if SpawnTracked finds no
        // template and spawns nothing; asking for the live count each time would never finish.
        for (var missing = target - collection.LiveCount(); missing > 0; missing--)
            collection.SpawnTracked(fallback: Owner.Position);
    }

    private List<CollectableCollection> Of(ResourceType type) =>
        collectableCollections.FindAll(collection => collection.mainResourceType == type);

    /// <summary>
    /// The first match wins, so ids must be unique for later collections to be reached.
    /// </summary>
    private CollectableCollection? Find(string uniqueId) =>
        collectableCollections.Find(collection => collection.uniqueId == uniqueId);

    private CollectableCollection? FindOrWarn(string uniqueId, string operation)
    {
        var found = Find(uniqueId);
        if (found is null)
            Log.Warning(
                $"[CollectablesSpawner] {operation}: No CollectableCollection found for uniqueId '{uniqueId}'."
            );
        return found;
    }
}
