namespace Tarnwick.Game.Vehicles;

/// <summary>The side door, with texts that are never translated.</summary>
public sealed class VehicleSideDoorInteraction()
    : DoorInteractable(InteractionType.VehicleSideDoor, "Tap to open side door", "Tap to close side door", "Door")
{
    public override bool IsOpen => vehicle.IsSideDoorOpen;

    protected override void Toggle() => vehicle.ToggleSideDoor();
}
