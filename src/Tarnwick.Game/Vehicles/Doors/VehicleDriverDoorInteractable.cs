/*
 * Reads and flips the driver door state held by the vehicle, so this object keeps no copy of its
 * own.
 */
namespace Tarnwick.Game.Vehicles;

/// <summary>The driver door.</summary>
public sealed class VehicleDriverDoorInteractable()
    : DoorInteractable(
        InteractionType.VehicleDriverDoor,
        "Map1.TapToOpenDriverDoor",
        "Map1.TapToCloseDriverDoor",
        "Map1.Door"
    )
{
    public override bool IsOpen => vehicle.IsDriverDoorOpen;

    protected override void Toggle() => vehicle.ToggleDriverDoor();
}
