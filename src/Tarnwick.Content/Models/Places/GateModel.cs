/*
 * Models the gate as three meshes: the fixed frame, the boom, and the lit panes. The boom is built
 * around its own pivot at the origin and belongs at Hinge, while the other two are already in the
 * gate's coordinates. Gantry and OnEachPost work symmetrically about X = 0 and then apply the same
 * sideways shift of -0.25, so a change to one must be made in the other.
 */
using static Tarnwick.Content.Models.Solids;

namespace Tarnwick.Content.Models;

/// <summary>The check-post's gate as it is seen from the road along Z: a gantry, a sentry box on the right, and the boom.</summary>
public static class GateModel
{
    /// <summary>
    /// From the hinge at 2.75 this brings the tip to -3.15, just short of Left and over the iron
    /// rest on the pier.
    /// </summary>
    public const float BoomLength = 5.9f;

    /// <summary>The edges of the way through.</summary>
    public const float Left = -3.3f;
    public const float Right = 2.5f;

    private const float GantryZ = -1.1f;
    private const float Lintel = 4.7f;

    /// <summary>
    /// Pier and Pedestal read this while Frame is being initialised, so it must stay declared above
    /// Frame.
    /// </summary>
    public static Vector3 Hinge { get; } = new(2.75f, 1.3f, 0);
    public static Vector3 Lamp { get; } = new(-0.2f, Lintel - 0.55f, GantryZ - 0.5f);

    public static Mesh Frame { get; } =
        new Shape(Gantry(), Pier(), Pedestal(), SentryBox(), OnEachPost(Roadside.LanternCage())).ToMesh();

    /// <summary>It reaches along -X from the hinge.</summary>
    public static Mesh Boom { get; } = BuildBoom();

    /// <summary>
    /// The second box is the sentry box's window pane: its X, height and depth repeat that window's
    /// place after SentryBox has been moved, and must follow it.
    /// </summary>
    public static Mesh Lanterns { get; } =
        new Shape(
            OnEachPost(Roadside.LanternGlass()),
            Box(0.6f, 0.5f, 0.02f, Palette.Lamplight).Moved(3.85f, 1.75f, -2.5f)
        ).ToMesh();

    private static Mesh BuildBoom()
    {
        // The block at +X sits behind the pivot, opposite the arm. The fifteen pickets run from
        // -0.55 to -5.73, within the lower rail, which spans -0.5 to -5.8.
        var boom = new Shape(
            Box(0.5f, 0.5f, 0.42f, Palette.Iron, 0.07f).Moved(0.25f, 0, 0),
            Disc(0.24f, 0.56f, Palette.Rust, 6),
            Disc(0.1f, 0.68f, Palette.Steel, 6),
            Box(BoomLength - 0.6f, 0.06f, 0.06f, Palette.Red).Moved(-BoomLength / 2 - 0.2f, -0.9f, 0),
            Beam(new(-0.2f, -0.05f, 0), new(-0.5f, -0.9f, 0), 0.06f, 0.06f, Palette.Red),
            Box(0.045f, 0.85f, 0.045f, Palette.Cream).Repeated(15, Vector3.Right * -0.37f).Moved(-0.55f, -0.47f, 0),
            Roadside.NoEntry(0.42f).Moved(-BoomLength / 2, -0.1f, -0.13f)
        );
        const int Stripes = 9;
        for (var i = 0; i < Stripes; i++)
        {
            // Nine stripes of about 0.66 metres fill the length exactly, and the odd number leaves
            // both ends red.
            var stripe = Box(BoomLength / Stripes, 0.2f, 0.18f, i % 2 == 0 ? Palette.Red : Palette.Cream, 0.02f);
            boom.Add(stripe.Moved(-(i + 0.5f) * BoomLength / Stripes, 0, 0));
        }
        return boom.Mottled(0.05f).ToMesh();
    }

    private static Shape Gantry()
    {
        // Half the distance between the posts, measured before the final shift, which puts them at
        // 3.25 and -3.75.
        const float Half = 3.5f;
        var post = new Shape(
            Box(0.3f, Lintel + 0.9f, 0.3f, Palette.Bark, 0.04f).Moved(Half, Lintel / 2 + 0.15f, 0),
            Beam(new(Half, Lintel - 1.1f, 0), new(Half - 1.1f, Lintel, 0), 0.16f, 0.16f, Palette.DarkWood)
        );
        return new Shape(
            post.Mirrored(),
            Box(2 * Half + 0.9f, 0.28f, 0.34f, Palette.Timber, 0.04f).Moved(0, Lintel, 0),
            Box(0.12f, 0.6f, 0.12f, Palette.DarkWood).Repeated(7, Vector3.Right).Moved(-3, Lintel + 0.4f, 0),
            Roadside.Roof(2 * Half + 1.4f, 0.85f, 0.55f, Palette.Teal).Moved(0, Lintel + 0.55f, 0),
            Roadside.Crest(0.62f).Moved(0, Lintel + 0.02f, -0.3f),
            Roadside.Bunting(new(-Half, Lintel - 0.2f, -0.2f), new(-0.6f, Lintel - 0.2f, -0.2f), 7).Mirrored()
        )
            .Mottled(0.07f)
            .Moved(-0.25f, 0, GantryZ);
    }

    /// <summary>
    /// The masonry's centre lies half its width beyond Left, so its inner face marks the edge of
    /// the way. The rest's top is at 1.2, exactly the underside of the lowered boom.
    /// </summary>
    private static Shape Pier() =>
        new(
            Roadside.Masonry(2.6f, 1.7f, 1.8f).Moved(Left - 1.3f, 0, -0.5f),
            Box(0.3f, 0.08f, 0.4f, Palette.Iron).Moved(Left + 0.1f, Hinge.Y - 0.14f, 0)
        );

    private static Shape Pedestal() =>
        new(
            Roadside.Masonry(3.2f, 0.5f, 1).Moved(Right + 1.6f, 0, 0),
            Box(0.44f, 0.75f, 0.44f, Palette.Yellow, 0.04f).Moved(Hinge.X, 0.8f, 0),
            Box(0.46f, 0.1f, 0.46f, Palette.Rubber).Repeated(3, Vector3.Up * 0.22f).Moved(Hinge.X, 0.6f, 0)
        );

    /// <summary>
    /// Courses are counted from their height, so they must be painted before the stack is raised by
    /// 0.48. The first and third turn red; even a board's top face, at 0.49 of a step, still rounds
    /// to its own course.
    /// </summary>
    private static Shape SentryBox() =>
        new Shape(
            Roadside.Masonry(1.7f, 0.35f, 1.7f),
            Box(1.45f, 0.27f, 1.45f, Palette.Cream, 0.015f)
                .Repeated(8, Vector3.Up * 0.275f)
                .Painted((centre, _, cream) => (int)MathF.Round(centre.Y / 0.275f) is 0 or 2 ? Palette.Red : cream)
                .Moved(0, 0.48f, 0),
            Box(0.12f, 2.25f, 0.12f, Palette.DarkWood).Moved(0.71f, 1.45f, 0.71f).Ringed(4),
            Roadside.WindowFrame(0.6f, 0.5f).Moved(0, 1.75f, -0.75f),
            Lathe([(1.4f, 2.55f), (1.4f, 2.63f), (0.12f, 3.35f), (0, 3.7f)], 4, Palette.Red)
        )
            .Mottled(0.05f)
            .Moved(3.85f, 0, -1.76f);

    /// <summary>
    /// Used for both the cages and their glass, which keeps the two meshes in register.
    /// </summary>
    private static Shape OnEachPost(Shape part) =>
        part.Moved(3.5f, Lintel - 1.05f, GantryZ - 0.28f).Mirrored().Moved(-0.25f, 0, 0);
}
