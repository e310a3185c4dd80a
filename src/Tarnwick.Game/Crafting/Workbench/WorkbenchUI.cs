/*
 * Each opening runs Init, which builds the cards and resets the popup, and then fires the
 * objectives for showing the screen. A click on a card leads to OpenCraftPopup, which fills the
 * popup from the recipe, and its button leads to OnCraftButtonClicked. The crafting itself is left
 * to WorkbenchManager, and after a success Init runs again so that the cards match the new state.
 */
namespace Tarnwick.Game.Crafting;

/// <summary>The workbench's screen: a card for each downloaded tool, and a popup with what it takes to craft it.</summary>
public sealed class WorkbenchUI : SlidingPanel
{
    public CardGrid? cards;
    public SceneObject? craftPopup;
    public SceneObject? craftPopupContent;
    public Picture? popupIcon;
    public Label? popupDisplayName;
    public Label? popupDesc;
    public SceneObject? popupReq1GO;
    public Picture? popupReq1Image;
    public Label? popupReq1Text;
    public SceneObject? popupReq2GO;
    public Picture? popupReq2Image;
    public Label? popupReq2Text;
    public Button? popupCraftButton;
    public List<BaseObjective> activateObjectivesOnShow = [];
    public List<BaseObjective> completeObjectivesOnShow = [];
    public List<SubTaskReference> advanceSubTasksOnShow = [];

    private ToolRecipe? currentSelectedRecipe;

    public ObjectiveHooks WhenShown => new(activateObjectivesOnShow, completeObjectivesOnShow, advanceSubTasksOnShow);

    protected override SceneObject? PopupRoot => craftPopup;
    protected override SceneObject? PopupContent => craftPopupContent;

    public static string GetRequirementText(ResourceRequirement req) => req.Tally;

    public void Init()
    {
        var recipes = WorkbenchManager.Instance?.ToolRecipes ?? [];
        // The comparison with true turns a missing UnlockTools into a no, so there are then no
        // cards.
        cards?.Rebuild(
            recipes.Where(recipe => UnlockTools.Instance?.IsKeyUnlocked(recipe.toolType) == true),
            (ToolRecipe recipe, WorkbenchItemUICard card) =>
                card.Setup(recipe.toolType, IsCrafted(recipe), () => OpenCraftPopup(recipe))
        );
        ResetPopup();
    }

    public void UpdatePlaceholders(int activeCardsCount) => cards?.UpdatePlaceholders(activeCardsCount);

    public void OpenCraftPopup(ToolRecipe recipe)
    {
        PlayButtonClickSound();
        // A crafted tool gets the click sound but no popup, and the recipe selected before stays
        // selected.
        if (IsCrafted(recipe))
            return;
        currentSelectedRecipe = recipe;
        var tool = UnlockTools.Instance?.GetToolUnlockData(recipe.toolType);
        popupIcon?.Icon = tool?.toolImageSprite;
        popupDisplayName?.Text = UnlockTools.NameOf(recipe.toolType);
        popupDesc?.Text = LocalizeIfKey(tool?.description ?? "");
        var hasFirst = ShowRow(recipe.requirements.ElementAtOrDefault(0), popupReq1GO, popupReq1Image, popupReq1Text);
        var hasSecond = ShowRow(recipe.requirements.ElementAtOrDefault(1), popupReq2GO, popupReq2Image, popupReq2Text);
        // Each row is judged alone, and only the first two requirements have one. Two rows that
        // need 4 each of the same 6 in the bag both pass, so craftItem makes the final check on
        // the whole recipe.
        popupCraftButton?.IsInteractable = hasFirst && hasSecond;
        // Assigned rather than added, so opening the popup again does not stack handlers and one
        // click crafts once. The recipe is read at the click, from the field.
        popupCraftButton?.Clicked = () => OnCraftButtonClicked(currentSelectedRecipe.toolType);
        OpenPopup();
    }

    private const string CraftedText = "Map1.Workbench.Crafted";

    public void OnCraftButtonClicked(ToolType toolType)
    {
        PlayButtonClickSound();
        // When crafting is refused the popup stays as it is, with no banner and no rebuilt cards.
        if (WorkbenchManager.Instance?.craftItem(toolType) != true)
            return;
        // The card only ticks itself; the banner says so where the player looks next, in the world.
        MessageManager.Instance?.ShowNotificationText(FormatLocalText(CraftedText, UnlockTools.NameOf(toolType)));
        Init();
        UIToggleManager.Instance?.SyncButtonVisibility();
    }

    protected override void OnOpening()
    {
        Init();
        WhenShown.Fire();
    }

    private static bool IsCrafted(ToolRecipe recipe) => UnlockTools.Instance?.IsKeyCrafted(recipe.toolType) == true;

    /// <summary>Answers whether the row lets the tool be crafted.</summary>
    private static bool ShowRow(ResourceRequirement? need, SceneObject? row, Picture? image, Label? text)
    {
        row?.IsOn = need is not null;
        // An absent requirement hides its row and counts as met, so a recipe with one requirement
        // can still enable the button.
        if (need is null)
            return true;
        image?.Icon = need.Icon;
        text?.Text = GetRequirementText(need);
        return need.IsMet || InventoryManager.Instance is null;
    }
}
