/*
 * Makes the check-post's meshes once, in static fields, and stands them along the road in Build.
 * Hut assembles the guard hut from its body, colliders, light and chimney smoke. Build makes new
 * scene objects around the same meshes on every call, so it can serve one scene after another.
 * What belongs to the yard is placed relative to its site, while the signs and one trestle are
 * measured from the rockfall and the gate.
 */
using static Tarnwick.Content.Models.Solids;
using static Tarnwick.Content.Templates.Fixtures;

namespace Tarnwick.Content.Story;

/// <summary>What stands at the check-post, from the warning signs in the gorge to the trestles before the gate.</summary>
public static class CheckPostYard
{
    private static readonly Mesh RockfallSign = Roadside.RockfallSign().ToMesh();
    private static readonly Mesh StopSign = Roadside.Signpost(Roadside.NoEntry(0.5f)).ToMesh();
    private static readonly Mesh Trestle = Roadside.Trestle().ToMesh();
    private static readonly Mesh Tyres = Roadside.Tyres(4).ToMesh();

    /// <summary>
    /// The drums' centres lie about 0.65 apart, in a triangle, and share one mesh, so the group is
    /// placed and turned as one thing.
    /// </summary>
    private static readonly Mesh Drums = new Shape(
        Roadside.Drum(Palette.Blue),
        Roadside.Drum(Palette.Rust).Moved(0.66f, 0, 0.1f),
        Roadside.Drum(Palette.Yellow).Moved(0.28f, 0, 0.62f)
    ).ToMesh();

    /// <summary>
    /// The flag is a grid of small boxes, six wide and three high, so that it can bend. Rows are
    /// centred at heights 0, 0.36 and 0.72, and only the middle one comes within 0.17 of 0.36,
    /// which makes it the cream stripe. Painting has to come before the flag is bent and raised to
    /// 6.4, or no row would pass that test. The far column, at X = -1.5, droops by 0.15.
    /// </summary>
    private static readonly Mesh Flagpole = new Shape(
        Roadside.Masonry(0.9f, 0.4f, 0.9f),
        Lathe([(0.08f, 0), (0.04f, 7.5f)], 6, Palette.Cream),
        Blob(0.11f, Palette.Brass, 0).Moved(0, 7.55f, 0),
        Box(0.3f, 0.36f, 0.02f, Palette.Teal)
            .Repeated(6, Vector3.Right * -0.3f)
            .Repeated(3, Vector3.Up * 0.36f)
            .Painted((centre, _, teal) => Math.Abs(centre.Y - 0.36f) < 0.17f ? Palette.Cream : teal)
            .Bent(point => point + new Vector3(0, 0.1f * point.X, 0.16f * MathF.Sin(point.X * 4.5f - 0.7f)))
            .Moved(-0.2f, 6.4f, 0)
    ).ToMesh();

    /// <summary>Where the goods that were never let through still wait.</summary>
    private static readonly Mesh Shelter = new Shape(
        Box(0.16f, 2.9f, 0.16f, Palette.Bark).Moved(2.3f, 1.25f, 1.2f).Mirrored().Ringed(2),
        Box(4.9f, 0.16f, 0.14f, Palette.DarkWood).Moved(0, 2.62f, 1.2f).Ringed(2),
        Box(4.6f, 0.26f, 0.05f, Palette.Timber).Repeated(8, Vector3.Up * 0.31f).Moved(0, 0.25f, 1.3f),
        Roadside.Roof(5.5f, 1.8f, 0.85f, Palette.Teal).Moved(0, 2.48f, 0),
        Goods.Crate(1.1f, 0.85f, 1, Palette.Timber).Repeated(2, Vector3.Right * 1.2f).Moved(-1.55f, 0, 0.3f),
        Goods.Crate(0.95f, 0.75f, 0.85f, Palette.CutWood).Turned(0, 14, 0).Moved(-1, 0.85f, 0.3f),
        Goods.Sack(0.36f, Palette.Cream, Palette.Rust).Repeated(2, new(0.55f, 0, 0.45f)).Moved(0.7f, 0, -0.5f),
        Roadside.Drum(Palette.Red).Moved(1.8f, 0, -0.5f)
    )
        .Mottled(0.08f)
        .ToMesh();

    /// <summary>
    /// In the post's own coordinates, and shared by the glass, the cage and the light. Static
    /// fields are set in the order they are written, so this must stay above LampGlass and
    /// LampPost, which would otherwise read a zero vector.
    /// </summary>
    private static readonly Vector3 Lantern = new(-0.7f, 3.2f, 0);
    private static readonly Mesh LampGlass = Roadside.LanternGlass().Moved(Lantern).ToMesh();

    /// <summary>With the board that the tolls were posted on.</summary>
    private static readonly Mesh LampPost = new Shape(
        Box(0.18f, 4.3f, 0.18f, Palette.Bark, 0.03f).Moved(0, 1.85f, 0),
        Roadside.Masonry(0.6f, 0.35f, 0.6f),
        Box(1.1f, 0.1f, 0.1f, Palette.DarkWood).Moved(-0.35f, 3.78f, 0),
        Beam(new(0, 3.3f, 0), new(-0.42f, 3.76f, 0), 0.06f, 0.06f, Palette.DarkWood),
        Roadside.LanternCage().Moved(Lantern),
        Box(1.1f, 0.8f, 0.06f, Palette.Timber, 0.02f).Moved(0, 1.6f, -0.12f),
        Box(0.26f, 0.36f, 0.01f, Palette.Cream)
            .Turned(0, 0, 5)
            .Repeated(3, new(0.33f, -0.06f, 0))
            .Moved(-0.33f, 1.65f, -0.155f),
        Roadside.Crest(0.3f).Moved(0, 2.45f, -0.12f)
    )
        .Mottled()
        .ToMesh();

    public static void Build(LegScene scene)
    {
        var yard = Sites.CheckPostYard;
        scene.Place(Hut(), yard, ahead: 6.5f, right: 3, yaw: 55);
        scene.Place(Solid("Shelter", Shelter), yard, ahead: -3.5f, right: 7, yaw: 95);
        scene.Place(Post("Flagpole", Flagpole, 0.5f), yard, ahead: 10, right: -5.5f);
        // The light is added to the placed post, so it moves and turns with it.
        scene.Place(Post("Lamp post", LampPost), yard, ahead: -13, right: -8.5f).Add(Lamps.Lit(LampGlass, Lantern));
        scene.Place(Solid("Drums", Drums), yard, ahead: 0.8f, right: 7.5f, yaw: 30);
        scene.Place(Solid("Tyres", Tyres), yard, ahead: -7.5f, right: 6);
        scene.Place(Solid("Tyres", Tyres), yard, ahead: 9.3f, right: -2.2f);

        // The two signs flank the road, 22 and 4 metres before the rockfall, with opposite yaws to
        // match their sides.
        scene.Place(Post("Sign", RockfallSign), Valley.RockfallStart - 22, 4.7f, yaw: 12);
        scene.Place(Post("Sign", RockfallSign), Valley.RockfallStart - 4, -4.7f, yaw: -12);
        scene.Place(Post("Sign", StopSign), Valley.GateCut - 30, 4.6f, yaw: 12);
        // Measured from the gate, 4 metres before the stop sign and across the road from it. The
        // other trestle goes with the yard instead.
        scene.Place(Solid("Trestle", Trestle), Valley.GateCut - 34, -5, yaw: -25);
        scene.Place(Solid("Trestle", Trestle), yard, ahead: 12.5f, right: -8, yaw: 20);
    }

    private static SceneObject Hut()
    {
        // At 1.6 puffs a second, living 5 seconds, about eight are in the air at once. They grow
        // as they fade to nothing, so none vanishes abruptly.
        var smoke = new ParticleEmitter
        {
            perSecond = 1.6f,
            lifetime = 5,
            speed = 0.8f,
            spread = 8,
            acceleration = new(0.1f, 0, 0.05f),
            startSize = 0.35f,
            endSize = 1.3f,
            startColor = Palette.Cream.WithAlpha(0.35f),
            endColor = Palette.Cream.WithAlpha(0),
        };
        var post = GuardHutModel.PorchPost;
        // The large box reaches from the floor to the eaves and, being off centre, 0.8 past the
        // body's depth on the negative Z side but 0.1 on the other. The porch posts have thin
        // boxes of their own, mirrored in X, which leave the space between them open.
        var hut = Drawn(
            "Guard hut",
            GuardHutModel.Body,
            drawDistance: 200,
            new BoxCollider
            {
                centre = new(0, GuardHutModel.Eaves / 2, -0.35f),
                size = new(GuardHutModel.Width + 0.2f, GuardHutModel.Eaves, GuardHutModel.Depth + 0.9f),
            },
            new BoxCollider { centre = post with { Y = 1.4f }, size = new(0.2f, 2.8f, 0.2f) },
            new BoxCollider { centre = new(-post.X, 1.4f, post.Z), size = new(0.2f, 2.8f, 0.2f) }
        );
        hut.Add(Lamps.Lit(GuardHutModel.Glow, GuardHutModel.PorchLamp + new Vector3(-0.4f, 0.2f, -2.2f)));
        // The emitter goes on the chimney object, not on the hut, so the smoke rises from
        // ChimneyTop.
        hut.Add(new SceneObject("Chimney").At(GuardHutModel.ChimneyTop)).Add(Emitters.Upwards(smoke, 0));
        return hut;
    }
}
