/*
 * Builds the props of a riverside camp as Shape objects, each modelled around its own origin from
 * simple solids. The chained calls alter the shape they are called on, so the order of turning,
 * moving, repeating and mirroring decides where a part ends up, and a part used twice is copied
 * first. AtWindows, Fish, Oar and Boat are private parts that the public props share. Hut and
 * HutPanes both go through AtWindows, which keeps frames and panes in line.
 */
using static Tarnwick.Content.Models.Solids;

namespace Tarnwick.Content.Models;

/// <summary>What the anglers left by the river. Everything stands on Y = 0 and faces along Z.</summary>
public static class RiverCampModels
{
    private static readonly Color barnRed = Color.Hex(0xA8412F);
    private static readonly Color turf = Color.Hex(0x8A9B45);
    private static readonly Color shadow = Color.Hex(0x33261E);

    /// <summary>A red boarded hut under a turf roof, with oars and a life ring on its walls.</summary>
    public static Shape Hut()
    {
        var roof = new Shape(
            Box(3.3f, 0.12f, 6, Palette.DarkWood),
            Box(3.2f, 0.2f, 5.8f, turf, 0.07f).Moved(0, 0.15f, 0),
            Box(3.34f, 0.26f, 0.07f, Palette.Cream).Moved(0, 0.03f, -3).Repeated(2, Vector3.Forward * 6),
            Blob(0.3f, turf.Shaded(1.15f), 0)
                .Scaled(1.3f, 0.5f, 1.5f)
                .Moved(-0.9f, 0.26f, -2)
                .Repeated(4, new(0.6f, 0, 1.35f))
        );
        var door = new Shape(
            Box(1.24f, 2.12f, 0.1f, Palette.Cream).Moved(0, 1.06f, 0),
            Box(0.24f, 1.96f, 0.14f, Palette.Teal).Moved(-0.375f, 1, 0).Repeated(4, Vector3.Right * 0.25f),
            Blob(0.05f, Palette.Brass, 0).Moved(0.36f, 1, 0.1f),
            Box(1.6f, 0.3f, 0.8f, Palette.Stone, 0.05f).Moved(0, -0.15f, 0.4f)
        );
        // Painted while the torus still lies flat, so X times Z is positive in two opposite
        // quarters and the ring gets four alternating bands. Once it is turned upright, Z holds
        // only the tube's thickness and the test no longer picks out quarters.
        var ring = Torus(0.27f, 0.075f, 12, Palette.Cream, 5)
            .Painted((at, _, color) => at.X * at.Z > 0 ? Palette.Orange : color)
            .Turned(90, 0, 0);
        // The gable climbs 1.5 over 2.25, close to 34 degrees, so the roof slope is turned by -34
        // and mirrored; if the gable changes, that angle and its offset must follow. The eight
        // wall boards climb by 0.3 from 0.45, so the last ends at 2.685, just under the eaves at
        // 2.7. The fish has its origin at the tail and is shifted by half its length of 1.3 to
        // hang centred.
        return new Shape(
            Box(4.8f, 0.6f, 5.2f, Palette.Stone, 0.08f),
            Extrude(
                [new(-2.25f, 0.3f), new(-2.25f, 2.7f), new(0, 4.2f), new(2.25f, 2.7f), new(2.25f, 0.3f)],
                4.9f,
                barnRed
            ),
            Box(4.6f, 0.27f, 5, barnRed.Shaded(1.08f)).Moved(0, 0.45f, 0).Repeated(8, Vector3.Up * 0.3f).Mottled(0.07f),
            Box(0.18f, 2.4f, 0.18f, Palette.Cream)
                .Moved(2.26f, 1.5f, -2.46f)
                .Repeated(2, Vector3.Forward * 4.92f)
                .Mirrored(),
            roof.Turned(0, 0, -34).Moved(1.33f, 3.38f, 0).Mirrored(),
            Box(0.6f, 1.5f, 0.6f, Palette.Stone, 0.06f)
                .Add(Box(0.75f, 0.1f, 0.75f, Palette.Iron).Moved(0, 0.8f, 0))
                .Moved(0.9f, 4.3f, -1.3f),
            door.Moved(0.9f, 0.3f, 2.5f),
            AtWindows(
                Box(0.95f, 0.95f, 0.1f, Palette.Cream).Add(Box(1.1f, 0.07f, 0.26f, Palette.Cream).Moved(0, -0.5f, 0))
            ),
            Fish(1.3f, Palette.Yellow).Turned(0, 0, 90).Moved(-0.65f, 3.25f, 2.5f),
            ring.Turned(0, 90, 0).Moved(2.38f, 1.75f, 0).Mirrored(),
            Oar().Turned(-9, 0, 0).Moved(-2, 0, 2.95f).Repeated(2, Vector3.Right * 0.22f)
        );
    }

    /// <summary>
    /// Four panes to a window, 0.12 deep against the frame's 0.1 so that they show on its face.
    /// They are in the hut's coordinates and need the same placement as Hut.
    /// </summary>
    public static Shape HutPanes() =>
        AtWindows(
            Box(0.36f, 0.36f, 0.12f, Palette.Yellow)
                .Moved(0.205f, -0.205f, 0)
                .Repeated(2, Vector3.Up * 0.41f)
                .Mirrored()
        );

    /// <summary>A ridge tent with its flaps tied back.</summary>
    public static Shape Tent(Color canvas)
    {
        // The half at positive X. Canvas that falls from 1.82 at the ridge to the ground 1.42 out
        // slopes at about 52 degrees, hence the angle shared by wall and hem.
        var side = new Shape(
            Box(2.35f, 0.03f, 3.1f, canvas).Turned(0, 0, -52).Moved(0.72f, 0.95f, 0),
            Box(0.3f, 0.04f, 3.12f, Palette.Cream).Turned(0, 0, -52).Moved(1.22f, 0.32f, 0),
            Extrude([new(0, 1.82f), new(1.42f, 0), new(0.85f, 0), new(0.7f, 0.6f)], 0.04f, canvas.Shaded(1.15f))
                .Moved(0, 0, 1.45f)
        );
        var guy = new Shape(
            Cylinder(0.03f, 2.1f, 5, Palette.Timber).Moved(0, 0, 1.56f),
            Tube([new(0, 2, 1.56f), new(0, 0, 2.9f)], 0.012f, 3, Goods.Twine),
            Cylinder(0.03f, 0.18f, 4, Palette.DarkWood).Moved(0, 0, 2.9f)
        );
        // The dark panel at Z 0.7 hides the rest of the inside, so only about 0.75 behind the
        // flaps can be seen. Anything meant to show, like the blue roll at 1.05, has to lie in
        // front of it.
        return new Shape(
            side.Mirrored(),
            Extrude([new(-1.38f, 0), new(0, 1.8f), new(1.38f, 0)], 0.04f, shadow).Moved(0, 0, 0.7f),
            Extrude([new(-1.42f, 0), new(0, 1.84f), new(1.42f, 0)], 0.04f, canvas).Moved(0, 0, -1.45f),
            Box(2.6f, 0.04f, 2.9f, shadow.Shaded(1.6f)).Moved(0, 0.02f, 0),
            Cylinder(0.16f, 0.7f, 7, Palette.Blue).Turned(0, 0, 90).Moved(0.35f, 0.2f, 1.05f),
            guy.Ringed(2)
        );
    }

    /// <summary>
    /// The nested shape holds one bench, its two legs and one crossbar; Ringed(2) supplies the
    /// other bench and the crossbar at the far end. Mottled comes before the last Add, so it
    /// touches the wood and not the things standing on the top at Y = 0.78.
    /// </summary>
    public static Shape PicnicTable() =>
        new Shape(
            Box(2, 0.06f, 0.25f, Palette.Timber, 0.012f).Moved(0, 0.75f, -0.26f).Repeated(3, Vector3.Forward * 0.26f),
            new Shape(
                Box(2, 0.06f, 0.28f, Palette.Timber, 0.012f).Moved(0, 0.44f, 0.72f),
                Beam(new(0.75f, -0.05f, 0.68f), new(0.75f, 0.72f, 0.24f), 0.06f, 0.11f, Palette.Bark).Mirrored(),
                Box(0.05f, 0.09f, 1.66f, Palette.Bark).Moved(0.69f, 0.365f, 0)
            ).Ringed(2)
        )
            .Mottled()
            .Add(
                Lathe([(0.13f, 0), (0.14f, 0.1f), (0.07f, 0.2f), (0, 0.23f)], 8, Palette.Blue).Moved(0.4f, 0.78f, 0),
                Cylinder(0.05f, 0.09f, 6, Palette.Cream).Moved(0.05f, 0.78f, 0.18f).Repeated(2, new(-0.2f, 0, -0.35f)),
                Box(0.4f, 0.18f, 0.22f, Palette.Leaf, 0.025f).Turned(0, 20, 0).Moved(-0.6f, 0.87f, 0)
            );

    /// <summary>Two canoes, bottom up on trestles.</summary>
    public static Shape CanoeRack() =>
        new(
            new Shape(
                Box(0.1f, 1.9f, 0.1f, Palette.Bark).Moved(0.6f, 0.85f, 0).Mirrored(),
                Box(1.4f, 0.08f, 0.08f, Palette.Timber).Moved(0, 0.6f, 0).Repeated(2, Vector3.Up * 0.8f)
            )
                .Moved(0, 0, 1)
                .Ringed(2),
            Boat(4.4f, 0.42f, Palette.Yellow).Turned(0, 0, 180).Moved(0, 1.06f, 0.1f),
            Boat(4.4f, 0.42f, Palette.Teal).Turned(0, 0, 180).Moved(0, 1.86f, -0.1f)
        );

    /// <summary>The catch, hung up to dry along X.</summary>
    public static Shape FishRack() =>
        new Shape(
            Tube([new(1.4f, -0.1f, 0.6f), new(1.4f, 2.2f, -0.12f)], 0.045f, 5, Palette.Bark).Mirrored().Ringed(2),
            Tube([new(-1.7f, 1.95f, 0), new(1.7f, 1.95f, 0)], 0.04f, 5, Palette.Timber),
            Fish(0.62f, Palette.Steel)
                .Add(Box(0.012f, 0.14f, 0.012f, Goods.Twine).Moved(0, 0.05f, 0))
                .Moved(-1, 1.8f, 0)
                .Repeated(6, Vector3.Right * 0.4f)
        ).Mottled(0.08f);

    /// <summary>Its deck is at Y = 0 and runs out along Z, with a rowing boat afloat <paramref name="drop"/> below.</summary>
    public static Shape Jetty(float length, float drop) =>
        new(
            Box(1.9f, 0.07f, 0.36f, Palette.Timber)
                .Moved(0, -0.035f, 0.2f)
                .Repeated((int)(length / 0.4f), Vector3.Forward * 0.4f)
                .Mottled(0.1f),
            Box(0.12f, 0.16f, length, Palette.DarkWood).Moved(0.8f, -0.15f, length / 2).Mirrored(),
            Cylinder(0.11f, 2.6f, 6, Palette.Bark)
                .Add(Cylinder(0.125f, 0.1f, 6, Goods.Twine).Moved(0, 2.3f, 0))
                .Moved(1, -2, 0.4f)
                .Repeated(4, Vector3.Forward * (length - 0.7f) / 3)
                .Mirrored(),
            Tube(
                [new(-0.5f, 0, length - 0.6f), new(-0.6f, 1.2f, length + 0.5f), new(-0.7f, 1.7f, length + 1.6f)],
                0.02f,
                4,
                Palette.Brass,
                0.008f
            ),
            Tube([new(-0.7f, 1.7f, length + 1.6f), new(-0.7f, -drop, length + 1.6f)], 0.005f, 3, Palette.Cream),
            Lathe([(0.13f, 0), (0.17f, 0.3f), (0.15f, 0.3f), (0.14f, 0.2f)], 8, Palette.Steel)
                .Moved(0.4f, 0, length - 1),
            Boat(3.6f, 0.68f, Palette.Red)
                .Add(
                    Box(1.2f, 0.05f, 0.25f, Palette.CutWood)
                        .Moved(0, 0.36f, -0.55f)
                        .Repeated(2, Vector3.Forward * 1.1f),
                    Oar().Turned(88, 8, 0).Moved(0, 0.41f, -1.1f)
                )
                .Turned(0, 9, 0)
                .Moved(2.1f, -drop - 0.1f, length - 1.6f)
        );

    /// <summary>Pennants that sag from the top of a pole at the origin to that of one at <paramref name="to"/>.</summary>
    public static Shape Bunting(Vector3 to)
    {
        const float Height = 4.6f;
        var top = Vector3.Up * Height;
        // The second pole stands at the offset to. One flag is hung for each full 0.55 of
        // distance, so a distance of 5 gets 9. The distance must be at least 0.55, because
        // Roadside.Bunting divides by the count.
        return Cylinder(0.07f, Height + 0.4f, 6, Palette.Timber)
            .Moved(0, -0.3f, 0)
            .Repeated(2, to)
            .Add(Roadside.Bunting(top, to + top, flags: (int)(to.Length() / 0.55f)));
    }

    /// <summary>Stakes on a pair of rails, with or without the logs between them.</summary>
    public static Shape WoodPile(bool full)
    {
        var shape = new Shape(
            Box(0.08f, 1.2f, 0.08f, Palette.DarkWood).Moved(0.72f, 0.5f, 0.25f).Mirrored().Ringed(2),
            Box(1.6f, 0.1f, 0.1f, Palette.DarkWood).Moved(0, 0.05f, 0.25f).Ringed(2)
        );
        for (var i = 0; full && i < 14; i++)
        {
            var (row, place) = (i / 5, i % 5);
            // Centres each row on X = 0. The two rows of five run from -0.52 to 0.52 and the top
            // row of four from -0.39 to 0.39, so its logs lie over the gaps beneath.
            var x = (place - (row == 2 ? 1.5f : 2)) * 0.26f;
            shape.Add(Goods.Log(0.135f, 0.9f, i).Moved(x, 0.23f + row * 0.24f, 0.06f * Noise.At(i, 3)));
        }
        return shape;
    }

    /// <summary>A crate of broken boat fittings.</summary>
    public static Shape JunkCrate(bool full) =>
        Goods
            .Crate(1.1f, 0.5f, 0.8f, Palette.Blue)
            .Add(
                full ? new Shape().Add(ResourceModels.ScrapHeap, Matrix4x4.CreateTranslation(0, 0.34f, 0)) : new Shape()
            );

    /// <summary>A dustbin that overflows, or stands open and empty.</summary>
    public static Shape Bin(bool full)
    {
        // The first profile climbs the outside, crosses the rim and comes down inside to 0.4,
        // which gives the bin a thick wall and a hollow. The green band follows the wall's taper
        // slightly further out, and the last lathe is the lid, tipped to lean beside the bin.
        var bin = new Shape(
            Lathe(
                [(0.3f, 0), (0.36f, 0.85f), (0.39f, 0.85f), (0.39f, 0.9f), (0.33f, 0.9f), (0.3f, 0.4f)],
                10,
                Palette.Steel.Shaded(0.85f)
            ),
            Lathe([(0.33f, 0.3f), (0.36f, 0.62f)], 10, Palette.Leaf, capped: false),
            Lathe([(0.4f, 0), (0.36f, 0.06f), (0.06f, 0.12f), (0.06f, 0.17f)], 10, Palette.Steel)
                .Turned(0, 0, -70)
                .Moved(0.48f, 0.38f, 0)
        );
        var sack = new Shape().Add(ResourceModels.Of(ResourceType.Trash), Matrix4x4.Identity);
        // Arguments are evaluated left to right, so the copy is taken before sack itself is turned
        // and moved, and both sacks start from the same upright shape.
        return full ? bin.Add(sack.Copy().Moved(0, 0.7f, 0), sack.Turned(0, 70, 0).Moved(-0.55f, 0, 0.2f)) : bin;
    }

    /// <summary>
    /// Fixes the hut's five window places: one in the front wall, two in a side wall at Z -1.1 and
    /// 1.1, and the mirror images of those two. The part is modelled facing along Z, so the side
    /// ones are turned by 90 degrees. The second use alters the shape passed in, so callers hand
    /// over a fresh one.
    /// </summary>
    private static Shape AtWindows(Shape part) =>
        new(
            part.Copy().Moved(-1, 1.7f, 2.5f),
            part.Turned(0, 90, 0).Moved(2.3f, 1.7f, -1.1f).Repeated(2, Vector3.Forward * 2.2f).Mirrored()
        );

    /// <summary>It hangs by its tail from the origin.</summary>
    private static Shape Fish(float length, Color color) =>
        new Shape(
            Lathe([(0, -1), (0.13f, -0.85f), (0.17f, -0.6f), (0.04f, -0.17f), (0.17f, 0)], 6, color),
            Blob(0.03f, shadow, 0).Moved(0.03f, -0.84f, 0.12f).Ringed(2)
        ).Scaled(length, length, length * 0.4f);

    /// <summary>
    /// Stands upright with the end of the handle at the origin. The blade runs from 1.65 to 2.25
    /// and overlaps the shaft by 0.05, so the two join without a gap.
    /// </summary>
    private static Shape Oar() =>
        Cylinder(0.025f, 1.7f, 5, Palette.CutWood)
            .Add(Box(0.15f, 0.6f, 0.03f, Palette.CutWood, 0.012f).Moved(0, 1.95f, 0));

    /// <summary>An open hull along Z, pointed at both ends, with its keel on Y = 0.</summary>
    private static Shape Boat(float length, float halfBeam, Color paint)
    {
        // Half of the cross-section: up the outside to the gunwale at 0.42, over the rim and down
        // to the inner floor. X is a share of halfBeam, but Y is a fixed height. CanoeRack depends
        // on that: a hull turned over at 1.06 has its rim at 0.64, the top of the lower crossbar.
        Vector2[] rib = [new(0.5f, 0), new(0.9f, 0.16f), new(1, 0.42f), new(0.88f, 0.42f), new(0.7f, 0.17f)];
        // The mirrored half is added in reverse, so the ten points run round the section as one
        // loop instead of crossing over.
        Vector2[] section = [.. rib, .. rib.Reverse().Select(point => point with { X = -point.X })];
        // Nine stations, with t from -1 to 1. The width factor is 1.02 amidships, about 0.855 at t
        // = 0.5 and 0.02 at the ends, so the hull almost closes to a point but keeps some width.
        // The last term of Y lifts the ends by 0.16.
        var rings = Enumerable
            .Range(-4, 9)
            .Select(i => i / 4f)
            .Select(t =>
                Array.ConvertAll(
                    section,
                    point => new Vector3(
                        point.X * halfBeam * (1.02f - MathF.Pow(MathF.Abs(t), 2.6f)),
                        point.Y + 0.16f * t * t * t * t,
                        t * length / 2
                    )
                )
            );
        // Upward faces, the rim and the inside, become bare timber. This is settled before a
        // caller turns the hull over, so canoes on the rack keep their paint outside.
        return Loft([.. rings], paint).Painted((_, normal, color) => normal.Y > 0.1f ? Palette.Timber : color);
    }
}
