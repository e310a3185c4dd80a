using Jitter2;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Tarnwick.Platform.Physics;

/// <summary>
/// Lets physics move an object and the colliders at and below it. Setting the object's position or rotation teleports
/// the body. One that has come to rest costs nothing until it is disturbed.
/// </summary>
public sealed class Body : Component
{
    private const float RestingSpeed = 0.04f;
    private const float SecondsToRest = 0.6f;

    public bool usesGravity = true;

    /// <summary>The share of its speed that it loses in a second.</summary>
    public float drag;
    public float spinDrag = 0.05f;

    /// <summary>Shows the object between its last two steps, so that it moves smoothly at any frame rate.</summary>
    public bool interpolates = true;

    private readonly List<ColliderProxy> colliders = [];
    private Pose pose = new(default, Quaternion.Identity);
    private Pose previous;
    private Pose shown;
    private Vector3 velocity;
    private Vector3 spin;
    private Vector3 localCentre;
    private Vector3 inertia = Vector3.One;
    private bool massIsStale = true;
    private float stillFor;

    public float mass
    {
        get;
        set => Change(ref field, value);
    } = 1;

    /// <summary>Goes only where its object is put; others bump into it as into a wall.</summary>
    public bool isKinematic
    {
        get;
        set
        {
            if (value)
                velocity = spin = default;
            Change(ref field, value);
        }
    }

    public AxisLocks locks
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>In the object's own space; without one, the middle of its solid colliders.</summary>
    public Vector3? centreOfMass
    {
        get;
        set => Change(ref field, value);
    }

    public Vector3 Velocity
    {
        get => velocity;
        set => Stir(ref velocity, value * Freedom(AxisLocks.PositionX));
    }

    /// <summary>In radians a second, about the world's axes.</summary>
    public Vector3 AngularVelocity
    {
        get => spin;
        set => Stir(ref spin, value * Freedom(AxisLocks.RotationX));
    }

    public bool IsAwake => !isKinematic && IsRunning && stillFor < SecondsToRest;

    internal bool IsMoving => IsAwake && stillFor == 0;

    /// <summary>Its twin in the contact solver, while it is dynamic.</summary>
    internal RigidBody? Simulated { get; private set; }

    /// <summary>The wheels and cables that act on it.</summary>
    internal List<IRestraint> Restraints { get; } = [];

    private Vector3 WorldCentre => pose.ToWorld(localCentre);

    public Vector3 VelocityAt(Vector3 point) => velocity + Vector3.Cross(spin, point - WorldCentre);

    /// <summary>Pushes for the length of one physics step.</summary>
    public void PushAt(Vector3 force, Vector3 point) => AddImpulseAt(force * Clock.Step, point);

    public void Twist(Vector3 torque) => AngularVelocity += SpinFrom(torque * Clock.Step);

    public void AddImpulse(Vector3 impulse) => Velocity += impulse / mass;

    public void AddImpulseAt(Vector3 impulse, Vector3 point)
    {
        AddImpulse(impulse);
        AngularVelocity += SpinFrom(Vector3.Cross(point - WorldCentre, impulse));
    }

    public void Wake()
    {
        if (!IsAwake)
            stillFor = Clock.Step;
    }

    /// <summary>Wakes it and forgets its contacts, since what it rested on may be gone.</summary>
    internal void Unsettle()
    {
        Wake();
        Simulated?.ClearContactCache();
    }

    /// <summary>The speed that a unit impulse at a point gives that point, along the impulse.</summary>
    internal float Compliance(Vector3 point, Vector3 direction)
    {
        var lever = Vector3.Cross(point - WorldCentre, direction);
        var linear = Vector3.Dot(direction * Freedom(AxisLocks.PositionX), direction) / mass;
        return Math.Max(linear + Vector3.Dot(SpinFrom(lever), lever), 0.01f / mass);
    }

    internal void Attach(ColliderProxy collider)
    {
        colliders.Add(collider);
        massIsStale = true;
    }

    internal void Detach(ColliderProxy collider)
    {
        massIsStale |= colliders.Remove(collider);
        Simulated?.ClearContactCache();
    }

    /// <summary>Takes over whatever others have done to the object's pose.</summary>
    internal void ReadObject()
    {
        var now = Pose.Of(Owner);
        if (now == shown)
            return;
        if (now.Position != shown.Position)
            (pose, previous) = (pose with { Position = now.Position }, previous with { Position = now.Position });
        if (now.Rotation != shown.Rotation)
            (pose, previous) = (pose with { Rotation = now.Rotation }, previous with { Rotation = now.Rotation });
        shown = now;
        Unsettle();
    }

    /// <summary>Puts the object <paramref name="fraction"/> of the way through the last step.</summary>
    internal void WriteObject(float fraction)
    {
        var wanted = pose;
        if (interpolates && fraction < 1 && previous != pose)
        {
            wanted = new Pose(
                Vector3.Lerp(previous.Position, pose.Position, fraction),
                Quaternion.Slerp(previous.Rotation, pose.Rotation, fraction)
            );
        }
        if (isKinematic || wanted == shown || (!IsAwake && previous == pose))
            return;
        Owner.SetPose(wanted.Position, wanted.Rotation);
        shown = Pose.Of(Owner);
    }

    /// <summary>Applies gravity, drag, wheels and cables, and has its colliders look for contacts.</summary>
    internal void BeginStep(World solver, ColliderIndex index)
    {
        previous = pose;
        if (isKinematic)
        {
            Leave(solver);
            return;
        }
        if (Simulated is null || massIsStale)
            Weigh(solver);
        foreach (var restraint in Restraints)
        {
            if (restraint.IsUrging)
                stillFor = 0;
        }
        if (!IsAwake)
            return;

        Velocity = (velocity + (usesGravity ? PhysicsWorld.Gravity * Clock.Step : default)) / (1 + drag * Clock.Step);
        AngularVelocity = spin / (1 + spinDrag * Clock.Step);
        IRestraint.Solve(Restraints);
        foreach (var collider in colliders)
            index.Seek(collider);
    }

    /// <summary>Hands its state to the contact solver, in which a resting body is a fixed one.</summary>
    internal void Submit()
    {
        if (Simulated is not { } twin)
            return;
        var type = IsAwake ? MotionType.Dynamic : MotionType.Static;
        if (twin.MotionType != type)
            twin.MotionType = type;
        else if (!IsAwake)
            return;
        if (IsAwake)
            twin.SetActivationState(true);
        ref var data = ref twin.Data;
        (data.Velocity, data.AngularVelocity) = (velocity, spin);
        if (Vector3.DistanceSquared(data.Position, WorldCentre) > 1e-10f)
            data.Position = WorldCentre;
        if ((Quaternion)data.Orientation != pose.Rotation)
            twin.Orientation = pose.Rotation;
    }

    internal void EndStep()
    {
        if (Simulated is not { } twin || !IsAwake)
            return;
        (velocity, spin) = (twin.Velocity, twin.AngularVelocity);
        Quaternion rotation = twin.Orientation;
        pose = new Pose((Vector3)twin.Position - rotation * localCentre, rotation);

        var isStill = velocity.Length() < RestingSpeed && spin.Length() < 2 * RestingSpeed;
        stillFor = isStill ? stillFor + Clock.Step : 0;
        if (!IsAwake)
            velocity = spin = default;
    }

    internal void Leave(World solver)
    {
        if (Simulated is not null)
            solver.Remove(Simulated);
        Simulated = null;
    }

    protected override void OnEnabled()
    {
        pose = previous = shown = Pose.Of(Owner);
        stillFor = 0;
        Engine.Current.Physics.Add(this);
        foreach (var collider in Owner.AllBelow<Collider>())
            collider.Reshape();
    }

    protected override void OnDisabled()
    {
        Engine.Current.Physics.Remove(this);
        foreach (var collider in colliders)
            collider.Collider.Reshape();
    }

    // The mass is spread evenly through the box round the solid colliders.
    private void SpreadMass()
    {
        var box = Bounds.Empty;
        foreach (var collider in colliders)
        {
            if (!collider.IsTrigger)
                box = box.Including(collider.Shape.BoundsAt(pose.ToLocal(collider.Pose)));
        }
        if (box == Bounds.Empty)
            box = new Bounds(new Vector3(-0.5f), new Vector3(0.5f));
        var squares = Vector3.Max(box.Size * box.Size, new Vector3(0.01f));
        inertia = (new Vector3(Vector3.Sum(squares)) - squares) * mass / 12;
        localCentre = centreOfMass * Owner.Scale ?? box.Centre;
    }

    private void Weigh(World solver)
    {
        SpreadMass();
        massIsStale = false;
        Simulated ??= solver.CreateRigidBody();
        Simulated.Damping = (0, 0);
        Simulated.SetMassInertia(
            new JSymmetricMatrix
            {
                M11 = inertia.X,
                M22 = inertia.Y,
                M33 = inertia.Z,
            },
            mass
        );
        Simulated.AllowedMotion = MotionAxes.All & ~(MotionAxes)locks;
        Simulated.Position = WorldCentre;
    }

    private Vector3 SpinFrom(Vector3 angularImpulse)
    {
        // A body can be pushed before its first step has weighed it.
        if (massIsStale)
            SpreadMass();
        var free = Freedom(AxisLocks.RotationX);
        return pose.Rotation * (Quaternion.Conjugate(pose.Rotation) * (angularImpulse * free) / inertia) * free;
    }

    /// <summary>1 for each of three axes, counted from <paramref name="first"/>, that is not locked; else 0.</summary>
    private Vector3 Freedom(AxisLocks first)
    {
        var free = ~((int)locks / (int)first);
        return new Vector3(free & 1, (free >> 1) & 1, (free >> 2) & 1);
    }

    private void Stir(ref Vector3 motion, Vector3 value)
    {
        if (isKinematic || motion == value)
            return;
        motion = value;
        Wake();
    }

    private void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        massIsStale = true;
        stillFor = 0;
    }
}
