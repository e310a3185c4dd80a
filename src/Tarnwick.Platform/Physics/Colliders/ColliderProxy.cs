using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Tarnwick.Platform.Physics;

/// <summary>A collider as the simulation last saw it.</summary>
internal sealed class ColliderProxy(Collider collider) : IDynamicTreeProxy
{
    public Collider Collider => collider;
    public HeightFieldCollider? Field { get; } = collider as HeightFieldCollider;

    /// <summary>Counts up in the order in which colliders were laid; 0 while it is not in the world.</summary>
    public int Id { get; set; }
    public Body? Body { get; set; }
    public int Layer { get; set; }
    public bool IsTrigger { get; set; }
    public Convex Shape { get; set; }
    public Pose Pose { get; set; }
    public Bounds Bounds { get; set; }

    /// <summary>Its object has changed since it was last read.</summary>
    public bool IsStale { get; set; }

    /// <summary>More than its pose has changed.</summary>
    public bool NeedsRebuild { get; set; }

    /// <summary>Something other than the simulation has changed it since the last step.</summary>
    public bool WasShifted { get; set; }

    /// <summary>It looks for what it touches in the coming step.</summary>
    public bool IsSeeking { get; set; }

    /// <summary>It has been moved since it was laid, so it is more than scenery.</summary>
    public bool Roams { get; set; }

    public int SetIndex { get; set; } = -1;
    public int NodePtr { get; set; }
    public JVector Velocity => JVector.Zero;
    public JBoundingBox WorldBoundingBox { get; set; }
}
