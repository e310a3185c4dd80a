/*
 * Reads and flips the engine door state held by the vehicle, so this object keeps no copy of its
 * own.
 */
namespace Tarnwick.Game.Vehicles;

/// <summary>The engine cover.</summary>
public sealed class VehicleEngineDoorInteractable()
    : DoorInteractable(
        InteractionType.VehicleEngineDoor,
        "Map1.TapToOpenEngineDoor",
        "Map1.TapToCloseEngineDoor",
        "Map1.Door"
    )
{
    public override bool IsOpen => vehicle.IsEngineDoorOpen;

    protected override void Toggle() => vehicle.ToggleEngineDoor();
}
