namespace Tarnwick.Game.Crafting;

/// <summary>A card of the build menu. Its button is named "build:" and the kind.</summary>
public sealed class MachineItemUICard : Component
{
    public Label? displayNameText;
    public Picture? machineImage;
    public Button? clickButton;

    public void Setup(MachineUnlockData? data, Action? onClickAction)
    {
        if (data is null)
            return;
        displayNameText?.Text = data.displayName == "" ? $"{data.machineType}" : LocalizeIfKey(data.displayName);
        machineImage?.Icon = data.machineImageSprite;
        clickButton ??= Owner.Get<Button>();
        clickButton?.Name = $"build:{data.machineType}";
        clickButton?.Clicked = onClickAction;
    }
}
