/*
 * Reads and flips the back door state held by the vehicle, so this object keeps no copy that could
 * go stale.
 */
namespace Tarnwick.Game.Vehicles;

/// <summary>The back door.</summary>
public sealed class VehicleBackDoorInteractable()
    : DoorInteractable(
        InteractionType.VehicleBackDoor,
        "Map1.TapToOpenBackDoor",
        "Map1.TapToCloseBackDoor",
        "Map1.Door"
    )
{
    public override bool IsOpen => vehicle.IsBackDoorOpen;

    protected override void Toggle() => vehicle.ToggleBackDoor();
}
