/*
 * Binds the shared batch screen to one machine at a time through currentMachine. Open sets the
 * machine and shows the screen, RefreshUI adds the machine's outputs to what the base draws, and
 * closing lets go of the machine. CheckLoad asks the machine whether a batch is held, and
 * FinishRun makes it process. The machine then calls RefreshUI here, so new outputs appear without
 * the screen asking for them. Clicking a card binds the takeout buttons to that entry before the
 * popup is offered.
 */
namespace Tarnwick.Game.Crafting;

/// <summary>The one screen that all processing machines share.</summary>
public sealed class MachineInputOutputUI : BatchScreen
{
    private const string ToVehicleOrBag = "Map1.Machine.MoveToVehicleOrBag";
    private const string ToBag = "Map1.Machine.MoveToBag";

    public CardGrid? outputContainer;
    public Button? manufactureButton;
    public string? manufactureOnSprite;
    public string? manufactureOffSprite;
    public float manufactureDuration = 2;
    public Button? takeoutToBagButton;
    public List<BaseObjective> activateObjectivesOnShow = [];
    public List<BaseObjective> completeObjectivesOnShow = [];
    public List<SubTaskReference> advanceSubTasksOnShow = [];

    private MachineInputOutput? currentMachine;

    public ObjectiveHooks WhenShown => new(activateObjectivesOnShow, completeObjectivesOnShow, advanceSubTasksOnShow);

    protected override BatchLoader? Loader => currentMachine;

    protected override (Button?, string?, string?, float) Starter =>
        (manufactureButton, manufactureOnSprite, manufactureOffSprite, manufactureDuration);

    public void Open(MachineInputOutput machine)
    {
        // While the screen is open another machine cannot replace the current one, as the buttons
        // and lists already belong to it.
        if (IsOpen)
            return;
        Log.Info($"Opening Machine Input Output UI for {machine.DisplayTitle}");
        // The machine must be set before Show, because Loader and RefreshUI read it while the
        // screen fills.
        currentMachine = machine;
        Show();
    }

    public override void RefreshUI()
    {
        base.RefreshUI();
        if (currentMachine is not null)
            List(outputContainer, currentMachine.ActiveOutputs, OpenTakeoutOutputPopup);
    }

    public override void OpenTakeoutActivePopup(ActiveInputData entry)
    {
        // The machine is looked up when the button is clicked, not when it is bound, so a click
        // after closing does nothing.
        BindTakeout(takeoutItemButton, () => currentMachine?.TakeoutInput(entry, StorageLocation.Vehicle));
        BindTakeout(takeoutToBagButton, () => currentMachine?.TakeoutInput(entry, StorageLocation.Bag));
        OfferTakeout(entry, ToVehicleOrBag);
    }

    public void OpenTakeoutOutputPopup(ActiveOutputData entry)
    {
        // With a single button, what was made goes to the bag.
        var hasChoice = takeoutToBagButton is not null;
        // With two buttons the first sends to the vehicle and the second to the bag. With one
        // button the first sends to the bag, and the text key offers only the bag.
        var first = hasChoice ? StorageLocation.Vehicle : StorageLocation.Bag;
        BindTakeout(takeoutItemButton, () => currentMachine?.TakeoutOutput(entry, first));
        BindTakeout(takeoutToBagButton, () => currentMachine?.TakeoutOutput(entry, StorageLocation.Bag));
        OfferTakeout(entry, hasChoice ? ToVehicleOrBag : ToBag);
    }

    protected override bool CheckLoad()
    {
        // Comparing with true makes a missing machine count as not loaded.
        var isLoaded = currentMachine?.CanManufacture() == true;
        Log.Info(isLoaded ? "Can manufacture" : "Can't manufacture");
        return isLoaded;
    }

    protected override void FinishRun() => currentMachine?.StartManufacture();

    protected override void OnOpening()
    {
        WhenShown.Fire();
        base.OnOpening();
    }

    protected override void OnClosing()
    {
        // The base closes first, while Loader still returns the machine. Clearing it earlier would
        // leave the base's closing steps without one.
        base.OnClosing();
        currentMachine = null;
    }
}
