namespace Tarnwick.Game.World;

/// <summary>Keeps an animal on its feet: its body stays level, so its model is leaned to the ground beneath.</summary>
public sealed class SureFooted : Component
{
    private const float Probe = 0.9f;

    public required Body body;
    public required SceneObject model;

    /// <summary>From its middle to its fore or hind paws.</summary>
    public float halfLength = 0.55f;
    public float halfWidth = 0.3f;

    /// <summary>Running at a boulder would otherwise throw it into the air.</summary>
    public float fastestClimb = 2;

    protected override void OnPhysicsStep()
    {
        if (body.Velocity.Y > fastestClimb)
            body.Velocity = body.Velocity with { Y = fastestClimb };
    }

    protected override void OnFrame()
    {
        if (!body.IsAwake)
            return;
        var (fore, hind) = (GroundAt(0, halfLength), GroundAt(0, -halfLength));
        var pitch = float.RadiansToDegrees(MathF.Atan2(hind - fore, 2 * halfLength));
        var roll = float.RadiansToDegrees(MathF.Atan2(GroundAt(halfWidth, 0) - GroundAt(-halfWidth, 0), 2 * halfWidth));
        var ease = Scalar.Saturate(12 * Clock.Delta);
        model.LocalPosition = Vector3.Lerp(model.LocalPosition, Vector3.Up * (fore + hind) / 2, ease);
        model.LocalRotation = Quaternion.Slerp(model.LocalRotation, Quaternion.Euler(pitch, 0, roll), ease);
    }

    /// <summary>The ground's height above the body's own; 0 where there is none in reach.</summary>
    private float GroundAt(float right, float ahead)
    {
        var ray = new Ray(Owner.PointToWorld(new Vector3(right, Probe, ahead)), -Vector3.Up);
        return Engine.Current.Physics.CastRay(ray, 2 * Probe, Layers.Walkable, out var hit, triggers: false)
            ? Probe - hit.Distance
            : 0;
    }
}
