/*
 * Passes everything on to the BlueprintDownloader on its own object: a hold opens that component's
 * screen, and the two prompts come from its static text methods, which are handed null when the
 * component is missing.
 */
namespace Tarnwick.Game.Crafting;

/// <summary>The terminal of a tower, which opens the blueprint on its own object.</summary>
public sealed class Tower() : Interactable(InteractionType.Tower, InteractType.Hold)
{
    internal const string interactionText = "Map1.Tower.InteractText";
    internal const string interactionButtonText = "Map1.Tower.InteractButtonText";
    internal const string downloadedText = "Map1.Tower.DownloadedText";

    public override bool Interact(InteractType interactType)
    {
        Log.Info("Interacting with Tower");
        // Looked up at each hold, so a missing component ends in a warning, not an exception.
        if (Owner.Get<BlueprintDownloader>() is { } blueprint)
            blueprint.OpenUI();
        else
            Log.Warning("BlueprintDownloader component is not attached to this Tower gameObject.");
        return false;
    }

    public override string GetInteractionText() => BlueprintDownloader.PromptText(Owner.Get<BlueprintDownloader>());

    public override string GetInteractionButtonText() =>
        BlueprintDownloader.PromptButtonText(Owner.Get<BlueprintDownloader>());
}
