/*
 * Builds a lattice tower and the terminal that goes with it as meshes that are made once, when the
 * type is initialised. Leg gives the line of one leg at any height, and the lattice, the platform
 * struts, the ladder stays and the public Corners all take their positions from it, so a change of
 * taper moves them together. Platform draws its rails from the public Railings list. Static
 * initialisers run from top to bottom, so Storeys and Railings have to stay above Mast, whose
 * building reads them.
 */
using static Tarnwick.Content.Models.Solids;

namespace Tarnwick.Content.Models;

/// <summary>A signal tower: a tapering lattice in red and cream, a railed platform, aerials, and the terminal.</summary>
public static class TowerModel
{
    public const float DeckHeight = 7.2f;
    public const float DeckReach = 2.2f;

    private const float Top = 19;
    private const float Rail = DeckReach - 0.06f;
    /// <summary>
    /// Half the width of the gap in the railing on the -Z side.
    /// </summary>
    private const float Doorway = 0.55f;

    // The storey above the platform has no braces, so that there is room to stand.
    private static readonly float[] Storeys = [0, 2.6f, 5, DeckHeight, 9.9f, 12.1f, 14.1f, 15.9f, 17.5f, Top];

    /// <summary>
    /// Each entry is one straight run at deck level, not at the height of the handrail. The -Z side
    /// is split in two to leave the doorway open. Platform draws exactly these runs, so users of
    /// the list agree with what is seen.
    /// </summary>
    public static IReadOnlyList<(Vector3 From, Vector3 To)> Railings { get; } =
    [
        (new(-Rail, DeckHeight, -Rail), new(-Rail, DeckHeight, Rail)),
        (new(Rail, DeckHeight, -Rail), new(Rail, DeckHeight, Rail)),
        (new(-Rail, DeckHeight, Rail), new(Rail, DeckHeight, Rail)),
        (new(-Rail, DeckHeight, -Rail), new(-Doorway, DeckHeight, -Rail)),
        (new(Doorway, DeckHeight, -Rail), new(Rail, DeckHeight, -Rail)),
    ];

    public static Mesh Mast { get; } = new Shape(Lattice(), Platform(), Aerials()).Mottled(0.05f).ToMesh();
    /// <summary>
    /// Has the same centre as the dull red bulb in Aerials but a radius of 0.3 against 0.25, so it
    /// covers the bulb when drawn and leaves it showing when not. It needs the same placement as
    /// Mast.
    /// </summary>
    public static Mesh Beacon { get; } = Blob(0.3f, Color.Hex(0xFF4A32)).Moved(0, Top + 0.45f, 0).ToMesh();

    /// <summary>It is used from -Z.</summary>
    public static Mesh Terminal { get; } = Cabinet().ToMesh();
    public static Mesh TerminalGlow { get; } = Screen().ToMesh();

    /// <summary>Where the four legs pass a height.</summary>
    public static IEnumerable<Vector3> Corners(float height) =>
        Enumerable.Range(0, 4).Select(side => Quaternion.Euler(0, 90 * side, 0) * Leg(height));

    /// <summary>
    /// A point on the leg at positive X and Z, or with side -1 on its neighbour across the +Z face.
    /// The reach shrinks evenly from 2.05 at the ground to 0.24 at Top, and is about 1.36 at the
    /// deck.
    /// </summary>
    private static Vector3 Leg(float height, float side = 1)
    {
        var reach = float.Lerp(2.05f, 0.24f, height / Top);
        return new(side * reach, height, reach);
    }

    /// <summary>
    /// Models one leg and the +Z face beside it; Ringed(4) turns them into the other three sides.
    /// </summary>
    private static Shape Lattice()
    {
        var face = Box(0.7f, 0.8f, 0.7f, Palette.Stone, 0.08f).Moved(Leg(0) - Vector3.Up * 0.1f);
        for (var i = 0; i + 1 < Storeys.Length; i++)
        {
            var (low, high) = (Storeys[i], Storeys[i + 1]);
            // Nine storeys alternate from red to cream and end in red, while the beams thin from
            // 0.19 to 0.102.
            var (paint, gauge) = (i % 2 == 0 ? Palette.Red : Palette.Cream, 0.19f - 0.011f * i);
            face.Add(Beam(Leg(low), Leg(high), gauge, gauge, paint));
            // No crossbar at deck level, where the platform sits. The exact comparison of floats
            // works because Storeys holds the same constant.
            if (high != DeckHeight)
                face.Add(Beam(Leg(high, -1), Leg(high), gauge * 0.6f, gauge * 0.6f, paint));
            if (low != DeckHeight)
                face.Add(Beam(Leg(low + 0.1f, -1), Leg(high - 0.1f), gauge * 0.4f, gauge * 0.5f, paint).Mirrored());
        }
        return face.Ringed(4);
    }

    private static Shape Platform()
    {
        var side = new Shape(
            Box(2 * DeckReach, 0.22f, 0.08f, Palette.Iron).Moved(0, DeckHeight - 0.17f, DeckReach - 0.06f),
            Beam(Leg(5.6f), new(Rail - 0.1f, DeckHeight - 0.2f, Rail - 0.1f), 0.09f, 0.09f, Palette.Iron)
        );
        // Twelve boards at a pitch of DeckReach / 6 fill the deck from edge to edge, with their
        // tops at DeckHeight. The dark sheet just beneath closes the view through the narrow gaps.
        var platform = new Shape(
            side.Ringed(4),
            Box(2 * DeckReach, 0.07f, 0.35f, Palette.Timber)
                .Moved(0, DeckHeight - 0.035f, DeckReach / 12 - DeckReach)
                .Repeated(12, Vector3.Forward * DeckReach / 6),
            Box(2 * Rail, 0.04f, 2 * Rail, Palette.DarkWood).Moved(0, DeckHeight - 0.1f, 0),
            // Stays that hold the ladder off the mast.
            Beam(new(0.34f, 2.6f, -DeckReach), new(0.34f, 2.6f, -Leg(2.6f).Z), 0.05f, 0.05f, Palette.Iron).Mirrored(),
            Beam(new(0.34f, 5, -DeckReach), new(0.34f, 5, -Leg(5).Z), 0.05f, 0.05f, Palette.Iron).Mirrored()
        );
        foreach (var (from, to) in Railings)
        {
            // The nearest whole number of bays of about 1.4: a full side of 4.28 gives 3 bays and
            // 4 posts, a piece beside the doorway of 1.59 gives 1 bay and 2 posts. A run has to be
            // longer than 0.7, or the count becomes zero and the spacing is divided by it.
            var spans = (int)MathF.Round(Vector3.Distance(from, to) / 1.4f);
            platform.Add(
                Box(0.06f, 1.08f, 0.06f, Palette.Iron)
                    .Moved(from)
                    .Moved(0, 0.54f, 0)
                    .Repeated(spans + 1, (to - from) / spans),
                Beam(from, to, 0.04f, 0.04f, Palette.Iron).Moved(0, 0.55f, 0),
                Beam(from, to, 0.08f, 0.07f, Palette.Yellow).Moved(0, 1.1f, 0)
            );
        }
        return platform;
    }

    private static Shape Aerials()
    {
        var cells = Box(0.36f, 0.02f, 0.4f, Color.Hex(0x2C4A80))
            .Repeated(4, Vector3.Right * 0.4f)
            .Repeated(2, Vector3.Forward * 0.44f)
            .Moved(-0.6f, 0.03f, -0.22f);
        // Each dish is pushed out from the axis, then turned, then raised, so the turn swings it
        // round the mast instead of spinning it on the spot. The brackets of the four upright
        // panels start at 0.3 from the axis, inside the legs, which stand at about 0.38 there.
        return new Shape(
            Dish(1).Moved(0, 0, -1.05f).Turned(0, 35, 0).Moved(0, 13.1f, 0),
            Dish(0.6f).Moved(0, 0, -0.8f).Turned(0, -100, 0).Moved(0, 15, 0),
            new Shape(
                Box(0.26f, 1.3f, 0.12f, Palette.Steel, 0.03f).Moved(0, 0, 0.8f),
                Box(0.05f, 0.05f, 0.5f, Palette.Iron).Moved(0, 0, 0.55f)
            )
                .Ringed(4)
                .Moved(0, 17.5f, 0),
            new Shape(Box(1.7f, 0.05f, 0.98f, Palette.Steel), cells)
                .Turned(38, 0, 0)
                .Moved(0, 10.3f, 1.35f)
                .Turned(0, 90, 0),
            Cylinder(0.4f, 0.2f, 8, Palette.Iron).Moved(0, Top, 0),
            Blob(0.25f, Palette.Red.Shaded(0.6f)).Moved(0, Top + 0.45f, 0),
            Lathe([(0.04f, Top + 0.6f), (0.015f, Top + 2.6f)], 4, Palette.Steel)
        );
    }

    /// <summary>It looks along -Z.</summary>
    private static Shape Dish(float radius) =>
        new Shape(
            Lathe([(0.12f, -0.4f), (0.15f, 0), (0.6f, 0.1f), (1, 0.38f), (0.6f, 0.16f), (0, 0.06f)], 12, Palette.Cream),
            Tube([new(0.85f, 0.3f, 0), new(0, 0.85f, 0)], 0.02f, 3, Palette.Iron).Ringed(3),
            Cylinder(0.09f, 0.18f, 6, Palette.Red).Moved(0, 0.78f, 0)
        )
            .Scaled(radius)
            .Turned(-82, 0, 0);

    private static Shape Cabinet()
    {
        var keys = Box(0.05f, 0.025f, 0.045f, Palette.Cream)
            .Repeated(8, Vector3.Right * 0.062f)
            .Repeated(3, Vector3.Forward * 0.06f)
            .Moved(-0.33f, 0.04f, -0.07f);
        // Put together flat and tilted as one piece, so the keys and the knob stay on the sloping
        // surface, which falls towards the user at -Z.
        var desk = new Shape(
            Box(0.9f, 0.07f, 0.34f, Palette.Iron, 0.02f),
            keys,
            Cylinder(0.06f, 0.07f, 10, Palette.Orange).Moved(0.3f, 0, -0.01f)
        );
        return new Shape(
            Box(0.96f, 0.1f, 0.5f, Palette.Iron).Moved(0, 0.05f, 0),
            Box(0.9f, 1.7f, 0.44f, Palette.Teal, 0.05f).Moved(0, 0.95f, 0),
            Box(1.08f, 0.06f, 0.74f, Palette.Red, 0.02f).Turned(-7, 0, 0).Moved(0, 1.84f, -0.08f),
            Box(0.76f, 0.56f, 0.05f, Palette.Cream, 0.02f).Moved(0, 1.43f, -0.23f),
            desk.Turned(-16, 0, 0).Moved(0, 1.02f, -0.35f),
            Box(0.3f, 0.12f, 0.04f, Palette.Brass, 0.01f).Moved(0.2f, 0.78f, -0.23f),
            Box(0.22f, 0.025f, 0.05f, Palette.Rubber).Moved(0.2f, 0.78f, -0.23f),
            Box(0.62f, 0.03f, 0.03f, Palette.Teal.Shaded(0.6f)).Repeated(4, Vector3.Up * 0.08f).Moved(0, 0.28f, -0.22f)
        );
    }

    private static Shape Screen()
    {
        var phosphor = Color.Hex(0x9CF5C4);
        Vector2[] arrow =
        [
            new(0, -0.1f),
            new(-0.13f, 0.04f),
            new(-0.05f, 0.04f),
            new(-0.05f, 0.17f),
            new(0.05f, 0.17f),
            new(0.05f, 0.04f),
            new(0.13f, 0.04f),
        ];
        // Placed in the coordinates of Terminal, so both need the same placement. The panel's
        // front is at Z -0.263, just ahead of the cream frame's at -0.255, and the arrow and
        // dashes stand a little further out. The three yellow lights are offset to Y 0.78, beside
        // the brass plate on the cabinet.
        return new Shape(
            Box(0.66f, 0.46f, 0.01f, Color.Hex(0x17454A)),
            Extrude(arrow, 0.02f, phosphor),
            Box(0.05f, 0.04f, 0.02f, phosphor).Repeated(7, Vector3.Right * 0.07f).Moved(-0.21f, -0.16f, 0),
            Box(0.05f, 0.05f, 0.02f, Palette.Yellow).Repeated(3, Vector3.Right * 0.1f).Moved(-0.3f, -0.65f, 0.03f)
        ).Moved(0, 1.43f, -0.258f);
    }
}
