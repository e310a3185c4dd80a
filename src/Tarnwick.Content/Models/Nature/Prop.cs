namespace Tarnwick.Content.Models;

/// <summary>A piece of scenery, with a cheaper mesh for the distance unless it is too small to be seen from there.</summary>
public sealed record Prop(Mesh Near, Mesh? Far = null)
{
    public Prop(Shape near, Shape? far = null)
        : this(near.ToMesh(), far?.ToMesh()) { }

    /// <summary>A few takes on one model, each made from its own seed.</summary>
    public static Prop[] Variants(int count, Func<int, Prop> make) => [.. Enumerable.Range(0, count).Select(make)];
}
