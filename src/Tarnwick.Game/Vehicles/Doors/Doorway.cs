namespace Tarnwick.Game.Vehicles;

/// <summary>
/// The opening of a door that stands open. To whoever looks at it from inside it answers for the door, whose open
/// leaf is mostly out of sight behind the frame from there; from outside it takes them in over the step, so that
/// nobody has to squeeze past the leaf.
/// </summary>
public sealed class Doorway : Component, IInteractable
{
    private const string StepInText = "Map1.Doorway.StepIn";
    private const string StepInButton = "Map1.Doorway.StepInButton";

    public required DoorInteractable door;

    /// <summary>Fills the opening; it is there only while the door is open.</summary>
    public required BoxCollider opening;

    /// <summary>Into the vehicle, in this object's space.</summary>
    public Vector3 inward = -Vector3.Right;

    /// <summary>How far past the opening's inner face someone who steps in stands.</summary>
    public float stepInside = 0.9f;

    public InteractionType InteractionType
    {
        get => door.InteractionType;
        set => door.InteractionType = value;
    }

    public InteractType InteractType => door.InteractType;

    public void StartInteraction() => door.StartInteraction();

    public void StopInteraction() => door.StopInteraction();

    public bool Interact(InteractType interactType)
    {
        if (IsLookedAtFromInside)
            return door.Interact(interactType);
        StepIn();
        InteractionController.Instance?.EndCurrentInteraction();
        return false;
    }

    public string GetInteractionText() =>
        IsLookedAtFromInside ? door.GetInteractionText() : LookUpLocalText(StepInText);

    public string GetInteractionButtonText() =>
        IsLookedAtFromInside ? door.GetInteractionButtonText() : LookUpLocalText(StepInButton);

    public void Discard() => door.Discard();

    protected override void OnFrame()
    {
        if (opening.IsEnabled != door.IsOpen)
            opening.IsEnabled = door.IsOpen;
    }

    private bool IsLookedAtFromInside => Camera.Main is { } camera && IsInside(camera.Owner.Position);

    private float Depth => Math.Abs(Vector3.Dot(opening.size, inward)) / 2;

    // Beyond the opening's inner face.
    private bool IsInside(Vector3 eye) => Vector3.Dot(Owner.PointToLocal(eye) - opening.centre, inward) > Depth;

    /// <summary>On the floor just inside, facing in, as one steps up and through.</summary>
    private void StepIn()
    {
        if (PlayerController.Instance is not { } player)
            return;
        var floor = opening.centre - Vector3.Up * (opening.size.Y / 2);
        var inside = Owner.PointToWorld(floor + inward * (Depth + stepInside));
        var facing = Owner.Rotation * inward;
        player.SetPositionAndRotation(inside, new Vector2(0, float.RadiansToDegrees(MathF.Atan2(facing.X, facing.Z))));
    }
}
