namespace Tarnwick.Content.Scenes;

/// <summary>The lie of the land on one side of the road, in metres.</summary>
/// <param name="Floor">How far out the valley floor goes.</param>
/// <param name="Reach">How far out anyone can go.</param>
/// <param name="Cliff">The height of the crags at the floor's edge.</param>
/// <param name="Rise">How much the land climbs beyond the floor, or falls.</param>
/// <param name="Run">The distance over which it does so.</param>
public readonly record struct Flank(float Floor, float Reach, float Cliff, float Rise, float Run)
{
    /// <summary>Anything lower is only a bank.</summary>
    public const float LowestCliff = 2.5f;

    /// <summary>One wall of a narrow cut.</summary>
    public static Flank Cut { get; } = Crags(4.6f, 10);

    public static Flank Slope(float floor, float rise = 34) => new(floor, Math.Min(floor + 11, 44), 0, rise, 66);

    public static Flank Crags(float floor, float height) => new(floor, floor, height, 26, 66);

    public static Flank Drop(float floor) => new(floor, floor, 0, -60, 110);

    /// <summary>The height of the hillside at a distance from the road.</summary>
    public float HillAt(float distance)
    {
        var climbed = Scalar.Fraction(0, Run, distance - Floor);
        return Rise * float.Lerp(Scalar.SmoothStep(0, 1, climbed), climbed * (2 - climbed), 0.45f);
    }

    public static Flank Lerp(Flank a, Flank b, float t) =>
        new(
            float.Lerp(a.Floor, b.Floor, t),
            float.Lerp(a.Reach, b.Reach, t),
            float.Lerp(a.Cliff, b.Cliff, t),
            float.Lerp(a.Rise, b.Rise, t),
            float.Lerp(a.Run, b.Run, t)
        );
}
