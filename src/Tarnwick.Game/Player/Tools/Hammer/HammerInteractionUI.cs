/*
 * Ties the shared tool HUD to the hammer mode. Button presses go through the overrides to the
 * mode, while the base Refresh asks StatusKey and Gauge each frame for the prompt and the panel's
 * health.
 */
namespace Tarnwick.Game.Player;

/// <summary>The hammer's HUD, which shows the health of the panel being mended, and what the work lacks.</summary>
public sealed class HammerInteractionUI(ToolHudParts parts) : ToolUI<HammerToolInteraction>(parts)
{
    public void UsingHammer(bool isPressed) => Mode?.UsingHammer(isPressed);

    public void PlaceHammer()
    {
        Mode?.PlaceHammer();
        AdsManager.Instance?.ShowInterstitialAd();
    }

    public void DropHammer() => Mode?.DropHammer();

    protected override void Use(bool isPressed) => UsingHammer(isPressed);

    protected override void Place() => PlaceHammer();

    protected override void Drop() => DropHammer();

    /// <summary>
    /// The first matching arm wins, so a shelf in view hides every repair hint, and a lack of scrap
    /// is named before a lack of energy. A missing manager or tool makes the comparison with null
    /// false, which falls through to the next arm.
    /// </summary>
    protected override string StatusKey(HammerToolInteraction mode) =>
        mode switch
        {
            { CurrentLookedAtShelf: not null } => "Map1.HammerInteractionUI.Shelve",
            _ when VehicleManager.Instance?.ActiveVehicle?.MostDamagedPart() is null =>
                "Map1.HammerInteractionUI.NothingToMend",
            { IsAimedAtDent: false } => "Map1.HammerInteractionUI.FindDent",
            _ when InventoryManager.Instance?.ScrapMetalCount < mode.Tool?.ScrapCostPerRepair =>
                "Map1.HammerInteractionUI.NeedsScrap",
            _ when CashAndEnergyManager.Instance?.GetEnergy() < mode.Tool?.EnergyCostPerRepair =>
                "Map1.HammerInteractionUI.NeedsEnergy",
            _ => "Map1.HammerInteractionUI.HoldToMend",
        };

    /// <summary>
    /// Null unless the button is held on a damaged panel; the base then hides the bar and resets
    /// the ring.
    /// </summary>
    protected override (float Value, float Max)? Gauge(HammerToolInteraction mode) =>
        mode is { IsRepairing: true, CurrentLookedAtPart: { IsWhole: false } part }
            ? (part.CurrentHealth, part.MaxHealth)
            : null;

    protected override void OnStart()
    {
        Mode?.OnWarningWessage += (_, warning) => MessageManager.Instance?.ShowWarningText(warning);
        base.OnStart();
    }
}
