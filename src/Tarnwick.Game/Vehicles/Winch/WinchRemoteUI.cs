/*
 * Turns the state of the attached cable into a status line and a gauge, and forwards button calls
 * to the shared tool HUD.
 */
namespace Tarnwick.Game.Vehicles;

/// <summary>The remote's HUD, which shows how much cable is still out and says why the van is not moving.</summary>
public sealed class WinchRemoteUI(ToolHudParts parts) : ToolUI<WinchRemoteInteraction>(parts)
{
    private static WinchInteraction? Cable =>
        WinchInteraction.Instance is { } winch && winch.IsWinchActive() ? winch : null;

    public void UsingRemote(bool isPressed) => Use(isPressed);

    public void PlaceRemote() => Place();

    public void DropRemote() => Drop();

    /// <summary>
    /// The first match wins, so the order matters: a snagged or fully wound cable is reported even
    /// with the button up, while slack is mentioned only during a pull.
    /// </summary>
    protected override string? StatusKey(WinchRemoteInteraction mode) =>
        Cable switch
        {
            _ when mode.CurrentLookedAtShelf is not null => "Map1.Winch.AtShelf",
            null => "Map1.Winch.NotHooked",
            { IsStalled: true } => "Map1.Winch.Snagged",
            { IsCableAllIn: true } => "Map1.Winch.AllIn",
            _ when !mode.IsPressed => "Map1.Winch.HoldToPull",
            { IsCableSlack: true } => "Map1.Winch.Slack",
            _ => null,
        };

    /// <summary>
    /// Without a pull or an attached cable there is no gauge.
    /// </summary>
    protected override (float Value, float Max)? Gauge(WinchRemoteInteraction mode) =>
        mode.IsPressed && Cable is { } cable ? (cable.CurrentCableLength, cable.maxCableLength) : null;
}
