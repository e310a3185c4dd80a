/*
 * Builds the shed, its saw bench, the steam engine and the chimney as static meshes, each put
 * together from simple solids by a private method. The shed joins Frame, Boards and Roof, which
 * take the slope from RoofAt so that rafters, gable boards and sheets line up. Many parts are
 * modelled once, on +X or at one end, and copied by Mirrored, Repeated or Ringed, so the place of
 * those calls in a chain decides what gets copied. The layouts rely on Vector3.Forward being +Z.
 */
using static Tarnwick.Content.Models.Solids;

namespace Tarnwick.Content.Models;

/// <summary>The sawmill's long shed, which runs along Z and stands open towards +X, and the machinery under it.</summary>
public static class MillShed
{
    /// <summary>
    /// Some counts below are fixed to these sizes: 32 wall boards at 0.5 fill the length of 16, and
    /// 19 gable boards at 0.4 the width of 7.6. Changing a size alone leaves the walls short or
    /// overrunning.
    /// </summary>
    public const float HalfWidth = 3.8f;
    public const float HalfLength = 8;
    public const float Eaves = 4.2f;
    public const int Bays = 4;

    private const float Ridge = 6.6f;
    private const float Bay = 2 * HalfLength / Bays;

    /// <summary>
    /// Static initialisers run in textual order, so the colours must stay above the meshes. Below
    /// them they would still hold default values while Building is made.
    /// </summary>
    private static readonly Color BarnRed = Color.Hex(0xB8523A);
    private static readonly Color Verdigris = Color.Hex(0x6FA69A);
    private static readonly Color Brick = Color.Hex(0xB56B4C);

    public static Mesh Building { get; } = new Shape(Frame(), Boards(), Roof()).Mottled(0.05f).ToMesh();
    public static Mesh SawBench { get; } = Bench().Mottled(0.04f).ToMesh();
    public static Mesh SteamEngine { get; } = Boiler().Mottled(0.05f).ToMesh();
    public static Mesh Chimney { get; } = Stack().ToMesh();

    /// <summary>A circular saw's blade, facing along Z.</summary>
    public static Shape Blade(float radius, Color steel, float thickness = 0.04f)
    {
        const int teeth = 22;
        // Even points are tips at full reach and odd ones are notches at 0.85, only 0.12 of a
        // tooth further on, which makes one steep and one slanting edge. With integer division, i
        // = 2 gives 1 tooth or 16.4°, and i = 3 gives 1.12 teeth or 18.3°.
        Vector2[] rim =
        [
            .. Enumerable
                .Range(0, 2 * teeth)
                .Select(i => (Angle: MathF.Tau * (i / 2 + i % 2 * 0.12f) / teeth, Reach: i % 2 == 0 ? 1 : 0.85f))
                .Select(tip => new Vector2(MathF.Cos(tip.Angle), MathF.Sin(tip.Angle)) * tip.Reach * radius),
        ];
        // Each smaller disc is thicker than the one before, so its faces stand clear of the larger
        // one's instead of flickering in the same plane.
        return new Shape(
            Extrude(rim, thickness, steel),
            Disc(0.6f * radius, thickness + 0.015f, steel.Shaded(0.86f), 16),
            Disc(0.22f * radius, thickness + 0.06f, Palette.Rust, 10),
            Disc(0.08f * radius, thickness + 0.14f, Palette.Iron, 6)
        );
    }

    /// <summary>
    /// Height of the roof line at x: 6.6 at the ridge, 5.4 at 1.9 and 4.2 at the wall. Lerp does
    /// not clamp, and the overhang needs that: at 4.4, where the rafters end, it gives about 3.82.
    /// </summary>
    private static float RoofAt(float x) => float.Lerp(Ridge, Eaves, Math.Abs(x) / HalfWidth);

    private static Shape Frame()
    {
        // One half is built on +X and mirrored. The tie beam and the king post lie on the centre
        // line, so they are added after Mirrored to avoid doubling them.
        var truss = new Shape(
            Box(0.55f, 0.6f, 0.55f, Palette.Stone, 0.08f).Moved(HalfWidth, 0.05f, 0),
            Box(0.3f, Eaves, 0.3f, Palette.Timber).Moved(HalfWidth, Eaves / 2, 0),
            Beam(new(HalfWidth + 0.6f, RoofAt(HalfWidth + 0.6f), 0), new(0, Ridge, 0), 0.18f, 0.22f, Palette.Timber),
            Beam(new(HalfWidth, Eaves - 1.2f, 0), new(HalfWidth - 1.1f, Eaves - 0.1f, 0), 0.14f, 0.14f, Palette.Bark),
            Beam(new(0, Eaves, 0), new(2, RoofAt(2), 0), 0.12f, 0.12f, Palette.Bark)
        )
            .Mirrored()
            .Add(
                Box(2 * HalfWidth, 0.26f, 0.2f, Palette.Timber).Moved(0, Eaves - 0.1f, 0),
                Box(0.16f, Ridge - Eaves, 0.14f, Palette.Timber).Moved(0, (Ridge + Eaves) / 2, 0)
            );
        // The two braces of one bay, leaning inwards from the posts at either end. They are left
        // unmirrored because only the open side has them.
        var knees = Beam(new(HalfWidth, Eaves - 1.2f, 0), new(HalfWidth, Eaves - 0.2f, 1), 0.14f, 0.14f, Palette.Bark)
            .Add(
                Beam(
                    new(HalfWidth, Eaves - 1.2f, Bay),
                    new(HalfWidth, Eaves - 0.2f, Bay - 1),
                    0.14f,
                    0.14f,
                    Palette.Bark
                )
            );
        // Four bays need five trusses, at z = -8, -4, 0, 4 and 8, but just four pairs of knees.
        // Copies run from zero towards +Z, hence the move by -HalfLength afterwards.
        var frame = new Shape(
            truss.Repeated(Bays + 1, Vector3.Forward * Bay).Moved(0, 0, -HalfLength),
            knees.Repeated(Bays, Vector3.Forward * Bay).Moved(0, 0, -HalfLength),
            Box(0.22f, 0.26f, 2 * HalfLength, Palette.Timber).Moved(HalfWidth, Eaves - 0.12f, 0).Mirrored(),
            Box(0.1f, 0.16f, 2 * HalfLength, Palette.Bark).Moved(-HalfWidth, 1, 0).Repeated(2, Vector3.Up * 1.6f)
        );
        foreach (var x in (float[])[0.25f, 1.5f, 2.8f, 4.1f])
            frame.Add(Box(0.12f, 0.12f, 2 * HalfLength + 1.2f, Palette.Bark).Moved(x, RoofAt(x) + 0.16f, 0).Mirrored());
        return frame;
    }

    // The back wall and the gables, with boards gone here and there.
    private static Shape Boards()
    {
        var boards = new Shape();
        for (var i = 0; i < 32; i++)
        {
            // Half the height goes into the move below because Box is centred on its origin, so
            // short boards still stand on the ground.
            var height = Noise.At(i, 3) > 0.72f ? 1.9f + Noise.At(i, 4) : Eaves;
            boards.Add(
                Box(0.05f, height, 0.47f, Faded(i)).Moved(-HalfWidth - 0.18f, height / 2, 0.25f + i * 0.5f - HalfLength)
            );
        }
        var gable = Blade(0.85f, Palette.Cream).Moved(0, Eaves + 0.85f, -0.1f);
        for (var i = 0; i < 19; i++)
        {
            // Boards are 0.38 wide at a pitch of 0.4. Board 9 runs from -0.2 to 0.18 across the
            // ridge, and its straight top stays near 6.48, just under the peak.
            var (left, right) = (i * 0.4f - HalfWidth, i * 0.4f + 0.38f - HalfWidth);
            var hem = Eaves - 0.45f + 0.12f * Noise.At(i, 5);
            Vector2[] outline = [new(left, hem), new(left, RoofAt(left)), new(right, RoofAt(right)), new(right, hem)];
            if (i != 14)
                gable.Add(Extrude(outline, 0.05f, Faded(i + 40)));
        }
        // Ringed turns a copy half round Y, which gives the far gable with its saw blade facing
        // outwards too. The gap left by board 14 therefore falls on the opposite X there.
        return boards.Add(gable.Moved(0, 0, -HalfLength - 0.18f).Ringed(2));

        // The gable passes 40 to 58 and the back wall 0 to 31, so no two boards share a noise
        // index.
        static Color Faded(int board) => Color.Lerp(BarnRed, Palette.Timber, 0.25f + 0.25f * Noise.At(board, 9));
    }

    private static Shape Roof()
    {
        var roof = Extrude([new(-0.4f, -0.22f), new(0, 0.08f), new(0.4f, -0.22f)], 2 * HalfLength + 1.5f, Palette.Iron)
            .Moved(0, Ridge + 0.38f, 0);
        for (var i = 0; i < 56; i++)
        {
            // Splits i into 14 columns, two slopes and two rows. For 39 that is column 9, row 1,
            // side +1. The numbers skipped next are holes in the roof, so changing this split
            // moves them.
            var (column, row, side) = (i / 4, i % 2, i / 2 % 2 * 2 - 1);
            if (i is 14 or 18 or 19 or 22 or 39 or 28 or 32 or 33)
                continue;
            // The rows span 0 to 2.35 and 2.2 to 4.55, an overlap of 0.15. The upper row is also
            // set 0.05 higher, so it laps over the lower one as roofing must.
            var (from, to) = (row * 2.2f, row * 2.2f + 2.35f);
            var tin = Color.Lerp(Verdigris, Palette.Rust, Scalar.Saturate(0.3f + Noise.At(i, 11) * 0.9f));
            var (upper, lower) = (new Vector3(side * from, RoofAt(from), 0), new Vector3(side * to, RoofAt(to), 0));
            roof.Add(
                Sheet(Vector3.Distance(upper, lower), tin)
                    .Turned(Quaternion.Facing(lower - upper))
                    .Moved((upper + lower) / 2)
                    .Moved(0, 0.33f - 0.05f * row, (column - 6.5f) * 1.24f)
            );
        }
        // One that the wind brought down.
        return roof.Add(Sheet(2.7f, Palette.Rust).Turned(62, 90, 0).Moved(HalfWidth + 0.8f, 1.17f, Bay));
    }

    /// <summary>
    /// Six strips zigzag between heights 0 and 0.06 over a width of 1.242, which just covers the
    /// column pitch of 1.24. Both edges lie at height 0, so neighbours meet level. It is two-sided
    /// because the underside shows from within the shed.
    /// </summary>
    private static Shape Sheet(float length, Color color)
    {
        var sheet = new Shape();
        for (var i = 0; i < 6; i++)
        {
            var (a, b, run) = (Crest(i), Crest(i + 1), Vector3.Forward * length / 2);
            sheet.Quad(a - run, a + run, b + run, b - run, color);
        }
        return sheet.TwoSided();

        static Vector3 Crest(int i) => new((i - 3) * 0.207f, i % 2 * 0.06f, 0);
    }

    private static Shape Bench()
    {
        var trestle = new Shape(
            Beam(new(0.75f, 0, 0), new(0.5f, 0.8f, 0), 0.18f, 0.18f, Palette.Bark).Mirrored(),
            Box(1.5f, 0.16f, 0.2f, Palette.Timber).Moved(0, 0.78f, 0)
        );
        // Five rollers are later placed from z = 1.7 to 4.5 and ringed to the other end, which
        // leaves the middle free for the blade of radius 1.35.
        var roller = Tube([new(-0.55f, 0.98f, 0), new(0.55f, 0.98f, 0)], 0.08f, 6, Palette.Steel.Shaded(0.8f));
        // The blade is turned to lie in the plane of the feed, and its centre at 1.4 keeps the rim
        // 0.05 off the ground. The log ends at z = -1, about 0.35 inside the rim, so it looks
        // partly cut.
        return new Shape(
            trestle.Repeated(6, Vector3.Forward * 1.8f).Moved(0, 0, -4.5f),
            Box(0.12f, 0.18f, 9.6f, Palette.Teal).Moved(0.6f, 0.95f, 0).Mirrored(),
            roller.Repeated(5, Vector3.Forward * 0.7f).Moved(0, 0, 1.7f).Ringed(2),
            Blade(1.35f, Color.Hex(0xDDE3E8)).Turned(0, 90, 0).Moved(0, 1.4f, 0),
            Box(0.3f, 1.5f, 0.5f, Palette.Teal, 0.06f).Moved(-0.6f, 0.85f, 0),
            Tube([new(-0.9f, 1.4f, 0), new(0, 1.4f, 0)], 0.09f, 6, Palette.Iron),
            // The last log, left where the saw stopped, and the boards already off it.
            Goods.Log(0.42f, 3.8f, 1).Moved(0, 1.46f, -2.9f),
            Box(0.42f, 0.07f, 2.9f, Palette.CutWood).Repeated(3, new(0.04f, 0.08f, 0.14f)).Moved(0, 1.1f, 3),
            Tube([new(0.7f, 0.9f, -1.2f), new(0.78f, 1.7f, -1.45f)], 0.03f, 5, Palette.Iron),
            Blob(0.08f, Palette.Red, 0).Moved(0.78f, 1.72f, -1.45f),
            Lathe([(1.25f, -0.05f), (0.7f, 0.22f), (0, 0.5f)], 9, Palette.CutWood).Jittered(0.05f).Scaled(0.7f, 1, 1.4f)
        );
    }

    private static Shape Boiler()
    {
        // Each bar crosses the whole wheel, so three of them make six spokes. The wheel is built
        // flat because Ringed works round Y, and is stood upright only when it is placed.
        var flywheel = Torus(0.85f, 0.09f, 14, Palette.Red, 4)
            .Add(
                Box(1.7f, 0.06f, 0.09f, Palette.Red).Ringed(3),
                Cylinder(0.16f, 0.3f, 8, Palette.Brass).Moved(0, -0.15f, 0)
            );
        // The barrel's underside is at 0.58 and the brick bed's top at 0.65, so it sits in the bed
        // without a gap. The brass bands are 0.03 wider than the barrel to show round it.
        return new Shape(
            Box(1.3f, 0.7f, 2.6f, Brick, 0.05f).Moved(0, 0.3f, 0),
            Lathe([(0.4f, -1.4f), (0.62f, -1.25f), (0.62f, 1.3f)], 10, Palette.Pine).Turned(90, 0, 0).Moved(0, 1.2f, 0),
            Disc(0.65f, 0.08f, Palette.Brass, 10).Repeated(3, Vector3.Forward * 0.9f).Moved(0, 1.2f, -0.9f),
            Lathe([(0.24f, 1.7f), (0.24f, 2.1f), (0.1f, 2.25f)], 8, Palette.Brass),
            flywheel.Turned(0, 0, 90).Moved(0.8f, 1.15f, -0.4f)
        );
    }

    /// <summary>
    /// The shaft starts on top of the stone base at height 2 and narrows by 0.035 per unit. An iron
    /// band has to exceed the radius at its own height: at 6.5 the shaft is 0.74 and the band 0.76.
    /// </summary>
    private static Shape Stack() =>
        new Shape(
            Box(1.9f, 2.2f, 1.9f, Palette.Stone, 0.12f).Moved(0, 0.9f, 0),
            Lathe([.. Enumerable.Range(0, 12).Select(i => (0.9f - 0.035f * i, 2 + i))], 8, Brick),
            Cylinder(0.76f, 0.14f, 8, Palette.Iron).Moved(0, 6.5f, 0),
            Cylinder(0.65f, 0.14f, 8, Palette.Iron).Moved(0, 10, 0),
            Lathe([(0.52f, 12.7f), (0.72f, 13), (0.72f, 13.3f), (0.5f, 13.5f)], 8, Brick.Shaded(0.6f))
        ).Mottled(0.09f);
}
