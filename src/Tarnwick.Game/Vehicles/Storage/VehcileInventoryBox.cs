/*
 * A tap shows the storage screen, which is looked up in the scene on first use and then kept in
 * the field; starting and stopping the interaction only add a log line to the base behaviour.
 */
namespace Tarnwick.Game.Vehicles;

/// <summary>The chest in the cabin, which opens the van's storage.</summary>
public sealed class VehcileInventoryBox() : Interactable(InteractionType.Vehicle, InteractType.Tap)
{
    /// <summary>When not set, the one in the scene.</summary>
    public VehicleInventoryUI? vehicleInventoryUI;

    public override void StartInteraction()
    {
        Log.Info("Starting Vehicle Inventory Box interaction");
        base.StartInteraction();
    }

    public override void StopInteraction()
    {
        Log.Info("Stopping Vehicle Inventory Box interaction");
        base.StopInteraction();
    }

    public override bool Interact(InteractType interactType)
    {
        Log.Info("Interacting with Vehicle Inventory Box");
        // When the search finds nothing the field stays null, so the next tap searches again and a
        // screen that appears later is still found.
        if ((vehicleInventoryUI ??= Engine.Current.Scenes.Find<VehicleInventoryUI>()) is { } screen)
            screen.Show();
        else
            Log.Warning("VehicleInventoryUI not found in the scene.");
        return false;
    }

    public override string GetInteractionText() => LookUpLocalText("Map1.VehicleInventoryBox");

    public override string GetInteractionButtonText() => LookUpLocalText("Map1.Interact");
}
