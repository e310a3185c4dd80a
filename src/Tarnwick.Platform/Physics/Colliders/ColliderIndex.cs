/*
 * Invalidate only notes a change; the next Refresh reads each noted collider into its proxy, hands
 * it to its body and files its box in a tree. Near searches that tree, so it answers from the last
 * Refresh and not from the scene as it stands. Whatever Refresh finds changed joins Seekers, as do
 * the colliders of awake bodies through Seek, and stays until EndStep.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Tarnwick.Platform.Physics;

/// <summary>Finds colliders by place. Only those whose objects report a change are ever looked at again.</summary>
internal sealed class ColliderIndex
{
    private const float RoamingMargin = 0.5f;

    private readonly DynamicTree tree = new(static (_, _) => false);
    private readonly List<ColliderProxy> stale = [];
    private readonly List<IDynamicTreeProxy> candidates = [];
    private int lastId;

    /// <summary>The colliders that have changed since the last step, or whose bodies are awake.</summary>
    public List<ColliderProxy> Seekers { get; } = [];

    public void Invalidate(ColliderProxy proxy, bool rebuild)
    {
        // Accumulates, so that a plain move reported after a reshape does not cancel the rebuild.
        proxy.NeedsRebuild |= rebuild;
        if (!proxy.IsStale)
            stale.Add(proxy);
        proxy.IsStale = true;
    }

    /// <summary>Catches up with the scene. <paramref name="simulated"/> says that only bodies have moved it.</summary>
    public void Refresh(bool simulated = false)
    {
        // Nothing called in this loop may invalidate a collider, since adding to the list would
        // break the enumeration.
        foreach (var proxy in stale)
        {
            if (proxy.Collider.IsRunning)
                Read(proxy, simulated);
            else
                Remove(proxy);
            proxy.IsStale = proxy.NeedsRebuild = false;
        }
        stale.Clear();
    }

    public void Seek(ColliderProxy proxy)
    {
        if (!proxy.IsSeeking)
            Seekers.Add(proxy);
        proxy.IsSeeking = true;
    }

    public void EndStep()
    {
        // Clearing the seekers is enough, because whatever sets WasShifted also calls Seek.
        foreach (var proxy in Seekers)
            proxy.IsSeeking = proxy.WasShifted = false;
        Seekers.Clear();
    }

    /// <summary>Replaces what <paramref name="found"/> holds with the colliders whose bounds meet a box.</summary>
    public void Near(Bounds box, List<ColliderProxy> found)
    {
        found.Clear();
        candidates.Clear();
        tree.Query(candidates, new JBoundingBox(box.Min, box.Max));
        foreach (var candidate in candidates)
        {
            // The tree compares filed boxes, which can be wider than the true bounds, so each
            // candidate is tested again.
            var proxy = (ColliderProxy)candidate;
            if (
                Vector3.LessThanOrEqualAll(proxy.Bounds.Min, box.Max)
                && Vector3.LessThanOrEqualAll(box.Min, proxy.Bounds.Max)
            )
                found.Add(proxy);
        }
    }

    private void Read(ColliderProxy proxy, bool simulated)
    {
        var (collider, owner) = (proxy.Collider, proxy.Collider.Owner);
        var pose = new Pose(owner.PointToWorld(collider.centre), owner.Rotation);
        var shape = collider.ShapeAt(owner.Scale);
        var body = simulated ? proxy.Body : collider.Body;
        var rebuilt = proxy.NeedsRebuild || body != proxy.Body;
        if (!rebuilt && pose == proxy.Pose && shape == proxy.Shape)
            return;

        // Detaching first, even from the same body, keeps the proxy from being listed twice;
        // attaching makes the body weigh itself again.
        if (rebuilt)
        {
            proxy.Body?.Detach(proxy);
            body?.Attach(proxy);
        }
        (proxy.Body, proxy.Layer, proxy.IsTrigger) = (body, owner.Layer, collider.isTrigger);
        (proxy.Pose, proxy.Shape) = (pose, shape);
        proxy.Bounds = proxy.Field?.Extent.Transformed(pose.Matrix) ?? shape.BoundsAt(pose);
        proxy.Roams = !rebuilt;
        proxy.WasShifted |= !simulated;
        Seek(proxy);
        File(proxy);
    }

    private void File(ColliderProxy proxy)
    {
        // A roaming box that ends at 2 is filed up to 2.5: moving its end to 2.4 leaves the tree
        // alone, while 2.6 files it anew up to 3.1.
        var (box, filed) = (proxy.Bounds, proxy.WorldBoundingBox);
        if (
            proxy.Id != 0
            && Vector3.LessThanOrEqualAll(filed.Min, box.Min)
            && Vector3.LessThanOrEqualAll(box.Max, filed.Max)
        )
            return;

        var margin = new Vector3(proxy.Roams ? RoamingMargin : 0);
        proxy.WorldBoundingBox = new JBoundingBox(box.Min - margin, box.Max + margin);
        if (proxy.Id != 0)
        {
            tree.Update(proxy);
            return;
        }
        proxy.Id = ++lastId;
        tree.AddProxy(proxy, active: false);
    }

    private void Remove(ColliderProxy proxy)
    {
        if (proxy.Id == 0)
            return;
        tree.RemoveProxy(proxy);
        proxy.Body?.Detach(proxy);
        proxy.Id = 0;
        // The proxy still seeks after leaving the tree, so Seekers can hold one whose Id is 0.
        proxy.WasShifted = true;
        Seek(proxy);
    }
}
