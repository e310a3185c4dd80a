/*
 * Offers sleep at night and refuses it in any other phase. The prompt and the action both ask the
 * current cycle through IsNight, and a change of phase renews the prompt so that the two agree. A
 * tap hands the coming day's number to the transition UI, or moves the day on directly when there
 * is none.
 */
namespace Tarnwick.Game.World;

/// <summary>Where the player sleeps through to the next morning, once night has fallen.</summary>
public sealed class SleepingBed() : Interactable(InteractionType.SleepingBed, InteractType.Tap)
{
    private const string interactText = "Map1.SleepingBed.SleepText";
    private const string interactButtonText = "Map1.SleepingBed.SleepButtonText";
    private const string notNightText = "Map1.SleepingBed.NotNightText";

    /// <summary>When not set, the one in the scene.</summary>
    public DayNightChangeUI? dayNightChangeUI;

    /// <summary>
    /// With no cycle, null is compared with Night and gives false, so the prompt is the one for not
    /// being night.
    /// </summary>
    private static bool IsNight => DayNightCycle.Instance?.CurrentPhase == DayNightCycle.TimeOfDay.Night;

    public override bool Interact(InteractType interactType)
    {
        if (DayNightCycle.Instance is not { } cycle)
            Log.Warning("[SleepingBed] DayNightCycle.Instance is null.");
        else if (!IsNight)
            MessageManager.Instance?.ShowWarningText(notNightText);
        else if (dayNightChangeUI is not null)
            dayNightChangeUI.ShowSleepTransition(cycle.CurrentDay + 1);
        else
        {
            Log.Warning("[SleepingBed] DayNightChangeUI reference is not assigned.");
            // Without the UI the night must still end, so the day moves on with no transition.
            cycle.IncrementDay();
        }
        return false;
    }

    public override string GetInteractionText() => LocalizeIfKey(IsNight ? interactText : notNightText);

    // By day there is nothing to press for: the line alone says why.
    public override string GetInteractionButtonText() => IsNight ? LocalizeIfKey(interactButtonText) : "";

    protected override void OnStart()
    {
        dayNightChangeUI ??= Engine.Current.Scenes.Find<DayNightChangeUI>();
        DayNightCycle.Instance?.OnPhaseChanged += OnPhaseChanged;
    }

    /// <summary>
    /// Undoes the subscription made in OnStart; otherwise the cycle would go on calling a destroyed
    /// bed.
    /// </summary>
    protected override void OnDestroyed() => DayNightCycle.Instance?.OnPhaseChanged -= OnPhaseChanged;

    private void OnPhaseChanged(DayNightCycle.TimeOfDay phase) => RenewPrompt();
}
