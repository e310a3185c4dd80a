/*
 * Opens the crafting screen through WorkbenchManager when the player interacts with the bench.
 * Starting and stopping an interaction only write to the log, so the work is all in Interact.
 */
namespace Tarnwick.Game.Crafting;

/// <summary>The bench in the van, which opens the crafting screen. It has no outline.</summary>
public sealed class Workbench() : Interactable(InteractionType.Workbench, InteractType.Hold)
{
    private const string interactionText = "Map1.Workbench.InteractText";
    private const string interactionButtonText = "Map1.Workbench.InteractButtonText";

    public override void StartInteraction() => Log.Info("Starting Workbench interaction");

    public override void StopInteraction() => Log.Info("Stopping Workbench interaction");

    public override bool Interact(InteractType interactType)
    {
        Log.Info("Interacting with Workbench");
        // The kind of interaction passed in is not looked at, so any call to Interact opens the
        // screen.
        Instances.Require<WorkbenchManager>().OpenWorkbench();
        return false;
    }

    public override string GetInteractionText() => LookUpLocalText(interactionText);

    public override string GetInteractionButtonText() => LookUpLocalText(interactionButtonText);
}
