/*
 * Runs each physics step in a fixed order: wheel speeds give the engine speed, the inputs become
 * steering, driving and braking on each wheel, and the body is measured last. Steering, drive and
 * brakes therefore work with the speed and direction found in the step before. The inputs come
 * from the Torq_InputProcessor on the same object, and the roles set in each Torq_Wheels entry
 * decide which wheels take part.
 */
namespace Tarnwick.Game.Vehicles;

/// <summary>Turns the driver's inputs into steer angles and torques. Speeds are in km/h.</summary>
public sealed class Torq_Drivetrain : Component
{
    private const float CrawlingSpeed = 5;
    private const float SecondsToReverse = 0.1f;
    private const float LeastBrakeTorque = 5;

    public Torq_Wheels[] wheels = [];

    /// <summary>Marks the centre of mass.</summary>
    public SceneObject? COM;
    public float speed;
    public float currentEngineRPM;
    public float minimumEngineRPM = 650;
    public float maximumEngineRPM = 7000;
    public float engineTorque = 1000;
    public float brakeTorque = 1000;
    public float maximumSpeed = 100;

    /// <summary>1 forward; -1 in reverse, where the two pedals change places.</summary>
    public int direction = 1;
    public float finalDriveRatio = 3.2f;

    /// <summary>The speed at which the steering is reduced the most.</summary>
    public float highSpeedSteerAngle = 100;
    public float timerForReverse;
    public bool appliedBrake;

    public Body rigid => field ??= Owner.Require<Body>();
    public Torq_InputProcessor inputProcessor => field ??= Owner.Require<Torq_InputProcessor>();

    /// <summary>How hard the pedal that drives the vehicle in its present direction is pressed.</summary>
    public float DrivePedal => direction == 1 ? Inputs.throttleInput : Inputs.brakeInput;

    private float BrakePedal => direction == 1 ? Inputs.brakeInput : Inputs.throttleInput;
    private Torq_Inputs Inputs => inputProcessor.inputs;

    /// <summary>Gives a vehicle that is being built whatever companions it lacks, and a car's body.</summary>
    public void Reset()
    {
        // A body that is already there is kept, but its mass and drag are overwritten.
        var body = Ensure<Body>();
        (body.mass, body.drag, body.spinDrag, body.interpolates) = (1350, 0.01f, 0.5f, true);
        Ensure<Torq_InputProcessor>();
        Ensure<Torq_Audio>();
        Ensure<Torq_Particles>();
        Ensure<Torq_AntiRoll>();
        Ensure<Torq_RigidStabilizer>();
        COM = Owner.Add(new SceneObject("COM") { LocalPosition = new Vector3(0, -0.2f, 0) });
    }

    protected override void OnPhysicsStep()
    {
        MeasureEngine();
        Steer();
        Drive();
        Brake();
        // Both brakes write the same BrakingTorque, so the handbrake may run only when the foot
        // brake is off; otherwise it would wipe the foot brake's torque.
        if (!appliedBrake)
            Handbrake();
        MeasureBody();
    }

    private void MeasureEngine()
    {
        var sum = 0f;
        foreach (var wheel in wheels)
            sum += wheel.isTraction ? Math.Abs(wheel.wheelCollider.wheelRPMToSpeed) : 0;
        // The sum of the traction wheels is shared over all wheels: two driven wheels of four,
        // each at 100 km/h with a top speed of 100, give 0.5. Max avoids dividing by zero when
        // there are no wheels.
        var share = sum / Math.Max(1, wheels.Length) / maximumSpeed;
        currentEngineRPM = Scalar.Blend(minimumEngineRPM, maximumEngineRPM, share);
    }

    private void Steer()
    {
        // At 50 km/h with the default 100, the factor is 0.625, so a 25 degree wheel turns at most
        // about 15.6 degrees.
        var steer = Inputs.steerInput * Scalar.Blend(1, 0.25f, speed / highSpeedSteerAngle);
        foreach (var wheel in wheels)
            wheel.Physical.Steering = wheel.isSteering ? wheel.steeringAngle * steer : 0;
    }

    private void Drive()
    {
        // Split between the traction wheels: full pedal with two of them gives 1000 * 3.2 / 2 =
        // 1600 each, negative in reverse.
        var torque = engineTorque * finalDriveRatio * DrivePedal * direction / Count(static wheel => wheel.isTraction);
        foreach (var wheel in wheels)
        {
            // The wheel's own speed is checked as well, so a wheel spinning freely loses its
            // torque even while the vehicle is slow.
            var isFlatOut = speed >= maximumSpeed || wheel.wheelCollider.wheelRPMToSpeed >= maximumSpeed;
            wheel.Physical.DrivingTorque = wheel.isTraction && !isFlatOut ? torque : 0;
        }
    }

    private void Brake()
    {
        var torque = brakeTorque * BrakePedal / Count(static wheel => wheel.isBrake);
        appliedBrake = false;
        foreach (var wheel in wheels)
        {
            wheel.Physical.BrakingTorque = wheel.isBrake ? torque : 0;
            // A faint press does not count as braking: with 1000 shared by four wheels, the pedal
            // must reach 0.02 to give the 5 needed.
            appliedBrake |= wheel.isBrake && torque >= LeastBrakeTorque;
        }
    }

    private void Handbrake()
    {
        var torque = brakeTorque * Inputs.handbrakeInput / Count(static wheel => wheel.isHandbrake);
        foreach (var wheel in wheels)
            wheel.Physical.BrakingTorque = wheel.isHandbrake ? torque : 0;
    }

    private void MeasureBody()
    {
        // Copied every step, so moving the marker shifts the balance while driving.
        if (COM is not null)
            rigid.centreOfMass = COM.LocalPosition;
        // Metres per second to km/h: 10 becomes 36.
        speed = rigid.Velocity.Length() * 3.6f;
        // Reads the brake input itself, not BrakePedal, which swaps with direction. Holding it at
        // a crawl for 0.1 seconds selects reverse, and letting go at a crawl returns to forward.
        // Above 5 km/h, or between 0.25 and 0.75, the timer keeps its value, so the direction
        // holds while the vehicle is moving faster.
        if (speed <= CrawlingSpeed && Inputs.brakeInput >= 0.75f)
            timerForReverse += Clock.Step;
        else if (speed <= CrawlingSpeed && Inputs.brakeInput <= 0.25f)
            timerForReverse = 0;
        direction = timerForReverse >= SecondsToReverse ? -1 : 1;
    }

    private int Count(Func<Torq_Wheels, bool> hasRole)
    {
        var count = 0;
        foreach (var wheel in wheels)
            count += hasRole(wheel) ? 1 : 0;
        // At least 1, so that a role no wheel has cannot cause a division by zero.
        return Math.Clamp(count, 1, 20);
    }

    private T Ensure<T>()
        where T : Component, new() => Owner.Get<T>() ?? Owner.Add(new T());

    /// <summary>A wheel and the jobs it does.</summary>
    public sealed class Torq_Wheels
    {
        public SceneObject? wheelTransform;
        public required Torq_Wheel wheelCollider;
        public bool isSteering;
        public float steeringAngle = 25;
        public bool isTraction;
        public bool isBrake;
        public bool isHandbrake;

        internal WheelCollider Physical => wheelCollider.wheelCollider;
    }
}
