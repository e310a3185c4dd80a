namespace Tarnwick.Game.Vehicles;

/// <summary>The hook at the end of the van's cable: it rests at the bumper, is carried, and is made fast to something.</summary>
public sealed class WinchHook() : Interactable(InteractionType.WinchHook, InteractType.Hold)
{
    public const string Resting = "is_resting";
    public const string Placed = "is_placed";

    private const float SwapSpeed = 10;

    public Vector3 positionOffset;
    public Vector3 rotationOffset;
    public Animator? animator;

    /// <summary>Stands in for the resting hook along the whole bumper, so that it can be taken from a van that is nose to a wall.</summary>
    public Collider? restingReach;

    /// <summary>It has come back to the van. One that arrives with a van, as a game is resumed, has not been put away.</summary>
    public event Action? OnRested;

    public override bool Interact(InteractType interactType)
    {
        WinchInteraction.Instance?.DetachWinchHookPhysicsFromAllObjects();
        Pose(resting: false, placed: false);
        HoldController.Instance?.PickUpItem(Owner, positionOffset, rotationOffset, SwapSpeed);
        return true;
    }

    public override string GetInteractionText() => "Map1.Winch.HoldToUse";

    public override string GetInteractionButtonText() => "Map1.Winch.Interact";

    public void PlaceHook(Vector3 point)
    {
        Owner.SetPose(point, Quaternion.Identity);
        Pose(resting: false, placed: true);
    }

    public void RestUnder(SceneObject? anchorParent)
    {
        Owner.Get<Body>()?.isKinematic = true;
        anchorParent?.Add(Owner);
        (Owner.LocalPosition, Owner.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        Pose(resting: true, placed: false);
        OnRested?.Invoke();
    }

    protected override void OnStart() => Pose(resting: true, placed: false);

    private void Pose(bool resting, bool placed)
    {
        restingReach?.IsEnabled = resting;
        animator?.SetFlag(Resting, resting);
        animator?.SetFlag(Placed, placed);
    }
}
