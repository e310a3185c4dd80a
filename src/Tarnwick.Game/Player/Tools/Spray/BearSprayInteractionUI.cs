/*
 * Carries button presses from the HUD to the bear spray's mode. Each protected override calls its
 * public twin, which forwards to Mode, so a press does nothing while Mode is null.
 */
namespace Tarnwick.Game.Player;

/// <summary>The bear spray's HUD: its three buttons and nothing else.</summary>
public sealed class BearSprayInteractionUI(ToolHudParts parts) : ToolUI<BearSprayInteraction>(parts)
{
    public Button DropButton => Parts.DropButton;
    public Button PlaceButton => Parts.PlaceButton;

    public void UsingSpray(bool isPressed) => Mode?.SprayButtonPressed(isPressed);

    public void PlaceSpray() => Mode?.PlaceSpray();

    public void DropSpray() => Mode?.DropSpray();

    protected override void Use(bool isPressed) => UsingSpray(isPressed);

    protected override void Place() => PlaceSpray();

    protected override void Drop() => DropSpray();
}
