/*
 * Builds signs, masonry, roofing, lanterns and other roadside pieces as Shape objects from the
 * dimensions and colours that callers pass in. Each method works alone and keeps no state, except
 * that RockfallSign makes a face and hands it to Signpost, which takes any other face as well.
 * Methods that fit a whole number of ribs, stones or flags into a length derive the spacing from
 * that number, so the row always fills the length exactly.
 */
using static Tarnwick.Content.Models.Solids;

namespace Tarnwick.Content.Models;

/// <summary>What the check-post is built and furnished with. Whatever has a front shows it to -Z.</summary>
public static class Roadside
{
    private static readonly Color[] Festive = [Palette.Red, Palette.Cream, Palette.Teal, Palette.Yellow];

    /// <summary>
    /// Each layer is thicker than the one under it, so it stands proud instead of sharing a surface
    /// with it. The depths stay the same at any radius, unlike in Crest, which is scaled as a
    /// whole.
    /// </summary>
    public static Shape NoEntry(float radius) =>
        new(
            Disc(radius, 0.04f, Palette.Cream),
            Disc(radius * 0.9f, 0.06f, Palette.Red),
            Box(radius * 1.3f, radius * 0.32f, 0.08f, Palette.Cream)
        );

    /// <summary>The valley's arms: two peaks under a sun.</summary>
    public static Shape Crest(float radius) =>
        new Shape(
            Disc(1, 0.1f, Palette.Cream),
            Disc(0.9f, 0.14f, Palette.Teal),
            Disc(0.17f, 0.18f, Palette.Yellow, 10).Moved(0.42f, 0.42f, 0),
            Extrude(
                [new(-0.7f, -0.42f), new(-0.2f, 0.5f), new(0.14f, -0.1f), new(0.32f, 0.14f), new(0.7f, -0.42f)],
                0.18f,
                Palette.Cream
            )
        ).Scaled(radius);

    public static Shape RockfallSign()
    {
        var face = new Shape(
            Triangle(0.75f, 0.04f, Palette.Red),
            Triangle(0.55f, 0.06f, Palette.Cream),
            Extrude(
                [new(0.34f, -0.22f), new(0.06f, 0.28f), new(0.1f, 0.02f), new(0.03f, -0.22f)],
                0.08f,
                Palette.Rubber
            ),
            Disc(0.045f, 0.08f, Palette.Rubber, 5).Moved(-0.05f, 0.12f, 0),
            Disc(0.06f, 0.08f, Palette.Rubber, 5).Moved(-0.1f, -0.03f, 0),
            Disc(0.075f, 0.08f, Palette.Rubber, 5).Moved(-0.2f, -0.16f, 0)
        );
        return Signpost(face);

        // An equilateral triangle centred on the origin: 0.87 is roughly the sine of 60 degrees,
        // and the base lies half a radius below the centre.
        static Shape Triangle(float radius, float depth, Color color) =>
            Extrude(
                [new(0, radius), new(radius * 0.87f, -radius / 2), new(-radius * 0.87f, -radius / 2)],
                depth,
                color
            );
    }

    /// <summary>
    /// The face must be centred on its own origin. It hangs at Z -0.09, so one that is 0.08 deep
    /// has its back at -0.05, just touching the post, whose radius is 0.05.
    /// </summary>
    public static Shape Signpost(Shape face) =>
        new(
            Cylinder(0.05f, 2.9f, 6, Palette.Iron).Moved(0, -0.3f, 0),
            Rocks.Boulder(1).Scaled(0.3f),
            face.Moved(0, 2.3f, -0.09f)
        );

    /// <summary>A block of rough courses, standing on the ground and sunk a little into it.</summary>
    public static Shape Masonry(float width, float height, float depth)
    {
        // A darker core that shows through the joints. It is 0.04 smaller than the stones on each
        // side, ends 0.02 below the top and reaches 0.32 into the ground.
        var block = new Shape(
            Box(width - 0.08f, height + 0.3f, depth - 0.08f, Palette.Stone.Shaded(0.7f)).Moved(0, height / 2 - 0.17f, 0)
        );
        var courses = Math.Max(1, (int)MathF.Round(height / 0.34f));
        for (var row = 0; row < courses; row++)
        {
            // Odd rows get one stone more, so the joints do not line up from row to row. A block 2
            // wide and 1 high has three courses: two stones of 1, then three of about 0.67, then
            // two again. The stone size is the share of the width less 0.035 for the joint.
            var stones = Math.Max(2, (int)(width / 0.7f)) + row % 2;
            for (var i = 0; i < stones; i++)
            {
                var stone = Box(
                    width / stones - 0.035f,
                    height / courses - 0.035f,
                    depth,
                    Palette.Stone.Shaded(1.08f + 0.14f * Noise.At(i, row))
                );
                block.Add(stone.Moved((i + 0.5f) * width / stones - width / 2, (row + 0.5f) * height / courses, 0));
            }
        }
        return block.Jittered(0.012f);
    }

    /// <summary>Ribbed tin, with its ridge along X and its eaves at Y = 0.</summary>
    public static Shape Roof(float length, float halfSpan, float rise, Color color)
    {
        // Rounds down, then spreads the ribs evenly: a length of 3 gives 5 bays of 0.6 and 6 ribs.
        // The length must be at least 0.55, since the spacing is divided by this number.
        var ribs = (int)(length / 0.55f);
        var (eaves, ridge) = (new Vector3(0, 0, halfSpan), Vector3.Up * rise);
        return new Shape(
            new Shape(
                Beam(eaves, ridge, length, 0.06f, color),
                Beam(eaves, ridge, 0.06f, 0.13f, color.Shaded(0.85f))
                    .Repeated(ribs + 1, Vector3.Right * length / ribs)
                    .Moved(-length / 2, 0.01f, 0)
            ).Ringed(2),
            Box(length + 0.1f, 0.12f, 0.2f, color.Shaded(0.7f)).Moved(ridge + Vector3.Up * 0.04f)
        );
    }

    public static Shape WindowFrame(float width, float height) =>
        new(
            Box(0.06f, height, 0.08f, Palette.DarkWood).Repeated(3, Vector3.Right * width / 2).Moved(-width / 2, 0, 0),
            Box(width + 0.14f, 0.06f, 0.1f, Palette.DarkWood)
                .Repeated(3, Vector3.Up * height / 2)
                .Moved(0, -height / 2, 0)
        );

    /// <summary>
    /// The cord has one point more than there are flags, so each flag hangs from its own stretch.
    /// The sag follows t * (1 - t) and is deepest in the middle, at 0.075 of the distance, or 0.75
    /// for a span of 10. It needs at least one flag, because t is divided by flags.
    /// </summary>
    public static Shape Bunting(Vector3 from, Vector3 to, int flags)
    {
        var cord = Enumerable
            .Range(0, flags + 1)
            .Select(i => (float)i / flags)
            .Select(t => Vector3.Lerp(from, to, t) - Vector3.Up * t * (1 - t) * Vector3.Distance(from, to) * 0.3f)
            .ToArray();
        var bunting = Tube(cord, 0.012f, 3, Palette.Rubber);
        for (var i = 0; i < flags; i++)
        {
            var (a, b) = (Vector3.Lerp(cord[i], cord[i + 1], 0.12f), Vector3.Lerp(cord[i], cord[i + 1], 0.88f));
            // A lone triangle has one visible face, so TwoSided lets the flag be seen from behind.
            // It covers 12 to 88 per cent of its stretch, which leaves gaps between neighbours.
            bunting.Add(
                new Shape().Triangle(a, b, (a + b) / 2 - Vector3.Up * 0.36f, Festive[i % Festive.Length]).TwoSided()
            );
        }
        return bunting;
    }

    public static Shape LanternGlass() => Lathe([(0.1f, 0), (0.15f, 0.3f)], 4, Palette.Lamplight);

    /// <summary>What goes round <see cref="LanternGlass"/>.</summary>
    public static Shape LanternCage() =>
        new(
            Lathe([(0.22f, 0.3f), (0.04f, 0.44f), (0.02f, 0.55f)], 4, Palette.Iron),
            Lathe([(0.03f, -0.08f), (0.13f, 0)], 4, Palette.Iron),
            Beam(new(0.075f, 0, 0.075f), new(0.11f, 0.3f, 0.11f), 0.02f, 0.02f, Palette.Iron).Ringed(4)
        );

    /// <summary>
    /// The four hoops start at 0, 0.285, 0.57 and 0.855, so the last ends at 0.89, just inside the
    /// height of 0.9. The thin iron cylinder runs through the whole drum and only its top 0.02
    /// shows.
    /// </summary>
    public static Shape Drum(Color color) =>
        new Shape(
            Cylinder(0.3f, 0.9f, 10, color).Mottled(0.07f),
            Cylinder(0.315f, 0.035f, 10, color.Shaded(0.7f)).Repeated(4, Vector3.Up * 0.285f),
            Cylinder(0.04f, 0.92f, 6, Palette.Iron).Moved(0.16f, 0, 0)
        );

    /// <summary>
    /// Each tyre rises 0.23 above the last, less than the tube's thickness of 0.26, so they press
    /// together. The small X and Z steps make the stack lean.
    /// </summary>
    public static Shape Tyres(int count) =>
        Torus(0.3f, 0.13f, 10, Palette.Rubber, 5).Moved(0, 0.11f, 0).Repeated(count, new(0.03f, 0.23f, 0.02f));

    /// <summary>A striped board on legs, to keep traffic off.</summary>
    public static Shape Trestle() =>
        new(
            Box(0.36f, 0.22f, 0.05f, Palette.Red).Repeated(3, Vector3.Right * 0.72f).Moved(-0.72f, 0.85f, 0),
            Box(0.36f, 0.22f, 0.05f, Palette.Cream).Moved(0.36f, 0.85f, 0).Mirrored(),
            Beam(new(0.7f, -0.05f, 0.35f), new(0.7f, 0.9f, 0.04f), 0.07f, 0.05f, Palette.Timber).Mirrored().Ringed(2)
        );
}
