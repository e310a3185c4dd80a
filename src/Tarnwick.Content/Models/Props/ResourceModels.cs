/*
 * Builds a mesh for each listed resource type, and a few special finds that have properties of
 * their own. The private builders return a new Shape on each call, put together from Goods pieces
 * and basic solids, and ToMesh turns it into the mesh. The dictionary is filled once, in a static
 * initializer, and Of only looks meshes up. Scrap and Basket also serve as parts of larger models.
 */
using static Tarnwick.Content.Models.Solids;

namespace Tarnwick.Content.Models;

/// <summary>Resources as they lie in the world: larger than life and bright, so that they show above the grass.</summary>
public static class ResourceModels
{
    /// <summary>
    /// These are built while the class is initialized, so an exception in one builder makes the
    /// whole class unusable.
    /// </summary>
    private static readonly Dictionary<ResourceType, Mesh> meshes = new()
    {
        [ResourceType.Wood] = Firewood().ToMesh(),
        [ResourceType.Scrap] = Scrap().ToMesh(),
        [ResourceType.WoodPlank] = Planks().ToMesh(),
        [ResourceType.Fiber] = Twine().ToMesh(),
        [ResourceType.Food] = Tins().ToMesh(),
        [ResourceType.Trash] = Rubbish().ToMesh(),
        [ResourceType.DownloadTicket] = Ticket().ToMesh(),
        [ResourceType.Fruit] = Punnet().ToMesh(),
        [ResourceType.Vegetable] = Greens().ToMesh(),
    };

    /// <summary>Whatever was dropped from the bag.</summary>
    public static Mesh Pile { get; } =
        new Shape(
            Goods.Sack(0.22f, Color.Hex(0xD3B078), Palette.Red),
            Box(0.13f, 0.11f, 0.03f, Palette.Teal).Turned(0, 0, 12).Turned(0, -40, 0).Moved(0.135f, 0.13f, -0.165f)
        ).ToMesh();

    /// <summary>The food that gives energy as well.</summary>
    public static Mesh Hamper { get; } = Picnic().ToMesh();

    /// <summary>Several units of scrap in one find.</summary>
    public static Mesh ScrapHeap { get; } =
        new Shape(
            Goods.Crate(0.66f, 0.3f, 0.5f, Palette.Blue.Shaded(1.15f)),
            Scrap().Scaled(0.72f).Moved(0, 0.28f, -0.03f),
            Box(0.62f, 0.24f, 0.46f, Palette.Iron).Moved(0, 0.15f, 0)
        ).ToMesh();

    /// <summary>
    /// Throws KeyNotFoundException for a type without an entry above, so a new ResourceType needs
    /// one before it is asked for here.
    /// </summary>
    public static Mesh Of(ResourceType type) => meshes[type];

    private static Shape Firewood()
    {
        // An open loop just outside the logs, with both ends near the ground. The bark bulges to
        // 0.125 * 1.07 = 0.134, so a lower log ends at X = 0.259 and the cord passes at 0.262;
        // thicker logs would swallow it.
        Vector3[] cord =
        [
            new(-0.2f, 0.01f, 0),
            new(-0.262f, 0.15f, 0),
            new(-0.11f, 0.42f, 0),
            new(0, 0.465f, 0),
            new(0.11f, 0.42f, 0),
            new(0.262f, 0.15f, 0),
            new(0.2f, 0.01f, 0),
        ];
        return new Shape(
            Goods.Log(0.125f, 0.78f, 1).Moved(-0.125f, 0.12f, 0.03f),
            Goods.Log(0.125f, 0.72f, 2).Moved(0.125f, 0.12f, -0.03f),
            Goods.Log(0.12f, 0.7f, 3).Moved(0, 0.33f, 0),
            Tube(cord, 0.022f, 4, Goods.Twine).Moved(0, 0, -0.17f).Repeated(2, new(0, 0, 0.34f))
        ).Turned(0, -30, 0);
    }

    private static Shape Scrap()
    {
        // The rim has ten sides to match the ten teeth, so each tooth meets it in the same way.
        var gear = new Shape(
            Torus(0.17f, 0.05f, 10, Palette.Steel, 4),
            Box(0.075f, 0.06f, 0.09f, Palette.Steel).Moved(0, 0, 0.235f).Ringed(10),
            Box(0.04f, 0.035f, 0.15f, Palette.Steel.Shaded(0.85f)).Moved(0, 0, 0.08f).Ringed(4),
            Cylinder(0.055f, 0.08f, 6, Palette.Brass).Moved(0, -0.04f, 0)
        );
        // One corrugation is a strip 0.06 wide turned by 30 degrees, so it covers 0.06 * cos 30 =
        // 0.052 along X. Moving it by half of that puts its edge on X = 0, where the mirrored
        // strip joins it. The pair is 0.104 wide, which is the step of the repeat.
        var sheet = Extrude(
                [new(-0.03f, -0.2f), new(-0.03f, 0.2f), new(0.03f, 0.2f), new(0.03f, -0.2f)],
                0.015f,
                Palette.Rust
            )
            .Turned(0, 30, 0)
            .Moved(0.026f, 0, 0)
            .Mirrored()
            .Repeated(5, new(0.104f, 0, 0));
        // The iron collar in the last Tube below follows the first stretch of this pipe, so move
        // both together.
        Vector3[] pipe =
        [
            new(-0.32f, 0.05f, -0.16f),
            new(0.2f, 0.05f, -0.2f),
            new(0.3f, 0.1f, -0.17f),
            new(0.33f, 0.3f, -0.08f),
        ];
        return new Shape(
            gear.Turned(-76, 0, 0).Moved(-0.05f, 0.265f, 0),
            sheet.Mottled(0.14f).Turned(-62, 0, 0).Moved(-0.17f, 0.1f, 0.21f),
            Tube(pipe, 0.05f, 6, Color.Hex(0xD9834A)),
            Tube([new(-0.34f, 0.05f, -0.158f), new(-0.27f, 0.05f, -0.164f)], 0.068f, 6, Palette.Iron)
        );
    }

    private static Shape Planks()
    {
        var stack = new Shape();
        for (var i = 0; i < 8; i++)
        {
            var board = Box(1, 0.062f, 0.19f, Palette.CutWood.Shaded(1 + Noise.At(i, 3) * 0.1f), 0.008f);
            // Two boards to a layer: i / 2 is a whole-number division that gives the layer, and i
            // % 2 gives the side. Board 5 lies in layer 2, at Y = 0.1 + 0.14 = 0.24 and Z = 0.2 -
            // 0.1 = 0.1.
            stack.Add(board.Moved(Noise.At(i, 1) * 0.07f, 0.1f + i / 2 * 0.07f, i % 2 * 0.2f - 0.1f));
        }
        // The strap spans Y = 0.055 to 0.355, around boards that fill 0.069 to 0.341, and the
        // bearer's top at 0.07 carries them. More layers need a taller strap.
        var strap = new Shape(
            Box(0.05f, 0.3f, 0.41f, Palette.Red).Moved(0, 0.205f, 0),
            Box(0.09f, 0.07f, 0.46f, Palette.Timber).Moved(0, 0.035f, 0)
        );
        return stack.Add(strap.Moved(0.27f, 0, 0).Mirrored());
    }

    private static Shape Twine()
    {
        var ball = Blob(0.235f, Goods.Twine.Shaded(0.85f));
        for (var band = 0; band < 3; band++)
        {
            for (var turn = -1; turn <= 1; turn++)
            {
                // Each band is wound over the one before, so it is wider by 0.014. The outer two
                // turns are narrower because the ball curves away: 0.06 off its middle, a sphere
                // of 0.235 has a radius of 0.227, close to 0.235 - 0.009.
                var radius = 0.235f + band * 0.014f - Math.Abs(turn) * 0.009f;
                var strand = Torus(radius, 0.03f, 10, Goods.Twine.Shaded(0.96f + band * 0.05f), 3);
                ball.Add(strand.Moved(0, turn * 0.06f, 0).Turned(35 + band * 25, band * 115, 0));
            }
        }
        Vector3[] end =
        [
            new(0.2f, 0.2f, -0.15f),
            new(0.2f, 0.04f, -0.3f),
            new(0, 0.03f, -0.4f),
            new(-0.3f, 0.03f, -0.3f),
        ];
        // The ball is lifted first, because the loose end is given in heights above the ground and
        // must not rise with it.
        return ball.Moved(0, 0.27f, 0).Add(Tube(end, 0.025f, 4, Goods.Twine));
    }

    private static Shape Tins() =>
        new(
            Goods.Tin(0.13f, 0.26f, Palette.Red).Moved(-0.14f, 0, 0),
            Goods.Tin(0.13f, 0.26f, Palette.Teal).Moved(0.14f, 0, 0.02f),
            Goods.Tin(0.13f, 0.24f, Palette.Orange).Moved(0, 0.262f, 0)
        );

    /// <summary>
    /// The basket has no top, so the red disc closes it at the rim and the food rests on that.
    /// </summary>
    private static Shape Picnic() =>
        new(
            Basket(0.3f, 0.24f),
            Cylinder(0.275f, 0.02f, 10, Palette.Red).Moved(0, 0.235f, 0),
            Goods.Tin(0.085f, 0.17f, Palette.Teal).Moved(0.13f, 0.25f, -0.07f),
            Blob(0.11f, Color.Hex(0xE2A457))
                .Scaled(0.9f, 0.8f, 2.2f)
                .Turned(-22, -15, 0)
                .Moved(-0.1f, 0.34f, 0.03f)
                .Mottled(),
            Extrude([new(0, 0), new(0.16f, 0), new(0.08f, 0.17f)], 0.09f, Palette.Yellow)
                .Turned(90, 0, 0)
                .Moved(0.04f, 0.295f, 0.05f)
        );

    private static Shape Rubbish() =>
        new(
            Goods.Sack(0.27f, Color.Hex(0x2F7D6B), Palette.Yellow),
            Goods.Tin(0.065f, 0.16f, Palette.Red).Jittered(0.012f).Turned(0, -30, 90).Moved(-0.18f, 0.07f, -0.2f),
            Lathe([(0.055f, 0), (0.055f, 0.2f), (0.02f, 0.27f), (0.022f, 0.34f)], 6, Color.Hex(0x8FD6B4))
                .Turned(8, 0, 12)
                .Moved(0.31f, 0, -0.12f),
            Blob(0.07f, Palette.Cream, 0).Jittered(0.02f).Moved(0.1f, 0.05f, -0.32f)
        );

    private static Shape Ticket()
    {
        // Only the right half, from the seam at X = 0, as are the arrow and the bar under it.
        // Mirrored adds the left half, and has to come before the tilt, while the seam still lies
        // on X = 0.
        Vector2[] card =
        [
            new(0, -0.19f),
            new(0, 0.19f),
            new(0.33f, 0.19f),
            new(0.33f, 0.06f),
            new(0.28f, 0.03f),
            new(0.28f, -0.03f),
            new(0.33f, -0.06f),
            new(0.33f, -0.19f),
        ];
        Vector2[] arrow = [new(0, -0.07f), new(0, 0.12f), new(0.035f, 0.12f), new(0.035f, 0.03f), new(0.095f, 0.03f)];
        var ink = Color.Hex(0x1F6F78);
        // The thickness grows from card (0.03) to dashes (0.036) to ink (0.042), so that the print
        // stands out from the card.
        var ticket = new Shape(
            Extrude(card, 0.03f, Color.Hex(0xFFCF45)),
            Extrude(arrow, 0.042f, ink),
            Box(0.1f, 0.03f, 0.042f, ink).Moved(0.05f, -0.11f, 0),
            Box(0.016f, 0.04f, 0.036f, Palette.Orange).Moved(0.2f, -0.14f, 0).Repeated(5, new(0, 0.07f, 0))
        );
        return new Shape(
            ticket.Mirrored().Turned(10, 0, 8).Moved(0, 0.44f, 0),
            Cylinder(0.025f, 0.29f, 5, Palette.Timber).Moved(0, 0, -0.025f),
            Blob(0.13f, Palette.Stone, 0).Scaled(1.2f, 0.6f, 1).Moved(0, 0.04f, 0).Mottled()
        );
    }

    private static Shape Punnet() =>
        new(
            Basket(0.26f, 0.22f),
            Goods.Apple(0.105f).Turned(0, 0, -20).Moved(0.13f, 0.26f, 0).Ringed(3),
            Goods.Apple(0.1f).Moved(0, 0.37f, -0.05f)
        );

    private static Shape Greens() =>
        new(
            Goods.Cabbage(0.2f).Moved(-0.1f, 0, 0.1f),
            Goods.Carrot(0.42f).Turned(-50, -12, 0).Moved(0.17f, 0.35f, 0.02f),
            Goods.Carrot(0.44f).Turned(-5, 75, 0).Moved(0.2f, 0.075f, -0.17f),
            Goods.Carrot(0.38f).Turned(-35, 20, 0).Moved(0.3f, 0.25f, 0.15f)
        );

    private static Shape Basket(float radius, float height)
    {
        var wicker = Color.Hex(0xD9AE6B);
        // Seven points in steps of 30 degrees arch from one side of the rim to the other. For the
        // hamper the top lies at 0.24 + 0.3 * 0.97 * 1.15 = 0.57.
        var handle = Enumerable
            .Range(0, 7)
            .Select(i => Quaternion.Euler(0, 0, i * 30) * new Vector3(radius * 0.97f, 0, 0))
            .Select(point => point with { Y = height + point.Y * 1.15f });
        // The wall has three rows of equal height, and the paint finds a face's row from its
        // centre: halfway up, 0.5 * 3 is cut to 1, which is odd, so the middle row is darker.
        return new Shape(
            Lathe(
                    [
                        (radius * 0.72f, 0),
                        (radius * 0.85f, height / 3),
                        (radius * 0.94f, height * 2 / 3),
                        (radius, height),
                    ],
                    10,
                    wicker
                )
                .Painted((centre, _, color) => color.Shaded((int)(centre.Y / height * 3) % 2 == 1 ? 0.84f : 1)),
            Torus(radius, 0.026f, 10, Palette.Timber, 4).Moved(0, height, 0),
            Tube([.. handle], 0.02f, 4, Palette.Timber)
        );
    }
}
