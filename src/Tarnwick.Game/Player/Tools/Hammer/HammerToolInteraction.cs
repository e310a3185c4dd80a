/*
 * Mends the panel in view while the button is held. The base modes do the aiming and timing and
 * call Act once per unbroken interval; Act takes the payment, heals the panel and reports
 * shortages and finished panels through events.
 */
namespace Tarnwick.Game.Player;

/// <summary>Holding the hammer. Each repair costs scrap from the bag and energy: both, or neither.</summary>
public sealed class HammerToolInteraction()
    : TimedToolMode<HammerTool, VehicleDamageablePart>(InteractionType.Hammer, "is_swinged")
{
    /// <summary>
    /// Passes handlers straight to the base event, which AimedToolMode.OnAim raises after the new
    /// target is set and highlighted.
    /// </summary>
    public event EventHandler? OnStartLookedAtVehiclePart
    {
        add => OnStartLookedAtTarget += value;
        remove => OnStartLookedAtTarget -= value;
    }

    public event EventHandler? OnEndLookedAtVehiclePart
    {
        add => OnEndLookedAtTarget += value;
        remove => OnEndLookedAtTarget -= value;
    }

    /// <summary>Says what a repair was short of.</summary>
    public event EventHandler<string>? OnWarningWessage;

    /// <summary>A repair has made a panel whole.</summary>
    public event Action? OnPartMended;

    public static HammerToolInteraction? Instance => Instances.Get<HammerToolInteraction>();

    public float repairInterval
    {
        get => actionInterval;
        set => actionInterval = value;
    }

    public VehicleDamageablePart? CurrentLookedAtPart => Target;
    public float RepairProgress => ActionProgress;
    public bool IsRepairing => IsActing;
    /// <summary>
    /// False for no target as well as for a whole panel, as the pattern fails on null.
    /// </summary>
    public bool IsAimedAtDent => Target is { IsWhole: false };

    protected override bool UsesShelves => true;

    public void UsingHammer(bool isPressed) => Use(isPressed);

    public void PlaceHammer() => Place();

    public void DropHammer() => Drop();

    protected override void OnComeUp() => Instances.Set(this);

    /// <summary>
    /// Replaces the base outline calls with the panel's own focus methods.
    /// </summary>
    protected override void Highlight(VehicleDamageablePart target, bool on)
    {
        if (on)
            target.OnFocusStartVehicleBodyPart();
        else
            target.OnFocusEndVehicleBodyPart();
    }

    protected override void Act(HammerTool tool, VehicleDamageablePart target)
    {
        // Leaves before anything is paid, so holding the button on a whole panel costs nothing.
        if (target.IsWhole || InventoryManager.Instance is not { } inventory)
            return;
        if (!inventory.TryConsumeScrapMetal(tool.ScrapCostPerRepair, StorageLocation.Bag))
        {
            OnWarningWessage?.Invoke(this, "Out of scrap metal");
            return;
        }
        // A missing manager yields null and counts as no energy. The scrap is already gone by now,
        // so it must go back into the bag before leaving.
        if (CashAndEnergyManager.Instance?.UseEnergy(tool.EnergyCostPerRepair) != true)
        {
            inventory.AddScrapMetal(tool.ScrapCostPerRepair, StorageLocation.Bag);
            OnWarningWessage?.Invoke(this, "Out of energy");
            return;
        }

        target.IncreaseHealth(tool.RepairAmount);
        ScoreManager.Instance?.AddScore(ScoreRewardReason.VehicleRepaired);
        // Whole panels left at the top, so this is true only for the repair that completes one.
        if (target.IsWhole)
            OnPartMended?.Invoke();
    }
}
