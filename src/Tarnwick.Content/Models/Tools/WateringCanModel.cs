/*
 * Builds the can's mesh once from a body and a rose, each modelled round its own Y axis and then
 * moved into place beside the spout, brace and handle.
 */
using static Tarnwick.Content.Models.Solids;

namespace Tarnwick.Content.Models;

/// <summary>An enamel watering can with a brass rose, gripped by its back handle at the origin and pointing along Z.</summary>
public static class WateringCanModel
{
    /// <summary>
    /// The middle of the rose's face. BuildCan reads it, so it must stay above Can, whose
    /// initialiser would otherwise find a zero vector here.
    /// </summary>
    public static Vector3 Rose { get; } = new(0, 0.085f, 0.335f);

    public static Mesh Can { get; } = BuildCan();

    private static Mesh BuildCan()
    {
        var (enamel, trim) = (Palette.Teal, Palette.Teal.Shaded(0.7f));
        var body = new Shape(
            Lathe([(0.074f, -0.1f), (0.066f, 0.045f), (0.046f, 0.066f)], 14, enamel),
            Lathe([(0.0725f, -0.052f), (0.0702f, -0.012f)], 14, Palette.Cream, capped: false),
            Torus(0.074f, 0.005f, 14, trim, 4).Moved(0, -0.098f, 0),
            Torus(0.066f, 0.004f, 14, trim, 4).Moved(0, 0.045f, 0),
            Torus(0.044f, 0.005f, 14, Palette.Brass, 4).Moved(0, 0.069f, 0),
            Cylinder(0.042f, 0.002f, 14, Palette.Blue.Shaded(0.6f)).Moved(0, 0.066f, 0)
        );
        // The neck points down Y, with the face at the origin. The eight dark holes reach 0.003
        // and the brass stops at 0.002, so they show on top of it.
        var rose = new Shape(
            Lathe([(0.009f, -0.04f), (0.012f, -0.024f), (0.032f, -0.004f), (0.03f, 0.002f)], 10, Palette.Brass),
            Cylinder(0.003f, 0.003f, 4, Palette.Rubber).Moved(0.018f, 0, 0).Ringed(8)
        );
        // The body moves 0.125 forward, which leaves its back near Z = 0.051 and room for a hand
        // round the upright part of the handle at Z = 0. Tipped by 55 degrees, the rose's neck
        // starts near (0, 0.062, 0.302), just inside the spout's end, so Rose and the spout's last
        // point must move together.
        return new Shape(
            body.Moved(0, 0, 0.125f),
            rose.Turned(55, 0, 0).Moved(Rose),
            Tube([new(0, -0.07f, 0.18f), new(0, 0.02f, 0.26f), new(0, 0.068f, 0.31f)], 0.017f, 8, enamel, 0.009f),
            Tube([new(0, 0.04f, 0.185f), new(0, 0.036f, 0.275f)], 0.004f, 4, trim),
            Tube(
                [
                    new(0, -0.08f, 0.06f),
                    new(0, -0.065f, 0.012f),
                    new(0, -0.04f, 0),
                    new(0, 0.055f, 0),
                    new(0, 0.108f, 0.035f),
                    new(0, 0.125f, 0.1f),
                    new(0, 0.105f, 0.16f),
                    new(0, 0.05f, 0.182f),
                ],
                0.008f,
                6,
                trim
            )
        ).ToMesh();
    }
}
