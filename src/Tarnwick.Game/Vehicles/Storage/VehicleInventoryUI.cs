/*
 * Builds on StockScreen for the vehicle's storage and adds the two ways goods move: a button that
 * takes one item out into the inventory, and one that empties the bag into the vehicle. Opening
 * the screen and stowing the bag each fire their own set of objective hooks, put together from the
 * public lists.
 */
namespace Tarnwick.Game.Vehicles;

/// <summary>A resource as the van's storage shows it.</summary>
public sealed class VehicleResourceData(InventoryResourceData data) : ShownResource(data);

/// <summary>The van's storage: the whole bag goes in at once, and things come out one at a time.</summary>
public sealed class VehicleInventoryUI() : StockScreen<VehicleResourceData>(StorageLocation.Vehicle)
{
    public SceneObject? takeoutItemPopup;
    public SceneObject? takeoutItemPopupContent;
    public Button? takeoutItemButton;
    public Button? moveItemsFromBagButton;
    public List<BaseObjective> activateObjectivesOnShow = [];
    public List<BaseObjective> completeObjectivesOnShow = [];
    public List<SubTaskReference> advanceSubTasksOnShow = [];
    public List<BaseObjective> activateObjectivesOnTransfer = [];
    public List<BaseObjective> completeObjectivesOnTransfer = [];
    public List<SubTaskReference> advanceSubTasksOnTransfer = [];

    /// <summary>
    /// Put together anew on each read, so lists assigned after the component is made are used as
    /// well.
    /// </summary>
    public ObjectiveHooks WhenShown => new(activateObjectivesOnShow, completeObjectivesOnShow, advanceSubTasksOnShow);

    public ObjectiveHooks WhenStowed =>
        new(activateObjectivesOnTransfer, completeObjectivesOnTransfer, advanceSubTasksOnTransfer);

    protected override SceneObject? PopupRoot => takeoutItemPopup;
    protected override SceneObject? PopupContent => takeoutItemPopupContent;

    /// <summary>
    /// Without an inventory manager each count is null, and null &gt; 0 is false, so the bag passes
    /// for empty and the button is disabled.
    /// </summary>
    private static bool IsBagEmpty =>
        !Enum.GetValues<ResourceType>().Any(type => InventoryManager.Instance?.GetResourceCount(type) > 0);

    public override void RefreshUI()
    {
        base.RefreshUI();
        moveItemsFromBagButton?.IsInteractable = !IsBagEmpty;
    }

    protected override VehicleResourceData Describe(InventoryResourceData data) => new(data);

    protected override void OnComeUp()
    {
        base.OnComeUp();
        takeoutItemButton?.Clicked += () => TakeOne(type => InventoryManager.Instance?.AddItem(type, 1));
        moveItemsFromBagButton?.Clicked += StowBag;
    }

    protected override void OnOpening()
    {
        base.OnOpening();
        WhenShown.Fire();
    }

    private void StowBag()
    {
        PlayButtonClickSound();
        // An empty bag ends it after the click sound, so the objectives for stowing cannot be
        // completed without moving anything.
        if (InventoryManager.Instance is not { } inventory || IsBagEmpty)
            return;
        // Each type is moved with its full count, so a type with 7 pieces goes over in one
        // transfer.
        foreach (var type in Enum.GetValues<ResourceType>())
            inventory.TransferItem(
                type,
                inventory.GetResourceCount(type),
                StorageLocation.Bag,
                StorageLocation.Vehicle
            );
        // Has to follow the transfers, as it reads the counts again and disables the button once
        // the bag is empty.
        RefreshUI();
        SoundController.Instance?.PlayAudioClip(AudioName.CanCrush);
        WhenStowed.Fire();
    }
}
