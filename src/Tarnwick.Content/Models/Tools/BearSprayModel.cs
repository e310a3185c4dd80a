/*
 * Builds the can as one mesh, its wall a stack of lathes measured from Radius so that the bands
 * line up. Nozzle marks the mouth of the horn and also sets the horn's height in BuildCan.
 * PawPrint lays its pads out flat and then bends them round the can.
 */
using static Tarnwick.Content.Models.Solids;

namespace Tarnwick.Content.Models;

/// <summary>A can of bear spray, upright, gripped at the origin and aimed along Z.</summary>
public static class BearSprayModel
{
    /// <summary>How far below the grip it ends.</summary>
    public const float Foot = 0.07f;

    private const float Radius = 0.029f;

    /// <summary>
    /// Must stay above Can, whose initializer reads its Y. Its Z is the horn's base plus its
    /// length, 0.028 + 0.03.
    /// </summary>
    public static Vector3 Nozzle { get; } = new(0, 0.172f, 0.058f);

    public static Mesh Can { get; } = BuildCan();

    /// <summary>
    /// Layers that overlap sit at growing distances: paint at Radius, the label 0.0006 and the paw
    /// pads 0.001 beyond it. At equal distances their faces would flicker.
    /// </summary>
    private static Mesh BuildCan() =>
        new Shape(
            Lathe(
                [(Radius - 0.003f, -Foot), (Radius + 0.001f, 0.003f - Foot), (Radius, 0.008f - Foot)],
                14,
                Palette.Steel
            ),
            Lathe([(Radius, 0.008f - Foot), (Radius, 0.13f)], 14, Palette.Orange),
            Lathe([(Radius + 0.0006f, 0.062f), (Radius + 0.0006f, 0.118f)], 14, Palette.Cream),
            Lathe([(Radius + 0.001f, 0.13f), (Radius - 0.003f, 0.141f), (0.016f, 0.152f)], 14, Palette.Steel),
            Box(0.03f, 0.036f, 0.05f, Palette.Iron, 0.007f).Moved(0, 0.168f, 0.004f),
            Lathe([(0.007f, 0), (0.011f, 0.03f)], 8, Palette.Rubber).Turned(90, 0, 0).Moved(0, Nozzle.Y, 0.028f),
            Beam(new(0, 0.19f, 0.014f), new(0, 0.182f, -0.04f), 0.02f, 0.008f, Palette.Red, 0.002f),
            PawPrint().Ringed(2)
        ).ToMesh();

    /// <summary>Wrapped round the label.</summary>
    private static Shape PawPrint()
    {
        var print = Pad(0.012f).Scaled(1.15f, 0.9f, 1).Moved(0, 0.08f, 0);
        foreach (var angle in (ReadOnlySpan<float>)[-48, -17, 17, 48])
            print.Add(Pad(0.0052f).Moved(0, 0.022f, 0).Turned(0, 0, angle).Moved(0, 0.082f, 0));
        // X becomes a distance along the can's surface, so the print keeps its width. An outer toe
        // at X = 0.0163 turns by 0.0163 / 0.029 = 0.56 radians, or 32 degrees.
        return print.Bent(point =>
            Quaternion.Euler(0, float.RadiansToDegrees(point.X / Radius), 0) * new Vector3(0, point.Y, Radius + point.Z)
        );

        static Shape Pad(float radius) => Cone(radius, 0.001f, 8, Palette.Bark).Turned(90, 0, 0).Moved(0, 0, 0.001f);
    }
}
