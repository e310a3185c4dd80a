/*
 * Finds the recipe for a tool, checks its whole price, takes the resources and then marks the tool
 * as crafted and fires the recipe's objectives. WorkbenchUI reads the recipes from here and calls
 * craftItem, while this class shows and hides that screen.
 */
namespace Tarnwick.Game.Crafting;

/// <summary>Holds the recipes, and turns resources into tools.</summary>
public sealed class WorkbenchManager : Component
{
    /// <summary>Found in the scene when not set.</summary>
    public WorkbenchUI? workbenchUI;
    public List<ToolRecipe> toolRecipes = [];

    public static WorkbenchManager? Instance => Instances.Get<WorkbenchManager>();

    public IReadOnlyList<ToolRecipe> ToolRecipes => toolRecipes;

    public void OpenWorkbench() => workbenchUI?.Show();

    public void CloseWorkbench() => workbenchUI?.Hide();

    /// <summary>Takes everything that the recipe asks for, or nothing.</summary>
    public bool craftItem(ToolType toolType)
    {
        if (InventoryManager.Instance is not { } inventory)
            return false;
        if (toolRecipes.Find(known => known.toolType == toolType) is not { } recipe)
        {
            Log.Warning($"No recipe found for tool type: {toolType}");
            return false;
        }
        if (recipe.FirstShortage(inventory) is { } lacking)
        {
            Log.Warning($"Not enough {lacking.resourceType} to craft {toolType}. Required: {lacking.amount}");
            return false;
        }

        // The results of TakeFrom are not looked at, so FirstShortage must have passed the whole
        // recipe before this step.
        recipe.requirements.ForEach(need => need.TakeFrom(inventory));
        UnlockTools.Instance?.MarkToolAsCrafted(toolType);
        recipe.WhenCrafted.Fire();
        Log.Info($"Crafted {toolType}");
        return true;
    }

    protected override void OnComeUp()
    {
        Instances.ClaimOrLeave(this);
        workbenchUI ??= Engine.Current.Scenes.Find<WorkbenchUI>();
    }

    protected override void OnStart() => CloseWorkbench();
}
