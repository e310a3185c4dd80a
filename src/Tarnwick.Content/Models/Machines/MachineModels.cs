/*
 * Builds the looks of four table machines out of Solids and Goods, one public method to a machine.
 * Each method makes a body, a glowing shape and a moving part, and returns them with a pivot and a
 * function from seconds to Euler angles in degrees. The moving part is modelled around the origin
 * because the pivot puts it in place, so body pieces that must line up with it are set from the
 * same vector or matching numbers. Shape methods change the shape they are called on, so the order
 * of turns and moves matters and a reused shape needs Copy.
 */
using static Tarnwick.Content.Models.Solids;

namespace Tarnwick.Content.Models;

/// <summary>The machines that stand on tables. They face -Z, and work from left to right.</summary>
public static class MachineModels
{
    private static readonly Color Go = Color.Hex(0x9BE86B);
    private static readonly Color Molten = Color.Hex(0xFF8A2E);

    /// <summary>A bench saw, with a log going in and planks coming out.</summary>
    public static MachineModel WoodCutter()
    {
        // Points alternate between tips at radius 0.235 and gullets at 0.19, two to each of 18
        // teeth. The integer i / 2 counts teeth, and an odd point adds 0.12 of a 20 degree step:
        // points 0, 1 and 2 fall at 0, 2.4 and 20 degrees, so every tooth has one steep side and
        // one long one.
        var teeth = Enumerable
            .Range(0, 36)
            .Select(i =>
                Vector2.Transform(
                    new(0, i % 2 == 0 ? 0.235f : 0.19f),
                    Matrix3x2.CreateRotation((i / 2 + i % 2 * 0.12f) * MathF.Tau / 18)
                )
            );
        // Each disc is smaller but thicker than the one before, so its faces stand clear of it
        // instead of sharing a plane.
        var blade = new Shape(
            Extrude([.. teeth], 0.012f, Palette.Steel.Shaded(1.12f)),
            Disc(0.12f, 0.02f, Palette.Steel.Shaded(0.85f)),
            Disc(0.045f, 0.05f, Palette.Iron)
        );
        var arbor = new Vector3(0.04f, 0.36f, 0.02f);
        // Six points from 15 to -90 degrees at radius 0.255, just outside the teeth's 0.235.
        // Moving the tube by arbor keeps it concentric with the blade.
        Vector3[] hood =
        [
            .. Enumerable.Range(0, 6).Select(i => Quaternion.Euler(0, 0, 15 - i * 21) * new Vector3(0, 0.255f, 0)),
        ];
        // Heights stack by hand: the table top ends at 0.29, the lower plank spans 0.291 to 0.313
        // and the upper one starts at 0.314. Raising one means raising what lies on it.
        var body = new Shape(
            Feet(0.28f, 0.17f),
            Box(0.7f, 0.22f, 0.44f, Palette.Orange, 0.035f).Moved(0, 0.15f, 0),
            Box(0.78f, 0.03f, 0.5f, Palette.Steel.Shaded(0.8f), 0.008f).Moved(0, 0.275f, 0),
            Box(0.74f, 0.06f, 0.025f, Palette.Yellow, 0.008f).Moved(0, 0.32f, 0.21f),
            Tube(hood, 0.034f, 4, Palette.Red).Moved(arbor),
            Goods.Log(0.07f, 0.24f, 2).Turned(0, 90, 0).Moved(-0.27f, 0.36f, 0.02f),
            Box(0.32f, 0.022f, 0.1f, Palette.CutWood, 0.004f).Moved(0.2f, 0.302f, -0.16f),
            Box(0.32f, 0.022f, 0.1f, Palette.CutWood.Shaded(1.08f), 0.004f)
                .Turned(0, 9, 0)
                .Moved(0.19f, 0.325f, -0.15f),
            Blob(0.06f, Goods.Twine, 0).Scaled(1.3f, 0.4f, 1).Moved(-0.12f, 0.295f, -0.13f),
            Box(0.26f, 0.014f, 0.01f, Palette.Rubber).Moved(-0.16f, 0.11f, -0.22f).Repeated(3, Vector3.Up * 0.038f),
            Box(0.2f, 0.11f, 0.02f, Palette.Cream, 0.008f).Moved(0.19f, 0.15f, -0.222f),
            Disc(0.032f, 0.04f, Palette.Red).Moved(0.235f, 0.15f, -0.235f)
        );
        return new(body, Disc(0.024f, 0.02f, Go).Moved(0.145f, 0.15f, -0.235f), blade, arbor, t => new(0, 0, t * 110));
    }

    /// <summary>A sack in the hopper, and twine winding on to a spool.</summary>
    public static MachineModel Recycler()
    {
        var green = Color.Hex(0x4C9450);
        // The shaft lies between 0.05 and 0.082 above the origin, not on it, so that three ringed
        // copies chase each other round a centre.
        var arrow = Extrude(
            [
                new(-0.06f, 0.05f),
                new(-0.05f, 0.082f),
                new(0.015f, 0.082f),
                new(0.015f, 0.108f),
                new(0.07f, 0.062f),
                new(0.015f, 0.022f),
                new(0.015f, 0.05f),
            ],
            0.012f,
            Palette.Cream
        );
        // The coils are stacked along Y, from -0.08 to 0.08, then turned to lie along Z, the axis
        // the spool spins on, between the end discs at -0.11 and 0.11.
        var spool = new Shape(
            Disc(0.125f, 0.015f, Palette.Timber).Moved(0, 0, 0.11f),
            Disc(0.07f, 0.015f, Palette.Timber).Moved(0, 0, -0.11f),
            Torus(0.075f, 0.024f, 9, Goods.Twine, 4)
                .Moved(0, -0.08f, 0)
                .Repeated(5, Vector3.Up * 0.04f)
                .Turned(90, 0, 0)
                .Mottled(),
            Box(0.13f, 0.022f, 0.02f, Palette.Red).Moved(0, 0, -0.112f),
            Disc(0.018f, 0.3f, Palette.Iron)
        );
        var spindle = new Vector3(0.25f, 0.235f, 0);
        // Ringed turns only about Y, so the arrow is laid flat, ringed and stood up again. A
        // four-sided Lathe has its corners at 45 degrees, which sets the hopper square with the
        // box: radius 0.31 comes out 0.44 wide. The hopper's profile turns back down inside to
        // 0.15, so its top cap becomes a floor 0.05 below the rim.
        var body = new Shape(
            Box(0.76f, 0.04f, 0.46f, Palette.Iron, 0.012f).Moved(0, 0.02f, 0),
            new Shape(
                Box(0.44f, 0.42f, 0.4f, green, 0.04f).Moved(0, 0.25f, 0),
                Box(0.47f, 0.06f, 0.43f, Palette.Yellow, 0.012f).Moved(0, 0.07f, 0),
                arrow.Turned(90, 0, 0).Ringed(3).Turned(-90, 0, 0).Moved(0, 0.27f, -0.202f),
                Lathe(
                        [(0.17f, 0), (0.19f, 0.04f), (0.31f, 0.17f), (0.31f, 0.2f), (0.28f, 0.2f), (0.26f, 0.15f)],
                        4,
                        Palette.Steel
                    )
                    .Moved(0, 0.46f, 0),
                Goods.Sack(0.125f, Color.Hex(0x2F7D6B), Palette.Yellow).Turned(0, 0, 10).Moved(-0.03f, 0.57f, 0.03f),
                Goods.Tin(0.04f, 0.12f, Palette.Red).Turned(-20, 0, -25).Moved(0.1f, 0.62f, -0.1f)
            ).Moved(-0.13f, 0, 0),
            Tube([new(0.08f, 0.39f, 0), new(0.17f, 0.39f, 0)], 0.05f, 6, Palette.Brass, 0.02f),
            Tube([new(0.17f, 0.39f, 0), new(0.24f, 0.375f, 0), new(0.28f, 0.32f, 0)], 0.011f, 4, Goods.Twine),
            Box(0.04f, 0.22f, 0.02f, Palette.Iron)
                .Moved(spindle + new Vector3(0, -0.09f, -0.135f))
                .Repeated(2, Vector3.Forward * 0.27f)
        );
        var lamps = Disc(0.014f, 0.02f, Go).Moved(-0.015f, 0.395f, -0.2f).Repeated(2, Vector3.Right * 0.04f);
        return new(body, lamps, spool, spindle, t => new(0, 0, t * -70));
    }

    /// <summary>A little brick furnace that pours into a mould.</summary>
    public static MachineModel Smelter()
    {
        var brick = Color.Hex(0xB4553A);
        var dome = new Shape(
            Lathe([(0.225f, 0), (0.22f, 0.3f), (0.15f, 0.44f), (0.05f, 0.51f)], 12, Palette.Stone.Shaded(1.2f))
        );
        (float Radius, float Lean)[] courses =
        [
            (0.21f, 0),
            (0.21f, 0),
            (0.21f, 0),
            (0.205f, 8),
            (0.18f, 26),
            (0.135f, 42),
        ];
        foreach (var (row, (radius, lean)) in courses.Index())
        {
            for (var i = 0; i < 11; i++)
            {
                // Neighbours would touch at 2 * tan(180 / 11 degrees) = 0.587 of the radius, so a
                // width of 0.58 leaves a thin joint. Rows are 0.08 apart but 0.072 high, and the
                // stone core shows between them.
                var block = Box(radius * 0.58f, 0.072f, 0.06f, brick.Shaded(1 + 0.14f * Noise.At(i, row)));
                // The lean comes first, about the brick's own centre, then the push out to the
                // radius, then the turn round the dome. Half a step more per row, about 16.4
                // degrees, staggers the joints.
                dome.Add(
                    block
                        .Turned(-lean, 0, 0)
                        .Moved(0, 0.04f + row * 0.08f, radius)
                        .Turned(0, (i + row * 0.5f) * 360 / 11, 0)
                );
            }
        }
        // Serves for both the dark mouth and the fire in it. Measured from the furnace's centre,
        // the mouth's front is at -0.26, the fire's at -0.263 and the flame's at -0.268, so each
        // layer shows in front of the last.
        Vector2[] arch =
        [
            new(-0.1f, 0),
            new(-0.1f, 0.12f),
            new(-0.06f, 0.19f),
            new(0, 0.21f),
            new(0.06f, 0.19f),
            new(0.1f, 0.12f),
            new(0.1f, 0),
        ];
        Vector2[] flame =
        [
            new(-0.06f, 0),
            new(-0.07f, 0.07f),
            new(-0.035f, 0.05f),
            new(0, 0.16f),
            new(0.03f, 0.07f),
            new(0.06f, 0.1f),
            new(0.06f, 0),
        ];
        // The copied pair has to be made before the last use, which turns and moves this shape
        // itself. The top ingot sits at 0.085, the base's 0.05 plus this height of 0.035.
        var ingot = Lathe([(0.05f, 0), (0.04f, 0.035f)], 4, Palette.Steel.Shaded(1.1f)).Scaled(0.9f, 1, 1.8f);
        var furnace = new Vector3(-0.12f, 0.05f, 0.01f);
        var body = new Shape(
            Box(0.78f, 0.05f, 0.54f, Palette.Iron, 0.015f).Moved(0, 0.025f, 0),
            dome.Add(
                    Extrude(arch, 0.1f, Palette.Rubber).Scaled(1.3f, 1.22f, 1).Moved(0, 0, -0.21f),
                    Lathe(
                            [(0.1f, 0), (0.06f, 0.05f), (0.06f, 0.24f), (0.075f, 0.25f), (0.075f, 0.28f)],
                            8,
                            Palette.Iron
                        )
                        .Moved(0, 0.47f, 0),
                    Cone(0.11f, 0.06f, 8, Palette.Rust).Moved(0, 0.76f, 0)
                )
                .Moved(furnace),
            Beam(new(0.08f, 0.25f, -0.1f), new(0.25f, 0.19f, -0.13f), 0.06f, 0.03f, Palette.Rubber),
            Box(0.17f, 0.06f, 0.14f, Palette.Rubber, 0.012f).Moved(0.27f, 0.08f, -0.14f),
            ingot.Copy().Moved(0.23f, 0.05f, 0.1f).Repeated(2, Vector3.Right * 0.08f),
            ingot.Turned(0, 80, 0).Moved(0.27f, 0.085f, 0.1f)
        );
        var glow = new Shape(
            Extrude(arch, 0.01f, Color.Hex(0xD8481E)).Moved(furnace + new Vector3(0, 0.015f, -0.258f)),
            Tube(
                [new(0.1f, 0.26f, -0.104f), new(0.255f, 0.205f, -0.13f), new(0.27f, 0.11f, -0.135f)],
                0.012f,
                4,
                Molten
            ),
            Box(0.125f, 0.01f, 0.095f, Molten).Moved(0.27f, 0.108f, -0.14f)
        );
        // The flame's outline starts at Y = 0, so it sways from its root. The two sines add up to
        // less than 8 degrees either way, and the pattern repeats only every 2 pi seconds.
        return new(
            body,
            glow,
            Extrude(flame, 0.01f, Color.Hex(0xFFD66B)),
            furnace + new Vector3(0, 0.018f, -0.263f),
            t => new(0, 0, 5 * MathF.Sin(t * 9) + 3 * MathF.Sin(t * 23))
        )
        {
            MovingGlows = true,
        };
    }

    /// <summary>A big blender that fills tins.</summary>
    public static MachineModel FoodProcessor()
    {
        var glass = Color.Hex(0xCFEAEE);
        var blender = new Shape(
            Lathe([(0.27f, 0), (0.27f, 0.04f), (0.21f, 0.24f), (0.16f, 0.27f)], 4, Palette.Red),
            Cylinder(0.115f, 0.04f, 10, Livery.Chrome).Moved(0, 0.27f, 0),
            Lathe([(0.14f, 0), (0.16f, 0.13f)], 10, glass).Mottled(0.05f).Moved(0, 0.53f, 0),
            Lathe([(0.17f, 0), (0.17f, 0.035f), (0.06f, 0.06f), (0.03f, 0.07f), (0.045f, 0.11f)], 10, Palette.Red)
                .Moved(0, 0.66f, 0),
            Tube(
                [new(-0.14f, 0.62f, 0), new(-0.24f, 0.61f, 0), new(-0.23f, 0.44f, 0), new(-0.11f, 0.38f, 0)],
                0.02f,
                5,
                Palette.Cream
            ),
            Disc(0.058f, 0.03f, Palette.Cream)
                .Add(Box(0.016f, 0.08f, 0.06f, Palette.Rubber).Turned(0, 0, -35))
                .Turned(12, 0, 0)
                .Moved(0, 0.13f, -0.175f)
        );
        var body = new Shape(
            Box(0.78f, 0.035f, 0.5f, Palette.CutWood, 0.012f).Moved(0, 0.018f, 0),
            blender.Moved(-0.12f, 0.035f, 0.03f),
            Tube(
                [
                    new(-0.02f, 0.39f, 0.03f),
                    new(0.17f, 0.39f, 0.03f),
                    new(0.23f, 0.35f, 0.03f),
                    new(0.24f, 0.24f, 0.03f),
                ],
                0.022f,
                6,
                Livery.Chrome
            ),
            Cylinder(0.01f, 0.08f, 4, Palette.Orange).Moved(0.24f, 0.16f, 0.03f),
            Goods.Tin(0.06f, 0.125f, Palette.Red).Moved(0.24f, 0.035f, 0.03f),
            Goods.Tin(0.055f, 0.115f, Palette.Teal).Moved(0.31f, 0.035f, 0.17f).Repeated(2, Vector3.Up * 0.12f),
            Goods.Apple(0.048f).Moved(0.31f, 0.078f, -0.16f),
            Goods.Carrot(0.17f).Turned(0, 60, 0).Moved(0.2f, 0.058f, -0.13f)
        );
        // The soup doubles as the lower wall of the jug. It starts on the chrome collar at 0.345
        // and ends at 0.565 with radius 0.14, just where the glass begins, so those numbers must
        // change together. The mottling lets the turning show on a round shape.
        var soup = Lathe([(0.1f, 0), (0.12f, 0.11f), (0.14f, 0.22f)], 10, Palette.Orange.Shaded(1.1f)).Mottled(0.14f);
        var lamp = Disc(0.015f, 0.03f, Go).Moved(-0.01f, 0.165f, -0.14f);
        return new(body, lamp, soup, new(-0.12f, 0.345f, 0.03f), t => new(0, t * 160, 0));
    }

    /// <summary>
    /// Ringed(2) adds the foot diagonally opposite, and Mirrored adds both again across X = 0,
    /// which makes four corners. With x or z at 0 the feet would coincide in pairs.
    /// </summary>
    private static Shape Feet(float x, float z) =>
        Cylinder(0.04f, 0.05f, 6, Palette.Rubber).Moved(x, 0, z).Ringed(2).Mirrored();
}
