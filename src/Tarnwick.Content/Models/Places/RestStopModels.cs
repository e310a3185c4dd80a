/*
 * Builds the lay-by's furniture, tent, jetty and boat as static meshes. Symmetrical models are
 * made as one half or one end and completed by Mirrored or Ringed, and parts that must not be
 * doubled or mottled join outside that chain. Finger, Rib and Map supply the pieces that are
 * repeated or too long to write inline. Painted picks colours from the position of a face, so it
 * comes before any turn or move that would shift the pattern.
 */
using static Tarnwick.Content.Models.Solids;

namespace Tarnwick.Content.Models;

/// <summary>What makes the lay-by a place to stop. Whatever has a front shows it to -Z.</summary>
public static class RestStopModels
{
    /// <summary>
    /// Twenty deck planks share this length at a pitch of 0.35, each 0.32 deep, which leaves gaps
    /// of 0.03. The first plank's offset of 0.175 is half a pitch, and the four posts step by a
    /// fixed 2, so both need adjusting if the length changes.
    /// </summary>
    public const float JettyLength = 7;

    /// <summary>
    /// Has to stay above the meshes that use it, because static initialisers run in textual order.
    /// </summary>
    private static readonly Color Weathered = Color.Hex(0xB08B62);

    /// <summary>
    /// The wooden half is mirrored and mottled before the cups and parasol join, so those stay
    /// single and evenly coloured. The parasol's stripes round the angle to one of 12 sectors: 60°
    /// gives 14.5, cut to 14, which is even and so red, while 30° gives 13 and stays cream. Adding
    /// 12.5 keeps the value positive, and both ends of the angle's range, 6 and 18, agree on red.
    /// </summary>
    public static Mesh PicnicTable { get; } =
        new Shape(
            new Shape(
                Box(0.19f, 0.05f, 1.9f, Weathered, 0.01f).Moved(0.1f, 0.75f, 0).Repeated(2, Vector3.Right * 0.2f),
                Box(0.28f, 0.05f, 1.9f, Weathered, 0.01f).Moved(0.72f, 0.45f, 0),
                new Shape(
                    Beam(new(0.62f, -0.05f, 0), new(0.24f, 0.73f, 0), 0.06f, 0.1f, Palette.Bark),
                    Box(0.84f, 0.09f, 0.05f, Palette.Bark).Moved(0.42f, 0.385f, 0.05f)
                )
                    .Moved(0, 0, -0.72f)
                    .Repeated(2, Vector3.Forward * 1.4f)
            )
                .Mirrored()
                .Mottled(),
            Cylinder(0.05f, 0.26f, 8, Palette.Red)
                .Add(Cylinder(0.04f, 0.32f, 8, Palette.Steel))
                .Moved(0.15f, 0.775f, -0.5f),
            Cylinder(0.045f, 0.08f, 7, Palette.Cream).Moved(-0.12f, 0.775f, -0.62f),
            Cylinder(0.025f, 2.75f, 6, Palette.Cream),
            Lathe([(1.45f, 2.15f), (1.45f, 2.27f), (0.75f, 2.55f), (0, 2.7f)], 12, Palette.Cream, capped: false)
                .Painted(
                    (centre, _, cream) =>
                        (int)(MathF.Atan2(centre.Z, centre.X) / MathF.Tau * 12 + 12.5f) % 2 == 0 ? Palette.Red : cream
                )
                .TwoSided()
        ).ToMesh();

    /// <summary>A map of the valley, with a pin for each leg.</summary>
    public static Mesh MapBoard { get; } = Map().ToMesh();

    /// <summary>
    /// Twelve slats of 0.12 stand on a circle about 1.82 round, so each gap is about 0.03, and the
    /// dark drum behind closes it. The hoops lie outside the slats.
    /// </summary>
    public static Mesh LitterBin { get; } =
        new Shape(
            Box(0.12f, 0.8f, 0.03f, Weathered).Moved(0, 0.4f, 0.29f).Ringed(12).Mottled(0.1f),
            Cylinder(0.28f, 0.74f, 12, Palette.Rubber),
            Torus(0.31f, 0.022f, 12, Palette.Iron, 4).Moved(0, 0.16f, 0).Repeated(2, Vector3.Up * 0.5f),
            Goods.Sack(0.2f, Color.Hex(0x2F7D6B), Palette.Yellow).Turned(0, 0, 14).Moved(0, 0.6f, 0)
        ).ToMesh();

    /// <summary>
    /// Each finger is turned before it is raised, and starts on the post's axis, so it swings round
    /// the post. Levels are 0.33 apart and fingers 0.24 high, so they clear each other at any
    /// angle.
    /// </summary>
    public static Mesh Fingerpost { get; } =
        new Shape(
            Box(0.13f, 2.9f, 0.13f, Palette.Bark, 0.02f).Moved(0, 1.15f, 0),
            Lathe([(0.13f, 2.6f), (0, 2.76f)], 4, Palette.Cream),
            Finger(Palette.Teal).Moved(0, 2.35f, 0),
            Finger(Palette.Orange).Turned(0, 165, 0).Moved(0, 2.02f, 0),
            Finger(Palette.Pine).Turned(0, -55, 0).Moved(0, 1.69f, 0),
            Rocks.Boulder(2).Scaled(0.3f)
        ).ToMesh();

    /// <summary>
    /// The body ends at z = -1.05 and the dark doorway is centred at -1.055, so it stands 0.01
    /// proud and shows only at the front. The orange sheets are 2.3 long against 2.1 and overhang
    /// both ends. The pole and its mirrored ropes are ringed to serve front and back.
    /// </summary>
    public static Mesh Tent { get; } =
        new Shape(
            Extrude(
                [new(-0.95f, -0.1f), new(-0.9f, 0.2f), new(0, 1.35f), new(0.9f, 0.2f), new(0.95f, -0.1f)],
                2.1f,
                Palette.Yellow
            ),
            Extrude([new(-0.42f, 0), new(0, 1.12f), new(0.42f, 0)], 0.02f, Palette.DarkWood.Shaded(0.6f))
                .Moved(0, 0, -1.055f),
            new Shape(
                Beam(new(0, 1.39f, 0), new(1.02f, 0.14f, 0), 2.3f, 0.03f, Palette.Orange),
                Tube(
                    [new(0.03f, 1.12f, -1.08f), new(0.42f, 0.45f, -1.1f), new(0.46f, 0, -1.09f)],
                    0.03f,
                    4,
                    Palette.Cream,
                    0.07f
                )
            ).Mirrored(),
            new Shape(
                Cylinder(0.02f, 1.55f, 5, Palette.Bark).Moved(0, 0, 1.16f),
                Tube([new(0, 1.48f, 1.16f), new(0.5f, -0.05f, 1.9f)], 0.008f, 3, Palette.Cream).Mirrored()
            ).Ringed(2)
        )
            .Mottled(0.04f)
            .ToMesh();

    /// <summary>Its deck is at Y = 0 and runs out along Z.</summary>
    public static Mesh Jetty { get; } =
        new Shape(
            Box(1.6f, 0.06f, 0.32f, Weathered)
                .Moved(0, -0.03f, 0.175f)
                .Repeated(20, Vector3.Forward * JettyLength / 20),
            new Shape(
                Box(0.1f, 0.16f, JettyLength, Palette.DarkWood).Moved(0.65f, -0.14f, JettyLength / 2),
                Cylinder(0.09f, 2, 6, Palette.Bark).Moved(0.8f, -1.5f, 0.8f).Repeated(4, Vector3.Forward * 2)
            ).Mirrored(),
            Torus(0.24f, 0.06f, 8, Palette.Cream, 4)
                .Painted((centre, _, cream) => centre.X * centre.Z > 0 ? Palette.Red : cream)
                .Turned(90, 0, 0)
                .Moved(0.8f, 0.3f, 4.66f)
        )
            .Mottled(0.08f)
            .ToMesh();

    /// <summary>Its waterline is Y = 0, and its bow points along Z.</summary>
    public static Mesh Dinghy { get; } =
        new Shape(
            Loft(
                    [
                        Rib(-1.6f, 0.55f, 0.4f),
                        Rib(-0.3f, 0.75f, 0.38f),
                        Rib(0.9f, 0.55f, 0.44f),
                        Rib(1.8f, 0.03f, 0.56f),
                    ],
                    Palette.Cream
                )
                .Painted(
                    (centre, normal, cream) =>
                        normal.Y > 0.5f ? Palette.Timber
                        : centre.Y > 0.25f ? Palette.Blue
                        : cream
                ),
            Box(1.25f, 0.04f, 0.25f, Palette.CutWood).Moved(0, 0.33f, -0.8f).Repeated(2, Vector3.Forward * 1.1f),
            Cylinder(0.04f, 4.6f, 5, Palette.Timber).Moved(0, 0, 0.4f),
            Tube([new(0, 0.9f, 0.4f), new(0.3f, 0.95f, -1.6f)], 0.03f, 4, Palette.Timber),
            new Shape()
                .Triangle(new(0, 0.95f, 0.35f), new(0, 4.4f, 0.35f), new(0.3f, 1, -1.55f), Palette.Red)
                .Triangle(new(0, 0.6f, 1.75f), new(0, 3.7f, 0.45f), new(0.2f, 0.85f, 0.5f), Color.White)
                .TwoSided()
        ).ToMesh();

    /// <summary>
    /// One cross-section of the dinghy as a loop: from the keel up the outside, over the rim, down
    /// to the floor at 0.1, and back along the other side. Loft joins ribs point by point, so all
    /// need the same count and order. Sheer is the rim's height and must exceed 0.24, or the side
    /// would fold back on itself. At 0.38 the top plank spans 0.24 to 0.38 and is painted blue,
    /// being centred above 0.25.
    /// </summary>
    private static Vector3[] Rib(float z, float halfBeam, float sheer) =>
        [
            new(0, -0.2f, z),
            new(halfBeam * 0.85f, 0.1f, z),
            new(halfBeam * 0.96f, sheer - 0.14f, z),
            new(halfBeam, sheer, z),
            new(halfBeam * 0.85f, sheer, z),
            new(0, 0.1f, z),
            new(-halfBeam * 0.85f, sheer, z),
            new(-halfBeam, sheer, z),
            new(-halfBeam * 0.96f, sheer - 0.14f, z),
            new(-halfBeam * 0.85f, 0.1f, z),
        ];

    /// <summary>
    /// Points along +X from the origin, so turning it round Y pivots it at the post. The chevrons
    /// are 0.06 thick against the board's 0.05 and therefore show on both faces. The last begins at
    /// 0.64 and ends at 0.75, before the board starts to taper at 0.85.
    /// </summary>
    private static Shape Finger(Color color) =>
        new(
            Extrude(
                [new(0, -0.12f), new(0, 0.12f), new(0.85f, 0.12f), new(1.02f, 0), new(0.85f, -0.12f)],
                0.05f,
                color
            ),
            Extrude(
                    [
                        new(0, -0.07f),
                        new(0.05f, 0),
                        new(0, 0.07f),
                        new(0.06f, 0.07f),
                        new(0.11f, 0),
                        new(0.06f, -0.07f),
                    ],
                    0.06f,
                    Palette.Cream
                )
                .Moved(0.3f, 0, 0)
                .Repeated(3, Vector3.Right * 0.17f)
        );

    private static Shape Map()
    {
        // The line of the road and also the places of the pins, so moving a point here moves both.
        Vector3[] road =
        [
            new(-0.8f, -0.38f, 0),
            new(-0.45f, -0.08f, 0),
            new(0, -0.22f, 0),
            new(0.38f, 0, 0),
            new(0.66f, 0.26f, 0),
        ];
        // The white cap is thicker than the stone, so it shows in front of it.
        var peak = new Shape(
            Extrude([new(-0.26f, 0), new(0, 0.32f), new(0.26f, 0)], 0.02f, Palette.Stone),
            Extrude([new(-0.08f, 0.22f), new(0, 0.32f), new(0.08f, 0.22f), new(0, 0.19f)], 0.03f, Color.White)
        );
        var pine = Extrude([new(-0.05f, 0), new(0, 0.15f), new(0.05f, 0)], 0.02f, Palette.Pine);
        // Everything is laid out round the map's centre, with -Z towards the reader. The river is
        // flattened to a depth of 0.012, while the road keeps 0.028 and so passes over it. Copy
        // leaves the first peak and pine unplaced, since both are placed a second time from the
        // origin.
        var map = new Shape(
            Box(1.9f, 1.08f, 0.01f, Color.Hex(0xC9DA94)),
            Cylinder(0.2f, 0.01f, 9, Palette.Blue.Shaded(1.25f))
                .Turned(-90, 0, 0)
                .Scaled(1, 0.6f, 1)
                .Moved(-0.72f, -0.02f, 0),
            Tube(
                    [new(0.1f, 0.2f, 0), new(0.36f, -0.1f, 0), new(0.4f, -0.3f, 0), new(0.6f, -0.5f, 0)],
                    0.03f,
                    4,
                    Palette.Blue
                )
                .Scaled(1, 1, 0.4f),
            Tube(road, 0.028f, 4, Palette.Rust),
            peak.Copy().Moved(-0.6f, 0.18f, 0).Repeated(2, new(0.5f, 0.02f, -0.002f)),
            peak.Moved(0.66f, 0.2f, 0),
            pine.Copy().Moved(-0.4f, -0.47f, 0).Repeated(5, new(0.15f, 0.01f, 0)),
            pine.Moved(0.6f, -0.24f, 0).Repeated(3, new(0.12f, 0.04f, 0))
        );
        // The first stop gets a larger red pin and the other four get yellow ones.
        foreach (var (leg, stop) in road.Index())
            map.Add(Blob(leg == 0 ? 0.075f : 0.05f, leg == 0 ? Palette.Red : Palette.Yellow, 0).Moved(stop));
        // At -0.05 the map's back clears the board's face at -0.04 by 0.005. It stays outside the
        // inner shape so that mottling touches the woodwork only. Eight roof boards at a pitch of
        // 0.33 are centred by -3.5 × 0.33 = -1.155, then ringed to make the other slope.
        return new Shape(
            map.Moved(0, 1.6f, -0.05f),
            new Shape(
                Box(2.1f, 1.26f, 0.08f, Palette.DarkWood, 0.02f).Moved(0, 1.6f, 0),
                Box(0.14f, 2.8f, 0.14f, Palette.Bark, 0.02f).Moved(1.1f, 1.1f, 0).Mirrored(),
                Beam(new(0, 2.64f, 0), new(0, 2.38f, 0.45f), 0.32f, 0.04f, Palette.Pine)
                    .Repeated(8, Vector3.Right * 0.33f)
                    .Moved(-1.155f, 0, 0)
                    .Ringed(2)
            ).Mottled(0.08f)
        );
    }
}
