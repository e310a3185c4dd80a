namespace Tarnwick.Platform.Physics;

/// <summary>A box along its object's axes.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 size = Vector3.One;

    internal override Bounds LocalBounds => new(centre - size / 2, centre + size / 2);

    /// <summary>A box that fills <paramref name="bounds"/>, such as a mesh's.</summary>
    public static BoxCollider Around(Bounds bounds) => new() { centre = bounds.Centre, size = bounds.Size };

    public static BoxCollider Between(Vector3 min, Vector3 max) => Around(new Bounds(min, max));

    internal override Convex ShapeAt(Vector3 scale) => new(Vector3.Abs(size * scale) / 2, 0);
}
