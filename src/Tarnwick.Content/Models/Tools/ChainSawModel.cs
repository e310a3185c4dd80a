/*
 * Builds a chain saw as two meshes: Body, which includes the lower teeth, and Chain, the upper
 * teeth, which can be moved on their own. The Bar constants place the bar, both rows of teeth and
 * Cut, so these stay together when one is changed. Bar and Teeth draw their outlines in X and Y,
 * then turn them so that X runs along the saw's Z.
 */
using static Tarnwick.Content.Models.Solids;

namespace Tarnwick.Content.Models;

/// <summary>A chain saw pointing along Z, with the middle of its rear handle at the origin.</summary>
public static class ChainSawModel
{
    /// <summary>
    /// The step between teeth, so shifting Chain by one gap along Z puts each tooth where its
    /// neighbour was.
    /// </summary>
    public const float ToothGap = 0.034f;

    private const float BarX = 0.035f;
    private const float BarY = -0.02f;
    private const float BarStart = 0.27f;
    private const float BarEnd = 0.72f;
    private const float BarHalf = 0.036f;

    public static Mesh Body { get; } = BuildBody();

    /// <summary>The teeth along the top of the bar, which run when it cuts.</summary>
    public static Mesh Chain { get; } = Teeth(1).ToMesh();

    /// <summary>
    /// On the lower edge of the bar, at Y = -0.02 - 0.036 = -0.056.
    /// </summary>
    public static Vector3 Cut { get; } = new(BarX, BarY - BarHalf, 0.55f);

    private static Mesh BuildBody()
    {
        Vector3[] rearHandle =
        [
            new(0, 0.05f, 0.11f),
            new(0, 0.056f, 0.04f),
            new(0, -0.056f, -0.04f),
            new(0, -0.075f, -0.02f),
            new(0, -0.07f, 0.11f),
        ];
        Vector3[] frontHandle =
        [
            new(-0.06f, -0.07f, 0.22f),
            new(-0.105f, -0.04f, 0.22f),
            new(-0.105f, 0.09f, 0.22f),
            new(-0.07f, 0.135f, 0.22f),
            new(0.04f, 0.135f, 0.21f),
            new(0.075f, 0.09f, 0.19f),
            new(0.06f, -0.03f, 0.15f),
        ];
        var vents = Box(0.006f, 0.05f, 0.008f, Palette.Rubber).Moved(-0.058f, 0, 0.105f).Repeated(3, new(0, 0, 0.016f));
        var starter = Lathe([(0.046f, 0), (0.04f, 0.012f)], 12, Palette.Cream)
            .Add(Cylinder(0.016f, 0.017f, 8, Palette.Iron));
        // The bar is two plates on one centre: the iron one is taller but thinner than the steel
        // one, so it shows only as a rim. The red stripe is thicker than both, 0.013 against
        // 0.011, and so shows on the steel.
        return new Shape(
            Box(0.116f, 0.115f, 0.21f, Palette.Orange, 0.02f).Moved(0, -0.008f, 0.185f),
            Box(0.092f, 0.04f, 0.13f, Palette.Cream, 0.014f).Moved(0, 0.055f, 0.16f),
            Box(0.122f, 0.03f, 0.2f, Palette.Rubber, 0.008f).Moved(0, -0.068f, 0.185f),
            Cylinder(0.014f, 0.012f, 8, Palette.Red).Moved(-0.018f, 0.074f, 0.13f),
            starter.Turned(0, 0, 90).Moved(-0.057f, -0.005f, 0.205f),
            vents,
            Tube(rearHandle, 0.016f, 6, Palette.Rubber),
            Tube(frontHandle, 0.011f, 6, Palette.Rubber),
            Beam(new(0, 0.04f, 0.275f), new(0, 0.115f, 0.305f), 0.1f, 0.01f, Palette.Iron, 0.004f),
            Bar(BarHalf - 0.004f, 0.011f, Palette.Steel),
            Bar(BarHalf + 0.003f, 0.007f, Palette.Iron),
            Box(0.013f, 0.02f, 0.2f, Palette.Red).Moved(BarX, BarY, 0.5f),
            Teeth(-1)
        ).ToMesh();
    }

    private static Shape Bar(float half, float thickness, Color color)
    {
        // A half circle in steps of 30 degrees from the top edge to the bottom one, so the bar
        // ends at BarEnd + half and not at BarEnd.
        var nose = Enumerable
            .Range(0, 7)
            .Select(i => new Vector2(BarEnd + half * MathF.Sin(i * MathF.PI / 6), half * MathF.Cos(i * MathF.PI / 6)));
        return Extrude([new(BarStart, half), .. nose, new(BarStart, -half)], thickness, color)
            .Turned(0, -90, 0)
            .Moved(BarX, BarY, 0);
    }

    /// <summary>
    /// The side is 1 for the top edge and -1 for the bottom, and flips both the tooth and the edge
    /// it stands on. The last of the 13 starts at 0.27 + 12 * 0.034 = 0.678, short of BarEnd.
    /// </summary>
    private static Shape Teeth(int side) =>
        Extrude([new(0, 0), new(0.018f, side * 0.012f), new(0.02f, 0)], 0.011f, Palette.Steel)
            .Turned(0, -90, 0)
            .Moved(BarX, BarY + side * (BarHalf + 0.002f), BarStart)
            .Repeated(13, Vector3.Forward * ToothGap);
}
