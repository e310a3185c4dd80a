/*
 * Connects the batch loader to the player's interaction and to the van's battery. Interact opens
 * the screen for this machine, and the screen calls StartRecharge when its timed run ends. The
 * base class keeps the loaded inputs, in the van's storage, and calls RefreshScreen after loading
 * more.
 */
namespace Tarnwick.Game.Crafting;

/// <summary>Turns resources into charge for the van. A recipe's yield is in percent of a full battery.</summary>
public sealed class BatteryRecharger() : BatchLoader(StorageLocation.Vehicle), IInteractable
{
    private const string displayTitle = "UI.PowerUnit";
    private const string description = "UI.PowerUnitDesc";
    private const string interactionText = "Map1.InteractWithBatteryRecharger";
    private const string interactionButtonText = "Map1.Interact";

    /// <summary>When not set, the one on this object.</summary>
    public Outline? outline;

    /// <summary>When not set, the one in the scene.</summary>
    public BatteryRechargerUI? uiScript;

    public event Action? OnRecharged;

    public override string DisplayTitle => LookUpLocalText(displayTitle);
    public override string Description => LookUpLocalText(description);
    public InteractionType InteractionType { get; set; } = InteractionType.TableMachine;
    public InteractType InteractType => InteractType.Hold;

    public void StartInteraction() => outline?.IsEnabled = true;

    public void StopInteraction() => outline?.IsEnabled = false;

    public bool Interact(InteractType interactType)
    {
        Log.Info("Interacting with Battery Recharger");
        OpenUI();
        return false;
    }

    public string GetInteractionText() => LookUpLocalText(interactionText);

    public string GetInteractionButtonText() => LookUpLocalText(interactionButtonText);

    public void Discard() { }

    /// <summary>
    /// The screen is searched for once and then kept; if none is found, nothing opens and the next
    /// call searches again.
    /// </summary>
    public void OpenUI() => (uiScript ??= Engine.Current.Scenes.Find<BatteryRechargerUI>())?.Open(this);

    public bool CanRecharge() => HoldsBatch;

    public void StartRecharge()
    {
        Log.Info("Starting recharge");
        // The charge is added once per loaded input, for all its whole batches together. With 7
        // units loaded and stored, 3 to a batch and a yield of 10, two batches use 6 units, give
        // 20 percent and leave 1 loaded. The event is raised only if some batch was used.
        if (ProcessBatches(percent => VehicleManager.Instance?.AddBatteryCharge(percent)))
            OnRecharged?.Invoke();
        RefreshScreen();
    }

    protected override void OnComeUp()
    {
        outline ??= Owner.Get<Outline>();
        StopInteraction();
    }

    /// <summary>
    /// Does nothing until a screen has been set or found by OpenUI.
    /// </summary>
    protected override void RefreshScreen() => uiScript?.RefreshUI();
}
