/*
 * Pours water into a planted pot while the button is held. TargetOn says which pots count, OnAim
 * decides from the press and the target whether to pour and adds the water, and the IsWatering
 * setter shows each change on the can.
 */
namespace Tarnwick.Game.Player;

/// <summary>Holding the watering can, which pours into the planted pot it is aimed at until that has had enough.</summary>
public sealed class WateringCanInteraction()
    : AimedToolMode<WateringCan, MachineCultivation>(InteractionType.WateringCan)
{
    /// <summary>Water per second.</summary>
    public float wateringRate = 2;

    public event EventHandler? OnStartLookedAtCultivation
    {
        add => OnStartLookedAtTarget += value;
        remove => OnStartLookedAtTarget -= value;
    }

    public event EventHandler? OnEndLookedAtCultivation
    {
        add => OnEndLookedAtTarget += value;
        remove => OnEndLookedAtTarget -= value;
    }

    public static WateringCanInteraction? Instance => Instances.Get<WateringCanInteraction>();

    public MachineCultivation? CurrentLookedAtCultivation => Target;

    public bool IsWatering
    {
        get;
        private set
        {
            // The field is assigned inside the conditional call, so with no Tool it keeps its
            // value: the flag changes only together with what the can shows.
            if (field != value)
                Tool?.ShowPouring(field = value);
        }
    }

    protected override bool DropsIntoBag => true;

    public void UsingWateringCan(bool isPressed) => Use(isPressed);

    public void DropWateringCan() => Drop();

    public void PlaceWateringCan(Shelf? shelf) => Place(shelf);

    protected override MachineCultivation? TargetOn(SceneObject hit) =>
        hit.Get<MachineCultivation>() is { CurrentState: not CultivationState.Empty } pot ? pot : null;

    /// <summary>
    /// A release stops the pouring at once, but a press alone cannot start it; that waits for
    /// OnAim, which also checks the target.
    /// </summary>
    protected override void OnUse(bool isPressed) => IsWatering &= isPressed;

    protected override void OnAim(SceneObject? hit)
    {
        base.OnAim(hit);
        IsWatering = IsPressed && Target is { NeedsWatering: true };
        // Scaled by the frame's time, so the rate holds at any frame rate: 2 a second over 0.02 s
        // adds 0.04.
        if (IsWatering)
            Target?.AddWater(wateringRate * Clock.Delta);
    }

    protected override void OnComeUp() => Instances.Set(this);
}
