/*
 * Links the shared tool HUD to the saw mode, passing its buttons on and giving the base Refresh a
 * prompt and the log's remaining health.
 */
namespace Tarnwick.Game.Player;

/// <summary>The chain saw's HUD, which shows how much of the log is left to cut.</summary>
public sealed class SawInteractionUI(ToolHudParts parts) : ToolUI<SawInteraction>(parts)
{
    /// <summary>
    /// Lets the base Show pulse the use button, and start sawing at once if the key is still down
    /// during the hand-over.
    /// </summary>
    protected override bool IsHandedOver => true;

    public void UsingSaw(bool isPressed) => Mode?.UsingSaw(isPressed);

    public void PlaceSaw() => Mode?.PlaceSaw();

    public void DropSaw() => Mode?.DropSaw();

    protected override void Use(bool isPressed) => UsingSaw(isPressed);

    protected override void Place() => PlaceSaw();

    protected override void Drop() => DropSaw();

    protected override string StatusKey(SawInteraction mode) =>
        mode.CurrentLookedAtObstacle is null
            ? "Map1.SawInteractionUI.MoveCloserToCut"
            : "Map1.SawInteractionUI.HoldToCutLog";

    protected override (float Value, float Max)? Gauge(SawInteraction mode) => mode.WorkLeft;
}
