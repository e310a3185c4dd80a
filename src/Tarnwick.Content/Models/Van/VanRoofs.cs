/*
 * Assembles what stands on each van's roof: a luggage rack with its load and a solar panel, or a
 * raised top with panels, lamps and a canoe. Each roof has one private builder with a plain
 * switch, used for both the look and the shadow, so the two keep the same layout. The smaller
 * builders model their piece round the origin, and the roof builders turn it first and move it
 * afterwards. Reversing those two steps would swing a piece round the van's origin instead of its
 * own.
 */
using static Tarnwick.Content.Models.Solids;

namespace Tarnwick.Content.Models;

/// <summary>What each van carries on top.</summary>
public static class VanRoofs
{
    /// <summary>
    /// The height on which luggage rests. The rack's slats are 0.03 thick and centred 0.015 below
    /// it, so their tops lie exactly here.
    /// </summary>
    private const float Deck = 3.19f;

    /// <summary>A rack of holiday luggage behind one solar panel.</summary>
    public static Shape Luggage(Livery livery) => Luggage(livery, plain: false);

    /// <summary>What throws the shadow of the luggage: the same outlines without bevels, straps and buckles.</summary>
    public static Shape LuggageShadow() => Luggage(Livery.Camper, plain: true);

    /// <summary>A raised roof under solar panels, with a canoe alongside.</summary>
    public static Shape HighTop(Livery livery) => HighTop(livery, plain: false);

    /// <summary>
    /// A shadow takes no livery, so this fills in the one that VanMeshes pairs with the same roof.
    /// </summary>
    public static Shape HighTopShadow() => HighTop(Livery.Roamer, plain: true);

    /// <summary>
    /// Heights are worked out from what lies beneath: the red case sits at Deck + 0.46 because the
    /// case under it is 0.46 high, and the roll is raised by its radius of 0.21. The solar panel
    /// covers 0.9 to 2.8 along the van, clear of the rack's end at 0.5.
    /// </summary>
    private static Shape Luggage(Livery livery, bool plain) =>
        new(
            Rack(-3.3f, 0.5f),
            Ladder(),
            Case(1.2f, 0.46f, 0.8f, Color.Hex(0x8A5432), plain).Turned(0, 4, 0).Moved(-0.15f, Deck, -0.1f),
            Case(0.85f, 0.26f, 0.58f, Palette.Red, plain).Turned(0, -12, 0).Moved(-0.1f, Deck + 0.46f, -0.1f),
            Case(0.95f, 0.36f, 0.66f, Palette.Yellow, plain).Turned(0, 86, 0).Moved(0.45f, Deck, -1.2f),
            Case(0.8f, 0.42f, 0.6f, Palette.Blue, plain).Turned(0, 95, 0).Moved(-0.42f, Deck, -1.2f),
            Roll(0.21f, 1.5f, Palette.Pine, plain).Moved(0, Deck + 0.21f, -2),
            Spare(livery, plain).Moved(-0.35f, Deck + 0.17f, -2.75f),
            Case(0.5f, 0.4f, 0.4f, livery.Cloth, plain).Turned(0, 80, 0).Moved(0.55f, Deck, -2.75f),
            SolarPanel(1.6f, 1.9f, plain).Moved(0, 3.2f, 1.85f)
        );

    /// <summary>
    /// Each loft begins at the height where the one below ends: 3 to 3.12, then 3.42, then 3.58.
    /// The canoe rests on that top. Panels reach from -0.78 to 0.02 across and the canoe from 0.12
    /// to 0.84, so widening either uses up the 0.1 between them. The panels are 1.5 long and 1.6
    /// apart, which leaves 0.1 between them too.
    /// </summary>
    private static Shape HighTop(Livery livery, bool plain) =>
        new(
            Loft([Ring(1.02f, 3, 0), Ring(1f, 3.12f, 0.04f)], livery.Body),
            Loft([Ring(0.97f, 3.12f, 0.08f), Ring(0.92f, 3.42f, 0.42f)], Color.Hex(0xD8C79B)),
            Loft([Ring(1f, 3.42f, 0.3f), Ring(0.98f, 3.5f, 0.36f), Ring(0.8f, 3.58f, 0.65f)], livery.Body),
            Box(0.04f, 0.16f, 0.8f, Color.Hex(0x3C5560), plain ? 0 : 0.018f)
                .Turned(0, 0, 9)
                .Moved(0.94f, 3.27f, -2.2f)
                .Repeated(4, Vector3.Forward * 1.15f)
                .Mirrored(),
            SolarPanel(0.8f, 1.5f, plain).Moved(-0.38f, 3.66f, -1.95f).Repeated(3, Vector3.Forward * 1.6f),
            Canoe().Moved(0.48f, 3.58f, -0.4f),
            Lathe([(0.05f, -0.1f), (0.11f, -0.03f), (0.11f, 0.03f)], plain ? 6 : 10, Livery.Chrome)
                .Add(plain ? new Shape() : Cylinder(0.09f, 0.045f, 10, Palette.Yellow))
                .Turned(90, 0, 0)
                .Moved(-0.54f, 3.19f, 3.2f)
                .Repeated(4, Vector3.Right * 0.36f),
            Ladder()
        );

    /// <summary>
    /// Draws the outline flat and lays it level, its second coordinate becoming Z. The front gives
    /// up all of the shortening and the back a third, so the nose slopes more: 0.65 brings the
    /// front from 3 to 2.35 but the back only from -3.5 to about -3.28.
    /// </summary>
    private static Vector3[] Ring(float halfWidth, float y, float shortened)
    {
        var outline = Patch.Rectangle(-halfWidth, halfWidth, -3.5f + shortened / 3, 3 - shortened, 0.45f);
        return Array.ConvertAll(outline, corner => new Vector3(corner.X, y, corner.Y));
    }

    private static Shape Rack(float from, float to)
    {
        var rail = Array.ConvertAll(
            Patch.Rectangle(-0.95f, 0.95f, from, to, 0.2f),
            at => new Vector3(at.X, Deck + 0.2f, at.Y)
        );
        // The first rail point is repeated to close the loop. The four hoops start 0.3 inside one
        // end and finish 0.3 inside the other; from -3.3 to 0.5 that is -3 to 0.2, about 1.07
        // apart. The span must therefore be longer than 0.6. Seven slats run evenly from -0.78 to
        // 0.78.
        return new Shape(
            Tube([.. rail, rail[0]], 0.025f, 5, Livery.Chrome),
            Tube(
                    [new(1.12f, 2.97f, 0), new(0.95f, Deck - 0.04f, 0), new(0.95f, Deck + 0.2f, 0)],
                    0.022f,
                    5,
                    Livery.Chrome
                )
                .Mirrored()
                .Add(Box(1.9f, 0.035f, 0.05f, Livery.Chrome).Moved(0, Deck - 0.05f, 0))
                .Moved(0, 0, from + 0.3f)
                .Repeated(4, Vector3.Forward * (to - from - 0.6f) / 3),
            Box(0.16f, 0.03f, to - from - 0.1f, Palette.Timber)
                .Moved(-0.78f, Deck - 0.015f, (from + to) / 2)
                .Repeated(7, Vector3.Right * 0.26f)
        );
    }

    /// <summary>
    /// The rungs step back 0.018 for each 0.26 they rise, which is the lean of the uprights: 0.09
    /// over 1.29. The fifth is at 2.76, just under the bend at 2.85. Changing the uprights means
    /// working out this step again.
    /// </summary>
    private static Shape Ladder() =>
        Tube(
                [
                    new(0, 1.52f, -4.03f),
                    new(0, 1.56f, -4.19f),
                    new(0, 2.85f, -4.1f),
                    new(0, 3.15f, -3.85f),
                    new(0, 3.03f, -3.5f),
                ],
                0.018f,
                5,
                Livery.Chrome
            )
            .Repeated(2, Vector3.Right * 0.24f)
            .Add(
                Box(0.24f, 0.025f, 0.03f, Livery.Chrome).Moved(0.12f, 1.72f, -4.18f).Repeated(5, new(0, 0.26f, 0.018f))
            )
            .Moved(-1.15f, 0, 0.02f);

    /// <summary>
    /// Both forms stand with their base at zero, so the caller can set either down by the same
    /// height.
    /// </summary>
    private static Shape Case(float width, float height, float depth, Color color, bool plain) =>
        plain ? Box(width, height, depth, color).Moved(0, height / 2, 0) : Case(width, height, depth, color);

    /// <summary>
    /// Everything is placed round the middle of the case and lifted by half its height at the end.
    /// The straps are 0.02 larger than the case and so stand 0.01 proud on each face, enough to
    /// show over the leather.
    /// </summary>
    private static Shape Case(float width, float height, float depth, Color color) =>
        new Shape(
            Box(width, height, depth, color, 0.05f),
            Box(width + 0.012f, 0.02f, depth + 0.012f, color.Shaded(0.7f), 0.008f).Moved(0, height * 0.15f, 0),
            Box(0.06f, height + 0.02f, depth + 0.02f, Palette.DarkWood, 0.028f).Moved(width * 0.28f, 0, 0).Mirrored(),
            Box(0.18f, 0.035f, 0.08f, Palette.Brass).Moved(0, 0, depth / 2)
        ).Moved(0, height / 2, 0);

    /// <param name="plain">Without its ties, which stand a centimetre proud.</param>
    private static Shape Roll(float radius, float length, Color color, bool plain) =>
        Lathe([(radius * 0.7f, 0), (radius, 0.06f), (radius, length - 0.06f), (radius * 0.7f, length)], 9, color)
            .Add(
                plain
                    ? new Shape()
                    : Cylinder(radius + 0.01f, 0.06f, 9, Palette.CutWood)
                        .Moved(0, length * 0.23f, 0)
                        .Repeated(2, Vector3.Up * length / 2)
            )
            .Moved(0, -length / 2, 0)
            .Turned(0, 0, 90);

    /// <summary>
    /// A wheel's axle runs across the van, so a quarter turn about Z stands the axle up and lays
    /// the wheel flat.
    /// </summary>
    private static Shape Spare(Livery livery, bool plain) =>
        (plain ? VanBody.WheelShadow() : VanBody.Wheel(livery)).Turned(0, 0, 90).Scaled(0.92f);

    /// <param name="plain">A bare plate on its legs, with no cells.</param>
    private static Shape SolarPanel(float width, float length, bool plain)
    {
        if (plain)
            return Box(width, 0.05f, length, Livery.Chrome).Add(Legs(width, length));
        // The counts are cut down to whole cells, then the cells stretched to fill the plate
        // inside a 0.03 margin. A panel of 1.6 by 1.9 gets 4 by 5 cells of 0.385 by 0.368. Width
        // must be at least 0.38 and length 0.36, or a count of zero would be divided by.
        var (across, along) = ((int)(width / 0.38f), (int)(length / 0.36f));
        var (cellWidth, cellLength) = ((width - 0.06f) / across, (length - 0.06f) / along);
        // The first cell is set back by half the spread of the rest, which centres the grid: four
        // cells of 0.385 start at -0.5775 and end at 0.5775. Their tops reach 0.032, above the
        // plate's 0.025.
        return new Shape(
            Box(width, 0.05f, length, Livery.Chrome, 0.015f),
            Box(cellWidth - 0.025f, 0.02f, cellLength - 0.025f, Color.Hex(0x2C4A86))
                .Moved((1 - across) * cellWidth / 2, 0.022f, (1 - along) * cellLength / 2)
                .Repeated(across, Vector3.Right * cellWidth)
                .Repeated(along, Vector3.Forward * cellLength),
            Legs(width, length)
        );
    }

    /// <summary>
    /// One leg is repeated along the length and the pair mirrored, giving four. Their tops at -0.01
    /// are inside the plate, so no gap shows, and their feet are 0.15 below its centre.
    /// </summary>
    private static Shape Legs(float width, float length) =>
        Box(0.05f, 0.14f, 0.05f, Palette.Iron)
            .Moved(width * 0.4f, -0.08f, -length * 0.4f)
            .Repeated(2, Vector3.Forward * length * 0.8f)
            .Mirrored();

    private static Shape Canoe()
    {
        (float Z, float Width)[] ribs =
        [
            (-2.2f, 0.03f),
            (-2.05f, 0.3f),
            (-1.6f, 0.66f),
            (-0.8f, 0.93f),
            (0, 1),
            (0.8f, 0.93f),
            (1.6f, 0.66f),
            (2.05f, 0.3f),
            (2.2f, 0.03f),
        ];
        // Half a hull lying upside down: the gunwales are at zero and the keel is uppermost at
        // 0.33.
        Vector2[] section =
        [
            new(-0.36f, 0),
            new(-0.35f, 0.07f),
            new(-0.26f, 0.25f),
            new(0, 0.33f),
            new(0.26f, 0.25f),
            new(0.35f, 0.07f),
            new(0.36f, 0),
        ];
        // Height shrinks less than width, so the ends stay deep while they close to an edge. At a
        // width of 0.03 the hull is about 0.02 across but still 0.12 high.
        var rings = Array.ConvertAll(
            ribs,
            rib =>
                Array.ConvertAll(
                    section,
                    at => new Vector3(at.X * rib.Width, at.Y * (0.35f + 0.65f * rib.Width), rib.Z)
                )
        );
        // Colours the lowest band as a wooden gunwale. The test uses the canoe's own heights, so
        // it has to run before HighTop lifts the hull.
        return Loft(rings, Palette.Pine).Painted((centre, _, color) => centre.Y < 0.07f ? Palette.CutWood : color);
    }
}
