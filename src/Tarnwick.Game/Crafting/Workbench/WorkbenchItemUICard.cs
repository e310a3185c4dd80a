namespace Tarnwick.Game.Crafting;

/// <summary>A tool's card at the workbench, ticked once the tool is crafted. Its button is named "tool:" and its icon.</summary>
public sealed class WorkbenchItemUICard : Component
{
    public Label? displayNameText;
    public Picture? toolImage;
    public SceneObject? craftedCheckGO;

    /// <summary>The card's own when not set.</summary>
    public Button? clickButton;

    public void Setup(string name, string? sprite, bool isCrafted, Action? onClickAction)
    {
        displayNameText?.Text = name;
        toolImage?.Icon = sprite;
        craftedCheckGO?.IsOn = isCrafted;
        if ((clickButton ??= Owner.Get<Button>()) is { } button)
            (button.Name, button.IsInteractable, button.Clicked) = ($"tool:{sprite}", !isCrafted, onClickAction);
    }

    public void Setup(ToolType toolType, bool isCrafted, Action? onClickAction) =>
        Setup(
            UnlockTools.NameOf(toolType),
            UnlockTools.Instance?.GetToolUnlockData(toolType)?.toolImageSprite,
            isCrafted,
            onClickAction
        );
}
