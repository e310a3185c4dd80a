/*
 * Turns an entry by a watched tag into one call on a manager, chosen by holderSpawnMode, with
 * collectionUniqueId naming what to bring back. The base class asks IsSpent first, then tries the
 * tags through Matches, and calls OnEntered at most once per entry. OnEntered records the entry in
 * hasTriggered and nextAllowedTriggerTime, which IsSpent reads the next time.
 */
namespace Tarnwick.Game.World;

/// <summary>Brings back a collection of loose items, or refills a group of bushes and crates, when it is entered.</summary>
public sealed class CollectablesSpawnTrigger : SceneTrigger
{
    private const string Prefix = "[CollectablesSpawnTrigger]";

    public HolderSpawnMode holderSpawnMode;
    public string collectionUniqueId = "";
    public string[] triggerTags = [Tags.Player, Tags.CamperVan];
    public bool onlyTriggerOnce;
    public float cooldownDuration = 10;

    private double nextAllowedTriggerTime;

    protected override string[] WatchedTags => triggerTags;
    /// <summary>
    /// With a cooldown of 10, an entry at 100 keeps it quiet until 110; at exactly 110 it works
    /// again, unless onlyTriggerOnce has closed it.
    /// </summary>
    protected override bool IsSpent => (hasTriggered && onlyTriggerOnce) || Clock.Now < nextAllowedTriggerTime;

    /// <summary>
    /// An undefined tag is turned away before the collider is asked about it.
    /// </summary>
    protected override bool Matches(Collider other, string tag) => Tags.IsDefined(tag) && base.Matches(other, tag);

    protected override void OnEntered()
    {
        if (string.IsNullOrEmpty(collectionUniqueId))
            Log.Warning($"{Prefix} '{Owner.Name}' names no collection.");
        else if (holderSpawnMode == HolderSpawnMode.CollectablesHolder)
            Refill();
        else
            Spawn();
        // Reached on every branch, so an entry that only logged a warning or an error also counts
        // and starts the cooldown.
        hasTriggered = true;
        nextAllowedTriggerTime = Clock.Now + cooldownDuration;
    }

    private void Refill()
    {
        if (CollectablesHolderManager.Instance is not { } holders)
        {
            Log.Error($"{Prefix} Cannot refill holders: CollectablesHolderManager.Instance is null!");
            return;
        }
        Log.Info($"{Prefix} Triggered by valid actor. Calling RefillCollection with ID: '{collectionUniqueId}'");
        holders.RefillCollection(collectionUniqueId);
    }

    private void Spawn()
    {
        if (CollectablesSpawner.Instance is not { } spawner)
        {
            Log.Error($"{Prefix} Cannot spawn items: CollectablesSpawner.Instance is null!");
            return;
        }
        Log.Info($"{Prefix} Triggered by valid actor. Calling SpawnAllItems with ID: '{collectionUniqueId}'");
        spawner.SpawnAllItems(collectionUniqueId);
    }
}
