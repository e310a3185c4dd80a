/*
 * Lists the resources held in one storage and acts on a chosen one through a popup. The resource
 * list is filled once from the inventory, and counts are read afresh on each refresh, so a card
 * exists only while its count is above zero. A card click goes to Choose, which remembers the
 * resource and opens the popup. A subclass's buttons then call TakeOne, which removes a unit, lets
 * the subclass use it, and updates both popup and cards. Inventory count events lead to the same
 * RefreshUI.
 */
namespace Tarnwick.Game.Crafting;

/// <summary>A card for each resource in one storage, and a popup that acts on the chosen one a unit at a time.</summary>
public abstract class StockScreen<TResource>(StorageLocation storage) : SlidingPanel
    where TResource : ShownResource
{
    /// <summary>In display order; filled from the inventory when empty.</summary>
    public List<TResource> resourceDataList = [];
    public CardGrid? cards;
    public Picture? popupIcon;
    public Label? popupTitle;
    public Label? popupDesc;

    /// <summary>
    /// The resource the popup speaks of. It is not cleared when the popup closes; the next Choose
    /// replaces it.
    /// </summary>
    private TResource? currentSelectedResource;

    public void InitializeResourceDataList()
    {
        // Filling only an empty list keeps a preset order and prevents duplicates, since this is
        // called again on every refresh. The scene search covers calls made while Instance is
        // still null.
        if (
            resourceDataList.Count == 0
            && (InventoryManager.Instance ?? Engine.Current.Scenes.Find<InventoryManager>()) is { } inventory
        )
            resourceDataList.AddRange(inventory.ResourceDataList.Select(Describe));
    }

    public virtual void RefreshUI()
    {
        if (InventoryManager.Instance is null)
            return;
        InitializeResourceDataList();
        // The old cards are destroyed and new ones made, so nothing should hold on to a card
        // across a refresh.
        cards?.Rebuild(
            resourceDataList.Where(resource => CountOf(resource) > 0),
            (TResource resource, MachineInputOutputUIItem card) =>
                card.SetupActiveOrOutput(resource.resourceIconSprite, CountOf(resource), () => Choose(resource))
        );
    }

    public void UpdatePlaceholders(int activeCardsCount) => cards?.UpdatePlaceholders(activeCardsCount);

    public void UpdatePopupState()
    {
        if (currentSelectedResource is not { } resource)
            return;
        // With 3 units left the title reads like "Wood (3)". When the last one goes, the popup
        // closes without a second click sound.
        if (CountOf(resource) > 0)
            popupTitle?.Text = $"{LocalizeIfKey(resource.displayName)} ({CountOf(resource)})";
        else
            ClosePopupSilent();
    }

    protected abstract TResource Describe(InventoryResourceData data);

    /// <summary>Opens the popup for a resource.</summary>
    protected virtual void Choose(TResource resource)
    {
        PlayButtonClickSound();
        // The selection must be set before UpdatePopupState, which reads it to write the title.
        currentSelectedResource = resource;
        popupIcon?.Icon = resource.resourceIconSprite;
        popupDesc?.Text = LocalizeIfKey(resource.description);
        UpdatePopupState();
        OpenPopup();
    }

    /// <summary>Takes one unit of the chosen resource out of the storage, and hands it to <paramref name="use"/>.</summary>
    protected void TakeOne(Action<ResourceType> use)
    {
        PlayButtonClickSound();
        if (currentSelectedResource is not { resourceType: var type })
            return;
        // The unit is used only if the inventory reports that it was taken, so a failed removal
        // yields nothing. Popup and cards are refreshed in either case.
        if (InventoryManager.Instance?.ConsumeItem(type, 1, storage) == true)
            use(type);
        UpdatePopupState();
        RefreshUI();
    }

    protected override void OnComeUp()
    {
        base.OnComeUp();
        InitializeResourceDataList();
    }

    protected override void OnEnabled() => RefreshUI();

    protected override void OnStart()
    {
        if (InventoryManager.Instance is { } inventory)
        {
            // Each of these events leads to a full rebuild. The total they carry is ignored,
            // because the cards need the count in this storage alone.
            inventory.OnWoodCountChanged += OnCountChanged;
            inventory.OnScrapMetalCountChanged += OnCountChanged;
            inventory.OnFoodCountChanged += OnCountChanged;
            inventory.OnWoodPlankCountChanged += OnCountChanged;
            inventory.OnFiberCountChanged += OnCountChanged;
            inventory.OnTrashCountChanged += OnCountChanged;
        }
        RefreshUI();
        // The base hides the screen here if it has not been shown yet.
        base.OnStart();
    }

    protected override void OnOpening() => RefreshUI();

    /// <summary>
    /// Without an inventory the count is zero, which closes the popup on its next update.
    /// </summary>
    private int CountOf(TResource resource) =>
        InventoryManager.Instance?.GetResourceCount(resource.resourceType, storage) ?? 0;

    private void OnCountChanged(int total) => RefreshUI();
}
