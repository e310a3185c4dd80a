/*
 * Builds one list of tool recipes and uses it twice: the workbench manager holds it, and each
 * entry also yields a story cue tied to that recipe's own WhenCrafted. Manager is the way in, and
 * Recipe turns a tool and its resource pairs into requirement objects.
 */
namespace Tarnwick.Content.Templates;

/// <summary>What each tool is crafted from, in the order in which the workbench lists them.</summary>
public static class Recipes
{
    public static SceneObject Manager()
    {
        List<ToolRecipe> recipes =
        [
            Recipe(ToolType.ChainSaw, (ResourceType.Scrap, 3), (ResourceType.Wood, 2)),
            Recipe(ToolType.WrenchSpanner, (ResourceType.Scrap, 3)),
            Recipe(ToolType.TablePlacementTool, (ResourceType.Scrap, 2), (ResourceType.Wood, 2)),
            Recipe(ToolType.WateringCan, (ResourceType.Scrap, 2), (ResourceType.Fiber, 1)),
        ];
        // The cues must come from the same recipe objects that the manager holds, since each
        // listens to its own recipe's WhenCrafted.
        return Managers
            .Host(new WorkbenchManager { toolRecipes = recipes })
            .With([.. recipes.Select(recipe => new StoryCue(Moment.Crafted(recipe.toolType), recipe.WhenCrafted))]);
    }

    /// <summary>
    /// Each requirement gets its own copy of the storage locations, in the order of BagThenVehicle.
    /// </summary>
    private static ToolRecipe Recipe(ToolType tool, params (ResourceType Type, int Amount)[] needs) =>
        new()
        {
            toolType = tool,
            requirements =
            [
                .. needs.Select(need => new ResourceRequirement
                {
                    resourceType = need.Type,
                    amount = need.Amount,
                    storageLocations = [.. InventoryManager.BagThenVehicle],
                }),
            ],
        };
}
