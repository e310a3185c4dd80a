namespace Tarnwick.Game.Player;

/// <summary>The chain saw's HUD, which shows how much of the log is left to cut.</summary>
public sealed class SawInteractionUI(ToolHudParts parts) : ToolUI<SawInteraction>(parts)
{
    protected override bool IsHandedOver => true;

    protected override string StatusKey(SawInteraction mode) =>
        mode.Target is null ? "Map1.SawInteractionUI.MoveCloserToCut" : "Map1.SawInteractionUI.HoldToCutLog";

    protected override (float Value, float Max)? Gauge(SawInteraction mode) =>
        mode is { IsPressed: true, Target: { } log } ? (log.CurrentHealth, log.MaxHealth) : null;
}
