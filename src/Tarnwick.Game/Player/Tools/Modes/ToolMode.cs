namespace Tarnwick.Game.Player;

/// <summary>Having a tool in hand: aiming it, holding its button, and dropping, shelving or bagging it.</summary>
public abstract class ToolMode : Interaction
{
    public float raycastDistance = 3;
    public LayerSet interactableLayer = Layers.Reachable;

    private Shelf? currentLookedAtShelf;
    public event EventHandler? OnStartLookedAtToolRack;
    public event EventHandler? OnEndLookedAtToolRack;

    public Shelf? CurrentLookedAtShelf => currentLookedAtShelf;

    /// <summary>The use button is down.</summary>
    public bool IsPressed { get; private set; }

    /// <summary>Whether a shelf lights up when aimed at, and takes the tool.</summary>
    protected virtual bool UsesShelves => false;

    /// <summary>Whether dropping puts the tool into the tool bag rather than on the ground.</summary>
    protected virtual bool DropsIntoBag => false;

    public void Use(bool isPressed)
    {
        IsPressed = isPressed && InteractionObject is not null;
        OnUse(IsPressed);
    }

    public void Drop()
    {
        if (InteractionObject is null)
            return;
        HoldController.Instance?.DropItem();
        EndInteraction();
        if (DropsIntoBag)
            ToolPickManager.Instance?.PutAllInBag();
    }

    /// <summary>Puts the tool on <paramref name="shelf"/>, or else on the shelf that is looked at.</summary>
    public void Place(Shelf? shelf = null)
    {
        if ((shelf ?? currentLookedAtShelf) is not { } slot || InteractionObject is not HeldTool tool)
            return;
        HoldController.Instance?.ReleaseItem();
        slot.AddToShelf(tool.Owner, tool.shelfPositionOffset, tool.shelfRotationOffset);
        EndInteraction();
    }

    public override void EndInteraction()
    {
        if (IsPressed)
            Use(false);
        Aim(null);
        InteractionObject = null;
        InteractionController.Instance?.InteractionEnd(this);
    }

    /// <summary>The button went down or up. A mode that ends while it is down hears it go up first.</summary>
    protected virtual void OnUse(bool isPressed) { }

    /// <summary>Every frame, with the object that the view rests on; and once with null as the mode ends.</summary>
    protected virtual void OnAim(SceneObject? hit) { }

    protected override void OnFrame()
    {
        if (InteractionObject is not null && Camera.Main is { } camera)
            Aim(Engine.Current.Physics.ObjectAlong(camera.Gaze, raycastDistance, interactableLayer));
    }

    private void Aim(SceneObject? hit)
    {
        ChangeShelf(UsesShelves ? hit?.Get<Shelf>() : null);
        OnAim(hit);
    }

    private void ChangeShelf(Shelf? shelf)
    {
        if (shelf == currentLookedAtShelf)
            return;
        if (currentLookedAtShelf is { } old)
        {
            old.OnFocusEndShelf();
            OnEndLookedAtToolRack?.Invoke(this, EventArgs.Empty);
        }
        currentLookedAtShelf = shelf;
        if (shelf is null)
            return;
        shelf.OnFocusStartShelf();
        OnStartLookedAtToolRack?.Invoke(this, EventArgs.Empty);
    }
}

/// <summary>The mode of one class of tool.</summary>
public abstract class ToolMode<TTool>(InteractionType kind) : ToolMode
    where TTool : class, IInteractable
{
    /// <summary>The tool in hand while the mode runs.</summary>
    public TTool? Tool { get; private set; }

    public override InteractionType InteractionType => kind;

    public override IInteractable? InteractionObject
    {
        get => Tool;
        set => Tool = value as TTool;
    }
}
