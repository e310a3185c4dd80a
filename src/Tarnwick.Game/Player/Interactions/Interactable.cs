namespace Tarnwick.Game.Player;

/// <summary>What most things the player can act on share: a kind, a way to act, and an outline while looked at.</summary>
public abstract class Interactable(InteractionType kind, InteractType actedOnBy) : Component, IInteractable
{
    public InteractionType interactionType = kind;
    public InteractType interactType = actedOnBy;

    /// <summary>When not set, the outline on this object, which is added if there is none.</summary>
    public Outline? outline;

    public InteractionType InteractionType
    {
        get => interactionType;
        set => interactionType = value;
    }

    public InteractType InteractType => interactType;

    public virtual void StartInteraction() => ShowOutline(true);

    public virtual void StopInteraction() => ShowOutline(false);

    public abstract bool Interact(InteractType interactType);

    public abstract string GetInteractionText();

    public abstract string GetInteractionButtonText();

    public virtual void Discard() { }

    public void ShowOutline(bool shown)
    {
        if (IsDestroyed)
            return;
        outline ??= Owner.Get<Outline>() ?? Owner.Add(new Outline());
        outline.IsEnabled = shown;
    }

    /// <summary>A prompt is worded when the look begins, so a thing that changes under the player's eyes calls this.</summary>
    protected void RenewPrompt()
    {
        if (InteractionController.Instance is { } controller && controller.GetInteractableObject() == this)
            controller.SetInteractable(this);
    }
}
