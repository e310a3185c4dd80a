namespace Tarnwick.Game.Player;

/// <summary>Something the player can act on. Its collider sits on its own object or on a direct child.</summary>
public interface IInteractable
{
    InteractionType InteractionType { get; set; }

    /// <summary>The player now looks at it.</summary>
    void StartInteraction();

    /// <summary>The player looks away, or is about to act.</summary>
    void StopInteraction();

    /// <summary>Acts. True puts the player into the mode of the focus's kind; false is a one-off action.</summary>
    bool Interact(InteractType interactType);

    /// <summary>The prompt's line: a plain text or a text key.</summary>
    string GetInteractionText();

    /// <summary>The label of the prompt's button: a plain text or a text key.</summary>
    string GetInteractionButtonText();

    InteractType InteractType { get; }

    /// <summary>Cleans up after an interaction that was ended from outside.</summary>
    void Discard();
}
