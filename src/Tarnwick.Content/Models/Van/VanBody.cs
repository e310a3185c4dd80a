/*
 * Builds the van's outside as shapes: the shell, a simpler copy of it to cast its shadow, the
 * window glass, the glowing lenses and a wheel. The skin starts as flat outlines from Openings,
 * with X running from Tail to Nose and Y as height, which are cut and layered as Patch regions and
 * then laid on the curved body. Bumpers, awning, steps and motor bay take a plain flag, so one set
 * of placements serves both the shell and its shadow. The sides have two separate builders, Side
 * and SideShadow, which must be kept in step by hand.
 */
using static Tarnwick.Content.Models.Coachwork;
using static Tarnwick.Content.Models.Hull;
using static Tarnwick.Content.Models.Patch;
using static Tarnwick.Content.Models.Solids;

namespace Tarnwick.Content.Models;

/// <summary>The outside of the van, less its doors, panels, wheels and roof load.</summary>
public static class VanBody
{
    /// <summary>
    /// Read by Headlamp, which places the lamp's bowl, its chrome ring, its lens and its shadow, so
    /// a change here moves them together.
    /// </summary>
    public const float HeadlampHeight = 1.24f;

    /// <summary>How far the bottom tread of the side door's steps runs on past the top one at each end.</summary>
    public const float TreadOverhang = 0.3f;

    /// <summary>
    /// Besides the floor, wheel housings and grille backing, this colours the skin in SideShadow,
    /// where the builders ask for a colour but the outline is what counts.
    /// </summary>
    private static readonly Color underside = Color.Hex(0x34322F);

    /// <summary>How far round the body the headlamps sit.</summary>
    public static float HeadlampRound => Nose - 0.88f;

    /// <summary>
    /// The sides go through BothSides because they differ: the right has the side door and fewer
    /// cabin windows. Parts alike on both sides are built once for the right and mirrored, while
    /// the emblem, awning and steps stay out of that group because they belong to the side door's
    /// side. A part added here that stands out far enough to cast a shadow needs a counterpart in
    /// ShellShadow.
    /// </summary>
    public static Shape Shell(Livery livery) =>
        new(
            BothSides(side => Side(side, livery)),
            new Shape(Face(livery), Rump(), Bumper(3.35f, Nose), Bumper(Tail, -3.4f), Underside()).Mirrored(),
            Emblem(livery),
            Roadside.Crest(0.11f).Turned(0, 180, 0).Moved(At(Nose, 1.41f, 0.02f)),
            Awning(livery),
            Steps(),
            MotorBay()
        );

    /// <summary>
    /// What throws the shell's shadow: the skin with the reveals of its windows, doorways and arches, and what stands
    /// out of it by more than a few centimetres. Trim, seals and badges move no edge of a shadow by a texel.
    /// </summary>
    public static Shape ShellShadow(Livery livery) =>
        new(
            BothSides(SideShadow),
            new Shape(
                Headlamp(Lathe([(0.26f, -0.12f), (0.25f, 0.08f), (0.245f, 0.12f), (0.2f, 0.135f)], 10, underside)),
                Bumper(3.35f, Nose, plain: true),
                Bumper(Tail, -3.4f, plain: true),
                Underside()
            ).Mirrored(),
            Awning(livery, plain: true),
            Steps(plain: true),
            MotorBay(plain: true)
        );

    /// <summary>
    /// Panes use the same outlines that Openings.Wall cuts out, so glass and hole agree without
    /// further fitting. The windows set in the doors are not in that list and get no pane here.
    /// </summary>
    public static Shape Glass() => BothSides(side => new Shape([.. Openings.Windows(side).Select(Pane)]));

    /// <summary>The lenses, which glow.</summary>
    public static Shape Lenses() =>
        new Shape(
            Headlamp(Lathe([(0.19f, 0.12f), (0.16f, 0.16f), (0.09f, 0.19f), (0, 0.2f)], 16, Color.Hex(0xFFF3CC))),
            Mount(Dome(0.065f, Color.Hex(0xFFA53A)), Nose - 1.27f, 1.02f),
            Mount(Dome(0.09f, Color.Hex(0xE23B2A)), Tail + 1.05f, 1.12f),
            Mount(Dome(0.06f, Color.Hex(0xFFA53A)), Tail + 1.05f, 1.36f),
            Mount(Dome(0.04f, Color.Hex(0xFFA53A)), Nose - 0.42f, 2.89f)
        )
            .Mirrored()
            .Add(Mount(Dome(0.07f, Palette.Lamplight), 1.94f, 2.62f));

    /// <summary>A right-hand wheel, centred on its axle.</summary>
    public static Shape Wheel(Livery livery) =>
        new Shape(
            Lathe(
                    [(0.44f, -0.16f), (0.485f, -0.09f), (0.485f, 0.09f), (0.45f, 0.15f), (0.35f, 0.175f)],
                    20,
                    Palette.Rubber
                )
                .Painted(Tread),
            Lathe([(0.365f, 0.16f), (0.35f, 0.182f), (0.28f, 0.182f)], 20, livery.Roof),
            Lathe([(0.28f, 0.17f), (0.265f, 0.195f), (0.17f, 0.19f)], 20, livery.Body.Shaded(0.85f)),
            Box(0.035f, 0.02f, 0.09f, Palette.Rubber).Moved(0.215f, 0.19f, 0).Ringed(5),
            Lathe([(0.17f, 0.18f), (0.15f, 0.225f), (0.08f, 0.255f), (0, 0.262f)], 12, Livery.Chrome)
        ).Turned(0, 0, -90);

    /// <summary>The outline of <see cref="Wheel"/>, for its shadow.</summary>
    public static Shape WheelShadow() =>
        Lathe(
                [(0.44f, -0.16f), (0.485f, -0.09f), (0.485f, 0.09f), (0.45f, 0.15f), (0.35f, 0.18f), (0, 0.262f)],
                12,
                Palette.Rubber
            )
            .Turned(0, 0, -90);

    /// <summary>
    /// Lightens every other 18 degree sector of the tyre. The tyre has 20 sides, so each sector is
    /// one side wide and the pattern closes evenly: a heading of 36 gives 2 and is lightened, 54
    /// gives 3 and is not. Faces whose normal lies nearly along Y are left alone; Y is still the
    /// axle here, because Wheel paints before it turns the whole shape.
    /// </summary>
    private static Color Tread(Vector3 centre, Vector3 normal, Color rubber) =>
        Math.Abs(normal.Y) < 0.9f && (int)MathF.Round(normal.Heading / 18) % 2 == 0 ? rubber.Shaded(1.35f) : rubber;

    /// <summary>
    /// The side number just picks the openings. The builders called for each opening are not told
    /// the side and work in right-hand coordinates, so the placing is left to BothSides.
    /// </summary>
    private static Shape Side(int side, Livery livery)
    {
        // Cut once and then sliced into bands, so paint and trim stop at the same holes. The
        // raised strip from 2.80 to 2.83 passes above the tallest opening, the side door at 2.77,
        // and so runs unbroken.
        var wall = Openings.Wall(side);
        return new Shape([
            Paint(wall.Between(Waist, Top), livery),
            Trim(wall),
            Raised(wall.Between(2.8f, 2.83f), livery.Body, 0.025f),
            .. Openings.Windows(side).Select(WindowFrame),
            .. Openings.Doorways(side).Select(doorway => Jamb(doorway, livery)),
            .. Openings.Arches.Select(arch => Flare(arch, livery)),
        ]);
    }

    /// <summary>
    /// Cuts the same holes as Side, but in one colour and without trim, window frames or jamb
    /// bands. An arch needs a single rim here, from the lip at 0.045 to the back at -0.46, where
    /// Flare uses two in order to change colour at -0.02.
    /// </summary>
    private static Shape SideShadow(int side)
    {
        var wall = Openings.Wall(side);
        return new Shape([
            Wrap(wall.Between(Waist, Top), underside),
            .. Openings.Windows(side).Concat(Openings.Doorways(side)).Select(hole => Rim(hole, 0, Lining, underside)),
            .. Openings.Arches.Select(arch =>
                FlareRing(arch, underside)
                    .Add(Rim(arch, 0.045f, -0.46f, underside), Wrap(new Patch(arch), underside, -0.46f), MudFlap(arch))
            ),
        ]);
    }

    /// <summary>
    /// Lines the doorway and draws a dark seam round it. Growing by -0.014 shrinks the outline, and
    /// the 0.024 border then runs from 0.014 inside the opening's edge to 0.010 outside it. The
    /// seam is lifted 0.004 so that it does not share a surface with the paint.
    /// </summary>
    private static Shape Jamb(Vector3[] doorway, Livery livery) =>
        Rim(doorway, 0, Lining, Palette.Bark)
            .Add(Wrap(Border(Grown(doorway, -0.014f), 0.024f), livery.Body.Shaded(0.45f), 0.004f));

    /// <summary>
    /// The two rims meet at -0.02, where the livery's colour gives way to the dark housing. The
    /// patch at -0.46 closes the back, without which one could see through the arch into the body.
    /// </summary>
    private static Shape Flare(Vector3[] arch, Livery livery) =>
        new(
            FlareRing(arch, livery.Roof),
            Rim(arch, 0.045f, -0.02f, livery.Roof),
            Rim(arch, -0.02f, -0.46f, underside),
            Wrap(new Patch(arch), underside, -0.46f),
            MudFlap(arch)
        );

    /// <summary>The lip that stands out round a wheel arch.</summary>
    private static Shape FlareRing(Vector3[] arch, Color color) =>
        Wrap(Border(arch, 0.08f), color, 0.045f).Add(Rim(Grown(arch, 0.08f), 0, 0.045f, color));

    /// <summary>
    /// Hangs just behind the wheel. The outline's X, a distance along the van, is used directly as
    /// Z: the front arch's rearmost corners lie at about 1.98, which puts the flap at about 1.96.
    /// </summary>
    private static Shape MudFlap(Vector3[] arch) =>
        Box(0.36f, 0.3f, 0.025f, Palette.Rubber).Moved(1.13f, 0.42f, arch.Min(corner => corner.X) - 0.02f);

    /// <summary>
    /// Half a face, mirrored by Shell. The grille's outline runs 0.5 past Nose so that its closing
    /// edge, and the border along it, do not fall on the middle line. Its layers stand at 0.01,
    /// 0.025 and 0.03, so the bars clear the backing and the border clears the bars. The bars are
    /// strips cut from the grille itself, which makes their ends follow its slant.
    /// </summary>
    private static Shape Face(Livery livery)
    {
        // The grille turns up at its ends, so that the van smiles.
        Vector3[] grille =
        [
            new(Nose - 0.6f, 1.22f, 0),
            new(Nose - 0.54f, 1.07f, 0),
            new(Nose - 0.4f, 0.97f, 0),
            new(Nose - 0.2f, 0.93f, 0),
            new(Nose + 0.5f, 0.93f, 0),
            new(Nose + 0.5f, 1.22f, 0),
        ];
        // The wiper lies parked along the windscreen's lower edge at 1.88, with its foot just
        // below and its tip just above. Both ends are lifted off the skin because the beam between
        // them is straight while the skin curves.
        var (wiperFoot, wiperTip) = (At(Nose - 0.2f, 1.85f, 0.04f), At(Nose - 0.85f, 1.89f, 0.03f));
        return new Shape([
            Wrap(new Patch(grille), underside, 0.01f),
            Raised(Border(grille, 0.035f), Livery.Chrome, 0.03f),
            .. new[] { 1.01f, 1.11f }.Select(y =>
                Raised(new Patch(grille).Between(y, y + 0.03f), Livery.Chrome, 0.025f)
            ),
            Headlamp(Lathe([(0.26f, -0.12f), (0.25f, 0.08f)], 16, livery.Body)),
            Headlamp(Lathe([(0.25f, 0.07f), (0.245f, 0.12f), (0.2f, 0.135f)], 16, Livery.Chrome)),
            Mount(Cylinder(0.085f, 0.03f, 10, Livery.Chrome), Nose - 1.27f, 1.02f),
            Beam(wiperFoot, wiperTip, 0.015f, 0.018f, Palette.Rubber),
            Blob(0.03f, Livery.Chrome, 0).Moved(wiperFoot),
        ]);
    }

    /// <summary>
    /// Turns a part modelled along Y to face forwards, with 6 degrees of yaw. Every headlamp part
    /// shares this origin, so profile heights can be compared across calls: the chrome ring starts
    /// at 0.07, inside the bowl that ends at 0.08, and the lens starts at 0.12 within the ring.
    /// </summary>
    private static Shape Headlamp(Shape part) => part.Turned(90, 6, 0).Moved(At(HeadlampRound, HeadlampHeight));

    /// <summary>
    /// Just the radius scales; the height stays 0.08, so a dome of radius 0.04 stands twice as high
    /// as its radius.
    /// </summary>
    private static Shape Dome(float radius, Color color) =>
        Lathe([(radius, 0), (radius, 0.04f), (radius * 0.6f, 0.07f), (0, 0.08f)], 10, color);

    /// <summary>
    /// The plate behind the two rear lamps in Lenses. It is centred on their Tail + 1.05, and its
    /// span from 0.99 to 1.47 takes in both, so move them together.
    /// </summary>
    private static Shape Rump() =>
        Raised(new Patch(Rectangle(Tail + 0.93f, Tail + 1.17f, 0.99f, 1.47f, 0.11f)), Livery.Chrome, 0.025f);

    /// <param name="plain">With only as much of its rounding as changes its shadow.</param>
    private static Shape Bumper(float from, float to, bool plain = false)
    {
        // Twelve spans need thirteen rings. Both sections begin and end with no depth, so the
        // lofted bumper meets the skin along its top and bottom edges.
        const int Stations = 12;
        (float Y, float Proud)[] section = plain
            ? [(0.58f, 0), (0.59f, 0.16f), (0.75f, 0.15f), (0.78f, 0)]
            : [(0.58f, 0), (0.58f, 0.13f), (0.63f, 0.17f), (0.73f, 0.14f), (0.78f, 0.08f), (0.78f, 0)];
        // The skin is sampled at the one height of 0.72 and Y is then replaced by the section's
        // own, which keeps the bumper upright instead of following the body's curve from top to
        // bottom.
        var rings = Enumerable
            .Range(0, Stations + 1)
            .Select(i => float.Lerp(from, to, (float)i / Stations))
            .Select(round =>
                Array.ConvertAll(section, at => At(round, 0.72f, at.Proud * Fullness(round)) with { Y = at.Y })
            );
        // The sign of the start tells the front bumper from the rear, whose range begins at the
        // negative Tail.
        var guard = At(from > 0 ? Nose - 0.62f : Tail + 0.8f, 0.72f, 0.13f);
        return Loft([.. rings], Livery.Chrome)
            .Add(Box(0.09f, 0.32f, 0.12f, Palette.Rubber, plain ? 0 : 0.03f).Moved(guard));

        // Thins the bumper towards the van's sides. The blend's weight is 0.075 at the front
        // bumper's start of 3.35 and reaches 1 about 3.97 from the van's middle.
        static float Fullness(float round) => Scalar.Blend(0.45f, 1, (Math.Abs(round) - 3.3f) * 1.5f);
    }

    /// <summary>
    /// A right half whose inner boxes start at X 0, so that mirroring joins them. The outer boxes
    /// leave the wheels free: an arch spans 2.6 ± 0.63, or 1.97 to 3.23, and the boxes stop at 1.95
    /// and 3.25. Changing the axle or arch radius means changing these too.
    /// </summary>
    private static Shape Underside() =>
        new(
            Box(new(0, 0.52f, -3.9f), new(0.86f, 0.8f, 3.9f), underside),
            Box(new(0.8f, 0.51f, -1.95f), new(1.26f, 0.8f, 1.95f), underside),
            Box(new(0.8f, 0.52f, 3.25f), new(1.15f, 0.8f, 3.7f), underside),
            Box(new(0.8f, 0.52f, -3.8f), new(1.18f, 0.8f, -3.25f), underside),
            Box(new(0, 0.38f, -1.6f), new(0.8f, 0.52f, 1.6f), Palette.Iron),
            Tube([new(0, 0.48f, -Openings.Axle), new(1.05f, 0.48f, -Openings.Axle)], 0.07f, 6, Palette.Iron)
                .Repeated(2, Vector3.Forward * 2 * Openings.Axle)
        );

    /// <summary>A painted sunset over two peaks, beside the side door.</summary>
    private static Shape Emblem(Livery livery)
    {
        // Overlapping layers each stand 0.003 further out than the last, so none shares a surface
        // with the one beneath. The peaks are clipped to the badge; the white cap needs no
        // clipping, as it lies wholly inside. The badge sits between the last cabin window and the
        // side door, where the left side has another window.
        var badge = Disc(-0.17f, 2.29f, 0.34f, 24);
        return new Shape(
            Wrap(Border(badge, 0.03f), livery.Body, 0.004f),
            Wrap(new Patch(badge), Palette.Yellow, 0.004f),
            Wrap(new Patch(Disc(-0.06f, 2.38f, 0.12f)), Palette.Orange, 0.007f),
            Wrap(Peak(0.02f, 2.3f).Within(badge), Palette.Teal, 0.01f),
            Wrap(Peak(-0.27f, 2.43f).Within(badge), Palette.Pine, 0.013f),
            Wrap(Peak(-0.27f, 2.43f).Between(2.33f, 2.5f), Color.White, 0.016f)
        );

        // Corners run anticlockwise, as Patch needs: the other way round the area would be
        // negative and the piece would be dropped.
        static Patch Peak(float at, float y) =>
            new([new(at - 0.5f, y - 0.6f, 0), new(at + 0.5f, y - 0.6f, 0), new Vector3(at, y, 0)]);
    }

    /// <param name="plain">In one piece, where its stripes are of many.</param>
    private static Shape Awning(Livery livery, bool plain = false) =>
        new Shape([
            .. plain
                ? [Cylinder(0.075f, 4.2f, 8, livery.Cloth)]
                : Enumerable
                    .Range(0, 14)
                    .Select(i =>
                        Cylinder(0.075f, 0.3f, 8, i % 2 == 0 ? livery.Cloth : Palette.Cream).Moved(0, i * 0.3f, 0)
                    ),
            Cylinder(0.09f, 0.06f, 8, Livery.Chrome).Moved(0, -0.05f, 0).Repeated(2, Vector3.Up * 4.24f),
        ])
            .Turned(90, 0, 0)
            .Moved(1.29f, 2.93f, -2.3f);

    /// <param name="plain">Treads without their rubber, and no sill.</param>
    private static Shape Steps(bool plain = false) =>
        new(
            Tread(1.1f, plain).Moved(1.42f, 0.55f, 1.15f),
            Tread(1.1f + 2 * TreadOverhang, plain).Moved(1.64f, 0.28f, 1.15f),
            Beam(new(1.25f, 0.6f, 0.59f), new(1.6f, 0.27f, 0.59f), 0.025f, 0.07f, Palette.Iron)
                .Repeated(2, Vector3.Forward * 1.12f),
            plain ? new Shape() : Box(new(1.2f, 0.83f, 0.53f), new(1.3f, 0.86f, 1.77f), Palette.Brass)
        );

    /// <summary>
    /// A step's tread, not the tyre painter of the same name. The rubber strips rise 0.008 above
    /// the metal and stop 0.04 short of each end.
    /// </summary>
    private static Shape Tread(float length, bool plain) =>
        plain
            ? Box(0.3f, 0.04f, length, Livery.Chrome)
            : Box(0.3f, 0.04f, length, Livery.Chrome, 0.015f)
                .Add(
                    Box(0.05f, 0.012f, length - 0.08f, Palette.Rubber)
                        .Moved(-0.085f, 0.022f, 0)
                        .Repeated(3, Vector3.Right * 0.085f)
                );

    /// <param name="plain">The motor in the outline of its fins, and the batteries as bare boxes, with no cable.</param>
    private static Shape MotorBay(bool plain = false) =>
        new(
            Box(new(-0.8f, 0.86f, -4.04f), new(0.8f, 1.36f, -3.4f), underside).InsideOut(),
            (
                plain
                    ? Lathe([(0.1f, -0.4f), (0.19f, -0.3f), (0.19f, 0.08f), (0.1f, 0.18f)], 10, Palette.Steel)
                    : Lathe([(0.1f, -0.4f), (0.17f, -0.32f), (0.17f, 0.1f), (0.1f, 0.18f)], 10, Palette.Steel)
                        .Add(
                            Cylinder(0.19f, 0.025f, 10, Color.Hex(0xC8763E))
                                .Moved(0, -0.28f, 0)
                                .Repeated(6, Vector3.Up * 0.065f)
                        )
            )
                .Turned(0, 0, 90)
                .Moved(-0.35f, 1.07f, -3.8f),
            (plain ? Box(0.15f, 0.26f, 0.3f, Palette.Blue) : Battery())
                .Moved(0.25f, 1, -3.82f)
                .Repeated(3, Vector3.Right * 0.17f),
            plain ? new Shape() : Cable()
        );

    /// <summary>
    /// The terminal rises from the box's centre, so 0.13 of its 0.17 is buried and 0.04 shows.
    /// </summary>
    private static Shape Battery() =>
        Box(0.15f, 0.26f, 0.3f, Palette.Blue, 0.015f)
            .Add(Cylinder(0.025f, 0.17f, 6, Palette.Brass).Moved(0, 0, -0.08f));

    /// <summary>
    /// Given in the van's coordinates, so it does not follow the parts it joins. It starts at 1.17,
    /// the top of the last battery's terminal, and ends at 1.22, just inside the motor's casing,
    /// which reaches 1.24. Moving either in MotorBay means moving these points.
    /// </summary>
    private static Shape Cable() =>
        Tube(
            [new(0.6f, 1.17f, -3.9f), new(0.25f, 1.19f, -3.9f), new(0.05f, 1.29f, -3.88f), new(-0.2f, 1.22f, -3.85f)],
            0.02f,
            5,
            Palette.Orange
        );
}
