/*
 * Shows what the bag holds and lets one unit at a time be dropped or eaten. A card click reaches
 * Choose, which goes through OpenDropPopup to start a fresh pile and set the eat button before the
 * base opens the popup. Both buttons go through TakeOne, which removes the unit from the bag
 * before Drop or the player receives it. The pile object and its amount are kept together between
 * drops, so repeated clicks grow one pile.
 */
namespace Tarnwick.Game.Crafting;

/// <summary>A resource as the bag shows it.</summary>
public sealed class BackPackResourceData(InventoryResourceData data) : ShownResource(data);

/// <summary>The bag's screen: a card for each resource carried, from which it can be dropped or eaten.</summary>
public sealed class BackPackItemsUI() : StockScreen<BackPackResourceData>(StorageLocation.Bag)
{
    public SceneObject? dropItemPopup;
    public SceneObject? dropItemPopupContent;
    public Button? dropItemButton;
    public Button? consumeItemButton;
    public List<ResourceType> consumeResourceTypes = [ResourceType.Food, ResourceType.Fruit, ResourceType.Vegetable];

    // All that is dropped during one opening of the popup goes into one pile.
    private SceneObject? currentDroppedGO;
    /// <summary>
    /// Units in the current pile. It is reset together with currentDroppedGO, since it only has
    /// meaning for that pile.
    /// </summary>
    private int currentDroppedAmount;

    protected override SceneObject? PopupRoot => dropItemPopup;
    protected override SceneObject? PopupContent => dropItemPopupContent;

    public void OpenDropPopup(BackPackResourceData resource)
    {
        (currentDroppedGO, currentDroppedAmount) = (null, 0);
        consumeItemButton?.IsOn = consumeResourceTypes.Contains(resource.resourceType);
        // This has to be the base's Choose. The override in this class calls OpenDropPopup, so
        // calling it here would recurse without end.
        base.Choose(resource);
    }

    public void OnDropItemClicked() => TakeOne(Drop);

    public void OnConsumeItemClicked() => TakeOne(type => PlayerManager.Instance?.ConsumeResource(type));

    protected override BackPackResourceData Describe(InventoryResourceData data) => new(data);

    protected override void Choose(BackPackResourceData resource) => OpenDropPopup(resource);

    protected override void OnComeUp()
    {
        base.OnComeUp();
        dropItemButton?.Clicked += OnDropItemClicked;
        consumeItemButton?.Clicked += OnConsumeItemClicked;
    }

    protected override void OnOpening()
    {
        Log.Info("BackPackItemsUI Show");
        base.OnOpening();
    }

    private void Drop(ResourceType type)
    {
        if (CollectablesSpawner.Instance is not { } spawner)
            return;
        // If the spawner no longer has the pile, counting starts again, so units already gone are
        // not added to the next pile.
        if (!spawner.HasPile(currentDroppedGO))
            (currentDroppedGO, currentDroppedAmount) = (null, 0);
        var position = PlayerController.Instance?.ItemSpawnPos.Position ?? Vector3.Zero;
        // The spawner is given the pile's total, not an increment: three drops in a row pass 1, 2
        // and 3, each with the object returned by the drop before.
        currentDroppedGO = spawner.SpawnOrUpdateDefaultCollectable(
            type,
            ++currentDroppedAmount,
            position,
            currentDroppedGO
        );
    }
}
