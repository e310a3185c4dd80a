namespace Tarnwick.Platform.Physics;

/// <summary>Where a wheel meets the ground. Forward slip is positive while it spins and negative while it skids.</summary>
public readonly record struct WheelHit(Vector3 Point, Vector3 Normal, float ForwardSlip, float SidewaysSlip);

/// <summary>
/// A sprung wheel under a body. Its hub rests at its object while it carries an even share of the body's weight. The
/// steer angle and both torques stay in force until they are written again.
/// </summary>
public sealed class WheelCollider : Component, IRestraint
{
    private const float SlowestSlipReference = 2;

    public float radius = 0.5f;
    public float mass = 20;

    /// <summary>The torque that the bearing takes for each radian a second.</summary>
    public float spinDamping = 0.25f;

    /// <summary>The whole travel of the hub.</summary>
    public float travel = 0.3f;

    /// <summary>The share of the travel that lies above the resting place.</summary>
    public float restPosition = 0.5f;
    public float spring = 35000;
    public float damper = 4500;

    /// <summary>How far above the ground the tyre's forces act on the body; the higher, the less it leans.</summary>
    public float forceHeight;
    public TyreGrip forwardGrip = new(0.4f, 1, 0.8f, 0.5f, 1);
    public TyreGrip sidewaysGrip = new(0.2f, 1, 0.5f, 0.75f, 1);

    /// <summary>Ground steeper than this, in degrees, is loose, and the wheel bogs down in it.</summary>
    public float firmSlope = 90;

    /// <summary>The share of its speed that a body loses in a second with all its wheels bogged down.</summary>
    public float bogging;

    private Body? body;
    private LayerSet ground;
    private int wheelCount = 1;
    private Vector3 forward;
    private Vector3 sideways;
    private Vector3 forcePoint;
    private float compression;
    private float spin;
    private float freeMomentum;
    private float rollingSpeed;
    private Vector3 impulse;

    /// <summary>In degrees, to the right.</summary>
    public float Steering { get; set; }
    public float DrivingTorque { get; set; }

    public float BrakingTorque
    {
        get;
        set
        {
            if (value < field)
                body?.Wake();
            field = value;
        }
    }

    public float Rpm => body is { IsAwake: true } ? spin * 60 / MathF.Tau : 0;

    /// <summary>None while the wheel is in the air.</summary>
    public WheelHit? Hit { get; private set; }

    /// <summary>How far the hub is above its resting place.</summary>
    public float Lift => Math.Min(compression, UpTravel);

    bool IRestraint.IsUrging => DrivingTorque != 0;

    private float UpTravel => travel * restPosition;
    private float Inertia => mass * radius * radius / 2;

    void IRestraint.Prepare()
    {
        if (body is null)
            return;
        var (up, droop, lastHit) = (Owner.Up, travel - UpTravel, Hit);
        impulse = default;
        freeMomentum = Inertia * spin / (1 + spinDamping * Clock.Step / Inertia) + DrivingTorque * Clock.Step;

        // The ray starts high, so that a wheel driven into the ground still finds the surface.
        var overhead = UpTravel + radius;
        var ray = new Ray(Owner.Position + up * overhead, -up);
        var reach = overhead + droop + radius;
        if (!Engine.Current.Physics.Cast(ray, reach, ground, triggers: false, fixedOnly: true, out var hit))
        {
            (Hit, compression) = (null, Scalar.Approach(compression, -droop, 2 * Clock.Step));
            spin = Braked(freeMomentum);
            return;
        }

        compression = overhead + radius - hit.Distance;
        Hit = new WheelHit(hit.Point, hit.Normal, lastHit?.ForwardSlip ?? 0, lastHit?.SidewaysSlip ?? 0);
        forward = Vector3.Cross(Owner.Rotation * Quaternion.Euler(0, Steering, 0) * Vector3.Right, hit.Normal).Unit;
        sideways = Vector3.Cross(hit.Normal, forward);
        forcePoint = hit.Point + up * forceHeight;
        rollingSpeed = Math.Abs(Vector3.Dot(body.VelocityAt(forcePoint), forward));

        wheelCount = 0;
        foreach (var restraint in body.Restraints)
            wheelCount += restraint is WheelCollider ? 1 : 0;
        var slope = float.RadiansToDegrees(MathF.Acos(Math.Min(1, hit.Normal.Y)));
        var bogged = Scalar.Fraction(firmSlope, firmSlope + 6, slope) * bogging * body.mass / wheelCount;
        body.PushAt(-forward * Vector3.Dot(body.Velocity, forward) * bogged, forcePoint);
    }

    void IRestraint.Correct()
    {
        if (body is null || Hit is not { } hit)
            return;
        Carry(body, hit);
        Grip(body, hit);
    }

    protected override void OnEnabled()
    {
        body = Owner.GetAbove<Body>() ?? throw new InvalidOperationException("A wheel needs a body above it.");
        body.Restraints.Add(this);
        ground = Engine.Current.Physics.Layers.Pushing(Owner.Layer);
    }

    protected override void OnDisabled() => body?.Restraints.Remove(this);

    // The spring is solved for the end of the step, which keeps it steady however stiff it is.
    private void Carry(Body carried, WheelHit hit)
    {
        var (rising, compliance) = (
            Vector3.Dot(carried.VelocityAt(hit.Point), hit.Normal),
            carried.Compliance(hit.Point, hit.Normal)
        );
        var unaided = rising - impulse.Y * compliance;
        var push = -PhysicsWorld.Gravity.Y * carried.mass / wheelCount + spring * compression;
        var resistance = (damper + spring * Clock.Step) * Clock.Step;
        var load = (push * Clock.Step - resistance * unaided) / (1 + resistance * compliance);

        // At the end of its travel the wheel is rigid, and eases back out without throwing the body.
        var overrun = (compression - UpTravel) / Clock.Step;
        var leastRise = overrun > 0 ? Math.Min(0.1f * overrun, 0.5f) : overrun;
        load = Math.Max(0, Math.Max(load, (leastRise - unaided) / compliance));
        carried.AddImpulseAt(hit.Normal * (load - impulse.Y), hit.Point);
        impulse.Y = load;
    }

    private void Grip(Body carried, WheelHit hit)
    {
        var load = Math.Max(impulse.Y, 1e-3f);
        var velocity = carried.VelocityAt(forcePoint);
        var (ahead, aside) = (Vector3.Dot(velocity, forward), Vector3.Dot(velocity, sideways));

        var compliance = carried.Compliance(forcePoint, sideways);
        var across = (impulse.X * compliance - aside) / (compliance + sidewaysGrip.Give(rollingSpeed, load));

        // The brake holds the wheel still if it can; otherwise the wheel rolls against all of its torque.
        compliance = carried.Compliance(forcePoint, forward);
        var unaided = ahead - impulse.Z * compliance;
        compliance += forwardGrip.Give(rollingSpeed, load);
        var along = -unaided / compliance;
        var (toHold, brake) = (along * radius - freeMomentum, BrakingTorque * Clock.Step);
        if (Math.Abs(toHold) > brake)
        {
            var rimSpeed = (freeMomentum + MathF.CopySign(brake, toHold)) * radius / Inertia;
            along = (rimSpeed - unaided) / (compliance + radius * radius / Inertia);
        }

        var limits = new Vector2(sidewaysGrip.Limit(hit.SidewaysSlip), forwardGrip.Limit(hit.ForwardSlip)) * load;
        var excess = Math.Max(1, (new Vector2(across, along) / limits).Length());
        (across, along) = (across / excess, along / excess);
        carried.AddImpulseAt(sideways * (across - impulse.X) + forward * (along - impulse.Z), forcePoint);
        (impulse.X, impulse.Z) = (across, along);

        spin = Braked(freeMomentum - along * radius);
        var reference = Math.Max(rollingSpeed, SlowestSlipReference);
        Hit = hit with
        {
            ForwardSlip = (Math.Abs(spin * radius) - Math.Abs(ahead)) / reference,
            SidewaysSlip = aside / reference,
        };
    }

    private float Braked(float momentum) => Scalar.Approach(momentum, 0, BrakingTorque * Clock.Step) / Inertia;
}
