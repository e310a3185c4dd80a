/*
 * Reads and flips the side door state held by the vehicle, so this object keeps no copy of its
 * own.
 */
namespace Tarnwick.Game.Vehicles;

/// <summary>The side door.</summary>
public sealed class VehicleSideDoorInteractable()
    : DoorInteractable(
        InteractionType.VehicleSideDoor,
        "Map1.TapToOpenSideDoor",
        "Map1.TapToCloseSideDoor",
        "Map1.Door"
    )
{
    public override bool IsOpen => vehicle.IsSideDoorOpen;

    protected override void Toggle() => vehicle.ToggleSideDoor();
}
