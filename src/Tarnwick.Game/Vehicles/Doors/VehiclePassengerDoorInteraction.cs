namespace Tarnwick.Game.Vehicles;

/// <summary>The passenger door, with texts that are never translated.</summary>
public sealed class VehiclePassengerDoorInteraction()
    : DoorInteractable(
        InteractionType.VehiclePassengerDoor,
        "Tap to open passenger door",
        "Tap to close passenger door",
        "Door"
    )
{
    public override bool IsOpen => vehicle.IsPassengerDoorOpen;

    protected override void Toggle() => vehicle.TogglePassengerDoor();
}
