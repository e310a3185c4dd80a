/*
 * Models the hut as two meshes, a body and the lamplit parts, so that the light can be handled
 * apart from the rest. Walls and Porch place their pieces directly in the hut's coordinates, with
 * the front at negative Z. Window is modelled around the origin, and AtEachWindow puts it, and
 * likewise the glowing panes, in all four openings. The public points mark places on the model and
 * also drive parts of it, so moving one moves the geometry too.
 */
using static Tarnwick.Content.Models.Solids;

namespace Tarnwick.Content.Models;

/// <summary>The hut where the gate's keeper lived: boards on a stone footing, with a porch towards -Z.</summary>
public static class GuardHutModel
{
    public const float Width = 6.4f;
    public const float Depth = 4.2f;
    public const float Eaves = 3.1f;

    private const float Footing = 0.7f;
    private const float Front = -Depth / 2;
    private const float Rise = 1.6f;

    /// <summary>
    /// Body and Glow read this and the two points below as they are initialised, so all three must
    /// stay above them.
    /// </summary>
    public static Vector3 PorchLamp { get; } = new(0.85f, 2.05f, Front - 0.25f);
    public static Vector3 ChimneyTop { get; } = new(1.9f, 5.5f, 0.5f);

    /// <summary>Where the porch's posts stand, on either side of X = 0.</summary>
    public static Vector3 PorchPost { get; } = new(1.35f, 0, Front - 1.5f);

    public static Mesh Body { get; } = new Shape(Walls(), Porch(), AtEachWindow(Window())).ToMesh();

    /// <summary>
    /// The pane has the size given to WindowFrame in Window, and the glass takes the same PorchLamp
    /// as its cage in Porch; change each pair together.
    /// </summary>
    public static Mesh Glow { get; } =
        AtEachWindow(Box(1, 0.9f, 0.04f, Palette.Lamplight)).Add(Roadside.LanternGlass().Moved(PorchLamp)).ToMesh();

    /// <summary>
    /// Eight boards at 0.3 fill the 2.4 metres from footing to eaves, the first centred half a step
    /// up; other heights need another count. One corner post becomes four by mirroring and then
    /// ringing. The gable is drawn across the depth, extruded by the width, and turned so that it
    /// runs along X.
    /// </summary>
    private static Shape Walls() =>
        new Shape(
            Roadside.Masonry(Width + 0.2f, Footing, Depth + 0.2f),
            Box(Width, 0.295f, Depth, Palette.Cream, 0.025f)
                .Repeated(8, Vector3.Up * 0.3f)
                .Moved(0, Footing + 0.15f, 0),
            Box(0.2f, Eaves - Footing, 0.2f, Palette.DarkWood)
                .Moved(Width / 2 - 0.05f, (Eaves + Footing) / 2, Front + 0.05f)
                .Mirrored()
                .Ringed(2),
            Box(Width + 0.14f, 0.16f, Depth + 0.14f, Palette.DarkWood).Moved(0, Eaves, 0),
            Extrude([new(Front, 0), new(0, Rise - 0.2f), new(-Front, 0)], Width, Palette.Timber)
                .Turned(0, 90, 0)
                .Moved(0, Eaves, 0),
            Roadside.Roof(Width + 0.9f, Depth / 2 + 0.5f, Rise + 0.15f, Palette.Red).Moved(0, Eaves - 0.22f, 0),
            Roadside.Crest(0.42f).Turned(0, 90, 0).Moved(Width / 2 + 0.03f, Eaves + 0.6f, 0).Mirrored(),
            Roadside.Masonry(0.7f, 1.7f, 0.7f).Moved(ChimneyTop - Vector3.Up * 1.75f),
            Goods
                .Log(0.12f, 0.8f)
                .Repeated(5, Vector3.Right * 0.25f)
                .Repeated(3, new(0.04f, 0.21f, 0))
                .Moved(1.8f, 0.12f, Front - 0.55f)
        ).Mottled(0.05f);

    /// <summary>
    /// Rows start at minus half their span to sit centred: four door boards at 0.25 from -0.375,
    /// ten floorboards at 0.3 from -1.35, which also brings the outer boards under the posts.
    /// Pieces that belong over the posts take only the Z of PorchPost and set X and Y themselves.
    /// </summary>
    private static Shape Porch() =>
        new Shape(
            Box(1.25f, 2.3f, 0.3f, Palette.DarkWood).Moved(0, 1.3f, Front - 0.02f),
            Box(0.245f, 2.1f, 0.05f, Palette.Teal, 0.01f)
                .Repeated(4, Vector3.Right * 0.25f)
                .Moved(-0.375f, 1.25f, Front - 0.18f),
            Blob(0.05f, Palette.Brass, 0).Moved(0.38f, 1.2f, Front - 0.24f),
            Box(0.29f, 0.14f, 1.6f, Palette.Timber)
                .Repeated(10, Vector3.Right * 0.3f)
                .Moved(-1.35f, 0.05f, Front - 0.85f),
            Box(0.15f, 2.75f, 0.15f, Palette.DarkWood).Moved(PorchPost + Vector3.Up * 1.37f).Mirrored(),
            Extrude(
                    [new(-1.45f, 0), new(-1.45f, 0.12f), new(0, 0.95f), new(1.45f, 0.12f), new(1.45f, 0)],
                    0.16f,
                    Palette.Timber
                )
                .Moved(PorchPost with { X = 0, Y = 2.7f }),
            Roadside.Roof(3.4f, 1.75f, 1.05f, Palette.Red).Turned(0, 90, 0).Moved(0, 2.68f, Front - 0.1f),
            Roadside.Crest(0.3f).Moved(PorchPost with { X = 0, Y = 3.1f } - Vector3.Forward * 0.1f),
            Roadside.LanternCage().Moved(PorchLamp),
            Box(0.04f, 0.04f, 0.3f, Palette.Iron).Moved(PorchLamp + new Vector3(0, 0.54f, 0.12f)),
            Box(1.3f, 0.07f, 0.4f, Palette.Timber).Moved(-2.3f, 0.46f, Front - 0.4f),
            Box(0.1f, 0.5f, 0.34f, Palette.DarkWood).Repeated(2, Vector3.Right).Moved(-2.8f, 0.2f, Front - 0.4f)
        ).Mottled(0.06f);

    /// <summary>
    /// The outside faces -Z, so the sill, leaves and flowers lie at negative Z, each further out
    /// than the last. Four flowers, spaced wider than the five leaves, fall between them rather
    /// than in line.
    /// </summary>
    private static Shape Window() =>
        new(
            Roadside.WindowFrame(1, 0.9f),
            Box(0.36f, 1, 0.06f, Palette.Teal, 0.015f).Moved(0.74f, 0, 0).Mirrored(),
            Box(1.1f, 0.18f, 0.24f, Palette.Timber).Moved(0, -0.6f, -0.12f),
            Blob(0.13f, Palette.Leaf, 0).Repeated(5, Vector3.Right * 0.22f).Moved(-0.44f, -0.47f, -0.14f),
            Blob(0.06f, Palette.Red, 0).Repeated(4, Vector3.Right * 0.24f).Moved(-0.36f, -0.38f, -0.2f)
        );

    /// <summary>
    /// One window goes on the front and one, turned to face +X, on the end wall; mirroring makes
    /// two of each. The copy leaves the part untouched for its second use.
    /// </summary>
    private static Shape AtEachWindow(Shape part) =>
        new Shape(
            part.Copy().Moved(2.15f, 1.9f, Front - 0.01f),
            part.Turned(0, -90, 0).Moved(Width / 2 + 0.01f, 1.9f, 0)
        ).Mirrored();
}
