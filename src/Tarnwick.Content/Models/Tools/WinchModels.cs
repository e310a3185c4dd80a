/*
 * Builds the hook, the remote and the remote's two separate details once, as the class is
 * initialised. PullButton and Lamp are modelled in the remote's own space, so drawing them with
 * the same transform as Remote puts them on its face, while each remains a mesh of its own.
 */
using static Tarnwick.Content.Models.Solids;

namespace Tarnwick.Content.Models;

/// <summary>The winch's hook and its remote.</summary>
public static class WinchModels
{
    /// <summary>How far above the hook's bowl the cable joins it.</summary>
    public const float HookLength = 0.33f;

    public static readonly Color Cable = Color.Hex(0xC4C2B8);

    /// <summary>Upright, with the bottom of its bowl at the origin.</summary>
    public static Mesh Hook { get; } = BuildHook();

    /// <summary>Upright and facing -Z, with the middle of its handle at the origin.</summary>
    public static Mesh Remote { get; } = BuildRemote();

    /// <summary>
    /// The arrow that points up, 0.04 above the red one which is part of Remote.
    /// </summary>
    public static Mesh PullButton { get; } = Arrow(Palette.Leaf, 1).Moved(0, 0.128f, -0.025f).ToMesh();
    /// <summary>
    /// A little larger than the dark blob that Remote has in the same place and 0.001 further
    /// forward, so it covers that blob when drawn.
    /// </summary>
    public static Mesh Lamp { get; } = Blob(0.0075f, Color.Hex(0xA8FF70)).Moved(-0.024f, 0.158f, -0.024f).ToMesh();

    private static Mesh BuildHook()
    {
        // Runs from the shank down the +X side, under the bowl and up to -X, all in the plane Z =
        // 0.
        Vector3[] curve =
        [
            new(0, 0.165f, 0),
            new(0.004f, 0.13f, 0),
            new(0.036f, 0.098f, 0),
            new(0.052f, 0.06f, 0),
            new(0.04f, 0.026f, 0),
            new(0.006f, 0.012f, 0),
            new(-0.03f, 0.022f, 0),
            new(-0.05f, 0.05f, 0),
        ];
        // The point starts at curve[^1] with the 0.015 that the first tube ends on, so the two
        // join without a step even if the curve is changed. The two rings are turned at right
        // angles and overlap in height, which links them like a chain. The last lathe ends at
        // HookLength, where the cable takes over.
        return new Shape(
            Tube(curve, 0.019f, 7, Palette.Red, 0.015f),
            Tube([curve[^1], new(-0.056f, 0.075f, 0), new(-0.066f, 0.098f, 0)], 0.015f, 7, Palette.Red, 0.005f),
            Beam(new(-0.012f, 0.135f, 0), new(-0.052f, 0.08f, 0), 0.014f, 0.004f, Palette.Steel),
            Torus(0.021f, 0.01f, 10, Palette.Red).Turned(90, 0, 0).Moved(0, 0.18f, 0),
            Torus(0.018f, 0.007f, 10, Palette.Steel).Turned(0, 0, 90).Moved(0, 0.208f, 0),
            Lathe([(0.014f, 0.22f), (0.021f, 0.228f), (0.021f, 0.238f)], 8, Palette.Brass),
            Lathe([(0.018f, 0.238f), (0.018f, 0.315f), (0.011f, HookLength)], 8, Palette.Rubber)
        ).ToMesh();
    }

    private static Mesh BuildRemote() =>
        new Shape(
            Box(0.04f, 0.125f, 0.038f, Palette.Rubber, 0.012f),
            Box(0.046f, 0.014f, 0.044f, Palette.Yellow, 0.005f).Moved(0, -0.064f, 0),
            Box(0.084f, 0.125f, 0.046f, Palette.Yellow, 0.012f).Moved(0, 0.115f, 0),
            Box(0.058f, 0.078f, 0.006f, Palette.Iron, 0.002f).Moved(0, 0.108f, -0.022f),
            Box(0.008f, 0.07f, 0.034f, Palette.Rubber, 0.003f).Moved(0.042f, 0.115f, 0).Mirrored(),
            Arrow(Palette.Red, -1).Moved(0, 0.088f, -0.025f),
            Blob(0.006f, Palette.Pine).Moved(-0.024f, 0.158f, -0.023f),
            Box(0.004f, 0.01f, 0.004f, Palette.Rubber).Moved(0, 0.158f, -0.022f).Repeated(4, new(0.008f, 0, 0)),
            Lathe([(0.009f, 0), (0.008f, 0.016f), (0.004f, 0.02f), (0.003f, 0.075f)], 6, Palette.Rubber)
                .Add(Blob(0.006f, Palette.Red).Moved(0, 0.077f, 0))
                .Moved(0.024f, 0.175f, 0)
        ).ToMesh();

    /// <summary>
    /// A way of 1 puts the tip at Y = 0.015 and the base at -0.013; -1 swaps the signs, so the
    /// arrow points down.
    /// </summary>
    private static Shape Arrow(Color color, int way) =>
        Extrude([new(-0.02f, -0.013f * way), new(0, 0.015f * way), new(0.02f, -0.013f * way)], 0.014f, color);
}
