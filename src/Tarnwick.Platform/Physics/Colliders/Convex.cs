using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Tarnwick.Platform.Physics;

/// <summary>
/// A core grown by a radius. The core is a box of half-size <see cref="Extent"/>, which may be as thin as a line or a
/// point, or else <see cref="Points"/> scaled by it.
/// </summary>
internal readonly record struct Convex(Vector3 Extent, float Radius, Vector3[]? Points = null) : ISupportMappable
{
    public Convex Core => this with { Radius = 0 };
    public int CornerCount => Points?.Length ?? (Radius == 0 ? 8 : 2);

    /// <summary>A corner of the core; a capsule's are the ends of its spine.</summary>
    public Vector3 Corner(int index)
    {
        if (Points is not null)
            return Points[index] * Extent;
        if (Radius > 0)
            return index == 0 ? Extent : -Extent;
        return Extent * new Vector3((index & 1) * 2 - 1, (index & 2) - 1, (index & 4) / 2 - 1);
    }

    public Vector3 Farthest(Vector3 direction)
    {
        if (Points is null)
        {
            var corner = Vector3.CopySign(Extent, direction);
            return Radius == 0 || direction == Vector3.Zero ? corner : corner + Vector3.Normalize(direction) * Radius;
        }

        direction *= Extent;
        var (best, bestReach) = (Vector3.Zero, float.MinValue);
        foreach (var point in Points)
        {
            if (Vector3.Dot(point, direction) is var reach && reach > bestReach)
                (best, bestReach) = (point, reach);
        }
        return best * Extent;
    }

    /// <summary>The box round the shape when it stands at <paramref name="pose"/>.</summary>
    public Bounds BoundsAt(Pose pose)
    {
        var box = new Bounds(-Extent, Extent);
        if (Points is not null)
        {
            box = Bounds.Empty;
            foreach (var point in Points)
                box = box.Including(point * Extent);
        }
        box = box.Transformed(pose.Matrix);
        return new Bounds(box.Min - new Vector3(Radius), box.Max + new Vector3(Radius));
    }

    /// <summary>Casts a ray given in the shape's own space. One that starts inside hits nothing.</summary>
    public bool Cast(Ray ray, out float distance, out Vector3 normal)
    {
        if (Points is not null || Radius > 0)
        {
            var hits = NarrowPhase.RayCast(this, ray.Origin, ray.Direction, out distance, out var outward);
            normal = outward;
            return hits && distance > 0;
        }

        // Boxes are worked out exactly, as wheels feel the slightest noise.
        var facing = Vector3.CopySign(Extent, ray.Direction);
        var (near, far) = ((-facing - ray.Origin) / ray.Direction, (facing - ray.Origin) / ray.Direction);
        distance = float.MaxNumber(near.X, float.MaxNumber(near.Y, near.Z));
        var axis = Vector3.IndexOf(near, distance);
        normal = axis < 0 ? default : Vector3.Zero.WithElement(axis, -MathF.CopySign(1, ray.Direction[axis]));
        return distance >= 0 && distance <= float.MinNumber(far.X, float.MinNumber(far.Y, far.Z));
    }

    public void SupportMap(in JVector direction, out JVector result) => result = Farthest(direction);

    public void GetCenter(out JVector point) => point = JVector.Zero;
}
