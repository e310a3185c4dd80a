/*
 * Builds the wrench's mesh once, as a mirrored steel outline with a grip and fittings laid over
 * it.
 */
using static Tarnwick.Content.Models.Solids;

namespace Tarnwick.Content.Models;

/// <summary>A big open-jawed wrench standing along Y with its grip at the origin, flat across X.</summary>
public static class WrenchModel
{
    /// <summary>Where the nut sits.</summary>
    public static Vector3 Jaws { get; } = new(0, 0.315f, 0);

    public static Mesh Body { get; } = Build();

    private static Mesh Build()
    {
        // The half at positive X. It begins and ends on X = 0 so that its mirror image closes the
        // outline. The inner edge at 0.027 makes a slot 0.054 wide, with Jaws between its floor at
        // 0.286 and the tips at 0.368.
        Vector2[] half =
        [
            new(0, 0.06f),
            new(0.017f, 0.06f),
            new(0.02f, 0.23f),
            new(0.052f, 0.262f),
            new(0.063f, 0.3f),
            new(0.054f, 0.342f),
            new(0.027f, 0.368f),
            new(0.027f, 0.303f),
            new(0, 0.286f),
        ];
        // Fittings are thicker than the 0.018 of the steel, so they show on both faces.
        return new Shape(
            Extrude(half, 0.018f, Palette.Steel).Mirrored(),
            Box(0.015f, 0.105f, 0.021f, Palette.Iron, 0.004f).Moved(0, 0.165f, 0),
            Box(0.005f, 0.02f, 0.026f, Palette.Brass).Repeated(5, Vector3.Right * 0.008f).Moved(-0.016f, 0.258f, 0),
            Box(0.044f, 0.19f, 0.032f, Palette.Blue, 0.011f),
            Box(0.05f, 0.014f, 0.037f, Palette.Cream, 0.005f).Moved(0, 0.092f, 0),
            Torus(0.016f, 0.007f, 8, Palette.Steel, 4).Turned(90, 0, 0).Moved(0, -0.11f, 0)
        ).ToMesh();
    }
}
