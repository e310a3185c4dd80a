/*
 * Describes the lower bodywork as six stretches and builds each one smooth, dented or as a shadow.
 * Sheet cuts the stretch out of its wall, and all three looks start from it, so they share the
 * same edges. Battered cuts a ragged hole at each dent and fills it with a sunken fan of
 * triangles, then lays rust, bare steel and scratches on top. Positions are flat wall coordinates,
 * along and up, until Paint or Wrap is applied.
 */
using static Tarnwick.Content.Models.Hull;

namespace Tarnwick.Content.Models;

/// <summary>A stretch of the lower bodywork, with the places where it dents. Side 0 runs across the van.</summary>
public sealed record VanPanel(string Name, int Side, float From, float To, Vector2[] Dents)
{
    /// <summary>
    /// Neighbours share their limits, as with -0.4 on the left and -0.9 on the right, so no gap
    /// opens between them. Each dent's X has to lie between its own panel's From and To.
    /// </summary>
    public static IReadOnlyList<VanPanel> All { get; } =
    [
        new("Nose", 0, 3.3f, Nose, [new(3.62f, 1.36f), new(Nose - 0.42f, 1.52f)]),
        new("Front left", -1, -0.4f, 3.3f, [new(0.3f, 1.2f), new(1.35f, 1.35f)]),
        new("Front right", 1, -0.9f, 3.3f, [new(-0.52f, 1.38f), new(0.1f, 1.08f)]),
        new("Rear left", -1, -3.4f, -0.4f, [new(-1.05f, 1.12f), new(-1.85f, 1.4f), new(-2.95f, 1.48f)]),
        new("Rear right", 1, -3.4f, -0.9f, [new(-1.4f, 1.12f), new(-2.2f, 1.45f), new(-3.05f, 1.46f)]),
        new("Tail", 0, Tail, -3.4f, [new(-3.76f, 1.25f)]),
    ];

    public Shape Smooth(Livery livery) => Coachwork.OnSide(Side, side => Coachwork.Paint(Sheet(side), livery));

    public Shape Dented(Livery livery) => Coachwork.OnSide(Side, side => Battered(side, livery));

    /// <summary>The sheet in one piece, which throws the shadow of either look, since dents stay within it.</summary>
    public Shape Shadow() => Coachwork.OnSide(Side, side => Wrap(Sheet(side), Palette.Iron));

    private Patch Sheet(int side) => Openings.Wall(side).Within(Patch.Rectangle(From, To, Bottom, Waist));

    private Shape Battered(int side, Livery livery)
    {
        var sheet = Sheet(side);
        // The radius depends on the record's Side, but the noise seed is the side handed over by
        // OnSide.
        var rims = Array.ConvertAll(Dents, at => Ragged(at, Side == 0 ? 0.22f : 0.3f, side));
        var shape = Coachwork.Paint(sheet.Without(rims), livery);
        foreach (var (at, rim) in Dents.Zip(rims))
        {
            // The bottom of the dent, 0.06 behind the surface. Every triangle of the fan meets
            // here.
            var pit = new Vector3(at, -0.06f);
            for (var i = 0; i < rim.Length; i++)
            {
                // The remainder closes the fan: with seven corners, the last triangle joins corner
                // 6 to corner 0.
                var crease = new Patch([pit, rim[i], rim[(i + 1) % rim.Length]]);
                // One shade for the whole triangle, taken from its first rim corner, so that
                // neighbouring creases differ and the dent reads as folded metal.
                var shade = 0.86f + Noise.At(rim[i]) * 0.2f;
                shape.Add(Coachwork.Paint(crease, livery).Painted((_, _, color) => color.Shaded(shade)));
                // Clipping to the crease makes the rust follow the slope. It is lifted 0.005 and
                // the steel 0.009, so the smaller steel patch shows above the rust and neither
                // flickers against the paint.
                shape.Add(Wrap(crease.Within(Ragged(at + new Vector2(0.03f, -0.02f), 0.12f, 5)), Palette.Rust, 0.005f));
                shape.Add(Wrap(crease.Within(Ragged(at, 0.06f, 9)), Palette.Steel, 0.009f));
            }
            // Three scratches, offset by (0, -0.2), (0.07, -0.13) and (0.14, -0.06). They are
            // clipped to the panel, so a dent near an edge does not scratch its neighbour.
            for (var i = 0; i < 3; i++)
                shape.Add(
                    Wrap(sheet.Within(Scratch(at + new Vector2(i * 0.07f, i * 0.07f - 0.2f))), Palette.Steel, 0.004f)
                );
        }
        // Done last, so a fifth of dirt goes over paint, rust and steel alike.
        return shape.Painted((_, _, color) => Color.Lerp(color, Palette.Dirt.Shaded(0.7f), 0.2f));
    }

    /// <summary>
    /// Moves each of seven corners in or out along its own ray. The dent's position feeds the noise
    /// in whole tenths, so 1.35 counts as 13 and different dents get different outlines.
    /// </summary>
    private static Vector3[] Ragged(Vector2 at, float radius, int seed) =>
        [
            .. Patch
                .Disc(0, 0, radius, 7)
                .Select((corner, i) => new Vector3(at, 0) + corner * (1 + Noise.At(i, (int)(at.X * 10), seed) * 0.16f)),
        ];

    /// <summary>
    /// A sliver 1.05 long. At its middle corner the long edge is at about -0.016 and the corner at
    /// 0.01, so it is only some 0.026 wide there and runs to a point at both ends.
    /// </summary>
    private static Vector3[] Scratch(Vector2 at) =>
        [new(at.X - 0.55f, at.Y - 0.1f, 0), new(at.X + 0.5f, at.Y + 0.06f, 0), new(at.X, at.Y + 0.01f, 0)];
}
