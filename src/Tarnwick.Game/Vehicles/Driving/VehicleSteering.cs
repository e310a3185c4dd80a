namespace Tarnwick.Game.Vehicles;

/// <summary>The steering wheel, which the player holds to drive.</summary>
public sealed class VehicleSteering() : Interactable(InteractionType.VehicleSteeringWheel, InteractType.Hold)
{
    public SceneObject? steering;
    public SceneObject? steeringVisual;
    public required Vehicle vehicle;

    public SceneObject? SteeringVisual => steeringVisual;
    public Vehicle Vehicle => vehicle;

    public override string GetInteractionText() => LocalizeIfKey("Map1.HoldToDrive");

    public override string GetInteractionButtonText() => LocalizeIfKey("Map1.Drive");

    /// <summary>The van never drives with its side door open, so whoever takes the wheel pulls it shut, as one can from the seat.</summary>
    public override bool Interact(InteractType interactType)
    {
        vehicle.CloseSideDoor();
        return true;
    }
}
