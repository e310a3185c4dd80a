/*
 * Builds the meshes of two hand tools once, when the class is initialised, out of simple solids
 * placed round the middle of the grip. The driver's head is lathed along Y in five stages, each
 * starting at the height where the last one ended (-0.045, 0.075, 0.095, 0.15), and only then laid
 * over to Z and lifted by 0.1, so a longer stage means shifting those after it. The pry bar's
 * forked claw is one prong at positive X and its mirror image, rooted inside the end of the bent
 * tube.
 */
using static Tarnwick.Content.Models.Solids;

namespace Tarnwick.Content.Models;

/// <summary>The two building tools, each with the middle of its handle at the origin.</summary>
public static class TableToolModels
{
    /// <summary>
    /// Must stay above Driver: static initialisers run from the top down, and Driver's would
    /// otherwise read this colour before it is set.
    /// </summary>
    private static readonly Color green = Color.Hex(0x5A9140);

    /// <summary>A cordless driver pointing along Z.</summary>
    public static Mesh Driver { get; } =
        new Shape(
            Box(0.036f, 0.14f, 0.044f, Palette.Rubber, 0.012f),
            Box(0.066f, 0.022f, 0.1f, green, 0.008f).Moved(0, -0.072f, 0.016f),
            Box(0.072f, 0.04f, 0.108f, Palette.Rubber, 0.01f).Moved(0, -0.1f, 0.016f),
            Box(0.074f, 0.01f, 0.012f, Palette.Yellow).Moved(0, -0.1f, -0.01f).Repeated(3, Vector3.Forward * 0.02f),
            Box(0.016f, 0.028f, 0.02f, Palette.Red, 0.005f).Moved(0, 0.05f, 0.03f),
            new Shape(
                Lathe([(0.024f, -0.075f), (0.036f, -0.062f), (0.036f, -0.045f)], 10, Palette.Rubber),
                Lathe([(0.038f, -0.045f), (0.04f, 0.04f), (0.034f, 0.075f)], 10, green),
                Lathe([(0.033f, 0.075f), (0.031f, 0.095f)], 10, Palette.Cream),
                Lathe([(0.023f, 0.095f), (0.024f, 0.13f), (0.012f, 0.15f)], 8, Palette.Iron),
                Lathe([(0.005f, 0.15f), (0.005f, 0.21f), (0.001f, 0.225f)], 6, Palette.Steel)
            )
                .Turned(90, 0, 0)
                .Moved(0, 0.1f, 0.01f),
            Box(0.082f, 0.026f, 0.008f, Palette.Cream)
                .Add(Box(0.082f, 0.008f, 0.026f, Palette.Cream))
                .Moved(0, 0.1f, 0.015f)
        ).ToMesh();

    /// <summary>A pry bar standing along Y, with its claw bent forwards.</summary>
    public static Mesh PryBar { get; } =
        new Shape(
            Tube(
                [
                    new(0, -0.14f, 0),
                    new(0, 0.26f, 0),
                    new(0, 0.31f, 0.018f),
                    new(0, 0.335f, 0.055f),
                    new(0, 0.325f, 0.095f),
                ],
                0.012f,
                6,
                Palette.Red
            ),
            Beam(new(0.006f, 0.327f, 0.088f), new(0.014f, 0.285f, 0.15f), 0.014f, 0.012f, Palette.Steel, 0.004f)
                .Mirrored(),
            Beam(new(0, -0.135f, 0), new(0, -0.19f, -0.022f), 0.028f, 0.01f, Palette.Steel, 0.004f),
            Lathe([(0.02f, -0.075f), (0.016f, -0.06f), (0.016f, 0.06f), (0.02f, 0.075f)], 8, Palette.Rubber),
            Cylinder(0.0135f, 0.012f, 6, Palette.Cream).Moved(0, 0.15f, 0).Repeated(2, Vector3.Up * 0.024f)
        ).ToMesh();
}
