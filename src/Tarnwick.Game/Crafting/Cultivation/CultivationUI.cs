/*
 * Lets the player choose a crop for one pot and plants it there. Open remembers the pot, and
 * opening rebuilds the cards from that pot's crops. A card's click stores its crop and opens the
 * popup, whose button asks the pot to plant it.
 */
namespace Tarnwick.Game.Crafting;

/// <summary>The plant screen: a card for each of a pot's crops, and a popup that plants the chosen one.</summary>
public sealed class CultivationUI : SlidingPanel
{
    public CardGrid? cards;
    public SceneObject? plantPopup;
    public SceneObject? plantPopupContent;
    public Label? popupDisplayName;
    public Picture? popupResourceIcon;
    public Button? popupPlantButton;

    private MachineCultivation? currentMachine;
    private CultivationResourceData? currentSelectedData;

    public static CultivationUI? Instance => Instances.Get<CultivationUI>();

    protected override SceneObject? PopupRoot => plantPopup;
    protected override SceneObject? PopupContent => plantPopupContent;

    public void Open(MachineCultivation machine)
    {
        // Must be set before Show, since Init reads the pot's crops when the panel opens.
        currentMachine = machine;
        Show();
    }

    public void Init()
    {
        cards?.Rebuild(
            currentMachine?.SupportedResources ?? [],
            (CultivationResourceData crop, CultivationResourceUICard card) =>
            {
                var icon = InventoryManager.Instance?.GetResourceData(crop.resourceType)?.resourceIconSprite;
                // The click keeps this card's own crop and icon, so the popup shows the same
                // picture as the card.
                card.Setup(crop, icon, () => OpenPlantPopup(crop, icon));
            }
        );
        ResetPopup();
    }

    public void UpdatePlaceholders(int activeCardsCount) => cards?.UpdatePlaceholders(activeCardsCount);

    public void OpenPlantPopup(CultivationResourceData data, string? icon)
    {
        PlayButtonClickSound();
        currentSelectedData = data;
        data.ShowOn(popupDisplayName, popupResourceIcon, icon);
        // Assigned anew at each opening of the popup; the handler reads the stored crop, so it
        // plants the latest choice.
        popupPlantButton?.Clicked = OnPopupPlantClicked;
        OpenPopup();
    }

    public void OnPopupPlantClicked()
    {
        PlayButtonClickSound();
        // The pot refuses when it is not empty or does not support the crop, and the screen then
        // stays open.
        if (currentSelectedData is { } crop && currentMachine?.Plant(crop.resourceType) == true)
            Hide();
    }

    protected override void OnOpening() => Init();

    protected override void OnComeUp()
    {
        base.OnComeUp();
        Instances.Set(this);
    }
}
