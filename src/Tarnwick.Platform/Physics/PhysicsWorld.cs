using Jitter2;

namespace Tarnwick.Platform.Physics;

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);

/// <summary>Steps the bodies and answers questions about the colliders, as they stand in the scene at that moment.</summary>
public sealed class PhysicsWorld : IDisposable
{
    private const float LongestRay = 2000;

    // It only resolves the contacts it is given; gravity, rest and the search for contacts are done here.
    private readonly World solver = new()
    {
        Gravity = default,
        SolveMode = SolveMode.Deterministic,
        AllowDeactivation = false,
        SolverIterations = (10, 4),
    };
    private readonly List<Body> bodies = [];
    private readonly List<ColliderProxy> near = [];
    private readonly List<Facet> facets = [];
    private readonly ContactFinder finder = new();
    private readonly TouchTracker touches;

    internal PhysicsWorld() => touches = new TouchTracker(solver, Colliders, Layers);

    public static Vector3 Gravity => new(0, -9.81f, 0);

    public LayerMatrix Layers { get; } = new();

    internal ColliderIndex Colliders { get; } = new();

    /// <summary>The nearest collider along a ray, leaving out any that the ray starts inside.</summary>
    public bool CastRay(Ray ray, float distance, LayerSet mask, out RayHit hit, bool triggers = true) =>
        Cast(ray, distance, mask, triggers, fixedOnly: false, out hit);

    /// <summary>The object of the nearest collider along a ray, triggers included.</summary>
    public SceneObject? ObjectAlong(Ray ray, float distance, LayerSet mask) =>
        CastRay(ray, distance, mask, out var hit) ? hit.Collider.Owner : null;

    /// <summary>Fills <paramref name="found"/> with as many colliders as touch a sphere and fit, and counts them.</summary>
    public int CollidersWithin(Vector3 centre, float radius, LayerSet mask, Span<Collider> found, bool triggers = true)
    {
        var (ball, pose, count) = (new Convex(default, radius), new Pose(centre, Quaternion.Identity), 0);
        Colliders.Refresh();
        Colliders.Near(ball.BoundsAt(pose), near);
        foreach (var proxy in near)
        {
            if (count < found.Length && Admits(proxy, mask, triggers) && finder.Overlaps(ball, pose, proxy))
                found[count++] = proxy.Collider;
        }
        return count;
    }

    public void Dispose() => solver.Dispose();

    internal bool Cast(Ray ray, float reach, LayerSet mask, bool triggers, bool fixedOnly, out RayHit hit)
    {
        hit = default;
        if (ray.Direction == Vector3.Zero)
            return false;
        reach = Math.Min(reach, LongestRay);
        Colliders.Refresh();
        Colliders.Near(new Bounds(ray.Origin, ray.Origin).Including(ray.At(reach)), near);
        foreach (var proxy in near)
        {
            if (!Admits(proxy, mask, triggers) || (fixedOnly && proxy.Body is { isKinematic: false }))
                continue;
            var local = proxy.Pose.ToLocal(ray);
            var hits = proxy.Field is { } field
                ? field.Cast(local, reach, facets, out var distance, out var normal)
                : proxy.Shape.Cast(local, out distance, out normal);
            if (!hits || distance > reach)
                continue;
            reach = distance;
            hit = new RayHit(proxy.Collider, ray.At(distance), proxy.Pose.Rotation * normal, distance);
        }
        return hit.Collider is not null;
    }

    internal void Add(Body body) => bodies.Add(body);

    internal void Remove(Body body)
    {
        bodies.Remove(body);
        body.Leave(solver);
    }

    /// <summary>Puts the bodies' objects <paramref name="fraction"/> of the way through the last step.</summary>
    internal void Show(float fraction)
    {
        ReadScene();
        WriteScene(fraction);
    }

    internal void Step()
    {
        ReadScene();
        touches.Disturb();
        foreach (var body in bodies)
            body.BeginStep(solver, Colliders);
        foreach (var body in bodies)
            body.Submit();
        touches.Find();
        Colliders.EndStep();

        solver.Step(Clock.Step, multiThread: false);
        foreach (var body in bodies)
            body.EndStep();
        WriteScene(1);
        touches.Announce();
    }

    private static bool Admits(ColliderProxy proxy, LayerSet mask, bool triggers) =>
        mask.Contains(proxy.Layer) && (triggers || !proxy.IsTrigger);

    private void ReadScene()
    {
        foreach (var body in bodies)
            body.ReadObject();
        Colliders.Refresh();
    }

    private void WriteScene(float fraction)
    {
        foreach (var body in bodies)
            body.WriteObject(fraction);
        Colliders.Refresh(simulated: true);
    }
}
