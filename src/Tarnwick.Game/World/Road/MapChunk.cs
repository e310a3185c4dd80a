/*
 * Holds one chunk's markers, hazards and triggers, and carries out what crossing them means.
 * MapGenerator takes the chunk from the pool, calls Reset and places it; the enter and exit
 * triggers then call back into it. Entering stores the level, lays more road and pays out, while
 * exiting raises the rock at the entrance.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tarnwick.Game.World;

/// <summary>One length of the endless road. Entering it pays a reward and lays the next.</summary>
public sealed class MapChunk : Component
{
    public const int reward_amount = 5;

    public required SceneObject startPoint;
    public required SceneObject endPoint;
    public SceneObject? vehicleSpawnPoint;
    public SceneObject? playerSpawnPoint;

    /// <summary>Closes the way back, so that nobody returns to road that has been taken away.</summary>
    public required SceneObject entranceBlockerRock;
    public required EnterMapChunkTrigger enterMapChunkTrigger;
    public required ExitMapChunkTrigger exitMapChunkTrigger;
    public List<CollectableCollection> foodCollections = [];
    public List<CollectableCollection> scrapMetalCollections = [];
    public List<CollectableCollection> collectableCollections = [];
    public List<MoveableObstacle> moveableObstacles = [];
    public List<Bear> bears = [];
    public int level_no;

    public Vector3 EndPosition => endPoint.Position;

    /// <summary>
    /// A missing manager ends the sequence there, and what was already done stands. Without a
    /// CashAndEnergyManager, the next chunk is laid and the score pushed, but no cash, sound or
    /// message follows.
    /// </summary>
    public void TriggerEnterThisChunk()
    {
        // Each step needs the ones before it to have been done.
        if (IsMissing(MapGenerator.Instance, out var generator))
            return;
        // Takes up the chunk two behind before the next is laid: entering chunk 5 returns chunk 3
        // to the pool.
        generator.SetLevelWithCleanup(level_no);
        generator.GenerateNextChunk();
        if (IsMissing(ScoreManager.Instance, out var score))
            return;
        score.PushCareerLevelIncrementalScore();
        if (IsMissing(CashAndEnergyManager.Instance, out var purse))
            return;
        purse.AddCash(reward_amount);
        if (IsMissing(SoundController.Instance, out var sound))
            return;
        sound.PlayAudioClip(AudioName.Tada);
        if (!IsMissing(MessageManager.Instance, out var messages))
            messages.ShowPositiveText($"+${reward_amount}");
    }

    public void TriggerExitThisChunk() => entranceBlockerRock.IsOn = true;

    /// <summary>
    /// A pooled chunk comes back as it was left, so its triggers are armed again and its blocker
    /// lowered. It also switches the logs on, so a blueprint's choice of hazards has to be applied
    /// afterwards.
    /// </summary>
    public void Reset()
    {
        moveableObstacles.ForEach(log => log.Reset());
        bears.ForEach(bear => bear.Reset());
        enterMapChunkTrigger.hasTriggered = exitMapChunkTrigger.hasTriggered = false;
        entranceBlockerRock.IsOn = false;
    }

    /// <summary>
    /// Both triggers count as already fired, so driving over the first chunk pays nothing and lays
    /// no road.
    /// </summary>
    public void SetupAsFirstChunk()
    {
        enterMapChunkTrigger.hasTriggered = exitMapChunkTrigger.hasTriggered = true;
        entranceBlockerRock.IsOn = true;
    }

    public void TestEnter() => enterMapChunkTrigger.TestTrigger();

    public void TestExit() => exitMapChunkTrigger.TestTrigger();

    protected override void OnComeUp()
    {
        // A chunk that was already assigned to the trigger is kept.
        enterMapChunkTrigger.mapChunk ??= this;
        exitMapChunkTrigger.mapChunk ??= this;
    }

    private bool IsMissing<T>(T? manager, [NotNullWhen(false)] out T? found)
        where T : class
    {
        found = manager;
        if (manager is null)
            Log.Error($"[MapChunk] The entry into chunk {level_no} was cut short: there is no {typeof(T).Name}.");
        return manager is null;
    }
}
