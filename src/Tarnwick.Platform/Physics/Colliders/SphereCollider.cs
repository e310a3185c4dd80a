/*
 * Describes a ball as a single core point rounded by a radius.
 */
namespace Tarnwick.Platform.Physics;

/// <summary>A ball, which grows with its object's largest scale.</summary>
public sealed class SphereCollider : Collider
{
    public float radius = 0.5f;

    internal override Bounds LocalBounds => new(centre - new Vector3(radius), centre + new Vector3(radius));

    internal override Convex ShapeAt(Vector3 scale)
    {
        // With radius 0.5, a mirrored scale of (-2, 1, 1) must give 1, not 0.5.
        scale = Vector3.Abs(scale);
        return new Convex(Vector3.Zero, radius * Math.Max(scale.X, Math.Max(scale.Y, scale.Z)));
    }
}
