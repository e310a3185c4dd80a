/*
 * Turns batches of loaded resources into one product and holds that product until it is taken out.
 * The screen asks CanManufacture first and calls StartManufacture when its run ends.
 * StartManufacture passes Keep to the inherited ProcessBatches, and Keep puts the made units into
 * the inventory and books them in activeOutputs. The screen reads that list, and TakeoutOutput
 * works on the same one, so goods and books have to change together.
 */
namespace Tarnwick.Game.Crafting;

/// <summary>A machine on a table that turns batches of resources into another resource, and keeps it until it is taken out.</summary>
public sealed class MachineInputOutput() : BatchLoader(StorageLocation.Bag)
{
    public string displayTitle = "";
    public string displayTitleLocalizationKey = "";
    public string description = "";
    public string descriptionLocalizationKey = "";
    public string outputDisplayName = "";
    public ResourceType outputResourceType = ResourceType.Wood;
    public List<BaseObjective> activateObjectivesOnOutput = [];
    public List<BaseObjective> completeObjectivesOnOutput = [];
    public List<SubTaskReference> advanceSubTasksOnOutput = [];

    private readonly List<ActiveOutputData> activeOutputs = [];
    /// <summary>
    /// Stays null until the first OpenUI finds the screen, so a machine that was never opened has
    /// nothing to refresh. A search that finds nothing is tried again on the next OpenUI.
    /// </summary>
    private MachineInputOutputUI? uiScript;

    public override string DisplayTitle => LookUpLocalTextOr(displayTitleLocalizationKey, displayTitle);
    public override string Description => LookUpLocalTextOr(descriptionLocalizationKey, description);
    public IReadOnlyList<ActiveOutputData> ActiveOutputs => activeOutputs;
    /// <summary>
    /// An empty name falls back to the enum's own name, so ResourceType.Wood reads "Wood".
    /// </summary>
    public string OutputDisplayName => outputDisplayName != "" ? outputDisplayName : outputResourceType.ToString();
    public ResourceType OutputResourceType => outputResourceType;

    public ObjectiveHooks WhenProduced =>
        new(activateObjectivesOnOutput, completeObjectivesOnOutput, advanceSubTasksOnOutput);

    public void OpenUI() => (uiScript ??= Engine.Current.Scenes.Find<MachineInputOutputUI>())?.Open(this);

    public bool CanManufacture() => HoldsBatch;

    public void StartManufacture()
    {
        Log.Info("Starting manufacture");
        // The production hooks fire only when ProcessBatches returns true, while the screen is
        // refreshed either way.
        if (ProcessBatches(Keep))
            WhenProduced.Fire();
        RefreshScreen();
    }

    public void TakeoutOutput(ActiveOutputData entry, StorageLocation target) => TakeOut(activeOutputs, entry, target);

    protected override void RefreshScreen() => uiScript?.RefreshUI();

    private void Keep(int made)
    {
        // The units go to the machine's own storage location, not to the bag, and the line below
        // books the same number under the same resource type.
        InventoryManager.Instance?.AddItem(outputResourceType, made, machineStorageLocation, showText: true);
        Book(activeOutputs, outputResourceType, OutputDisplayName, outputResourceImageSprite, made);
    }
}
