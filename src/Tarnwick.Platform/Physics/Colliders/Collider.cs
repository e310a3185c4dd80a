namespace Tarnwick.Platform.Physics;

/// <summary>
/// A volume that blocks or, as a trigger, only notices. It belongs to the nearest body at or above its object, is
/// otherwise static, and follows the object's pose, scale and layer.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>The middle of the volume in its object's space.</summary>
    public Vector3 centre;

    /// <summary>Two colliders rub with the geometric mean of theirs, so 0 slides on anything.</summary>
    public float friction = 0.6f;

    private PhysicsWorld? world;

    private protected Collider() => Proxy = new ColliderProxy(this);

    public bool isTrigger
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Reshape();
        }
    }

    public Body? Body => Owner.GetAbove<Body>();

    /// <summary>The box round it in the world.</summary>
    public Bounds Bounds => LocalBounds.Transformed(Owner.ToWorld);

    internal ColliderProxy Proxy { get; }
    internal abstract Bounds LocalBounds { get; }

    /// <summary>Whether its own object or its body's carries the tag.</summary>
    public bool HasTag(string tag) => Owner.Tag == tag || Body?.Owner.Tag == tag;

    /// <summary>Call after changing its centre or measures during play.</summary>
    public void Reshape() => world?.Colliders.Invalidate(Proxy, rebuild: true);

    internal abstract Convex ShapeAt(Vector3 scale);

    protected override void OnEnabled()
    {
        world = Engine.Current.Physics;
        Owner.Moved += OnMoved;
        Owner.LayerChanged += Reshape;
        Reshape();
    }

    protected override void OnDisabled()
    {
        Owner.Moved -= OnMoved;
        Owner.LayerChanged -= Reshape;
        Reshape();
        world = null;
    }

    private void OnMoved() => world?.Colliders.Invalidate(Proxy, rebuild: false);
}
