namespace Tarnwick.Game.Crafting;

/// <summary>How many items of a resource a collection should have lying about.</summary>
public sealed record BlueprintItem(ResourceType resourceType, int count);
