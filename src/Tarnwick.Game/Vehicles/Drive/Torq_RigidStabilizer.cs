/*
 * Applies a righting torque in each physics step in which no wheel touches the ground, based on
 * where the vehicle's up direction is heading.
 */
namespace Tarnwick.Game.Vehicles;

/// <summary>Turns a vehicle upright while all its wheels are off the ground.</summary>
public sealed class Torq_RigidStabilizer : Component
{
    public Torq_Wheel[] wheels = [];
    public float reflection = 100;
    public float stability = 0.5f;

    public Body? rigid => field ??= Owner.Get<Body>();

    protected override void OnStart() => wheels = [.. Owner.AllBelow<Torq_Wheel>()];

    protected override void OnPhysicsStep()
    {
        if (rigid is null)
        {
            IsEnabled = false;
            return;
        }
        if (Array.Exists(wheels, static wheel => wheel.isGrounded))
            return;

        var lookAhead = float.RadiansToDegrees(rigid.Velocity.Length()) * stability / reflection;
        var predictedUp = Quaternion.About(rigid.AngularVelocity, lookAhead) * Owner.Up;
        // The cross product is zero when upright and grows with the tilt: at 30 degrees its length
        // is 0.5, giving 0.5 * 100 * 100 = 5000.
        rigid.Twist(Vector3.Cross(predictedUp, Vector3.Up) * reflection * reflection);
    }
}
