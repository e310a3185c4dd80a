namespace Tarnwick.Platform.Physics;

/// <summary>One of an object's own three directions.</summary>
public enum Axis
{
    X,
    Y,
    Z,
}

/// <summary>A round-ended post along one of its object's axes.</summary>
public sealed class CapsuleCollider : Collider
{
    public float radius = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float height = 2;
    public Axis axis = Axis.Y;

    internal override Bounds LocalBounds
    {
        get
        {
            var half = Vector3.Max(new Vector3(radius), Along * height / 2);
            return new Bounds(centre - half, centre + half);
        }
    }

    private Vector3 Along => Vector3.Zero.WithElement((int)axis, 1);

    internal override Convex ShapeAt(Vector3 scale)
    {
        scale = Vector3.Abs(scale);
        var across = scale - scale * Along;
        var scaledRadius = radius * Math.Max(across.X, Math.Max(across.Y, across.Z));
        return new Convex(Along * Math.Max(0, height / 2 * scale[(int)axis] - scaledRadius), scaledRadius);
    }
}
