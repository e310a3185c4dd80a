/*
 * Builds the meshes of a campfire once, in static initializers. The hearth, seat, embers and
 * flames stay separate meshes, so that each can be drawn apart. BuildHearth starts from the ash
 * bed and adds stones and logs to that one shape, while Flame makes a tongue of height 1 that
 * Flames scales to each listed height.
 */
using static Tarnwick.Content.Models.Solids;

namespace Tarnwick.Content.Models;

/// <summary>A ring of stones around stacked logs, with a log to sit on.</summary>
public static class CampfireModel
{
    public const float RingRadius = 0.72f;

    /// <summary>
    /// Must stay above Hearth: static initializers run from top to bottom, and BuildHearth reads
    /// this colour.
    /// </summary>
    private static readonly Color charcoal = Color.Hex(0x332B28);

    public static Mesh Hearth { get; } = BuildHearth().ToMesh();

    /// <summary>Lies along X.</summary>
    public static Mesh Seat { get; } =
        new Shape(
            Goods
                .Log(0.24f, 1.9f, 4)
                .Bent(point => point with { Y = Math.Min(point.Y, 0.13f) })
                .Painted((_, normal, color) => normal.Y > 0.97f ? Palette.CutWood.Shaded(0.92f) : color)
                .Turned(0, 90, 0)
                .Moved(0, 0.34f, 0),
            Goods.Log(0.16f, 0.62f, 5).Moved(0.6f, 0.04f, 0).Mirrored(),
            Cylinder(0.055f, 0.11f, 8, Palette.Teal).Moved(0.65f, 0.47f, 0),
            Cylinder(0.044f, 0.004f, 8, Palette.Soil).Moved(0.65f, 0.58f, 0),
            Torus(0.032f, 0.009f, 6, Palette.Teal, 3).Turned(90, 0, 0).Moved(0.72f, 0.525f, 0)
        ).ToMesh();

    public static Mesh Embers { get; } =
        new Shape(
            Blob(0.1f, Color.Hex(0xF2501E), 0).Moved(0.3f, 0.07f, 0).Ringed(7),
            Blob(0.24f, Color.Hex(0xFFAE36), 0).Scaled(1, 0.5f, 1).Moved(0, 0.08f, 0)
        )
            .Jittered(0.03f)
            .Mottled(0.2f)
            .ToMesh();

    /// <summary>The tall tongue of flame in the middle, then the five that lick out between the logs.</summary>
    public static IReadOnlyList<Mesh> Flames { get; } =
    [.. new[] { 1.2f, 0.7f, 0.55f, 0.78f, 0.6f, 0.66f }.Select(height => Flame().Scaled(height).ToMesh())];

    /// <summary>
    /// The bend twists the tongue by 110 degrees up to its tip and leans it by the square of the
    /// height. The colour is set while the height is still 1, reaching the second one at 1 / 1.35 =
    /// 0.74, so short flames get the same gradient as tall ones.
    /// </summary>
    private static Shape Flame() =>
        Lathe([(0.08f, 0), (0.2f, 0.16f), (0.21f, 0.32f), (0.14f, 0.54f), (0.06f, 0.78f), (0, 1)], 5, Color.White)
            .Bent(point => Quaternion.Euler(0, point.Y * 110, 0) * (point + Vector3.Right * point.Y * point.Y * 0.1f))
            .Painted((centre, _, _) => Color.Lerp(Color.Hex(0xFFE680), Color.Hex(0xFA5A1C), centre.Y * 1.35f));

    private static Shape BuildHearth()
    {
        // The ash bed reaches well below the ground, so that it shows no gap on a slope.
        var hearth = Lathe([(1.05f, -0.15f), (0.8f, 0.03f), (0.45f, 0.05f), (0, 0.07f)], 11, Palette.Soil)
            .Painted((centre, _, color) => centre.Flat.Length() < 0.75f ? charcoal.Shaded(1.3f) : color)
            .Mottled(0.15f);
        for (var i = 0; i < 11; i++)
        {
            var stone = Blob(0.21f + Noise.At(i, 1) * 0.03f, Palette.Stone.Shaded(1.08f + Noise.At(i, 2) * 0.14f), 0);
            // These calls change the stone in place, so their result can be dropped. The stone
            // must be pushed out along Z before the turn below, which then carries it round the
            // ring.
            stone.Jittered(0.035f, i).Scaled(1.12f, 0.85f, 0.9f).Moved(0, 0.09f, RingRadius);
            hearth.Add(stone.Turned(0, i * 360f / 11, 0).Mottled());
        }
        for (var i = 0; i < 5; i++)
        {
            // Tilted by about 52 degrees, a log rises from Y = 0.05 at its outer foot to 0.65 near
            // the middle, so the five lean together.
            var log = Goods.Log(0.07f, 0.76f, i).Turned(52 + Noise.At(i, 4) * 4, 0, 0).Moved(0, 0.35f, 0.27f);
            hearth.Add(log.Turned(0, i * 72 + 15, 0));
        }
        return hearth;
    }
}
