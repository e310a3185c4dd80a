/*
 * Compares the spring travel of the two wheels on each axle every physics step, and pushes the
 * body up at the more compressed side and down at the other.
 */
namespace Tarnwick.Game.Vehicles;

/// <summary>Bars across the axles that resist leaning in a bend.</summary>
public sealed class Torq_AntiRoll : Component
{
    public Wheels[] wheels = [];

    public Body rigid => field ??= Owner.Require<Body>();

    protected override void OnPhysicsStep()
    {
        foreach (var axle in wheels)
        {
            if (axle is not { leftWheel.wheelCollider: var left, rightWheel.wheelCollider: var right })
                continue;
            // With travels of 0.2 left and 0.8 right and a force of 1000, this is -600: the left
            // is pushed up by 600 and the right down.
            var force = (Travel(left) - Travel(right)) * axle.force;
            Push(left, -force);
            Push(right, force);
        }
    }

    /// <summary>
    /// 0 is fully compressed and 1 fully extended, which also stands for a wheel in the air.
    /// </summary>
    private static float Travel(WheelCollider wheel) =>
        wheel.Hit is { } hit ? (-wheel.Owner.PointToLocal(hit.Point).Y - wheel.radius) / wheel.travel : 1;

    private void Push(WheelCollider wheel, float force)
    {
        if (wheel.Hit is not null)
            rigid.PushAt(wheel.Owner.Up * force, wheel.Owner.Position);
    }

    /// <summary>The two wheels that a bar joins.</summary>
    public sealed class Wheels
    {
        public Torq_Wheel? leftWheel;
        public Torq_Wheel? rightWheel;
        public float force = 1000;
    }
}
