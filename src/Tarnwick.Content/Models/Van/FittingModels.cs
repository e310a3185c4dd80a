/*
 * Builds each piece of furniture as a new shape on every call, with its front towards -Z. Plinth,
 * Drawer, Vice and Plan are parts that the public methods place. Some pieces come in two shapes
 * that share one space or fit together: RechargerGlow lies just in front of Recharger's dark
 * panels, WinchDrum turns on the axis at the middle of Winch, and ToolShelf fits between the posts
 * of ToolRack. Moving one of a pair means moving the other.
 */
using static Tarnwick.Content.Models.Solids;

namespace Tarnwick.Content.Models;

/// <summary>The cabin's furniture. Each piece stands on Y = 0 with its back to the wall at +Z.</summary>
public static class FittingModels
{
    private static readonly Color pine = Color.Hex(0xC8955A);

    /// <summary>
    /// The head is at -X. Layers are stacked by hand: the mattress ends at 0.75 and the quilt at
    /// 0.795, so a change of height low down must be carried up through the rest.
    /// </summary>
    public static Shape Bed(Livery livery)
    {
        Color[] patches = [livery.Body, Palette.Cream, livery.Cloth, Palette.Yellow, livery.Body.Shaded(0.75f)];
        var shape = new Shape(
            Box(2.44f, 0.52f, 0.5f, pine).Moved(0, 0.26f, -0.35f),
            Box(2.4f, 0.05f, 1.16f, Palette.Bark).Moved(0, 0.545f, -0.04f),
            Drawer(0.7f, 0.3f).Moved(-0.38f, 0.26f, -0.6f).Repeated(2, Vector3.Right * 0.76f),
            Box(2.34f, 0.18f, 1.12f, Color.Hex(0xFBF3E2), 0.06f).Moved(0, 0.66f, -0.03f),
            Box(0.42f, 0.15f, 0.72f, Color.White, 0.065f).Turned(0, 4, -12).Moved(-0.92f, 0.82f, -0.03f),
            Box(0.34f, 0.34f, 0.12f, Palette.Yellow, 0.055f).Turned(22, -20, 6).Moved(-0.5f, 0.92f, 0.36f),
            Box(0.2f, 0.25f, 1.18f, Palette.Cream, 0.05f).Moved(-0.52f, 0.69f, -0.04f),
            Box(0.28f, 0.04f, 0.2f, Palette.Red, 0.008f).Turned(0, 25, 0).Moved(0.55f, 0.815f, -0.2f)
        );
        for (var along = 0; along < 6; along++)
        {
            for (var across = 0; across < 4; across++)
            {
                // A step along moves one colour on and a step across moves two, so with five
                // entries no two patches that touch, even at a corner, use the same one. Along 2,
                // across 3 gives 8 % 5 = 3, the yellow.
                var color = patches[(along + across * 2) % patches.Length];
                // Patches are 0.015 and 0.02 larger than their spacing, so they overlap and leave
                // no gaps at the rounded edges.
                shape.Add(
                    Box(0.285f, 0.27f, 0.31f, color, 0.022f).Moved(along * 0.27f - 0.3f, 0.66f, across * 0.29f - 0.485f)
                );
            }
        }
        return shape;
    }

    /// <summary>
    /// The top surface is at 0.9 and the lower shelf's at 0.215. The vice, plan and pot are placed
    /// from the first, the toolbox and tin from the second, so they must follow if either board
    /// moves.
    /// </summary>
    public static Shape Workbench() =>
        new(
            Box(1.2f, 0.07f, 0.62f, Palette.CutWood, 0.015f).Moved(0, 0.865f, 0),
            Box(0.07f, 0.83f, 0.07f, Palette.Bark)
                .Moved(0.53f, 0.415f, -0.24f)
                .Repeated(2, Vector3.Forward * 0.48f)
                .Mirrored(),
            Box(1.08f, 0.18f, 0.5f, pine).Moved(0, 0.74f, 0),
            Drawer(0.46f, 0.13f).Moved(0.25f, 0.74f, -0.25f).Mirrored(),
            Box(1.08f, 0.03f, 0.5f, pine).Moved(0, 0.2f, 0),
            Box(0.46f, 0.2f, 0.24f, Palette.Red, 0.025f)
                .Add(
                    Box(0.2f, 0.025f, 0.025f, Palette.Steel).Moved(0, 0.125f, 0),
                    Box(0.05f, 0.06f, 0.25f, Palette.Steel)
                )
                .Moved(-0.22f, 0.315f, -0.06f),
            Cylinder(0.09f, 0.18f, 8, Palette.Teal)
                .Add(Cylinder(0.094f, 0.015f, 8, Palette.Steel).Moved(0, 0.18f, 0))
                .Moved(0.28f, 0.215f, -0.08f),
            Box(1.2f, 0.12f, 0.025f, pine).Moved(0, 0.96f, 0.295f),
            Vice().Moved(0.43f, 0.9f, -0.2f),
            Plan().Turned(0, -8, 0).Moved(-0.12f, 0.903f, -0.04f),
            Cylinder(0.045f, 0.11f, 7, Palette.Steel)
                .Add(Box(0.012f, 0.2f, 0.012f, Palette.Yellow).Turned(10, 0, 0).Moved(0, 0.11f, 0.015f).Ringed(3))
                .Moved(-0.48f, 0.9f, 0.18f)
        );

    /// <summary>A chest on a plinth that hides the wheel's housing.</summary>
    public static Shape StorageBox()
    {
        // The lid's section from front to back, drawn in X and turned onto Z below. It is
        // symmetrical, so the direction of the turn doesn't matter.
        Vector2[] lid =
        [
            new(-0.3f, 0),
            new(-0.26f, 0.1f),
            new(-0.12f, 0.17f),
            new(0.12f, 0.17f),
            new(0.26f, 0.1f),
            new(0.3f, 0),
        ];
        // Three boards fill the height from the plinth to about 0.66, where the lid sits. The iron
        // straps reuse the lid's outline, scaled by 1.04 and 1.07 to stand a little proud of it;
        // the scaling has to come before the turn, while X is still the lid's depth.
        return new Shape(
            Plinth(),
            Box(0.7f, 0.115f, 0.58f, Palette.Timber, 0.012f).Moved(0, 0.37f, 0).Repeated(3, Vector3.Up * 0.115f),
            Extrude(lid, 0.72f, Palette.Timber.Shaded(1.1f)).Turned(0, 90, 0).Moved(0, 0.665f, 0),
            Extrude(lid, 0.06f, Palette.Iron)
                .Scaled(1.04f, 1.07f, 1)
                .Turned(0, 90, 0)
                .Moved(0, 0.665f, 0)
                .Add(Box(0.06f, 0.35f, 0.6f, Palette.Iron).Moved(0, 0.49f, 0))
                .Moved(0.24f, 0, 0)
                .Mirrored(),
            Box(0.1f, 0.13f, 0.03f, Palette.Brass, 0.012f).Moved(0, 0.64f, -0.305f)
        );
    }

    /// <summary>A little stove that turns what it is fed into charge.</summary>
    public static Shape Recharger() =>
        new(
            Plinth(),
            Box(0.66f, 0.72f, 0.52f, Color.Hex(0x4F8F5B), 0.06f).Moved(0, 0.67f, 0),
            Box(0.4f, 0.28f, 0.04f, Palette.Rubber, 0.018f).Moved(0, 0.53f, -0.26f),
            Box(0.44f, 0.2f, 0.03f, Palette.Cream, 0.012f).Moved(0, 0.84f, -0.26f),
            Box(0.26f, 0.11f, 0.01f, Palette.Rubber)
                .Add(Box(0.03f, 0.05f, 0.01f, Palette.Rubber).Moved(0.14f, 0, 0))
                .Moved(0, 0.84f, -0.277f),
            Blob(0.025f, Palette.Brass, 0).Moved(0.17f, 0.53f, -0.295f),
            Lathe([(0.08f, 0), (0.09f, 0.05f), (0.17f, 0.17f), (0.18f, 0.19f)], 8, Palette.Steel)
                .Add(Cylinder(0.15f, 0.005f, 8, Palette.Rubber).Moved(0, 0.19f, 0))
                .Moved(-0.11f, 1.03f, -0.03f),
            Cylinder(0.03f, 0.2f, 6, Palette.Iron)
                .Add(
                    Torus(0.045f, 0.014f, 8, Color.Hex(0xC8763E), 4).Moved(0, 0.04f, 0).Repeated(4, Vector3.Up * 0.035f)
                )
                .Moved(0.2f, 1.03f, 0),
            Tube(
                [new(0.2f, 1.22f, 0), new(0.3f, 1.25f, -0.05f), new(0.36f, 1, -0.15f), new(0.35f, 0.32f, -0.2f)],
                0.016f,
                5,
                Palette.Orange
            )
        );

    /// <summary>The recharger's embers and its battery sign.</summary>
    public static Shape RechargerGlow() =>
        new(
            Box(0.035f, 0.17f, 0.01f, Color.Hex(0xFF9A3C))
                .Moved(-0.13f, 0.53f, -0.28f)
                .Repeated(5, Vector3.Right * 0.058f),
            Box(0.045f, 0.075f, 0.01f, Color.Hex(0x9BE86B))
                .Moved(-0.087f, 0.84f, -0.281f)
                .Repeated(4, Vector3.Right * 0.058f)
        );

    /// <summary>
    /// The space between the cupboard's top at 0.58 and the top board at 1.74 is left open for
    /// ToolShelf. The posts' inner faces are at 0.46 on both sides, which is exactly the shelf's
    /// width of 0.92, so the two must be changed together.
    /// </summary>
    public static Shape ToolRack(Livery livery) =>
        new(
            Box(0.96f, 1.72f, 0.03f, livery.Body).Moved(0, 0.86f, 0.165f),
            Box(0.04f, 0.62f, 0.36f, pine).Moved(0.48f, 0.31f, 0).Mirrored(),
            Box(0.04f, 1.14f, 0.04f, Palette.Timber)
                .Moved(0.48f, 1.19f, -0.16f)
                .Repeated(2, Vector3.Forward * 0.32f)
                .Mirrored(),
            Box(1.04f, 0.04f, 0.38f, Palette.Timber, 0.01f).Moved(0, 1.76f, 0),
            Box(0.92f, 0.58f, 0.32f, pine).Moved(0, 0.29f, 0),
            Drawer(0.82f, 0.22f).Moved(0, 0.16f, -0.16f).Repeated(2, Vector3.Up * 0.26f)
        );

    /// <summary>One of the rack's boards, its top at Y = 0.</summary>
    public static Shape ToolShelf() =>
        new(
            Box(0.92f, 0.03f, 0.32f, Palette.CutWood).Moved(0, -0.015f, 0),
            Box(0.92f, 0.05f, 0.015f, Palette.Timber).Moved(0, -0.01f, -0.165f)
        );

    /// <summary>Brass corners on the floor, where a table can be bolted down.</summary>
    public static Shape TableSlot()
    {
        // Two bars make an L at the corner where X and Z are positive, and mirroring adds the one
        // at negative X.
        var corner = new Shape(
            Box(0.14f, 0.008f, 0.025f, Palette.Brass).Moved(0.36f, 0.004f, 0.29f),
            Box(0.025f, 0.008f, 0.14f, Palette.Brass).Moved(0.42f, 0.004f, 0.232f)
        ).Mirrored();
        // Half a turn brings the pair round to the other edge. Copy gives that half a shape of its
        // own, so corner isn't turned or added to itself.
        return corner.Add(corner.Copy().Turned(0, 180, 0));
    }

    /// <summary>The drum and its guide, centred on the drum with the cable leaving along Z.</summary>
    public static Shape Winch() =>
        new(
            Box(0.74f, 0.04f, 0.34f, Palette.Iron, 0.012f).Moved(0, -0.12f, -0.03f),
            Lathe([(0.07f, 0.17f), (0.11f, 0.17f), (0.11f, 0.29f), (0.07f, 0.33f)], 10, Palette.Red)
                .Turned(0, 0, 90)
                .Mirrored(),
            Box(0.3f, 0.1f, 0.03f, Livery.Chrome, 0.014f)
                .Add(Box(0.22f, 0.035f, 0.036f, Palette.Rubber))
                .Moved(0, -0.05f, 0.125f)
        );

    /// <summary>Turns about X. Its cheeks are chequered, so that the turning shows.</summary>
    public static Shape WinchDrum() =>
        new Shape(
            Lathe([(0.07f, 0), (0.088f, 0.02f), (0.07f, 0.04f)], 8, Palette.Steel.Shaded(0.8f))
                .Moved(0, -0.14f, 0)
                .Repeated(7, Vector3.Up * 0.04f),
            Cylinder(0.105f, 0.03f, 8, Palette.Yellow)
                .Painted((centre, _, color) => centre.X * centre.Z > 0 ? Palette.Rubber : color)
                .Moved(0, -0.17f, 0)
                .Repeated(2, Vector3.Up * 0.31f)
        ).Turned(0, 0, 90);

    /// <summary>
    /// Stands from 0 to 0.31, the height at which StorageBox and Recharger begin their own bodies.
    /// </summary>
    private static Shape Plinth() => Box(0.76f, 0.31f, 0.62f, Palette.Bark, 0.012f).Moved(0, 0.155f, 0);

    /// <summary>
    /// Only a front and its knob, centred on the origin. Callers place it at the Z of the carcass's
    /// front face, so half of its 0.03 is sunk in the wood and the rest stands out.
    /// </summary>
    private static Shape Drawer(float width, float height) =>
        Box(width, height, 0.03f, Palette.Timber, 0.012f).Add(Blob(0.022f, Palette.Brass, 0).Moved(0, 0, -0.028f));

    /// <summary>
    /// Built up from Y = 0. The screw runs out to Z = -0.17, where the slanting bar crosses it at
    /// its midpoint; on the bench that is beyond the front edge, so the bar hangs clear.
    /// </summary>
    private static Shape Vice() =>
        new(
            Box(0.11f, 0.05f, 0.2f, Palette.Blue, 0.012f).Moved(0, 0.025f, 0),
            Box(0.15f, 0.09f, 0.045f, Palette.Blue, 0.012f)
                .Moved(0, 0.09f, -0.07f)
                .Repeated(2, Vector3.Forward * 0.09f),
            Tube([new(0, 0.06f, 0), new(0, 0.06f, -0.17f)], 0.012f, 5, Palette.Steel),
            Tube([new(-0.06f, 0.02f, -0.17f), new(0.06f, 0.1f, -0.17f)], 0.008f, 5, Palette.Steel)
        );

    /// <summary>
    /// The sheet is centred on Y = 0, so its top is at 0.002, and the white lines reach 0.0035 to
    /// stay visible above it. Workbench adds 0.003 to lift its underside off the wood.
    /// </summary>
    private static Shape Plan() =>
        new(
            Box(0.5f, 0.004f, 0.36f, Palette.Blue),
            Torus(0.07f, 0.004f, 10, Color.White, 3).Moved(-0.11f, 0.002f, 0.02f),
            Box(0.17f, 0.007f, 0.008f, Color.White).Moved(0.11f, 0, -0.09f).Repeated(4, Vector3.Forward * 0.06f)
        );
}
