/*
 * Keeps the queue of chunks that make up the road, and the place in the blueprint cycle from which
 * the next one comes. LayChunk does the building: it finds the pose, takes a template from the
 * pool, lines it up with the road's end, sets its hazards and records its collectables. Entering a
 * chunk calls SetLevelWithCleanup and then GenerateNextChunk, so the road grows in front as it is
 * taken up behind. The career level is read from and written to the save profile, and it picks
 * only the blueprint that a new road begins with.
 */
namespace Tarnwick.Game.World;

/// <summary>Lays the endless road a chunk ahead of the van, and takes it up again two behind.</summary>
public sealed class MapGenerator : Component
{
    /// <summary>How many chunks the designer's <see cref="GenerateMap()"/> lays.</summary>
    public int numberOfChunks = 10;
    public SceneObject? firstChunkSpawnPoint;

    /// <summary>Used in turn, round and round.</summary>
    public List<MapBlueprint> map_blueprint = [];
    public int level = 1;

    private readonly Dictionary<MapChunk, List<SceneObject>> chunkCollectables = [];

    /// <summary>Oldest first.</summary>
    private readonly List<MapChunk> generatedChunks = [];
    private Vector3 lastSpawnPosition;
    private Quaternion lastSpawnRotation = Quaternion.Identity;
    private bool isFirstGeneration = true;
    /// <summary>
    /// The blueprint to be laid next, not the one last laid. At -1, before a road begins,
    /// CurrentBlueprint is null and the reward and map number read 0.
    /// </summary>
    private int currentBlueprintIndex = -1;
    private int currentLevelNo;

    public static MapGenerator? Instance => Instances.Get<MapGenerator>();

    private MapChunk? lastGeneratedChunk => generatedChunks is [.., var last] ? last : null;
    private MapBlueprint? CurrentBlueprint => map_blueprint.ElementAtOrDefault(currentBlueprintIndex);

    public MapChunk? GetFirstChunk() => generatedChunks.FirstOrDefault();

    public MapChunk? GetLastGeneratedChunk() => lastGeneratedChunk;

    public int GetRemainingChunkCount() => generatedChunks.Count;

    public int GetCareerLevel() => level;

    public int GetCurrentMapReward() => CurrentBlueprint?.map_reward ?? 0;

    public int GetCurrentMapNo() => CurrentBlueprint?.map_no ?? 0;

    public MapChunk? GenerateNextChunk()
    {
        var chunk = LayChunk();
        // With no other chunk on the road there is nothing to go back to, so the entrance is
        // closed at once.
        if (generatedChunks.Count == 1)
            chunk?.TriggerExitThisChunk();
        return chunk;
    }

    public void GenerateMap()
    {
        LoadLevel();
        GenerateMap(numberOfChunks);
    }

    public void GenerateMap(int count)
    {
        for (var i = 0; i < count; i++)
        {
            // Read before LayChunk, which clears the flag on its way through NextPose.
            var isFirst = isFirstGeneration;
            if (LayChunk() is { } chunk && isFirst)
                chunk.SetupAsFirstChunk();
        }
    }

    public void SetLevel(int newLevel)
    {
        // Once the road has begun, only the stored level changes and the blueprint cycle runs on
        // undisturbed.
        StoreLevel(newLevel);
        if (isFirstGeneration)
            ChooseBlueprintByLevel();
    }

    public void SetLevelWithCleanup(int n)
    {
        StoreLevel(n);
        generatedChunks.RemoveAll(chunk => chunk.IsDestroyed);
        // Chunk numbers start at 1, so levels 1 and 2 have nothing two behind. FindAll makes a new
        // list, which lets Remove alter generatedChunks during the loop.
        if (n > 2)
            generatedChunks.FindAll(chunk => chunk.level_no == n - 2).ForEach(Remove);
    }

    public void DestroyNextChunk()
    {
        if (GetFirstChunk() is { } oldest)
            Remove(oldest);
    }

    /// <summary>
    /// Puts the chunks back in the pool and the counters at their starting values, so the next
    /// chunk is number 1 and starts at the spawn point again.
    /// </summary>
    public void ResetGenerator()
    {
        while (generatedChunks.Count > 0)
            DestroyNextChunk();
        chunkCollectables.Clear();
        (lastSpawnPosition, lastSpawnRotation) = (Vector3.Zero, Quaternion.Identity);
        (isFirstGeneration, currentBlueprintIndex, currentLevelNo) = (true, -1, 0);
    }

    /// <summary>Forgets something that was picked up, so that it does not go when its chunk does.</summary>
    public void RemoveCollectableFromTracking(SceneObject? collectable)
    {
        foreach (var spawned in chunkCollectables.Values)
        {
            if (collectable is null || spawned.Remove(collectable))
                return;
        }
    }

    protected override void OnComeUp() => Instances.Set(this);

    protected override void OnStart()
    {
        LoadLevel();

        // One of each kind is built now, so that none has to be built under a moving van.
        var pool = Engine.Current.Pool;
        foreach (var blueprint in map_blueprint)
        {
            if (blueprint.map_template is { } template)
                pool.Return(pool.Take(template, Owner));
        }
    }

    private MapChunk? LayChunk()
    {
        if (map_blueprint.Count == 0)
            return null;
        // Has to come before CurrentBlueprint is read, because on a new road it also chooses the
        // first blueprint.
        var (position, rotation) = NextPose();
        if (CurrentBlueprint is not { map_template: { } template } blueprint)
            return null;
        var laid = Engine.Current.Pool.Take(template, position, rotation);
        if (laid.Get<MapChunk>() is not { } chunk)
        {
            Engine.Current.Pool.Return(laid);
            return null;
        }

        chunk.level_no = ++currentLevelNo;
        // Moves the chunk so that its start point, not its origin, meets the road's end. Asked for
        // Z 100 with the start point at 90, it moves by 10 to 110, and the start point lands on
        // 100.
        laid.Position += laid.Position - chunk.startPoint.Position;
        chunk.Reset();
        // Comes after Reset, which would switch every log on again.
        Switch(chunk.bears, blueprint.bears);
        Switch(chunk.moveableObstacles, blueprint.moveableObstacles);
        generatedChunks.Add(chunk);
        if (CollectablesSpawner.Instance?.SpawnMapChunkCollections(chunk) is { Count: > 0 } spawned)
            chunkCollectables[chunk] = spawned;

        (lastSpawnPosition, lastSpawnRotation) = (chunk.EndPosition, chunk.endPoint.Rotation);
        // Wraps round: with three blueprints, index 2 is followed by 0.
        currentBlueprintIndex = (currentBlueprintIndex + 1) % map_blueprint.Count;
        return chunk;
    }

    private static void Switch<T>(List<T> hazards, bool[] isOut)
        where T : Component
    {
        // With three hazards and an array of just false, the first is hidden and the other two are
        // out.
        for (var i = 0; i < hazards.Count; i++)
            hazards[i].Owner.IsOn = i >= isOut.Length || isOut[i];
    }

    private (Vector3, Quaternion) NextPose()
    {
        if (lastGeneratedChunk is { } newest)
            return (newest.EndPosition, newest.endPoint.Rotation);
        if (isFirstGeneration)
        {
            isFirstGeneration = false;
            lastSpawnPosition = firstChunkSpawnPoint?.Position ?? Vector3.Zero;
            lastSpawnRotation = firstChunkSpawnPoint?.Rotation ?? Quaternion.Identity;
            ChooseBlueprintByLevel();
        }
        // Reached with no chunk standing: a new road uses the spawn point set above, a later one
        // carries on from where the last chunk ended.
        return (lastSpawnPosition, lastSpawnRotation);
    }

    private void Remove(MapChunk chunk)
    {
        generatedChunks.Remove(chunk);
        // Only what is still tracked goes with the chunk; things picked up were taken off the list
        // by RemoveCollectableFromTracking.
        if (chunkCollectables.Remove(chunk, out var left))
            left.ForEach(Collectable.Remove);
        Engine.Current.Pool.Return(chunk.Owner);
    }

    /// <summary>
    /// FindIndex gives -1 when no map_no equals the level, and Max turns that into the first
    /// blueprint.
    /// </summary>
    private void ChooseBlueprintByLevel() =>
        currentBlueprintIndex = Math.Max(0, map_blueprint.FindIndex(blueprint => blueprint.map_no == level));

    private void LoadLevel()
    {
        if (SaveController.Instance is { } profile)
            level = Math.Max(1, profile.GamePlayUnlocked.career_level);
    }

    private void StoreLevel(int newLevel)
    {
        level = Math.Max(1, newLevel);
        SaveController.Instance?.GamePlayUnlocked.career_level = level;
        SaveController.Instance?.Save();
    }
}
