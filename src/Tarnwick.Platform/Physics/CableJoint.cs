namespace Tarnwick.Platform.Physics;

/// <summary>Keeps a point of its object's body within <see cref="length"/> of a point in the world; the body turns freely.</summary>
public sealed class CableJoint : Component, IRestraint
{
    private const float TakeUpPerSecond = 5;
    private const float FastestTakeUp = 3;

    /// <summary>In the body's own space.</summary>
    public Vector3 anchor;
    public Vector3 worldAnchor;
    public float length;

    /// <summary>The cable counts as taut this far short of its length, so that it takes the load without a snap.</summary>
    public float contactDistance = 0.1f;

    /// <summary>A spring that draws the two anchors together even while the cable is slack.</summary>
    public float spring;
    public float damper;
    public float maxSpringForce;

    /// <summary>The most it pulls, in multiples of the body's weight, so that a snagged body is never torn loose.</summary>
    public float strength = 3;

    private Body? body;
    private Vector3 point;
    private Vector3 towards;
    private float excess;
    private float solvedLength;
    private float impulse;

    bool IRestraint.IsUrging => length != solvedLength;

    void IRestraint.Prepare()
    {
        if (body is null)
            return;
        point = Owner.PointToWorld(anchor);
        var distance = Vector3.Distance(point, worldAnchor);
        (towards, excess, solvedLength, impulse) = ((worldAnchor - point).Unit, distance - length, length, 0);
        var draw = spring * distance - damper * Vector3.Dot(body.VelocityAt(point), towards);
        body.PushAt(towards * Math.Clamp(draw, 0, maxSpringForce), point);
    }

    void IRestraint.Correct()
    {
        if (body is null)
            return;
        var closing = Vector3.Dot(body.VelocityAt(point), towards);
        if (excess + contactDistance < closing * Clock.Step && impulse == 0)
            return;

        var wanted = excess > 0 ? Math.Min(excess * TakeUpPerSecond, FastestTakeUp) : excess / Clock.Step;
        var most = -PhysicsWorld.Gravity.Y * body.mass * strength * Clock.Step;
        var total = Math.Clamp(impulse + (wanted - closing) / body.Compliance(point, towards), 0, most);
        body.AddImpulseAt(towards * (total - impulse), point);
        impulse = total;
    }

    protected override void OnEnabled()
    {
        body = Owner.Require<Body>();
        body.Restraints.Add(this);
    }

    protected override void OnDisabled()
    {
        body?.Restraints.Remove(this);
        body?.Wake();
    }
}
