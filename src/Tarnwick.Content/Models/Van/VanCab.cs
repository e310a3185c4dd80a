/*
 * Builds the cab's interior in the van's coordinates, apart from the needle and steering wheel,
 * which are modelled about their own pivots so that they can be turned. Furniture gathers the
 * fixed parts, while the dial faces come separately through Dials because they are lit. The
 * binnacle, dial faces and needle hubs share one origin, lean and spacing, and so stay aligned
 * when any of these changes.
 */
using static Tarnwick.Content.Models.Solids;

namespace Tarnwick.Content.Models;

/// <summary>The front of the van from inside: dashboard, seats and steering wheel.</summary>
public static class VanCab
{
    /// <summary>The driver sits on the left.</summary>
    public const float DriverX = -0.68f;

    /// <summary>
    /// Used by EachDial for faces and rims and by DialHub for needles. The large rim's radius of
    /// 0.082 and the small one's 0.057 add up to 0.139, so the dials clear each other by 0.021.
    /// </summary>
    private const float DialSpacing = 0.16f;

    private static readonly Color leather = Color.Hex(0xA9603A);

    /// <summary>
    /// The steering column in Furniture starts here, so a wheel placed at this point sits on the
    /// column's end.
    /// </summary>
    public static Vector3 WheelHub => new(DriverX, 1.81f, 3.17f);
    /// <summary>
    /// Applied both to the binnacle's parts and to the offsets in DialHub; a lean given to one
    /// alone would lift the needles off their dials.
    /// </summary>
    public static Quaternion BinnacleLean => Quaternion.Euler(18, 0, 0);

    /// <summary>
    /// The middle of the binnacle's near face, not of its box, which is pushed 0.11 forwards, half
    /// its depth. DialHub's -0.018 therefore measures towards the seats, just past the dial marks,
    /// which reach 0.016.
    /// </summary>
    private static Vector3 Binnacle => new(DriverX, 1.8f, 3.39f);

    /// <summary>
    /// The column, pedals and binnacle follow DriverX, but the seats are set at 0.72 and mirrored,
    /// so moving DriverX does not move the driver's seat.
    /// </summary>
    public static Shape Furniture(Livery livery) =>
        new(
            Dashboard(livery),
            Seat().Moved(0.72f, 0, 2.42f).Mirrored(),
            Tube([WheelHub, new(DriverX, 1.5f, 3.5f), new(DriverX, 0.85f, 3.75f)], 0.035f, 6, Palette.Iron),
            Box(0.09f, 0.14f, 0.02f, Palette.Rubber)
                .Turned(40, 0, 0)
                .Moved(DriverX - 0.12f, 0.95f, 3.55f)
                .Repeated(2, Vector3.Right * 0.26f),
            Box(0.62f, 0.025f, 0.2f, leather, 0.01f).Turned(-14, 0, 0).Moved(0.62f, 2.79f, 3.5f).Mirrored(),
            RearViewMirror(),
            Keepsakes(livery)
        );

    /// <summary>The dials' faces, which are lit.</summary>
    public static Shape Dials() => OnBinnacle(EachDial(Dial));

    /// <summary>Where a dial's needle is pinned, counting from -1 on the left.</summary>
    public static Vector3 DialHub(int dial) => Binnacle + BinnacleLean * new Vector3(dial * DialSpacing, 0, -0.018f);

    /// <summary>Pinned at the origin and pointing up, to be turned about Z.</summary>
    public static Shape Needle(float length) =>
        Extrude([new(-0.005f, -length * 0.2f), new(0, length), new(0.005f, -length * 0.2f)], 0.003f, Palette.Red)
            .Add(Disc(0.007f, 0.006f, Palette.DarkWood, 8));

    /// <summary>Centred on its hub, turning about Z.</summary>
    public static Shape SteeringWheel(Livery livery) =>
        new Shape(
            Torus(0.25f, 0.018f, 20, Palette.Cream),
            Beam(new(0, -0.03f, 0), new(0.24f, 0, -0.05f), 0.045f, 0.015f, Livery.Chrome).Mirrored(),
            Beam(new(0, -0.03f, 0), new(0, 0, -0.24f), 0.045f, 0.015f, Livery.Chrome),
            Lathe([(0.04f, -0.08f), (0.065f, -0.02f), (0.06f, 0.005f)], 12, Palette.Cream),
            Cylinder(0.04f, 0.014f, 12, livery.Body),
            Tube([new(-0.03f, 0, 0.247f), new(0.03f, 0, 0.247f)], 0.023f, 6, leather)
        ).Turned(-90, 0, 0);

    /// <summary>
    /// Three lofts are stacked with their heights meeting at 1.35 and 1.74. Each starts nearer the
    /// seats than the one below ends, which makes the overhangs.
    /// </summary>
    private static Shape Dashboard(Livery livery)
    {
        return new Shape(
            Loft([Slice(0.86f, 3.72f), Slice(1.35f, 3.66f)], Palette.Iron),
            Loft([Slice(1.35f, 3.56f), Slice(1.48f, 3.42f), Slice(1.74f, 3.44f)], livery.Body),
            Loft([Slice(1.74f, 3.41f), Slice(1.78f, 3.41f), Slice(1.83f, 3.56f)], Color.Hex(0x9A6A43)),
            Box(2.5f, 0.02f, 0.02f, Livery.Chrome).Moved(0, 1.5f, 3.415f),
            OnBinnacle(
                Box(0.56f, 0.2f, 0.22f, livery.Body, 0.05f)
                    .Moved(0, 0, 0.11f)
                    .Add(EachDial(radius => Cylinder(radius + 0.012f, 0.01f, 14, Livery.Chrome)))
            ),
            Box(0.4f, 0.14f, 0.04f, Palette.Cream, 0.015f).Moved(0, 1.63f, 3.42f),
            Box(0.2f, 0.05f, 0.02f, Palette.Orange).Moved(0, 1.65f, 3.405f),
            Blob(0.025f, Palette.Rubber, 0).Moved(0.15f, 1.63f, 3.395f).Mirrored(),
            Box(0.6f, 0.17f, 0.03f, Palette.Timber, 0.012f).Moved(0.72f, 1.62f, 3.425f),
            Blob(0.02f, Palette.Brass, 0).Moved(0.72f, 1.66f, 3.4f)
        );

        // Follows the inside of the nose, and is cut off straight towards the seats.
        static Vector3[] Slice(float y, float edge)
        {
            // Nine points from the side to the nose, 0.065 inside the skin. Points short of the
            // edge are moved onto it rather than dropped, so each slice has the same count for
            // Loft to join. The 0.001 steps keep them apart where the width limit gives them the
            // same X; at an edge of 3.72 that limit is 1.154.
            var half = Enumerable
                .Range(0, 9)
                .Select(i => Hull.At(float.Lerp(3.4f, Hull.Nose, i / 8f), y, -0.065f) with { Y = y })
                .Select(
                    (at, i) =>
                        i == 0 || at.Z < edge
                            ? new Vector3(Math.Min(at.X, 1.25f - (edge - 3.4f) * 0.3f), y, edge + i * 0.001f)
                            : at
                )
                .ToArray();
            // The nose point is left out of the mirrored half so that it is not doubled, giving 17
            // points. The gap from last to first is the straight edge facing the seats.
            return [.. half, .. half[..^1].Reverse().Select(at => at with { X = -at.X })];
        }
    }

    private static Shape OnBinnacle(Shape part) => part.Turned(BinnacleLean).Moved(Binnacle);

    /// <summary>
    /// One large dial with a small one on each side, built lying flat and then tipped so that Y
    /// faces the seats. Rims and faces both come through here; a face is 0.014 thick against the
    /// rim's 0.01, so it shows inside the chrome.
    /// </summary>
    private static Shape EachDial(Func<float, Shape> build) =>
        new Shape(build(0.07f), build(0.045f).Moved(DialSpacing, 0, 0).Mirrored()).Turned(-90, 0, 0);

    /// <summary>
    /// Ten marks, 36 degrees apart, each running from 0.69 to 0.91 of the radius and half sunk into
    /// the face.
    /// </summary>
    private static Shape Dial(float radius) =>
        new(
            Cylinder(radius, 0.014f, 14, Color.Hex(0xF2DDAA)),
            Box(0.004f, 0.004f, radius * 0.22f, Palette.DarkWood).Moved(0, 0.014f, radius * 0.8f).Ringed(10)
        );

    /// <summary>
    /// Heights are already the van's, so the caller moves the seat in X and Z alone. The backrest
    /// is tipped about its own centre before it is lifted into place.
    /// </summary>
    private static Shape Seat() =>
        new(
            Box(0.56f, 0.46f, 0.56f, Palette.DarkWood, 0.02f).Moved(0, 1.08f, 0),
            Box(0.62f, 0.18f, 0.62f, leather, 0.06f).Moved(0, 1.39f, 0.02f),
            Box(0.34f, 0.03f, 0.5f, Palette.Cream, 0.012f).Moved(0, 1.478f, 0.04f),
            new Shape(
                Box(0.6f, 0.68f, 0.15f, leather, 0.06f),
                Box(0.105f, 0.52f, 0.03f, Palette.Cream, 0.012f)
                    .Moved(-0.113f, 0, 0.072f)
                    .Repeated(3, Vector3.Right * 0.113f),
                Box(0.32f, 0.17f, 0.11f, leather, 0.045f).Moved(0, 0.44f, 0)
            )
                .Turned(-8, 0, 0)
                .Moved(0, 1.78f, -0.3f)
        );

    /// <summary>
    /// Modelled about the mirror's centre so that the turn swings stem, glass and hanging tree
    /// together. The glass stands 0.0035 out of the frame on the side facing the seats.
    /// </summary>
    private static Shape RearViewMirror() =>
        new Shape(
            Tube([new(0, 0.22f, 0), Vector3.Zero], 0.01f, 5, Livery.Chrome),
            Box(0.28f, 0.09f, 0.025f, Palette.Rubber, 0.012f),
            Box(0.25f, 0.065f, 0.01f, Color.Hex(0x9CC4DA)).Moved(0, 0, -0.011f),
            Box(0.003f, 0.1f, 0.003f, Palette.Cream).Moved(0, -0.09f, 0),
            Cone(0.03f, 0.05f, 5, Palette.Leaf).Moved(0, -0.21f, 0).Repeated(2, Vector3.Up * 0.028f)
        )
            .Turned(0, 16, 0)
            .Moved(0.05f, 2.68f, 3.56f);

    /// <summary>
    /// These rest on the dashboard's top at 1.83, whose near edge is at 3.56, so they must move
    /// with the last slice in Dashboard.
    /// </summary>
    private static Shape Keepsakes(Livery livery) =>
        new(
            Cabin.PotPlant(livery.Cloth).Scaled(0.7f).Moved(0.85f, 1.83f, 3.68f),
            Box(0.3f, 0.012f, 0.2f, Palette.Cream)
                .Add(
                    Box(0.12f, 0.014f, 0.1f, Palette.Leaf).Moved(-0.05f, 0, 0.02f),
                    Box(0.02f, 0.016f, 0.18f, Palette.Blue).Moved(0.07f, 0, 0)
                )
                .Turned(0, 14, 0)
                .Moved(0.32f, 1.837f, 3.7f),
            Cabin.Mug(Palette.Red).Moved(-0.08f, 1.83f, 3.66f)
        );
}
