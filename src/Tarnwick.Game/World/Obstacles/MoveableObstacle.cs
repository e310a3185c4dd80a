namespace Tarnwick.Game.World;

/// <summary>A fallen log, which gives its wood and leaves the road once it is cut through.</summary>
public sealed class MoveableObstacle()
    : ToolObstacle(InteractionType.MoveableObstacle, ToolType.HammerTool, "Map1.MoveableObstacle.UnlockToolToCutDown")
{
    private const string interactionText = "Map1.MoveableObstacle.TapToCutDown";
    private const string interactionButtonText = "Map1.MoveableObstacle.CutDown";

    // How it would be carried; logs are only ever cut.
    public Vector3 holdPositionOffset;
    public Vector3 holdRotationOffset;
    public float holdSwapSpeed = 10;
    public int energyCostPerMove = 1;
    public bool isLarge;

    public StorageLocation defaultStorageLocation = StorageLocation.Bag;
    public List<ResourceAmount> resourcesToCollect = [];

    private Routine? leaving;

    public override string GetInteractionText() => LocalizeIfKey(interactionText);

    public override string GetInteractionButtonText() => LocalizeIfKey(interactionButtonText);

    /// <summary>Makes the log whole and puts it back on the road.</summary>
    public void Reset()
    {
        leaving?.Stop();
        Restore();
    }

    protected override void OnEnabled() => Reset();

    protected override void OnCleared()
    {
        foreach (var gain in resourcesToCollect)
            InventoryManager.Instance?.AddItem(gain.resourceType, gain.count, defaultStorageLocation, true);
        leaving = Run(Leave());
    }

    private IEnumerable<Wait> Leave()
    {
        yield return Wait.Seconds(destroyDelay);
        Engine.Current.Pool.Return(Owner);
    }
}
