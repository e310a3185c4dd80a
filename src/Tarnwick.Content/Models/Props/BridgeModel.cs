/*
 * Builds a wooden bridge as separate meshes: the parts left standing, the repaired middle, the
 * wreckage and a barrier. Most of it is modelled for the half at +Z and completed by Ringed(2), a
 * half turn about the origin. Standing and Mended both use Span and meet at HoleReach, while
 * Mended and Wreckage fill the same hole. The meshes are made once, in order of declaration, so
 * the two wood colours must stay above them.
 */
using static Tarnwick.Content.Models.Solids;

namespace Tarnwick.Content.Models;

/// <summary>A timber trestle bridge along Z, centred on the origin, with the top of its deck at Y = 0.</summary>
public static class BridgeModel
{
    public const float Width = 6;
    public const float Length = 15;

    /// <summary>How far from the middle the old deck ends and the hole begins.</summary>
    public const float HoleReach = 4.5f;

    /// <summary>How far from the middle the barriers stand.</summary>
    public const float BarrierReach = 6.6f;

    private const float Edge = Width / 2;
    private const float BoardPitch = 0.5f;
    private const float PostPitch = 1.5f;

    private static readonly Color weathered = Color.Hex(0x96775A);
    private static readonly Color fresh = Color.Hex(0xD9B07A);

    /// <summary>Both ends and the trestles, which the flood left standing.</summary>
    public static Mesh Standing { get; } =
        new Shape(Span(HoleReach, Length / 2, weathered), Trestle().Moved(0, 0, HoleReach + 0.2f), Abutment())
            .Ringed(2)
            .ToMesh();

    /// <summary>
    /// The middle posts at Z = 0 are added after Ringed(2), since the half turn would otherwise lay
    /// a second pair over them.
    /// </summary>
    public static Mesh Mended { get; } =
        new Shape(
            Span(0, HoleReach, fresh),
            Beam(new(2.6f, -2.2f, HoleReach), new(2.6f, -0.5f, 0.9f), 0.24f, 0.24f, fresh.Shaded(0.85f)).Mirrored()
        )
            .Ringed(2)
            .Add(Post(fresh).Mirrored())
            .ToMesh();

    /// <summary>
    /// Two seeds and an explicit half turn take the place of Ringed(2), so the two broken ends
    /// differ.
    /// </summary>
    public static Mesh Wreckage { get; } = new Shape(Splinters(1), Splinters(2).Turned(0, 180, 0)).ToMesh();

    /// <summary>Stands across the road, centred on the origin.</summary>
    public static Mesh Barrier { get; } = BuildBarrier().ToMesh();

    private static Shape Span(float from, float to, Color wood)
    {
        var span = new Shape();
        for (var z = from + BoardPitch / 2; z < to; z += BoardPitch)
        {
            // Numbers the boards by their place along the bridge, so the old deck (9 to 14) and
            // the new one (0 to 8) draw different noise for colour and offset.
            var board = (int)(z / BoardPitch);
            var color = wood.Shaded(1 + Noise.At(board, 1) * 0.1f);
            span.Add(Box(Width + 0.5f, 0.12f, BoardPitch - 0.035f, color).Moved(Noise.At(board, 2) * 0.09f, -0.06f, z));
        }

        var side = new Shape(
            Box(new(0.65f, -0.55f, from), new(0.95f, -0.12f, to), wood.Shaded(0.62f)),
            Box(new(2.5f, -0.55f, from), new(2.85f, -0.12f, to), wood.Shaded(0.7f)),
            Box(new(Edge - 0.2f, 0, from), new(Edge, 0.16f, to), wood.Shaded(0.82f)),
            Box(new(Edge - 0.07f, 1.02f, from), new(Edge + 0.15f, 1.14f, to), wood.Shaded(1.05f), 0.02f)
        );
        // Posts run back from to and stop before from: the old span gets them at 7.5 and 6, the
        // new one at 4.5, 3 and 1.5. The pair at HoleReach thus belongs to Mended or to the
        // wreckage, not to Standing. Each step also braces the bay behind its post, so to - from
        // should be a multiple of PostPitch, or the last braces run past from.
        for (var z = to; z > from + 0.1f; z -= PostPitch)
        {
            side.Add(
                Post(wood).Moved(0, 0, z),
                Beam(new(Edge + 0.02f, 0.2f, z), new(Edge + 0.02f, 1, z - PostPitch), 0.05f, 0.11f, wood.Shaded(0.9f)),
                Beam(new(Edge + 0.07f, 1, z), new(Edge + 0.07f, 0.2f, z - PostPitch), 0.05f, 0.11f, wood.Shaded(0.9f))
            );
        }
        return span.Add(side.Mirrored());
    }

    private static Shape Post(Color wood) =>
        Box(0.2f, 1.8f, 0.2f, wood.Shaded(0.78f), 0.03f).Moved(Edge + 0.04f, 0.38f, 0);

    /// <summary>
    /// Built around its own origin, so Ringed(2) puts the second brace on its other face; Standing
    /// then moves it into place. The top of the crossbeam is at -0.55, where the girders of Span
    /// have their undersides.
    /// </summary>
    private static Shape Trestle() =>
        new Shape(
            Tube([new(2.75f, -4, 0), new(2.4f, -0.6f, 0)], 0.24f, 7, Palette.Bark).Mirrored(),
            Cylinder(0.22f, 3.4f, 7, Palette.Bark).Moved(0, -4, 0),
            Box(Width + 0.6f, 0.34f, 0.42f, Palette.DarkWood, 0.04f).Moved(0, -0.72f, 0),
            Beam(new(-2.5f, -1.1f, 0.26f), new(2.7f, -2.8f, 0.26f), 0.09f, 0.24f, weathered).Ringed(2)
        ).Mottled();

    private static Shape Abutment()
    {
        var stones = new Shape();
        for (var i = 0; i < 18; i++)
        {
            var (course, block) = (i / 6, i % 6);
            var stone = Box(1.2f, 0.75f, 1.9f, Palette.Stone.Shaded(1 + Noise.At(i, 5) * 0.12f), 0.09f);
            // Six stones centred on X = 0, shifted by 0.175 one way or the other in alternate
            // courses so that the joints are staggered.
            var x = (block - 2.5f) * 1.2f + (course % 2 - 0.5f) * 0.35f;
            stones.Add(stone.Moved(x, -0.6f - course * 0.75f, 6.05f - course * 0.1f + Noise.At(i, 6) * 0.06f));
        }
        var pillar = new Shape(
            Box(0.7f, 2.2f, 0.7f, Palette.Stone, 0.07f).Moved(0, 0.2f, 0),
            Lathe([(0.6f, 1.3f), (0.6f, 1.42f), (0, 1.68f)], 4, Palette.Stone.Shaded(1.15f))
        );
        return stones.Add(pillar.Mottled().Moved(Edge + 0.3f, 0, Length / 2).Mirrored());
    }

    private static Shape Splinters(int seed)
    {
        var wreck = Post(weathered).Moved(0, 0, HoleReach).Mirrored();
        // The middles of the girders that Span draws on both sides, so each stump continues one
        // that is still standing.
        ReadOnlySpan<float> girders = [-2.67f, -0.8f, 0.8f, 2.67f];
        for (var i = 0; i < girders.Length; i++)
        {
            var reach = 1.7f + Noise.At(i, seed) * 0.9f;
            var stump = new Shape(
                Box(0.32f, 0.42f, reach, weathered.Shaded(0.7f)).Moved(0, 0, -reach / 2),
                Cone(0.12f, 0.55f, 3, Palette.CutWood).Turned(-90, 0, 0).Moved(0.05f, 0.08f, -reach),
                Cone(0.12f, 0.3f, 3, Palette.CutWood).Turned(-90, 0, 0).Moved(-0.05f, -0.09f, -reach)
            );
            // Tilted while its root is at the origin, so it droops from the break. At -20 degrees
            // a stump 1.7 long ends about 0.58 lower.
            wreck.Add(stump.Turned(-20 + Noise.At(i, seed + 9) * 12, 0, 0).Moved(girders[i], -0.34f, HoleReach));
        }
        for (var i = 0; i < 5; i++)
        {
            var board = Box(2.6f + Noise.At(i, seed + 3), 0.12f, 0.46f, weathered.Shaded(1 + Noise.At(i, seed) * 0.1f));
            // Turned changes the board itself, so its result can be dropped.
            board.Turned(-20, Noise.At(i, seed + 5) * 14, Noise.At(i, seed + 7) * 9);
            // Boards alternate between the two sides and drop 0.1 for every 0.28 towards the
            // middle, which is close to the 20 degree slope of the stumps.
            wreck.Add(board.Moved(i % 2 * 3.4f - 1.7f, -0.12f - i * 0.1f, HoleReach - 0.3f - i * 0.28f));
        }
        return wreck.Add(
            Beam(new(Edge, 1.08f, HoleReach), new(Edge + 0.5f, -0.7f, HoleReach - 2.2f), 0.2f, 0.12f, weathered),
            Beam(new(-Edge, 1.08f, HoleReach), new(-Edge - 0.1f, 0.75f, HoleReach - 1.1f), 0.2f, 0.12f, weathered),
            Beam(new(1.9f - seed, -0.8f, HoleReach), new(-seed, -3.2f, 0.6f), 0.34f, 0.4f, weathered.Shaded(0.7f))
        );
    }

    private static Shape BuildBarrier()
    {
        var barrier = Beam(new(2.1f, 0, 0.45f), new(2.1f, 1.4f, 0.06f), 0.12f, 0.1f, Palette.Timber)
            .Ringed(2)
            .Mirrored();
        for (var i = 0; i < 9; i++)
        {
            var stripe = Box(0.6f, 0.26f, 0.06f, i % 2 == 0 ? Palette.Red : Palette.Cream);
            // Slants the stripe by sliding X in proportion to Y, up to 0.091 at its edges. It is
            // done while the stripe is centred on the origin; after the move, its height would add
            // a sideways shift as well.
            stripe.Bent(point => point with { X = point.X + point.Y * 0.7f });
            barrier.Add(stripe.Moved((i - 4) * 0.6f, 0.62f, 0).Repeated(2, new(0, 0.55f, 0)));
        }
        Vector2[] triangle = [new(-0.5f, -0.29f), new(0, 0.58f), new(0.5f, -0.29f)];
        // The layers grow thicker from red to yellow to black so that each shows on top of the
        // last, and the smaller yellow triangle leaves a red border.
        var sign = new Shape(
            Extrude(triangle, 0.1f, Palette.Red),
            Extrude(triangle, 0.12f, Palette.Yellow).Scaled(0.74f, 0.74f, 1),
            Box(0.07f, 0.24f, 0.14f, Palette.Rubber).Moved(0, 0.09f, 0),
            Box(0.07f, 0.07f, 0.14f, Palette.Rubber).Moved(0, -0.12f, 0)
        );
        return barrier.Add(sign.Moved(0, 1.25f, 0));
    }
}
