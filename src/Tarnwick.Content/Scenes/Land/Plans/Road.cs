namespace Tarnwick.Content.Scenes;

/// <summary>
/// A road's centre line, measured in metres along it from the origin. It always makes headway along Z, and runs on
/// straight and level beyond both ends.
/// </summary>
public sealed class Road
{
    public const float HalfWidth = 3.5f;

    private const float Step = 0.5f;
    private const float Rounding = 9;

    private readonly Vector3[] points;

    /// <param name="headings">Compass directions by distance; the road turns evenly from each to the next.</param>
    /// <param name="heights">Heights by distance; the corners between grades are rounded off.</param>
    /// <param name="lift">Height added without that rounding, for steps too sharp for it.</param>
    public Road(
        (float Along, float Degrees)[] headings,
        (float Along, float Height)[] heights,
        Func<float, float>? lift = null
    )
    {
        points = new Vector3[(int)((Math.Max(headings[^1].Along, heights[^1].Along) + 2 * Rounding) / Step)];
        var at = Vector3.Zero;
        for (var i = 0; i < points.Length; i++)
        {
            var along = i * Step;
            points[i] = at with { Y = Rounded(heights, along, Rounding) + (lift?.Invoke(along) ?? 0) };
            at += Quaternion.Euler(0, Rounded(headings, along, Rounding), 0) * Vector3.Forward * Step;
        }
    }

    /// <summary>The line through <paramref name="keys"/>, averaged over <paramref name="reach"/> either way.</summary>
    public static float Rounded(ReadOnlySpan<(float Along, float Value)> keys, float along, float reach)
    {
        var value = keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (along >= to.Along + reach)
                value = to.Value;
            else
                value += (to.Value - from.Value) / (to.Along - from.Along) * (Past(from.Along) - Past(to.Along));
        }
        return value;

        float Past(float corner) =>
            along - corner >= reach ? along - corner : MathF.Pow(Math.Max(along - corner + reach, 0), 2) / (4 * reach);
    }

    /// <summary>A point at the road's own height, <paramref name="aside"/> metres to its right.</summary>
    public Vector3 Point(float along, float aside = 0)
    {
        var i = Math.Clamp((int)(along / Step), 0, points.Length - 2);
        var centre = Vector3.Lerp(points[i], points[i + 1], along / Step - i);
        if (aside == 0)
            return centre;
        return centre + Vector3.Cross(Vector3.Up, Direction(along)) * aside;
    }

    /// <summary>The level direction of travel.</summary>
    public Vector3 Direction(float along) => (Point(along + Step) - Point(along - Step)).Flat.Unit;

    public float Heading(float along) => Direction(along).Heading;

    /// <summary>A level rotation that faces the way of the road, and then turns so far to the right.</summary>
    public Quaternion Facing(float along, float yaw = 0) => Quaternion.Euler(0, Heading(along) + yaw, 0);

    /// <summary>The distance at which the road passes <paramref name="z"/>.</summary>
    public float AlongAtZ(float z)
    {
        var along = z;
        for (var i = 0; i < 8; i++)
            along += z - Point(along).Z;
        return along;
    }

    /// <summary>How far along the road a point is, and how far to its right.</summary>
    public (float Along, float Aside) Nearest(Vector3 point)
    {
        var level = AlongAtZ(point.Z);
        var (along, least) = (level, (Point(level) - point).Flat.LengthSquared());
        var reach = MathF.Sqrt(least) * 0.8f;
        for (var tried = level - reach; tried < level + reach; tried += 6)
        {
            var distance = (Point(tried) - point).Flat.LengthSquared();
            if (distance < least)
                (along, least) = (tried, distance);
        }
        for (var i = 0; i < 3; i++)
            along += Math.Clamp(Vector3.Dot(point - Point(along), Direction(along)), -3, 3);
        return (along, Vector3.Cross(Direction(along), point - Point(along)).Y);
    }
}
