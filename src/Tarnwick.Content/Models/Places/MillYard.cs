/*
 * Builds the yard's props as static meshes, with the log piles and plank stacks generated by loops
 * and the rest composed by hand. The full bin and full rack call the same builder as their empty
 * versions and add a load, so a change to Bin or Rack shows in both states. Each call builds a new
 * Shape, which keeps the load out of the empty mesh. Positions are relative to each model's own
 * origin at ground level.
 */
using static Tarnwick.Content.Models.Solids;

namespace Tarnwick.Content.Models;

/// <summary>What stands about in the sawmill's yard.</summary>
public static class MillYard
{
    /// <summary>
    /// Height of the desk's upper surface, on which the tin and the red box stand. The barrels
    /// beneath are modelled to a fixed 0.83, the underside of the top, so they must be altered
    /// along with it.
    /// </summary>
    public const float DeskHeight = 0.9f;

    public static Mesh BigLogPile { get; } = Pile(rows: 4, radius: 0.42f, length: 6).ToMesh();
    public static Mesh SmallLogPile { get; } = Pile(rows: 3, radius: 0.33f, length: 4).ToMesh();
    public static Mesh TallPlankStack { get; } = Planks(layers: 8).ToMesh();
    public static Mesh LowPlankStack { get; } = Planks(layers: 4).ToMesh();
    public static Mesh Derrick { get; } = Crane().Mottled().ToMesh();
    public static Mesh Sign { get; } = Signboard().Mottled(0.05f).ToMesh();
    public static Mesh RoadWarning { get; } = Triangle().ToMesh();
    public static Mesh Desk { get; } = ForemansDesk().Mottled().ToMesh();

    /// <summary>
    /// The profile runs as radius and height from the rim up to the axis, and starts at -0.1 so
    /// that the jittered edge stays in the ground.
    /// </summary>
    public static Mesh Sawdust { get; } =
        Lathe([(2.2f, -0.1f), (1.4f, 0.45f), (0.6f, 1.05f), (0, 1.25f)], 10, Palette.CutWood)
            .Jittered(0.12f)
            .Mottled()
            .ToMesh();

    /// <summary>Slabs and rounds trodden into the ground, low enough to walk and drive over.</summary>
    public static Mesh Offcuts { get; } = new Shape([.. Enumerable.Range(0, 22).Select(Offcut)]).ToMesh();

    public static Mesh EmptyBin { get; } = Bin().ToMesh();
    /// <summary>
    /// The matrix rotation is in radians, so 2 is about 115°, unlike Turned, which takes degrees.
    /// Turning the second heap keeps the two from looking alike.
    /// </summary>
    public static Mesh FullBin { get; } =
        Bin()
            .Add(ResourceModels.Of(ResourceType.Scrap), Matrix4x4.CreateTranslation(-0.28f, 0.62f, 0))
            .Add(
                ResourceModels.Of(ResourceType.Scrap),
                Matrix4x4.CreateRotationY(2) * Matrix4x4.CreateTranslation(0.3f, 0.6f, 0)
            )
            .Add(MillShed.Blade(0.36f, Palette.Steel, 0.02f).Turned(-20, 15, 0).Moved(0.1f, 0.85f, -0.22f))
            .ToMesh();

    public static Mesh EmptyRack { get; } = Rack().ToMesh();
    /// <summary>
    /// Five across and four up give 20 logs. The lowest are centred at 0.3 with a radius of 0.12,
    /// so they rest on the shelf's top at 0.18, and rows rise 0.22 rather than 0.24 to leave no
    /// gaps.
    /// </summary>
    public static Mesh FullRack { get; } =
        Rack()
            .Add(
                Goods
                    .Log(0.12f, 0.6f)
                    .Repeated(5, Vector3.Right * 0.24f)
                    .Repeated(4, Vector3.Up * 0.22f)
                    .Moved(-0.48f, 0.3f, 0)
                    .Jittered(0.012f)
            )
            .ToMesh();

    /// <summary>
    /// Stacks rows that each hold one log fewer than the row below, from rows + 1 down to two: four
    /// rows give 5 + 4 + 3 + 2 = 14 logs.
    /// </summary>
    private static Shape Pile(int rows, float radius, float length)
    {
        // The outermost log ends at rows + 1 radii, so 1.2 sets the stakes just outside it. A half
        // turn and then a mirror make four stakes out of one.
        var stake = Cylinder(0.07f, radius * 3.4f, 5, Palette.Timber)
            .Moved((rows + 1.2f) * radius, -0.2f, length * 0.3f);
        var pile = stake.Ringed(2).Mirrored();
        for (var row = 0; row < rows; row++)
        {
            for (var i = 0; i <= rows - row; i++)
            {
                // Measured in radii. With four rows the bottom logs lie at -4, -2, 0, 2 and 4, and
                // the next at -3, -1, 1 and 3, over the hollows. A rise of 1.66 is a little under
                // the exact √3, so the logs press together, and 0.85 beds the lowest in the
                // ground.
                var at = new Vector3(2 * i - rows + row, 0.85f + 1.66f * row, Noise.At(i, row)) * radius;
                // The last argument differs for every log as long as a row has at most seven.
                pile.Add(Goods.Log(radius, length, row * 7 + i).Moved(at));
            }
        }
        return pile;
    }

    /// <summary>
    /// Cycles through a round, a pale slab and a dark slab. Each piece lies 0.001 higher than the
    /// one before, so flat tops that overlap do not flicker.
    /// </summary>
    private static Shape Offcut(int i) =>
        (
            i % 3 == 0
                ? Goods.Log(0.24f, 0.14f, i).Turned(90, 0, 0)
                : Box(0.22f, 0.09f, 1.1f + 0.6f * Noise.At(i, 1), i % 3 == 1 ? Palette.CutWood : Palette.Timber)
        )
            .Turned(0, 180 * Noise.At(i, 2), 0)
            .Moved(3.5f * Noise.At(i, 3), 0.02f + 0.001f * i, 8 * Noise.At(i, 4));

    /// <summary>
    /// A layer is 0.2 high: bearers fill the lower 0.12 and boards the upper 0.08, so the next
    /// layer's bearers rest exactly on the boards.
    /// </summary>
    private static Shape Planks(int layers)
    {
        var stack = new Shape();
        for (var layer = 0; layer < layers; layer++)
        {
            var y = layer * 0.2f;
            stack.Add(Box(1.7f, 0.12f, 0.1f, Palette.Bark).Moved(0, y + 0.06f, 1.4f).Ringed(2));
            // The top layer has only two boards, so eight layers hold 7 × 4 + 2 = 30.
            for (var i = 0; i < (layer == layers - 1 ? 2 : 4); i++)
            {
                var wood = Color.Lerp(Palette.CutWood, Palette.Timber, 0.3f + 0.3f * Noise.At(i, layer, 1));
                stack.Add(Box(0.36f, 0.08f, 3.8f, wood).Moved(0.4f * i - 0.6f, y + 0.16f, 0.15f * Noise.At(i, layer)));
            }
        }
        return stack;
    }

    /// <summary>Its jib reaches along Z, with a log still in the sling.</summary>
    private static Shape Crane()
    {
        // The timbers, ropes and red blobs share these points, so they stay joined when one is
        // moved. The sling's lower ends and the log have their own coordinates and must be moved
        // to match.
        Vector3 head = new(0, 7, 0),
            tip = new(0, 6.2f, 4.2f),
            hook = new(0, 4.4f, 4.2f);
        return new Shape(
            Cylinder(0.7f, 0.6f, 8, Palette.Stone).Moved(0, -0.2f, 0),
            Tube([Vector3.Zero, head], 0.2f, 7, Palette.Timber, 0.14f),
            Tube([new(0, 1.5f, 0.1f), tip], 0.14f, 6, Palette.Timber, 0.1f),
            Cylinder(0.24f, 0.25f, 7, Palette.Iron).Moved(0, 1.4f, 0).Repeated(2, Vector3.Up * 5.3f),
            Tube([new(0, 1, -0.35f), head], 0.025f, 3, Goods.Twine),
            Tube([head, tip], 0.025f, 3, Goods.Twine),
            Tube([tip, hook], 0.025f, 3, Goods.Twine),
            Tube([new(-0.3f, 1, -0.35f), new(0.3f, 1, -0.35f)], 0.2f, 8, Palette.Rust),
            Blob(0.16f, Palette.Red, 0).Moved(tip).Repeated(2, hook - tip),
            Tube([hook, new(0.9f, 3.5f, 4.2f)], 0.025f, 3, Goods.Twine).Mirrored(),
            Goods.Log(0.32f, 3.6f, 2).Turned(0, 90, 4).Moved(0, 3.25f, 4.2f)
        );
    }

    /// <summary>The board hangs crooked from an arm along X, and is painted on both faces.</summary>
    private static Shape Signboard()
    {
        // Built around its own centre so that the later turn of -7° tilts it in place. The tilt
        // lowers the +X end, which is why the hanger at 2.5 is longer than the one at 0.9.
        var board = new Shape(
            Box(2.1f, 0.35f, 0.08f, Palette.Pine).Repeated(4, Vector3.Up * 0.365f).Moved(0, -0.55f, 0),
            MillShed.Blade(0.56f, Palette.Cream, 0.12f).Moved(0, 0.1f, 0),
            Box(1.8f, 0.3f, 0.3f, Palette.Timber, 0.08f).Moved(0, -0.45f, 0)
        );
        return new Shape(
            Rocks.Boulder(2).Scaled(0.45f),
            Box(0.26f, 5.2f, 0.26f, Palette.Bark, 0.04f).Moved(0, 2.3f, 0),
            Box(3.3f, 0.2f, 0.2f, Palette.Timber, 0.03f).Moved(1.25f, 4.5f, 0),
            Beam(new(0, 3.8f, 0), new(0.55f, 4.45f, 0), 0.12f, 0.12f, Palette.Timber),
            Box(0.04f, 0.45f, 0.04f, Palette.Iron).Moved(0.9f, 4.2f, 0),
            Box(0.04f, 0.7f, 0.04f, Palette.Iron).Moved(2.5f, 4.08f, 0),
            board.Turned(0, 0, -7).Moved(1.62f, 3.22f, 0)
        );
    }

    /// <summary>A road sign with a toppling pine, read from -Z.</summary>
    private static Shape Triangle()
    {
        // The corners average to the origin, so scaling by 0.76 for the yellow face leaves an even
        // red border.
        Vector2[] corners = [new(-0.7f, -0.4f), new(0, 0.8f), new(0.7f, -0.4f)];
        var pine = Extrude(corners, 0.02f, Palette.Rubber)
            .Scaled(0.2f, 0.24f, 1)
            .Repeated(3, Vector3.Up * 0.11f)
            .Add(Box(0.05f, 0.2f, 0.02f, Palette.Rubber).Moved(0, -0.12f, 0));
        // Each layer's front lies 0.01 nearer to -Z than the last, at -0.02, -0.03 and -0.04, so
        // the pine shows on yellow and the yellow on red.
        var plate = new Shape(
            Extrude(corners, 0.04f, Palette.Red),
            Extrude(corners, 0.02f, Palette.Yellow).Scaled(0.76f, 0.76f, 1).Moved(0, 0, -0.02f),
            pine.Turned(0, 0, 42).Moved(0.1f, -0.1f, -0.03f)
        );
        return Cylinder(0.05f, 2.8f, 6, Palette.Iron).Moved(0, -0.3f, 0.07f).Add(plate.Moved(0, 2.1f, 0));
    }

    /// <summary>
    /// The planks are 0.07 thick and centred 0.035 below DeskHeight, which puts their upper face
    /// exactly at that height.
    /// </summary>
    private static Shape ForemansDesk() =>
        new(
            Box(1.7f, 0.07f, 0.28f, Palette.Timber, 0.01f)
                .Repeated(3, Vector3.Forward * 0.29f)
                .Moved(0, DeskHeight - 0.035f, -0.29f),
            Lathe([(0.27f, 0), (0.34f, 0.42f), (0.27f, 0.83f)], 9, Palette.Bark.Shaded(1.25f))
                .Add(Cylinder(0.325f, 0.05f, 9, Palette.Iron).Moved(0, 0.19f, 0).Repeated(2, Vector3.Up * 0.41f))
                .Moved(0.5f, 0, 0)
                .Mirrored(),
            Goods.Tin(0.06f, 0.12f, Palette.Blue).Moved(0.66f, DeskHeight, 0.2f),
            Box(0.26f, 0.05f, 0.34f, Palette.Red).Turned(0, 20, 0).Moved(-0.62f, DeskHeight + 0.025f, 0.1f)
        );

    /// <summary>
    /// The iron block fills the crate up to about 0.6, so the bin has no visible floor, and the
    /// scrap of the full bin is set at that level.
    /// </summary>
    private static Shape Bin() =>
        Goods.Crate(1.3f, 0.75f, 0.8f, Palette.Blue).Add(Box(1.24f, 0.55f, 0.74f, Palette.Iron).Moved(0, 0.33f, 0));

    /// <summary>
    /// One leg becomes four by a half turn and then a mirror. The shelf's top at 0.18 carries the
    /// logs of the full rack.
    /// </summary>
    private static Shape Rack() =>
        new Shape(
            Box(0.08f, 1.35f, 0.08f, Palette.Timber).Moved(0.66f, 0.6f, 0.24f).Ringed(2).Mirrored(),
            Box(1.4f, 0.08f, 0.56f, Palette.DarkWood).Moved(0, 0.14f, 0),
            Box(1.65f, 0.06f, 0.85f, Palette.Rust).Turned(8, 0, 0).Moved(0, 1.3f, 0)
        ).Mottled();
}
