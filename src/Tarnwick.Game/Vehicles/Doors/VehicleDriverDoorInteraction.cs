namespace Tarnwick.Game.Vehicles;

/// <summary>The driver door, with texts that are never translated.</summary>
public sealed class VehicleDriverDoorInteraction()
    : DoorInteractable(InteractionType.VehicleDriverDoor, "Tap to open driver door", "Tap to close driver door", "Door")
{
    public override bool IsOpen => vehicle.IsDriverDoorOpen;

    protected override void Toggle() => vehicle.ToggleDriverDoor();
}
