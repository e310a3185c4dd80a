/*
 * Builds the inside of the van as shapes, afresh on each call. Room gives the lining and floor,
 * Furnishings what stands and hangs in it, and Bulbs the parts that glow, kept apart from the
 * rest. Wall pieces are worked out on the right half through Hull's At, Wrap and Rim, and
 * Coachwork.BothSides mirrors the left ones. Furnishings and Bulbs both read LampAt and Festoon,
 * which keeps the globe in its shade and the bulbs on their wire.
 */
using static Tarnwick.Content.Models.Hull;
using static Tarnwick.Content.Models.Solids;

namespace Tarnwick.Content.Models;

/// <summary>The living quarters: lining, floor, curtains, shelves and the clutter of a home.</summary>
public static class Cabin
{
    private const float ShelfHeight = 2.7f;

    /// <summary>
    /// The brass shade rises 0.13 above this, to 3.03, which is where the ceiling lies in the
    /// middle: Top plus Lining.
    /// </summary>
    public static Vector3 LampAt => new(0, 2.9f, -0.9f);

    /// <summary>The bare room, which is all that can be made out from a distance.</summary>
    public static Shape Room() =>
        Coachwork.BothSides(side => Coachwork.Panelling(Openings.Wall(side))).Add(Floorboards());

    /// <summary>
    /// The left shelf is built on the right and flipped. The seeds 0 and 40 both divide by four, so
    /// both shelves begin with books, but in different colours.
    /// </summary>
    public static Shape Furnishings(Livery livery) =>
        new(
            Coachwork.BothSides(side => Side(side, livery)),
            Rug(livery).Moved(0.02f, Floor, -0.75f),
            Box(0.5f, 0.015f, 0.95f, Color.Hex(0xB08A4E), 0.006f).Moved(0.92f, Floor + 0.007f, 1.15f),
            Shelf(-2, 1.8f, 0).Scaled(-1, 1, 1),
            Shelf(-3.4f, -0.8f, 40),
            Lathe([(0.2f, 0.05f), (0.19f, 0.08f), (0.08f, 0.13f)], 12, Palette.Brass).Moved(LampAt),
            Tube([.. Festoon()], 0.005f, 3, Palette.DarkWood).Mirrored()
        );

    /// <summary>The lamp's globe and the strings of little bulbs, which glow.</summary>
    public static Shape Bulbs()
    {
        // Must hold three colours, to match the i % 3 below. The globe is added after Mirrored
        // because it hangs on the centre line and would otherwise be doubled.
        Color[] colors = [Palette.Lamplight, Color.Hex(0xFFB070), Color.Hex(0xFFF0C0)];
        return new Shape([
            .. Festoon()
                .Select(
                    (at, i) =>
                        Lathe([(0, -0.025f), (0.02f, 0), (0, 0.02f)], 4, colors[i % 3]).Moved(at - Vector3.Up * 0.02f)
                ),
        ])
            .Mirrored()
            .Add(
                Lathe([(0, -0.06f), (0.1f, -0.035f), (0.16f, 0.02f), (0.17f, 0.06f)], 12, Color.Hex(0xFFEBBB))
                    .Moved(LampAt)
            );
    }

    /// <summary>
    /// The mug is solid: the drink is a narrower cylinder whose top shows 0.002 above the rim.
    /// </summary>
    public static Shape Mug(Color color) =>
        new(
            Cylinder(0.04f, 0.085f, 8, color),
            Cylinder(0.032f, 0.087f, 8, Palette.Soil),
            Torus(0.024f, 0.007f, 6, color, 4).Turned(90, 0, 0).Moved(0.048f, 0.043f, 0)
        );

    public static Shape PotPlant(Color pot) =>
        new(
            Lathe([(0.05f, 0), (0.07f, 0.09f), (0.078f, 0.09f), (0.078f, 0.11f)], 8, pot),
            Blob(0.04f, Palette.Leaf, 0).Scaled(0.7f, 2, 0.4f).Turned(32, 0, 0).Moved(0, 0.16f, 0.045f).Ringed(5),
            Blob(0.04f, Palette.Pine, 0).Scaled(0.7f, 2.4f, 0.7f).Moved(0, 0.18f, 0)
        );

    /// <summary>
    /// Works in right-hand coordinates whichever side is asked for; side only chooses the windows,
    /// and BothSides does the mirroring.
    /// </summary>
    private static Shape Side(int side, Livery livery)
    {
        var shape = new Shape();
        foreach (var z in new[] { -3.55f, -2.14f, -0.72f, 0.7f, 1.97f })
        {
            // Starts at 2.78, where Panelling changes from planks to ceiling. The face lies 0.035
            // inside the lining, and the rim closes the gap between them.
            var rib = Patch.Rectangle(z - 0.035f, z + 0.035f, 2.78f, Top);
            shape.Add(
                Wrap(new Patch(rib), Palette.Timber, Lining - 0.035f).InsideOut(),
                Rim(rib, Lining - 0.035f, Lining, Palette.Timber)
            );
        }
        foreach (var (from, to) in Openings.CabinWindows(side))
        {
            // Curtains grow from their outer edge, so the second is flipped in Z to hang from the
            // far end. For a window from 0 to 1 they cover -0.06 to 0.24 and 0.76 to 1.06 at the
            // rod.
            shape.Add(
                Curtain(livery).Moved(0, 0, from - 0.06f),
                Curtain(livery).Scaled(1, 1, -1).Moved(0, 0, to + 0.06f),
                Tube([new(1.16f, 2.67f, from - 0.08f), new(1.16f, 2.67f, to + 0.08f)], 0.01f, 4, Palette.Brass)
            );
        }
        foreach (var arch in Openings.Arches)
        {
            // A box over the wheel, reaching 0.48 in from the paint to about X = 0.87. Floorboards
            // cuts its boards at 0.88, so their ends are tucked just behind this face.
            var housing = Patch.Grown(arch, 0.012f);
            shape.Add(
                Rim(housing, -0.48f, Lining, Palette.Timber),
                Wrap(new Patch(housing), Palette.Timber, -0.48f).InsideOut()
            );
        }
        return shape;
    }

    /// <summary>One pleated curtain, gathered towards its edge by a tie.</summary>
    private static Shape Curtain(Livery livery)
    {
        const int Pleats = 6;
        (float Y, float Width)[] rows = [(2.67f, 0.3f), (2.38f, 0.24f), (2.16f, 0.11f), (2.12f, 0.11f), (1.88f, 0.17f)];
        var shape = new Shape();
        for (var row = 0; row + 1 < rows.Length; row++)
        {
            for (var i = 0; i < Pleats; i++)
            {
                // Row 2, between 2.16 and 2.12, is the tie.
                var color = row == 2 ? Palette.Cream : livery.Cloth.Shaded(i % 2 == 0 ? 1.05f : 0.88f);
                shape.Quad(Fold(row, i), Fold(row, i + 1), Fold(row + 1, i + 1), Fold(row + 1, i), color);
            }
        }
        return shape.TwoSided();

        // Even folds lie 0.02 inside the lining and odd ones 0.05, which makes the pleats. At
        // supplies the wall's slope at that height, and Z is then replaced by the place along the
        // row: fold 3 of the top row is at 0.3 * 3 / 6 = 0.15.
        Vector3 Fold(int row, int i) =>
            At(0, rows[row].Y, Lining - (i % 2 == 0 ? 0.02f : 0.05f)) with
            {
                Z = rows[row].Width * i / Pleats,
            };
    }

    private static Shape Floorboards()
    {
        var inside = Enumerable.Range(0, 61).Select(i => At(float.Lerp(Tail, Nose, i / 60f), Floor, -0.05f)).ToArray();
        // The wall is straight between -3 and 3, so the points there add nothing. From here to the
        // triangles, a patch's Y stands for the van's Z.
        var flat = inside.Where(at => Math.Abs(at.Z) > 3).Select(at => new Vector3(at.X, at.Z, 0)).ToArray();
        // The mirrored half leaves out the first and last points, which are on the centre line and
        // would be repeated.
        var room = new Patch([.. flat, .. flat[1..^1].Reverse().Select(at => at with { X = -at.X })]).Without([
            .. Openings
                .Arches.Select(arch => arch.Average(at => at.X))
                .SelectMany(z =>
                    new[]
                    {
                        Patch.Rectangle(0.88f, 2, z - 0.52f, z + 0.52f),
                        Patch.Rectangle(-2, -0.88f, z - 0.52f, z + 0.52f),
                    }
                ),
        ]);
        var shape = new Shape();
        for (var lane = 0; lane < 14; lane++)
        {
            for (var board = 0; board < 6; board++)
            {
                // Fourteen lanes span -1.33 to 1.33. Neighbouring lanes are staggered by 0.57 so
                // that their joints don't line up: lane 5 starts at Z = -5.24, and its six boards
                // still reach 4.96, past the nose.
                var (x, z) = (lane * 0.19f - 1.33f, board * 1.7f - 4.1f - lane % 3 * 0.57f);
                var color = Color.Hex(0x9A6A43).Shaded(1 + Noise.At(lane, board) * 0.13f);
                foreach (var piece in room.Within(Patch.Rectangle(x, x + 0.19f, z, z + 1.7f)).Pieces)
                {
                    foreach (
                        var (a, b, c) in Polygon.Triangulate(
                            Array.ConvertAll(piece, at => new Vector3(at.X, Floor, at.Y))
                        )
                    )
                        shape.Triangle(a, c, b, color);
                }
            }
        }
        return shape;
    }

    /// <summary>
    /// Each smaller layer is thicker, so its top clears the one beneath by 0.002. The fringe is
    /// lower than the rug and 0.14 longer, so only its ends show.
    /// </summary>
    private static Shape Rug(Livery livery) =>
        new(
            Box(0.92f, 0.012f, 2.9f, livery.Cloth.Shaded(0.8f)),
            Box(0.8f, 0.016f, 2.78f, Palette.Cream),
            Box(0.72f, 0.02f, 2.7f, livery.Body.Shaded(0.75f)),
            new Shape(
                Box(0.38f, 0.024f, 0.38f, Palette.Yellow),
                Box(0.24f, 0.028f, 0.24f, livery.Cloth),
                Box(0.1f, 0.032f, 0.1f, Palette.Cream)
            )
                .Turned(0, 45, 0)
                .Moved(0, 0, -0.99f)
                .Repeated(4, Vector3.Forward * 0.66f),
            Box(0.025f, 0.008f, 3.04f, Palette.Cream).Moved(-0.42f, 0, 0).Repeated(13, Vector3.Right * 0.07f)
        );

    private static Shape Shelf(float from, float to, int seed)
    {
        Color[] colors = [Palette.Red, Palette.Teal, Palette.Yellow, Palette.Blue, Palette.Cream, Palette.Pine];
        var shape = new Shape(
            Box(new(0.94f, ShelfHeight, from), new(1.2f, ShelfHeight + 0.025f, to), Palette.Timber),
            Box(new(0.93f, ShelfHeight - 0.005f, from), new(0.95f, ShelfHeight + 0.045f, to), Palette.Bark)
        );
        // Things stand 0.42 apart and stop 0.3 short of the end: from -2 to 1.8 there is room for
        // eight. The seed must not be negative, as n indexes the colours.
        for (var (z, n) = (from + 0.15f, seed); z < to - 0.3f; z += 0.42f, n++)
        {
            var color = colors[n % colors.Length];
            var thing = (n % 4) switch
            {
                0 => new Shape([
                    .. Enumerable.Range(0, 5).Select(i => Book(colors[(n + i * 5) % 6], n + i).Moved(0, 0, i * 0.047f)),
                ]),
                1 => Jar(color).Add(Jar(Palette.Orange).Scaled(0.8f).Moved(0, 0, 0.14f)),
                2 => Mug(color).Turned(0, 90, 0).Repeated(2, Vector3.Forward * 0.15f),
                _ => PotPlant(Palette.Rust).Scaled(0.8f).Moved(0, 0, 0.08f),
            };
            // Sets things on top of the board, which relies on their being built up from Y = 0.
            shape.Add(thing.Moved(1.01f, ShelfHeight + 0.025f, z));
        }
        return shape;
    }

    private static Shape Book(Color cover, int seed)
    {
        var height = 0.15f + Noise.At(seed, 1) * 0.025f;
        return Box(0.11f, height, 0.042f, cover).Moved(0, height / 2, 0);
    }

    private static Shape Jar(Color filling) =>
        Lathe([(0.05f, 0), (0.05f, 0.11f), (0.035f, 0.13f)], 7, filling)
            .Add(Cylinder(0.04f, 0.02f, 7, Palette.Brass).Moved(0, 0.13f, 0));

    /// <summary>
    /// Four swags of five steps, with a 21st point to end the last one high. The wire is at 2.96
    /// when i is a multiple of 5 and sags to about 2.87 between, with its high points close to
    /// Side's ribs.
    /// </summary>
    private static IEnumerable<Vector3> Festoon() =>
        Enumerable
            .Range(0, 21)
            .Select(i => new Vector3(0.62f, 2.96f - 0.09f * MathF.Sin(i % 5 * MathF.PI / 5), -3.55f + i * 0.28f));
}
