namespace Tarnwick.Game.Core;

/// <summary>How a resource is named, pictured and laid in the world.</summary>
public sealed class InventoryResourceData
{
    public ResourceType resourceType;
    public string displayName = "";
    public string description = "";

    /// <summary>What one lying about to be picked up says of itself.</summary>
    public string pickupText = "";

    /// <summary>The name of an icon.</summary>
    public string resourceIconSprite = "";
    public List<Template> templates = [];
}
