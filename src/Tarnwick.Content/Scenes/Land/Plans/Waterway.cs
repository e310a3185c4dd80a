namespace Tarnwick.Content.Scenes;

/// <summary>A river or a lake: level water in a bed carved along a line, shallow enough to wade.</summary>
/// <param name="Level">The height of the surface.</param>
/// <param name="Course">The line, with the bed's half width and the steepness of its left and right banks.</param>
public sealed record Waterway(float Level, (Vector3 Centre, float HalfWidth, float LeftBank, float RightBank)[] Course)
{
    public const float Depth = 0.8f;

    /// <summary>The height down to which the water has worn the land at a point.</summary>
    public float BedAt(Vector3 point)
    {
        var lowest = float.MaxValue;
        for (var i = 1; i < Course.Length; i++)
        {
            var (from, to) = (Course[i - 1], Course[i]);
            var (line, offset) = ((to.Centre - from.Centre).Flat, (point - from.Centre).Flat);
            var t = Scalar.Saturate(Vector3.Dot(offset, line) / line.LengthSquared());
            var beyond = Math.Max((offset - line * t).Length() - float.Lerp(from.HalfWidth, to.HalfWidth, t), 0);
            var bank = float.Lerp(
                float.Lerp(from.LeftBank, to.LeftBank, t),
                float.Lerp(from.RightBank, to.RightBank, t),
                Scalar.SmoothStep(-0.7f, 0.7f, Vector3.Cross(line.Unit, (offset - line * t).Unit).Y)
            );
            // Steepening far out keeps a gentle shore from planing off the hills behind it.
            lowest = Math.Min(lowest, beyond * bank + Math.Max(beyond - 12, 0) * 0.6f);
        }
        return Level - Depth + lowest;
    }
}
