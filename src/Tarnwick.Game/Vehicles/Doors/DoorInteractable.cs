/*
 * Turns a tap into Toggle, which a subclass supplies along with IsOpen; the text offered follows
 * from IsOpen. Doorway passes taps and texts on to it for someone looking from inside.
 */
namespace Tarnwick.Game.Vehicles;

/// <summary>A door of a vehicle, which a tap opens or closes.</summary>
public abstract class DoorInteractable(
    InteractionType kind,
    string openText,
    string closeText,
    string interactionButtonText
) : Interactable(kind, InteractType.Tap)
{
    public required Vehicle vehicle;

    public abstract bool IsOpen { get; }

    public override string GetInteractionText() => LocalizeIfKey(IsOpen ? closeText : openText);

    public override string GetInteractionButtonText() => LocalizeIfKey(interactionButtonText);

    public override bool Interact(InteractType interactType)
    {
        Toggle();
        // Ended right after the toggle, as a door does not hold the player in an interaction.
        InteractionController.Instance?.EndCurrentInteraction();
        return false;
    }

    protected abstract void Toggle();
}
