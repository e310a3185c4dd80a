/*
 * Fills one card's pictures, counts and button for whichever grid created it. SetupPossibleInput
 * shows a recipe with both sides, and SetupActiveOrOutput shows a single stock; both end in Arm,
 * which renames the button and sets its click action.
 */
namespace Tarnwick.Game.Crafting;

/// <summary>A card with one or two resources and their counts. Its button is named "kind:icon".</summary>
public sealed class MachineInputOutputUIItem : Component
{
    public Picture? inputResourceImage;
    public Picture? outputResourceImage;
    public Label? inputCountText;
    public Label? outputCountText;
    public Button? actionButton;

    public void SetupPossibleInput(
        string? inputSprite,
        string? outputSprite,
        int inputCount,
        int outputCount,
        Action? onClickAction,
        bool isInteractable = true
    )
    {
        Show(inputResourceImage, inputSprite, inputCountText, inputCount);
        Show(outputResourceImage, outputSprite, outputCountText, outputCount);
        Arm(inputSprite, onClickAction, isInteractable);
    }

    public void SetupActiveOrOutput(string? sprite, int count, Action? onClickAction)
    {
        // A card with only output widgets still works, as picture and label each fall back to the
        // output one separately.
        Show(inputResourceImage ?? outputResourceImage, sprite, inputCountText ?? outputCountText, count);
        Arm(sprite, onClickAction, isInteractable: true);
    }

    private static void Show(Picture? image, string? sprite, Label? countText, int count)
    {
        image?.Icon = sprite;
        // Without an icon the picture is switched off, though the count is still written.
        image?.IsOn = !string.IsNullOrEmpty(sprite);
        countText?.Text = count.ToString();
    }

    private void Arm(string? sprite, Action? onClickAction, bool isInteractable)
    {
        if (actionButton is null)
            return;
        // Only the part before the colon is kept, so setting up again replaces the icon:
        // "take:wood" with sprite "plank" becomes "take:plank".
        actionButton.Name = $"{actionButton.Name.Split(':')[0]}:{sprite}";
        actionButton.IsInteractable = isInteractable;
        // Assigning rather than adding drops the earlier action, so a card set up twice acts once
        // per click.
        actionButton.Clicked = onClickAction;
    }
}
