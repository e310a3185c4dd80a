using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Tarnwick.Platform.Physics;

/// <summary>Where two shapes meet. The normal points from A to B; the feature tells a field's triangles apart.</summary>
internal readonly record struct Contact(Vector3 OnA, Vector3 OnB, Vector3 Normal, int Feature = 0);

/// <summary>Works out the points at which a shape touches a collider.</summary>
internal sealed class ContactFinder
{
    private readonly List<Facet> facets = [];

    public List<Contact> Found { get; } = [];

    public bool Overlaps(in Convex shape, Pose pose, ColliderProxy other) =>
        other.Field is null
            ? NarrowPhase.Overlap(
                shape,
                other.Shape,
                pose.Rotation,
                other.Pose.Rotation,
                pose.Position,
                other.Pose.Position
            )
            : Find(shape, pose, other);

    /// <summary>Fills <see cref="Found"/>, with the shape as A.</summary>
    public bool Find(in Convex shape, Pose pose, ColliderProxy other)
    {
        Found.Clear();
        // Working in the other's space keeps the numbers small, however far the road has led.
        var local = other.Pose.ToLocal(pose);
        if (other.Field is { } field)
            AgainstField(shape, local, field);
        else
            AgainstConvex(shape, local, other.Shape);

        for (var i = 0; i < Found.Count; i++)
        {
            var (onA, onB, normal, feature) = Found[i];
            Found[i] = new Contact(
                other.Pose.ToWorld(onA),
                other.Pose.ToWorld(onB),
                other.Pose.Rotation * normal,
                feature
            );
        }
        return Found.Count > 0;
    }

    private void AgainstConvex(in Convex a, Pose pose, in Convex b)
    {
        // Round shapes whose cores are apart get an exact normal, so that a walker does not catch on joints.
        var radii = a.Radius + b.Radius;
        if (
            radii > 0
            && NarrowPhase.Distance(
                b.Core,
                a.Core,
                pose.Rotation,
                pose.Position,
                out var onB,
                out var onA,
                out var toA,
                out var gap
            )
        )
        {
            if (gap < radii)
                Found.Add(new Contact(onA - toA * a.Radius, onB + toA * b.Radius, -toA));
            return;
        }

        if (!NarrowPhase.MprEpa(b, a, pose.Rotation, pose.Position, out onB, out onA, out toA, out _))
            return;
        var manifold = default(CollisionManifold);
        manifold.BuildManifold(b, a, JQuaternion.Identity, pose.Rotation, JVector.Zero, pose.Position, onB, onA, toA);
        for (var i = 0; i < manifold.Count; i++)
            Found.Add(new Contact(manifold.ManifoldB[i], manifold.ManifoldA[i], -toA));
    }

    // Every contact takes its triangle's normal, so the edges between triangles are never felt.
    private void AgainstField(in Convex shape, Pose pose, HeightFieldCollider field)
    {
        facets.Clear();
        field.Collect(shape.BoundsAt(pose), facets);
        foreach (var facet in facets)
        {
            var down = -facet.Normal;
            var deepest = pose.ToWorld(shape.Farthest(Quaternion.Conjugate(pose.Rotation) * down));
            if (facet.HeightOf(deepest) > 0)
                continue;

            var before = Found.Count;
            for (var i = 0; i < shape.CornerCount; i++)
            {
                var corner = pose.ToWorld(shape.Corner(i)) + down * shape.Radius;
                var depth = -facet.HeightOf(corner);
                if (depth is >= 0 and < HeightFieldCollider.Thickness && facet.Covers(corner))
                    Found.Add(new Contact(corner, corner - down * depth, down, facet.Index));
            }

            // With no corner over the triangle, a ridge can still press into a side.
            if (
                Found.Count == before
                && NarrowPhase.MprEpa(
                    facet,
                    shape,
                    pose.Rotation,
                    pose.Position,
                    out var onB,
                    out var onA,
                    out _,
                    out _
                )
            )
                Found.Add(new Contact(onA, onB, down, facet.Index));
        }
    }
}
