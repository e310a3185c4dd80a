/*
 * Acts as a restraint on the body from enabling to disabling, and trims only the part of its
 * rolling speed that the room left does not allow.
 */
namespace Tarnwick.Platform.Physics;

/// <summary>Stops its object's body from leaning over sideways by more than <see cref="degrees"/>.</summary>
public sealed class RollLimit : Component, IRestraint
{
    private const float RightingPerSecond = 6;

    public float degrees = 30;

    private Body? body;

    bool IRestraint.IsUrging => false;

    void IRestraint.Prepare() { }

    void IRestraint.Correct()
    {
        if (body is null)
            return;
        var roll = MathF.Atan2(Owner.Right.Y, Owner.Up.Y);
        var (over, room) = (Owner.Forward * MathF.CopySign(1, roll), float.DegreesToRadians(degrees) - Math.Abs(roll));
        // With a limit of 30, a roll of 20 degrees may still grow by about 1.05 radians a second;
        // at 40 it must shrink at least that fast.
        var tooFast = Vector3.Dot(body.AngularVelocity, over) - room * RightingPerSecond;
        if (tooFast > 0)
            body.AngularVelocity -= over * tooFast;
    }

    protected override void OnEnabled()
    {
        body = Owner.Require<Body>();
        body.Restraints.Add(this);
    }

    protected override void OnDisabled() => body?.Restraints.Remove(this);
}
