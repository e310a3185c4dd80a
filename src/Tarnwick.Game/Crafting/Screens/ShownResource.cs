namespace Tarnwick.Game.Crafting;

/// <summary>A resource as a screen shows it.</summary>
public abstract class ShownResource(InventoryResourceData data)
{
    public ResourceType resourceType = data.resourceType;
    public string displayName = data.displayName;
    public string description = data.description;
    public string resourceIconSprite = data.resourceIconSprite;
}
