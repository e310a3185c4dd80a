/*
 * Turns presses into watering, a warning or a drop, depending on the pot looked at, and draws that
 * pot's progress. Refresh reads the pot from the mode, then sets the stage label, the status line
 * and the water gauge; ShowStatus swaps between fixed hints and a countdown while the pot is
 * growing.
 */
namespace Tarnwick.Game.Player;

/// <summary>The watering can's HUD: the crop's stage, what to do next, and how much of its water it has had.</summary>
public sealed class WateringCanInteractionUI(ToolHudParts parts) : ToolUI<WateringCanInteraction>(parts)
{
    public Label? stageLabel;

    /// <summary>
    /// The countdown last written, kept so that ShowStatus formats the text only when the whole
    /// second changes.
    /// </summary>
    private int secondsShown;

    protected override bool IsHandedOver => true;

    public void UsingWateringCan(bool isPressed)
    {
        // A release leaves pot null and so falls through to the last branch, which lets the mode
        // stop pouring whatever the pot's state.
        var pot = isPressed ? Mode?.CurrentLookedAtCultivation : null;
        // The harvest needs a free hand.
        if (pot is { IsReadyToCollect: true })
            DropWateringCan();
        else if (pot is { IsWaitingToGrow: true })
            MessageManager.Instance?.ShowWarningText("Map1.EnoughWaterForThisStage");
        else
            Mode?.UsingWateringCan(isPressed);
    }

    public void DropWateringCan() => Mode?.DropWateringCan();

    public void PlaceWateringCan() => Mode?.PlaceWateringCan(Mode.CurrentLookedAtShelf);

    protected override void Use(bool isPressed) => UsingWateringCan(isPressed);

    protected override void Drop() => DropWateringCan();

    protected override void Place() => PlaceWateringCan();

    protected override void Refresh(WateringCanInteraction mode)
    {
        var pot = mode.CurrentLookedAtCultivation;
        Parts.PlaceButton.IsOn = false;
        ShowStatus(pot);
        if (pot is not null)
            stageLabel?.TextKey = StageKey(pot.CurrentState);
        // A state for which StageKey gives null hides the label.
        stageLabel?.IsOn = stageLabel.TextKey is not null;

        // Needing more than 0 keeps the division valid; 3 of 4 gives 0.75, and a pot that needs no
        // watering gives 0.
        var share = pot is { NeedsWatering: true, WaterNeededForStage: > 0 and var need } ? pot.CurrentWater / need : 0;
        Parts.InteractProgressFillImage.FillAmount = share;
        Parts.HealthSlider.IsOn = pot is { NeedsWatering: true };
        (Parts.HealthSlider.Max, Parts.HealthSlider.Value) = (1, share);
    }

    private static string? StageKey(CultivationState state) =>
        state switch
        {
            CultivationState.Stage1 => "Map1.Stage1Of3",
            CultivationState.Stage2 => "Map1.Stage2Of3",
            CultivationState.Stage3 => "Map1.Stage3Of3",
            CultivationState.Fruiting => "Map1.ReadyToHarvest",
            _ => null,
        };

    private void ShowStatus(MachineCultivation? pot)
    {
        var status = Parts.StatusText;
        if (pot is not { IsWaitingToGrow: true })
        {
            status.TextKey =
                pot is null ? "Map1.AimAtCultivationPot"
                : pot.IsReadyToCollect ? "Map1.PlantReadyToHarvest"
                : "Map1.HoldToWaterPlant";
            return;
        }
        // Never below zero, even if the timer overshoots: a delay of 10 with the timer at 7.6
        // shows 2.
        var seconds = (int)MathF.Round(MathF.Max(0, pot.GrowthDelay - pot.GrowthTimer));
        // A key still set means that a hint was shown since, so the countdown is written again
        // even for the same second.
        if (seconds == secondsShown && status.TextKey is null)
            return;
        secondsShown = seconds;
        status.Text = FormatLocalText("Map1.Pot.Countdown", LookUpLocalText("Map1.GrowingNextStagePrefix"), seconds);
    }
}
