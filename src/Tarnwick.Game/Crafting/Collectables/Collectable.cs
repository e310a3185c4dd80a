namespace Tarnwick.Game.Crafting;

/// <summary>Something lying about that jumps into the hand when tapped, pays its reward and goes back to the pool.</summary>
public abstract class Collectable(InteractionType kind) : Interactable(kind, InteractType.Tap)
{
    public Vector3 holdPositionOffset;
    public Vector3 holdRotationOffset;
    public float holdSwapSpeed = 10;
    public float holdScale = 1;
    public float pickupDelaySeconds = 0.35f;

    private bool collected;
    private int restingLayer;

    /// <summary>In the hand, with the reward still to come.</summary>
    public bool IsCollected => collected;

    /// <summary>The id of the collection that keeps count of it, if one does.</summary>
    public string? SpawnerSourceId { get; set; }

    /// <summary>Worth points: what the player dropped there is not.</summary>
    protected virtual bool IsFind => true;

    public override bool Interact(InteractType interactType)
    {
        if (collected)
            return false;
        collected = true;
        ShowOutline(false);
        HoldController.Instance?.PickUpItem(Owner, holdPositionOffset, holdRotationOffset, holdSwapSpeed);
        Owner.ScaleTo(Vector3.One * holdScale, pickupDelaySeconds / 3);
        Run(CompletePickup());
        return false;
    }

    /// <summary>Ends a pick-up. A thing that was only being looked at stays where it lies; one already in the hand is paid for at once rather than lost.</summary>
    public override void Discard()
    {
        if (collected)
            Pay();
    }

    /// <summary>Takes a spawned object out of the hand, off every list and back to the pool, picked up or not.</summary>
    public static void Remove(SceneObject spawned)
    {
        // A quick player may have something else in the hand by now.
        HoldController.Instance?.RemoveItem(spawned);
        if (spawned.Get<Collectable>() is { } collectable)
        {
            collectable.ResetState();
            collectable.LeaveBooks();
        }
        Engine.Current.Pool.Return(spawned);
    }

    public void ResetState()
    {
        collected = false;
        ShowOutline(false);
        Owner.SetLayerOfTree(restingLayer);
        if (Owner.Get<Body>() is { } body)
        {
            body.isKinematic = false;
            body.Velocity = body.AngularVelocity = Vector3.Zero;
        }
        foreach (var collider in Owner.AllBelow<Collider>())
            collider.isTrigger = false;
    }

    protected abstract void BookReward();

    /// <summary>Called once it has been paid for and has left the hand.</summary>
    protected virtual void OnPickedUp() { }

    /// <summary>Stops counting as something that lies in the world.</summary>
    protected virtual void LeaveBooks()
    {
        if (!string.IsNullOrEmpty(SpawnerSourceId))
            CollectablesSpawner.Instance?.OnItemRemoved(SpawnerSourceId, Owner);
        SpawnerSourceId = null;
        MapGenerator.Instance?.RemoveCollectableFromTracking(Owner);
    }

    protected override void OnComeUp() => restingLayer = Owner.Layer;

    private IEnumerable<Wait> CompletePickup()
    {
        yield return Wait.Seconds(pickupDelaySeconds);
        if (collected)
            Pay();
    }

    private void Pay()
    {
        if (IsFind)
            ScoreManager.Instance?.AddScore(ScoreRewardReason.InventoryCollected);
        BookReward();
        Remove(Owner);
        OnPickedUp();
    }
}
