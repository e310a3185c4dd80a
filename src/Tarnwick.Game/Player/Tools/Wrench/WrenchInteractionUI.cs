/*
 * Forwards presses to the wrench's mode, doing nothing while Mode is null, and supplies what the
 * HUD displays: a hint chosen by whether an obstacle is looked at, and a gauge taken from the
 * mode's WorkLeft.
 */
namespace Tarnwick.Game.Player;

/// <summary>The wrench's HUD, which shows how fast the gate is still stuck.</summary>
public sealed class WrenchInteractionUI(ToolHudParts parts) : ToolUI<WrenchInteraction>(parts)
{
    protected override bool IsHandedOver => true;

    public void UsingWrench(bool isPressed) => Mode?.UsingWrench(isPressed);

    public void DropWrench() => Mode?.DropWrench();

    protected override void Use(bool isPressed) => UsingWrench(isPressed);

    protected override void Drop() => DropWrench();

    protected override string StatusKey(WrenchInteraction mode) =>
        mode.CurrentLookedAtObstacle is null
            ? "Map1.WrenchInteractionUI.MoveCloserToRepair"
            : "Map1.WrenchInteractionUI.HoldToRepair";

    protected override (float Value, float Max)? Gauge(WrenchInteraction mode) => mode.WorkLeft;
}
