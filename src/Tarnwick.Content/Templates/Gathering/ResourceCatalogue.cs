/*
 * Describes the resources as data for the inventory, joining each type to its text keys, its icon
 * and its pick-up template from Pickups. The order of the entries is the order of the list, and
 * each call makes a new list.
 */
namespace Tarnwick.Content.Templates;

/// <summary>The name, the picture and the pick-up of each resource, in the order in which screens list them.</summary>
public static class ResourceCatalogue
{
    public static List<InventoryResourceData> Build() =>
        [
            Entry(ResourceType.Wood, "wood"),
            Entry(ResourceType.WoodPlank, "wood-plank"),
            Entry(ResourceType.Scrap, "scrap"),
            Entry(ResourceType.Trash, "trash"),
            Entry(ResourceType.Fiber, "fiber"),
            Entry(ResourceType.Food, "food"),
            Entry(ResourceType.Fruit, "fruit"),
            Entry(ResourceType.Vegetable, "vegetable"),
            Entry(ResourceType.DownloadTicket, "download-ticket"),
        ];

    /// <summary>
    /// The text keys come from the enum member's name, so WoodPlank gives
    /// Map1.Resource.WoodPlank.Pickup, and renaming a member changes its keys. The icon is passed
    /// by hand.
    /// </summary>
    private static InventoryResourceData Entry(ResourceType type, string icon) =>
        new()
        {
            resourceType = type,
            displayName = $"Map1.Resource.{type}",
            description = $"Map1.Resource.{type}.Description",
            pickupText = $"Map1.Resource.{type}.Pickup",
            resourceIconSprite = icon,
            templates = [Pickups.Of(type)],
        };
}
