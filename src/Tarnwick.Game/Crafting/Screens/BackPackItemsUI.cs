namespace Tarnwick.Game.Crafting;

/// <summary>A resource as the bag shows it.</summary>
public sealed record BackPackResourceData(
    ResourceType resourceType,
    string displayName,
    string description,
    string resourceIconSprite
);

/// <summary>The bag's screen: a card for each resource carried, from which it can be dropped or eaten.</summary>
public sealed class BackPackItemsUI : SlidingPanel
{
    /// <summary>In display order; filled from the inventory when empty.</summary>
    public List<BackPackResourceData> resourceDataList = [];
    public CardGrid? cards;
    public SceneObject? dropItemPopup;
    public SceneObject? dropItemPopupContent;
    public Picture? popupIcon;
    public Label? popupTitle;
    public Label? popupDesc;
    public Button? dropItemButton;
    public Button? consumeItemButton;
    public List<ResourceType> consumeResourceTypes = [ResourceType.Food, ResourceType.Fruit, ResourceType.Vegetable];

    private BackPackResourceData? currentSelectedResource;

    // All that is dropped during one opening of the popup goes into one pile.
    private SceneObject? currentDroppedGO;
    private int currentDroppedAmount;

    protected override SceneObject? PopupRoot => dropItemPopup;
    protected override SceneObject? PopupContent => dropItemPopupContent;

    public void InitializeResourceDataList()
    {
        if (
            resourceDataList.Count > 0
            || (InventoryManager.Instance ?? Engine.Current.Scenes.Find<InventoryManager>()) is not { } inventory
        )
            return;
        foreach (var data in inventory.ResourceDataList)
            resourceDataList.Add(new(data.resourceType, data.displayName, data.description, data.resourceIconSprite));
    }

    public void RefreshUI()
    {
        if (InventoryManager.Instance is null)
            return;
        InitializeResourceDataList();
        cards?.Rebuild(
            resourceDataList.Where(resource => CountOf(resource) > 0),
            (BackPackResourceData resource, MachineInputOutputUIItem card) =>
                card.SetupActiveOrOutput(resource.resourceIconSprite, CountOf(resource), () => OpenDropPopup(resource))
        );
    }

    public void OpenDropPopup(BackPackResourceData resource)
    {
        PlayButtonClickSound();
        (currentSelectedResource, currentDroppedGO, currentDroppedAmount) = (resource, null, 0);
        popupIcon?.Icon = resource.resourceIconSprite;
        popupDesc?.Text = LocalizeIfKey(resource.description);
        consumeItemButton?.IsOn = consumeResourceTypes.Contains(resource.resourceType);
        UpdatePopupState();
        OpenPopup();
    }

    public void UpdatePopupState()
    {
        if (currentSelectedResource is not { } resource)
            return;
        if (CountOf(resource) <= 0)
        {
            ClosePopupSilent();
            return;
        }
        popupTitle?.Text = $"{LocalizeIfKey(resource.displayName)} ({CountOf(resource)})";
        dropItemButton?.IsInteractable = true;
        consumeItemButton?.IsInteractable = true;
    }

    public void OnDropItemClicked() => TakeOne(Drop);

    public void OnConsumeItemClicked() => TakeOne(type => PlayerManager.Instance?.ConsumeResource(type));

    protected override void OnComeUp()
    {
        base.OnComeUp();
        InitializeResourceDataList();
        dropItemButton?.Clicked += OnDropItemClicked;
        consumeItemButton?.Clicked += OnConsumeItemClicked;
    }

    protected override void OnEnabled() => RefreshUI();

    protected override void OnStart()
    {
        if (InventoryManager.Instance is { } inventory)
        {
            inventory.OnWoodCountChanged += OnCountChanged;
            inventory.OnScrapMetalCountChanged += OnCountChanged;
            inventory.OnFoodCountChanged += OnCountChanged;
            inventory.OnWoodPlankCountChanged += OnCountChanged;
            inventory.OnFiberCountChanged += OnCountChanged;
            inventory.OnTrashCountChanged += OnCountChanged;
        }
        RefreshUI();
        base.OnStart();
    }

    protected override void OnOpening()
    {
        Log.Info("BackPackItemsUI Show");
        RefreshUI();
    }

    private static int CountOf(BackPackResourceData resource) =>
        InventoryManager.Instance?.GetResourceCount(resource.resourceType) ?? 0;

    private void OnCountChanged(int total) => RefreshUI();

    private void TakeOne(Action<ResourceType> use)
    {
        PlayButtonClickSound();
        if (currentSelectedResource is not { resourceType: var type })
            return;
        if (InventoryManager.Instance?.ConsumeItem(type, 1) == true)
            use(type);
        UpdatePopupState();
        RefreshUI();
    }

    private void Drop(ResourceType type)
    {
        if (CollectablesSpawner.Instance is not { } spawner)
            return;
        if (!spawner.HasPile(currentDroppedGO))
            (currentDroppedGO, currentDroppedAmount) = (null, 0);
        var position = PlayerController.Instance?.ItemSpawnPos.Position ?? Vector3.Zero;
        currentDroppedGO = spawner.SpawnOrUpdateDefaultCollectable(
            type,
            ++currentDroppedAmount,
            position,
            currentDroppedGO
        );
    }
}
