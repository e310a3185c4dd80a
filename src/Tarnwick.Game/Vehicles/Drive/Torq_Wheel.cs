namespace Tarnwick.Game.Vehicles;

/// <summary>Measures a physics wheel, and makes its model spin, steer and ride the spring.</summary>
public sealed class Torq_Wheel : Component
{
    public SceneObject? wheelModel;

    /// <summary>How far the model has rolled, in degrees.</summary>
    public float wheelRotation;
    public bool isGrounded;
    public float totalSlip;
    public float rpm;

    /// <summary>Roughly the road speed, in km/h, that the wheel's spin stands for.</summary>
    public float wheelRPMToSpeed;

    public Body rigid =>
        field ??= Owner.GetAbove<Body>() ?? throw new InvalidOperationException($"{Owner.Path} is under no body.");
    public Torq_Drivetrain? drivetrain => field ??= Owner.GetAbove<Torq_Drivetrain>();
    public WheelCollider wheelCollider => field ??= Owner.Require<WheelCollider>();

    protected override void OnComeUp()
    {
        if (wheelModel is null)
        {
            Log.Error(
                $"{Owner.Name} wheel of the {drivetrain?.Owner.Name} is missing wheel model. This wheel is disabled"
            );
            IsEnabled = false;
            return;
        }

        // A pivot along the body's axes turns the right way, however the model itself was turned.
        var pivot = rigid.Owner.Add(new SceneObject(wheelModel.Name));
        pivot.Position = wheelModel.Position;
        wheelModel.MoveUnder(pivot);
        wheelModel = pivot;
    }

    protected override void OnPhysicsStep()
    {
        isGrounded = wheelCollider.Hit is not null;
        rpm = wheelCollider.Rpm;
        var grip = Scalar.Blend(1, 0.75f, wheelCollider.Hit?.ForwardSlip ?? 0);
        wheelRPMToSpeed = rpm * wheelCollider.radius / 2.8f * grip * rigid.Owner.Scale.Y;
    }

    protected override void OnFrame()
    {
        if (wheelModel is null || !rigid.IsAwake)
            return;
        wheelRotation = Scalar.Wrap(wheelRotation + rpm * 6 * Clock.Delta, 360);
        wheelModel.Position = Owner.Position + Owner.Up * wheelCollider.Lift;
        wheelModel.LocalRotation = Quaternion.Euler(wheelRotation, wheelCollider.Steering, 0);
    }
}
