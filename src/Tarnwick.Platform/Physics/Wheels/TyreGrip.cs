namespace Tarnwick.Platform.Physics;

/// <summary>
/// The force that a tyre gives for its slip, as a share of its load: it climbs to a peak, then settles to the value it
/// keeps while sliding. <see cref="Stiffness"/> scales all of it.
/// </summary>
public readonly record struct TyreGrip(float PeakSlip, float Peak, float SlidingSlip, float Sliding, float Stiffness)
{
    internal float Limit(float slip) =>
        Stiffness * float.Lerp(Peak, Sliding, Scalar.Fraction(PeakSlip, SlidingSlip, Math.Abs(slip)));

    /// <summary>The sliding speed per unit of impulse below the peak. A standing tyre has none, so it cannot creep.</summary>
    internal float Give(float speed, float load) => speed * PeakSlip / (Stiffness * Peak * load);
}
