namespace Tarnwick.Game.Vehicles;

/// <summary>
/// The opening of a door that stands open, which answers for the door to whoever looks at it from inside: from there
/// the open leaf is mostly out of sight behind the frame.
/// </summary>
public sealed class Doorway : Component, IInteractable
{
    public required DoorInteractable door;

    /// <summary>Fills the opening; it is there only while the door is open and the eye is inside.</summary>
    public required BoxCollider opening;

    /// <summary>Into the vehicle, in this object's space.</summary>
    public Vector3 inward = -Vector3.Right;

    public InteractionType InteractionType
    {
        get => door.InteractionType;
        set => door.InteractionType = value;
    }

    public InteractType InteractType => door.InteractType;

    public void StartInteraction() => door.StartInteraction();

    public void StopInteraction() => door.StopInteraction();

    public bool Interact(InteractType interactType) => door.Interact(interactType);

    public string GetInteractionText() => door.GetInteractionText();

    public string GetInteractionButtonText() => door.GetInteractionButtonText();

    public void Discard() => door.Discard();

    protected override void OnFrame()
    {
        var isLive = door.IsOpen && Camera.Main is { } camera && IsInside(camera.Owner.Position);
        if (opening.IsEnabled != isLive)
            opening.IsEnabled = isLive;
    }

    // Beyond the opening's inner face, so that from outside the cabin's fittings are looked at through it as before.
    private bool IsInside(Vector3 eye)
    {
        var local = Owner.PointToLocal(eye) - opening.centre;
        var depth = Math.Abs(Vector3.Dot(opening.size, inward)) / 2;
        return Vector3.Dot(local, inward) > depth;
    }
}
