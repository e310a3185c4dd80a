/*
 * Builds the furnishings of the summit: arch, cairn, flower border, bench and telescope. BearRidge
 * places them around the clearing, except for Garden, whose mesh is already in world positions and
 * is added as it is. The solid pieces go through Fixtures.Drawn with simple colliders that cover
 * the parts one would bump into. Cairn also carries a lit mesh for its lanterns and the flag,
 * which Fly moves by turning a chain of strips that Flag has built.
 */
using static Tarnwick.Content.Models.Solids;

namespace Tarnwick.Content.Story;

/// <summary>What waits at the top: an arch over the road, and a cairn with its flag, a bench and a telescope for the view.</summary>
public static class Summit
{
    public const string CairnName = "Cairn";

    private const float SeenFrom = 220;
    /// <summary>
    /// The cloth loses 0.11 of its full height per strip, so nine strips are the limit: the outer
    /// edge of a tenth would come out at -0.1 and turn the cloth over.
    /// </summary>
    private const int FlagStrips = 6;
    /// <summary>
    /// Serves both as the width of the cloth and as the distance to the next hinge; were the two to
    /// differ, the strips would gap or overlap.
    /// </summary>
    private const float StripWidth = 0.36f;

    public static SceneObject Arch()
    {
        const float Span = 5.4f;
        // The stones are ringed around the origin and then moved to the post. In the other order
        // the ring would circle the middle of the road. The post starts 0.6 below ground, so
        // uneven terrain doesn't show its end.
        var side = new Shape(
            Cylinder(0.2f, 6.6f, 8, Palette.Bark).Moved(Span, -0.6f, 0),
            Beam(new(Span, 4.2f, 0), new(Span - 1.5f, 5.5f, 0), 0.14f, 0.14f, Palette.Timber),
            Blob(0.36f, Palette.Stone, 0).Moved(0.38f, 0.1f, 0).Ringed(5).Jittered(0.08f).Moved(Span, 0, 0)
        );
        var arch = new Shape(
            side.Mirrored().Mottled(),
            Tube([new(-Span - 0.7f, 5.6f, 0), new(Span + 0.7f, 5.6f, 0)], 0.17f, 8, Palette.Bark),
            Roadside.Crest(0.95f).Moved(0, 5.75f, -0.22f),
            Roadside.Bunting(new(-Span, 5.3f, -0.2f), new(0, 5.2f, -0.2f), 12),
            Roadside.Bunting(new(0, 5.2f, -0.2f), new(Span, 5.3f, -0.2f), 12)
        );
        // The posts alone get colliders, which leaves about 10.3 units between them for the van.
        return Fixtures.Drawn(
            "Summit arch",
            arch.ToMesh(),
            SeenFrom,
            new BoxCollider { centre = new(Span, 2.5f, 0), size = new(0.5f, 5, 0.5f) },
            new BoxCollider { centre = new(-Span, 2.5f, 0), size = new(0.5f, 5, 0.5f) }
        );
    }

    public static SceneObject Cairn()
    {
        // These two must mirror each other in X: Lanterns reads the first and mirrors the result
        // to reach the second.
        Vector3[] pegs = [new(3.6f, 0, 2), new(-3.6f, 0, 2)];
        var stones = new Shape();
        for (var course = 0; course < 6; course++)
        {
            // The courses thin out from nine stones to four while the ring shrinks from 1 to 0.15.
            // The extra 23 degrees per course keeps the joints from lining up.
            stones.Add(
                Blob(0.4f - course * 0.025f, Palette.Stone.Shaded(1.05f + course % 2 * 0.12f), 0)
                    .Scaled(1.15f, 0.7f, 1.15f)
                    .Moved(1 - course * 0.17f, 0.15f + course * 0.33f, 0)
                    .Ringed(9 - course)
                    .Turned(0, course * 23, 0)
            );
        }
        // Jitter, mottling and the scale of 1.45 apply to all that has been added so far, so the
        // stones and the iron cone must come before this line. The crest, pole, lanterns and
        // bunting come after it and keep their own sizes.
        stones.Add(Cone(1, 2, 7, Palette.Iron)).Jittered(0.06f).Mottled(0.08f).Scaled(1.45f);
        stones.Add(Roadside.Crest(0.36f).Turned(28, 0, 0).Moved(0, 1.35f, -1.42f).Turned(0, 180, 0));
        stones.Add(Cylinder(0.05f, 6.6f, 6, Palette.Cream), Blob(0.11f, Palette.Brass).Moved(0, 6.66f, 0));
        stones.Add(Lanterns(Roadside.LanternCage()));
        foreach (var peg in pegs)
        {
            stones.Add(
                Roadside.Bunting(new(0, 4.9f, 0), peg + Vector3.Up * 2.1f, 12),
                Cylinder(0.05f, 2.5f, 5, Palette.Timber).Moved(peg - Vector3.Up * 0.3f)
            );
        }
        var cairn = Fixtures.Drawn(
            CairnName,
            stones.ToMesh(),
            SeenFrom,
            new CapsuleCollider { radius = 1.7f, height = 5 }
        );
        // The glass goes through the same Lanterns function as the cages, so it sits inside them.
        // One light between the pair serves both.
        cairn.Add(Lamps.Lit(Lanterns(Roadside.LanternGlass()).ToMesh(), new(0, 2.5f, 3)));
        cairn.Add(Flag().At(Vector3.Up * 5.8f));
        return cairn;

        Shape Lanterns(Shape part) => part.Moved(pegs[0] + Vector3.Up * 2.28f).Mirrored();
    }

    /// <summary>Mountain flowers and low stones along the edge of the clearing.</summary>
    public static SceneObject Garden()
    {
        var garden = new Shape();
        foreach (var (i, (along, aside)) in Sites.Summit.Ring(60, 10, 185, 335).Index())
        {
            // Valley.Point turns road coordinates into a world position, so the border follows the
            // road and the ground.
            var at = Valley.Point(along + Noise.At(i, 1), aside + Noise.At(i, 2) * 1.2f);
            // The angle is in radians, so neighbours face quite different ways. The matrices apply
            // from left to right: scale, turn, then move.
            var pose = Matrix4x4.CreateRotationY(i) * Matrix4x4.CreateTranslation(at);
            // Every sixth spot gets a stone. Dividing by 6 first steps through the boulders in
            // turn: i = 0, 6, 12 gives 0, 1, 2 before wrapping.
            if (i % 6 == 0)
                garden.Add(Rocks.Boulders[i / 6 % Rocks.Boulders.Length].Near, Matrix4x4.CreateScale(0.45f) * pose);
            else
                garden.Add(Plants.Flowers[i % Plants.Flowers.Length].Near, Matrix4x4.CreateScale(1.3f) * pose);
        }
        return new SceneObject("Summit flowers").With(new MeshView(garden.ToMesh()) { drawDistance = 90 });
    }

    /// <summary>Whoever sits on it looks along Z.</summary>
    public static SceneObject Bench()
    {
        var end = new Shape(
            Box(0.1f, 0.44f, 0.46f, Palette.DarkWood, 0.02f).Moved(0.75f, 0.22f, 0),
            Beam(new(0.75f, 0.3f, -0.22f), new(0.75f, 1, -0.36f), 0.1f, 0.07f, Palette.DarkWood),
            Box(0.1f, 0.05f, 0.52f, Palette.DarkWood, 0.015f).Moved(0.75f, 0.68f, -0.02f),
            Box(0.07f, 0.24f, 0.07f, Palette.DarkWood).Moved(0.75f, 0.55f, 0.18f)
        );
        // The upper back slat is set 0.04 further back, following the lean of the posts at the
        // ends.
        var bench = new Shape(
            end.Mirrored(),
            Box(1.9f, 0.05f, 0.14f, Palette.Timber, 0.012f).Moved(0, 0.46f, -0.14f).Repeated(3, new(0, 0, 0.16f)),
            Box(1.9f, 0.14f, 0.04f, Palette.Timber, 0.012f).Moved(0, 0.7f, -0.25f).Repeated(2, new(0, 0.19f, -0.04f))
        );
        return Fixtures.Drawn(
            "Bench",
            bench.Mottled().ToMesh(),
            SeenFrom,
            new BoxCollider { centre = new(0, 0.5f, -0.05f), size = new(1.9f, 1, 0.6f) }
        );
    }

    /// <summary>
    /// The barrel is modelled upright and then tipped by 82 degrees, so its wide end points along
    /// +Z, eight degrees above level.
    /// </summary>
    public static SceneObject Telescope() =>
        Fixtures.Drawn(
            "Telescope",
            new Shape(
                Lathe([(0.3f, 0), (0.26f, 0.08f), (0.07f, 0.16f), (0.05f, 1.25f), (0.1f, 1.32f)], 8, Palette.Teal),
                Lathe(
                        [
                            (0.035f, -0.42f),
                            (0.04f, -0.25f),
                            (0.075f, -0.22f),
                            (0.1f, 0.34f),
                            (0.125f, 0.36f),
                            (0.125f, 0.46f),
                        ],
                        10,
                        Palette.Brass
                    )
                    .Turned(82, 0, 0)
                    .Moved(0, 1.42f, 0)
            ).ToMesh(),
            SeenFrom,
            new BoxCollider { centre = Vector3.Up * 0.75f, size = new(0.3f, 1.5f, 0.3f) }
        );

    /// <summary>A chain of strips, each hinged on the last, so that a wave can run along it.</summary>
    private static SceneObject Flag()
    {
        var strips = new SceneObject[FlagStrips];
        for (var i = 0; i < FlagStrips; i++)
        {
            var cloth = new Shape();
            foreach (var (band, color) in new[] { Palette.Orange, Palette.Yellow, Palette.Orange }.Index())
            {
                // The taper depends on i + across, so a strip's far edge is as high as the next
                // one's near edge: strip 0 ends at 0.89 of full height, and strip 1 begins there.
                Vector3 Corner(int across, int up) =>
                    new(across * StripWidth, (band + up - 1.5f) * 0.46f * (1 - (i + across) * 0.11f), 0);
                cloth.Quad(Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0), color);
            }
            strips[i] = new SceneObject("Flag").With(new MeshView(cloth.TwoSided().ToMesh()) { drawDistance = 220 });
            // Each strip is a child of the one before and inherits its turn, so only the first is
            // given to the flagstaff.
            if (i > 0)
                strips[i - 1].Add(strips[i].At(Vector3.Right * StripWidth));
        }
        return new SceneObject("Flagstaff")
        {
            Components = [new Animator(strips, new AnimatorState("Fly", Fly))],
            Children = [strips[0]],
        };

        void Fly(float t)
        {
            // The swing grows from 8 degrees at the pole to 23 at the tip, and each strip lags the
            // last by 1.1 radians, which makes the wave travel outwards. The angles are local, so
            // they add up along the chain.
            for (var i = 0; i < strips.Length; i++)
                strips[i].LocalAngles = new(0, (8 + i * 3) * MathF.Sin(t * 5 - i * 1.1f), 0);
        }
    }
}
