namespace Tarnwick.Game.Crafting;

/// <summary>A live item of a collection, with the resource it was spawned as.</summary>
public sealed record SpawnedItemData(SceneObject gameObject, ResourceType resourceType);

/// <summary>A set of places where one resource turns up, and the items that lie there now.</summary>
public sealed class CollectableCollection
{
    /// <summary>An item closer to a spawn point than this occupies it.</summary>
    private const float Elbowroom = 0.5f;

    public string collectionName = "";
    public string uniqueId = "";
    public ResourceType mainResourceType = ResourceType.Wood;

    /// <summary>When empty, a counted collection uses the inventory's templates for its resource.</summary>
    public List<Template?> itemTemplates = [];
    public List<SceneObject?> spawnPoints = [];
    public int count;
    public int minimumCount;
    public List<BaseObjective> activateObjectives = [];
    public List<BaseObjective> completeObjectives = [];
    public List<SubTaskReference> advanceSubTasks = [];

    /// <summary>Oldest first.</summary>
    public readonly List<SpawnedItemData> activeSpawnedItems = [];

    public string CollectionName => collectionName;
    public string UniqueId => uniqueId;
    public ResourceType MainResourceType => mainResourceType;
    public List<Template?> ItemTemplates => itemTemplates;
    public List<SceneObject?> SpawnPoints => spawnPoints;
    public int Count => count;
    public int MinimumCount => minimumCount;
    public List<BaseObjective> ActivateObjectives => activateObjectives;
    public List<BaseObjective> CompleteObjectives => completeObjectives;
    public List<SubTaskReference> AdvanceSubTasks => advanceSubTasks;
    public ObjectiveHooks WhenPickedUp => new(activateObjectives, completeObjectives, advanceSubTasks);

    /// <summary>The counted item that lies closest to a point, if any is left.</summary>
    public SceneObject? NearestItem(Vector3 to)
    {
        SceneObject? nearest = null;
        foreach (var (item, _) in activeSpawnedItems)
        {
            if (item.IsActive && item.Get<Collectable>() is not { IsCollected: true })
                nearest = SceneTree.Nearer(to, item, nearest);
        }
        return nearest;
    }

    internal int LiveCount(ResourceType? type = null)
    {
        activeSpawnedItems.RemoveAll(item => item.gameObject.IsDestroyed);
        return activeSpawnedItems.Count(item => item.resourceType == (type ?? mainResourceType));
    }

    /// <summary>Spawns one counted item, on a free point if there is one, and at the fallback if there is none at all.</summary>
    internal void SpawnTracked(Vector3 fallback)
    {
        var free = spawnPoints.FindAll(point => point is not null && !IsOccupied(point.Position));
        var point = Engine.Current.Random.OneOf(free.Count > 0 ? free : spawnPoints);
        if (ChooseTemplate() is not { } template)
            return;

        var spawned = Engine.Current.Pool.Take(
            template,
            point?.Position ?? fallback,
            point?.Rotation ?? Quaternion.Identity
        );
        spawned.Get<Collectable>()?.SpawnerSourceId = uniqueId;
        if (spawned.Get<CollectableItem>() is { } item)
        {
            item.ResetState();
            item.SetResources(mainResourceType, 1, StorageLocation.Bag);
            item.SetObjectives(activateObjectives, completeObjectives, advanceSubTasks);
        }
        activeSpawnedItems.Add(new SpawnedItemData(spawned, mainResourceType));
    }

    /// <summary>Takes the newest items away until no more than <paramref name="target"/> are left.</summary>
    internal void TrimTo(int target)
    {
        while (LiveCount() > Math.Max(target, 0))
        {
            var newest = activeSpawnedItems.FindLastIndex(item => item.resourceType == mainResourceType);
            var surplus = activeSpawnedItems[newest].gameObject;
            activeSpawnedItems.RemoveAt(newest);
            surplus.Get<Collectable>()?.SpawnerSourceId = null;
            Collectable.Remove(surplus);
        }
    }

    /// <summary>Puts an uncounted item on every point, taking the templates in turn.</summary>
    internal List<SceneObject> SpawnOnEveryPoint()
    {
        List<SceneObject> spawned = [];
        for (var i = 0; i < spawnPoints.Count && itemTemplates.Count > 0; i++)
        {
            if (spawnPoints[i] is { } point && itemTemplates[i % itemTemplates.Count] is { } template)
                spawned.Add(Engine.Current.Pool.Take(template, point.Position, point.Rotation));
        }
        return spawned;
    }

    private bool IsOccupied(Vector3 point) =>
        activeSpawnedItems.Exists(item =>
            !item.gameObject.IsDestroyed && Vector3.Distance(item.gameObject.Position, point) < Elbowroom
        );

    private Template? ChooseTemplate()
    {
        if (itemTemplates.Count > 0)
            return Engine.Current.Random.OneOf(itemTemplates);

        var inventory = InventoryManager.Instance;
        var data = inventory?.GetResourceData(mainResourceType);
        if (data is { templates.Count: > 0 })
            return Engine.Current.Random.OneOf(data.templates);

        var lack =
            inventory is null ? "InventoryManager.Instance is null!"
            : data is null ? $"No InventoryResourceData found in InventoryManager for ResourceType: {mainResourceType}"
            : $"No templates set in InventoryResourceData for ResourceType: {mainResourceType}";
        Log.Error($"[CollectablesSpawner - {uniqueId}] {lack}");
        return null;
    }
}
