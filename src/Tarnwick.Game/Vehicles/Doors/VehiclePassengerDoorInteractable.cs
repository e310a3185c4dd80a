/*
 * Reads and flips the passenger door state held by the vehicle, so this object has no open flag to
 * keep in step.
 */
namespace Tarnwick.Game.Vehicles;

/// <summary>The passenger door.</summary>
public sealed class VehiclePassengerDoorInteractable()
    : DoorInteractable(
        InteractionType.VehiclePassengerDoor,
        "Map1.TapToOpenPassengerDoor",
        "Map1.TapToClosePassengerDoor",
        "Map1.Door"
    )
{
    public override bool IsOpen => vehicle.IsPassengerDoorOpen;

    protected override void Toggle() => vehicle.TogglePassengerDoor();
}
