/*
 * Keeps two separate things: the names of passed checkpoints, which live in the SaveController's
 * progression, and the active name and session count, which live only in this component.
 * UnlockCheckpoint writes to the first and saves, while GameManager reads the active name when it
 * starts a new game.
 */
namespace Tarnwick.Game.Core;

/// <summary>Records in the profile which checkpoints have been passed, and holds the one chosen to start from.</summary>
public sealed class CheckpointManager : Component
{
    public List<CheckpointData> checkpoints = [];
    public List<string> defaultUnlockedCheckpoints = [];

    private string activeCheckpointName = "checkpoint_0";
    private int chekpointPassedSessionCount;

    public static CheckpointManager? Instance => Instances.Get<CheckpointManager>();

    public int ChekpointPassedSessionCount => chekpointPassedSessionCount;

    public void UnlockCheckpoint(string name)
    {
        // Goes in before Save, so that the save can include it. The count and the score follow
        // even if saving fails; only the notice depends on it.
        GetUnlockedCheckpointsName().Add(name);
        var saved = Instances.Require<SaveController>().Save();
        chekpointPassedSessionCount++;
        ScoreManager.Instance?.AddScore(ScoreRewardReason.CheckpointPassed);
        if (saved)
            MessageManager.Instance?.ShowNotificationText("Map1.Checkpoint.Saved");
    }

    /// <summary>
    /// Default checkpoints count as unlocked without being written to the profile.
    /// </summary>
    public bool IsCheckpointUnlocked(string name) =>
        GetUnlockedCheckpointsName().Contains(name) || defaultUnlockedCheckpoints.Contains(name);

    public List<string> GetUnlockedCheckpointsName() =>
        Instances.Require<SaveController>().Progression.UnlockedCheckpoints;

    public CheckpointData? GetCheckpoint(string name) => checkpoints.Find(data => data.checkpointName == name);

    public void SetActiveCheckpointName(string name) => activeCheckpointName = name;

    public string GetActiveCheckpointName() => activeCheckpointName;

    protected override void OnComeUp() => Instances.Set(this);
}
