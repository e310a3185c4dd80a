/*
 * Counts the points of the current visit and adds them to a running total. AddScore and
 * AddGameplayScore build up the visit's points, CalculateCurrentSessionScore joins them with the
 * time score from TimeManager, and PushCurrentSessionScore passes the result to AddToTotal.
 * AddToTotal is the one place that changes a loaded total: it stores it in the profile, or in the
 * preferences when there is no SaveController, and then raises the event. OnComeUp has to load the
 * total first, since later additions build on the cached figure.
 */
namespace Tarnwick.Game.Core;

/// <summary>The total score, kept in the profile, and the figures of this visit to the map for the summary.</summary>
public sealed class ScoreManager : Component
{
    /// <summary>Where an older version kept the total.</summary>
    public const string PlayerPrefsTotalScoreKey = "TOTAL_SCORE";

    private const int ChunkScore = 10;
    private const int ItemScore = 2;
    private const int CompletionHeadStart = 50;

    private int totalScoreCached;
    private int gameplayAccumulatedScore;
    private int inventoryItemCount;
    private int totalPossibleInventory;

    /// <summary>Carries the new total.</summary>
    public event Action<int>? OnTotalScoreGrew;

    public static ScoreManager? Instance => Instances.Get<ScoreManager>();

    public int InventoryItemCount => inventoryItemCount;

    private static Preferences Preferences => Engine.Current.Preferences;

    public int GetTotalScore() => totalScoreCached;

    public int GetGameplayAccumulatedScore() => gameplayAccumulatedScore;

    public void ResetGameplayAccumulatedScore() => gameplayAccumulatedScore = 0;

    /// <summary>
    /// A negative amount takes points away, but never below zero: 3 points and an amount of -5
    /// leave 0.
    /// </summary>
    public void AddGameplayScore(int amount) =>
        gameplayAccumulatedScore = Math.Max(0, gameplayAccumulatedScore + amount);

    public void AddScore(ScoreRewardReason reason)
    {
        if (reason == ScoreRewardReason.InventoryCollected)
            inventoryItemCount++;
        AddGameplayScore(
            reason switch
            {
                ScoreRewardReason.InventoryCollected => ItemScore,
                ScoreRewardReason.VehicleRepaired => 1,
                ScoreRewardReason.CheckpointPassed => 5,
                _ => 0,
            }
        );
    }

    public int CalculateCurrentSessionScore() =>
        TimeManager.GetTimeScoreStatic() + gameplayAccumulatedScore + ItemScore * inventoryItemCount;

    /// <summary>Supplies come back, so more can be picked up than the map holds; that still counts as 100.</summary>
    public int GetGameCompletionPercentage()
    {
        // The head start is added above and below the line, so an empty visit does not read as 0.
        // With 100 possible items, none gives 50/150, or 33, and all give 150/150, or 100. It also
        // keeps the divisor above zero when no spawner gave a count.
        var share = (float)(inventoryItemCount + CompletionHeadStart) / (totalPossibleInventory + CompletionHeadStart);
        return Math.Min(100, (int)MathF.Round(share * 100));
    }

    public int PushCareerLevelIncrementalScore() => AddToTotal(ChunkScore);

    /// <summary>
    /// The visit's figures are not cleared here, so a second call adds them again.
    /// </summary>
    public int PushCurrentSessionScore() => AddToTotal(CalculateCurrentSessionScore());

    protected override void OnComeUp()
    {
        if (!Instances.ClaimOrLeave(this))
            return;
        var olderTotal = Preferences.GetInt(PlayerPrefsTotalScoreKey);
        totalScoreCached = SaveController.Instance?.Progression.XpScore ?? olderTotal;
        // A profile at 0 takes over an older total once: 120 in the preferences becomes 120 in the
        // profile, after which the profile is no longer 0. Without a profile the cached total
        // already is the older one, so nothing is added twice.
        if (totalScoreCached == 0 && olderTotal > 0)
            AddToTotal(olderTotal);
    }

    protected override void OnStart() =>
        totalPossibleInventory = CollectablesSpawner.Instance?.GetAllPossibleInventoryCount() ?? 0;

    private int AddToTotal(int points)
    {
        totalScoreCached += points;
        if (SaveController.Instance is { } profile)
        {
            profile.Progression.XpScore = totalScoreCached;
            profile.Save();
        }
        else
        {
            Preferences.Set(PlayerPrefsTotalScoreKey, totalScoreCached);
            Preferences.Save();
        }
        // Raised after the total is stored, so a listener that reads it back finds the new figure.
        OnTotalScoreGrew?.Invoke(totalScoreCached);
        return points;
    }
}
