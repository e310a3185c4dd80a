namespace Tarnwick.Game.Player;

/// <summary>A tool that is taken into the hand, which starts the mode of its kind.</summary>
public abstract class HeldTool(InteractionType kind, ToolType type, InteractType actedOnBy = InteractType.Tap)
    : Interactable(kind, actedOnBy)
{
    private const float SwapSpeed = 10;

    public Vector3 positionOffset;
    public Vector3 rotationOffset;
    public Vector3 shelfPositionOffset;
    public Vector3 shelfRotationOffset;
    public ToolType toolType = type;

    public Vector3 PositionOffset => positionOffset;
    public Vector3 RotationOffset => rotationOffset;
    public Vector3 ShelfPositionOffset => shelfPositionOffset;
    public Vector3 ShelfRotationOffset => shelfRotationOffset;

    /// <summary>What the player is told while the tool is locked; null for a tool that needs no unlock.</summary>
    protected virtual string? LockedWarning => null;

    public override bool Interact(InteractType interactType)
    {
        if (LockedWarning is { } warning && UnlockTools.Instance?.IsKeyUnlocked(toolType) != true)
        {
            MessageManager.Instance?.ShowWarningText(warning);
            return false;
        }
        HoldController.Instance?.PickUpItem(Owner, positionOffset, rotationOffset, SwapSpeed);
        return true;
    }

    public override string GetInteractionText() => "Map1.TapToPickUp";

    public override string GetInteractionButtonText() => "Map1.PickUp";

    /// <summary>Tells a tool that is about to leave the bag what it is wanted for; only a building tool cares.</summary>
    public virtual void PrepareToBuild(MachineType machineType, bool allowTable, bool allowFloor) { }

    protected override void OnComeUp() => toolType = Owner.Get<ToolDetails>()?.toolType ?? toolType;
}
