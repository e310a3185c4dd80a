/*
 * Prepares one mesh for each leg's sign and hands it out as a scene object with a box collider.
 * Frame builds the posts, roof and boards, which are the same for all, and Face adds the coloured
 * disc, the emblem and the studs. The two share no measurements by name, so the heights 2.06 and
 * 1.28 in Face must follow the boards in Frame. Emblems are drawn around the origin and moved into
 * place by Face.
 */
using static Tarnwick.Content.Models.Solids;

namespace Tarnwick.Content.Models;

/// <summary>The roofed wooden sign at the start of a leg: its emblem, and a row of studs that counts the legs.</summary>
public static class CheckpointSign
{
    private const float PostX = 0.95f;

    /// <summary>
    /// The order of this table is the order of the legs, and Build uses the leg as its index: 0 to
    /// 4 are valid, anything else throws.
    /// </summary>
    private static readonly Mesh[] Meshes =
    [
        .. new (Color Field, Shape Emblem)[]
        {
            (Palette.Teal, Tent()),
            (Palette.Pine, Pines()),
            (Palette.Red, Barrier()),
            (Palette.Blue, Arch()),
            (Palette.Rust, Paw()),
        }.Select((sign, leg) => new Shape(Frame(), Face(leg, sign.Field, sign.Emblem)).ToMesh()),
    ];

    /// <summary>Both faces are painted alike.</summary>
    public static SceneObject Build(int leg) =>
        new SceneObject("Checkpoint sign") { Layer = Layers.Ground }.With(
            new MeshView(Meshes[leg]),
            new BoxCollider { centre = new Vector3(0, 1.5f, 0), size = new Vector3(2.2f, 3, 0.3f) }
        );

    private static Shape Frame()
    {
        // The stones are set off from the axis and ringed round it while the post still stands at
        // the origin; only then does the whole move out to PostX.
        var post = new Shape(
            Cylinder(0.1f, 3.5f, 7, Palette.Bark).Moved(0, -0.5f, 0),
            Blob(0.2f, Palette.Stone, 0).Moved(0.2f, 0.03f, 0).Ringed(5).Jittered(0.05f),
            Blob(0.13f, Palette.Stone, 0).Moved(0.17f, 0.22f, 0).Ringed(3).Jittered(0.03f)
        ).Moved(PostX, 0, 0);
        var brace = Beam(new(PostX, 2.5f, 0), new(0.58f, 2.88f, 0), 0.07f, 0.07f, Palette.DarkWood);
        var hanger = Box(0.05f, 0.36f, 0.1f, Palette.Iron).Moved(0.42f, 2.7f, 0);
        // Eight shingles 0.315 apart span 2.205, so moving them back by 1.1025 centres the row.
        // One slope is tilted first, and Ringed then adds the opposite one.
        var shingles = Box(0.3f, 0.035f, 0.28f, Palette.DarkWood)
            .Turned(-8, 0, 0)
            .Repeated(8, new Vector3(0.315f, 0, 0))
            .Repeated(2, new Vector3(0, 0, 0.23f))
            .Moved(-1.1025f, 0, 0.13f)
            .Turned(38, 0, 0)
            .Ringed(2)
            .Moved(0, 3.2f, 0);
        // Only the right-hand post, brace and hanger are modelled, and Mirrored supplies the left.
        // The four planks are centred at about 2.06, behind the emblem, and the dark board at 1.28
        // carries the studs.
        return new Shape(
            new Shape(post, brace, hanger).Mirrored(),
            Box(2.3f, 0.13f, 0.14f, Palette.Timber, 0.02f).Moved(0, 2.9f, 0),
            Box(2.6f, 0.08f, 0.09f, Palette.Timber, 0.02f).Moved(0, 3.22f, 0),
            shingles,
            Box(1.6f, 0.265f, 0.07f, Palette.Timber, 0.015f).Repeated(4, new Vector3(0, 0.275f, 0)).Moved(0, 1.65f, 0),
            Box(1.9f, 0.22f, 0.07f, Palette.DarkWood, 0.015f).Moved(0, 1.28f, 0)
        ).Mottled(0.09f);
    }

    private static Shape Face(int leg, Color field, Shape emblem)
    {
        // Each layer is thicker than the one beneath, from 0.07 for the planks through 0.09 and
        // 0.11 to 0.14 for the emblem, so that it stands out from it.
        var face = new Shape(
            Disc(0.5f, 0.09f, Palette.Cream, 20),
            Disc(0.46f, 0.11f, field, 20),
            emblem,
            Flat(Palette.CutWood, new(0.58f, 0), new(0.65f, 0.13f), new(0.72f, 0), new(0.65f, -0.13f)).Mirrored()
        ).Moved(0, 2.06f, 0);
        for (var i = 0; i < Valley.LegStarts.Count; i++)
        {
            // For leg 2, studs 0 and 1 are small and yellow, stud 2 is large and yellow, and later
            // ones are small and plain.
            var stud = Disc(i == leg ? 0.08f : 0.05f, 0.11f, i <= leg ? Palette.Yellow : Palette.Timber, 10);
            // Steps of 0.3 from 0.6 centre a row of five; another number of legs needs another
            // start.
            face.Add(stud.Moved(0.6f - 0.3f * i, 1.28f, 0));
        }
        return face;
    }

    private static Shape Tent() =>
        new(
            Flat(Palette.Cream, new(0, 0.26f), new(0.33f, -0.2f), new(0.1f, -0.2f), new(0, 0.02f)).Mirrored(),
            Disc(0.06f, 0.14f, Palette.Yellow, 10).Moved(0.24f, 0.2f, 0)
        );

    /// <summary>
    /// Half an outline, starting and ending on X = 0 so that the mirrored half joins it without a
    /// gap.
    /// </summary>
    private static Shape Pines() =>
        Flat(
                Palette.Cream,
                new(0, 0.37f),
                new(0.15f, 0.14f),
                new(0.07f, 0.14f),
                new(0.21f, -0.04f),
                new(0.11f, -0.04f),
                new(0.27f, -0.22f),
                new(0.04f, -0.22f),
                new(0.04f, -0.35f),
                new(0, -0.35f)
            )
            .Mirrored();

    /// <summary>
    /// The bar is tilted about its first block before it is moved onto the post, so it rises from
    /// there.
    /// </summary>
    private static Shape Barrier() =>
        new(
            Box(0.12f, 0.32f, 0.14f, Palette.Cream).Moved(0.2f, -0.12f, 0),
            Box(0.6f, 0.05f, 0.14f, Palette.Cream).Moved(0, -0.27f, 0),
            Box(0.11f, 0.08f, 0.15f, Palette.Cream)
                .Repeated(4, new Vector3(-0.15f, 0, 0))
                .Turned(0, 0, -28)
                .Moved(0.18f, 0.02f, 0)
        );

    /// <summary>
    /// The rows of three and two blocks are each centred, which staggers them by half a step like
    /// brickwork.
    /// </summary>
    private static Shape Arch() =>
        new(
            Flat(
                    Palette.Cream,
                    new(0, 0.2f),
                    new(0.36f, 0.12f),
                    new(0.36f, -0.12f),
                    new(0.22f, -0.12f),
                    new(0.18f, 0),
                    new(0.1f, 0.07f),
                    new(0, 0.09f)
                )
                .Mirrored(),
            Box(0.13f, 0.035f, 0.14f, Palette.Cream).Repeated(3, new Vector3(0.19f, 0, 0)).Moved(-0.19f, -0.21f, 0),
            Box(0.13f, 0.035f, 0.14f, Palette.Cream).Repeated(2, new Vector3(0.19f, 0, 0)).Moved(-0.095f, -0.3f, 0)
        );

    private static Shape Paw() =>
        new(
            Disc(0.2f, 0.14f, Palette.Cream, 10).Scaled(1.1f, 0.8f, 1).Moved(0, -0.13f, 0),
            new Shape(Toe(0.09f, 0.21f, -8), Toe(0.26f, 0.09f, -30)).Mirrored()
        );

    /// <summary>
    /// Stretching comes before leaning, so the toe grows along its own length instead of being
    /// skewed.
    /// </summary>
    private static Shape Toe(float x, float y, float lean) =>
        Disc(0.07f, 0.14f, Palette.Cream, 8).Scaled(1, 1.4f, 1).Turned(0, 0, lean).Moved(x, y, 0);

    /// <summary>
    /// The depth matches the emblems' discs and must exceed the 0.11 of the coloured field to show.
    /// The outlines all run clockwise with +X to the right; keep to that in new ones.
    /// </summary>
    private static Shape Flat(Color color, params Vector2[] outline) => Extrude(outline, 0.14f, color);
}
