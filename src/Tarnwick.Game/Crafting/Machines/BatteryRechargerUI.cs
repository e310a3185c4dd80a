/*
 * Fits the batch screen to one recharger and adds an animated gauge of the active vehicle's
 * charge. Open binds the recharger and closing releases it, so a refresh while closed does
 * nothing. The base class times the run, then FinishRun has the recharger use up its load, which
 * in turn refreshes this screen and moves the gauge.
 */
namespace Tarnwick.Game.Crafting;

/// <summary>The recharger's screen, with a gauge of the van's battery where a machine has its output.</summary>
public sealed class BatteryRechargerUI : BatchScreen
{
    private const float LeastFill = 0.01f;

    public Button? rechargeButton;
    public string? rechargeOnSprite;
    public string? rechargeOffSprite;
    public float rechargeDuration = 2;
    public Graphic? batteryFillImage;
    public Label? batteryText;
    public float batteryFillDuration = 1;
    public float batteryFillDelay = 0.1f;

    private BatteryRecharger? currentRecharger;

    protected override BatchLoader? Loader => currentRecharger;

    protected override (Button?, string?, string?, float) Starter =>
        (rechargeButton, rechargeOnSprite, rechargeOffSprite, rechargeDuration);

    /// <summary>Opens afresh, even when it is open.</summary>
    public void Open(BatteryRecharger recharger)
    {
        Log.Info($"Opening Battery Recharger UI for {recharger.DisplayTitle}");
        // Closing comes first because OnClosing clears the current recharger; done after the
        // assignment, it could wipe out the new one.
        CloseUIInstant();
        currentRecharger = recharger;
        Show();
    }

    public override void RefreshUI()
    {
        // The base method makes the same check but returns only from itself, so without this one
        // the gauge would still be updated.
        if (currentRecharger is null)
            return;
        base.RefreshUI();
        var charge = VehicleManager.Instance?.ActiveVehicle?.BatteryCharge ?? 0;
        batteryText?.Text = $"{charge:0}%";
        if (batteryFillImage is not { } gauge)
            return;
        // Ends the tween of an earlier refresh, so that two do not drive the fill at once; the new
        // one starts from wherever the gauge stands.
        gauge.Owner.CancelTweens();
        // Charge is in percent and the fill runs from 0 to 1, so 40 becomes 0.4. An empty battery,
        // or no vehicle, still shows a sliver of 0.01.
        gauge
            .Owner.Animate(
                gauge.FillAmount,
                Math.Max(charge / 100, LeastFill),
                batteryFillDuration,
                fill => gauge.FillAmount = fill
            )
            .Delayed(batteryFillDelay)
            .Eased(Ease.OutQuad);
    }

    public override void OpenTakeoutActivePopup(ActiveInputData entry)
    {
        // The button is bound to this entry before the popup is offered. The refresh that follows
        // a takeout comes from BindTakeout, as TakeoutInput does not ask for one.
        BindTakeout(takeoutItemButton, () => currentRecharger?.TakeoutInput(entry));
        OfferTakeout(entry, "Map1.BatteryRechargerUI.MoveItemToVehicle");
    }

    protected override bool CheckLoad()
    {
        var isLoaded = currentRecharger?.CanRecharge() == true;
        Log.Info(isLoaded ? "Can recharge battery" : "Can't recharge battery");
        return isLoaded;
    }

    protected override void FinishRun() => currentRecharger?.StartRecharge();

    protected override void OnClosing()
    {
        // The base stops the run first, so no run is left to finish once the recharger is gone.
        base.OnClosing();
        currentRecharger = null;
    }
}
