/*
 * Shows the winch hook's distance from the van and hands the place and drop buttons to
 * WinchInteraction. Distance readings arrive by event and are kept for the gauge and the status
 * text.
 */
namespace Tarnwick.Game.Vehicles;

/// <summary>The hook's HUD: how much rope is out, and buttons to make the hook fast or put it back.</summary>
public sealed class WinchInteractionUI(ToolHudParts parts) : ToolUI<WinchInteraction>(parts)
{
    private const float NearlyOutPercent = 92;

    private float ropePercent;

    /// <summary>
    /// A spot to fasten to outranks the warning, which needs more than 92 percent.
    /// </summary>
    protected override string StatusKey(WinchInteraction mode) =>
        mode.HasSpot ? "Map1.Winch.MakeFast"
        : ropePercent > NearlyOutPercent ? "Map1.Winch.NearlyOut"
        : "Map1.Winch.Carry";

    protected override (float Value, float Max)? Gauge(WinchInteraction mode) => (ropePercent / 100, 1);

    protected override void Place() => Mode?.PlaceWinchHookInObjects();

    protected override void Drop()
    {
        Mode?.PutBackWinchHookInVehicle();
        AdsManager.Instance?.ShowInterstitialAd();
    }

    protected override bool OffersPlace(WinchInteraction mode) => mode.HasSpot;

    protected override void OnStart()
    {
        base.OnStart();
        var sliderFillImage = Parts.HealthSlider.Bar;
        Mode?.OnRopeDistancePercentageChanged += (_, percent) =>
        {
            ropePercent = percent;
            // The reading of 100 is raised before the limit event, so skipping it here leaves the
            // bar red until a shorter reading arrives.
            if (percent < 100)
                sliderFillImage?.Color = Color.White;
        };
        Mode?.OnMaxRopeDistanceReached += (_, _) =>
        {
            sliderFillImage?.Color = new Color(1, 0, 0);
            MessageManager.Instance?.ShowWarningText("Map1.Winch.RanOut");
        };
    }
}
