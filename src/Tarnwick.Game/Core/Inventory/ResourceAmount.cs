/*
 * Pairs a resource type with a count, compared by value as records are, though both fields stay
 * writable.
 */
namespace Tarnwick.Game.Core;

/// <summary>So many of one resource.</summary>
public sealed record ResourceAmount
{
    public ResourceType resourceType;
    public int count;

    public ResourceAmount() { }

    public ResourceAmount(ResourceType resourceType, int count) =>
        (this.resourceType, this.count) = (resourceType, count);
}
