namespace Tarnwick.Game.Crafting;

/// <summary>A recipe: so many units of a resource make one batch, which gives so much of the machine's product.</summary>
public sealed record PossibleInputData(
    ResourceType resourceType,
    int inputCount,
    int outputCount,
    string? resourceImageSprite = null
);
