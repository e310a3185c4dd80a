/*
 * Builds the hammer as one mesh, with the block, striker and claw put together around the origin
 * and then lifted by HeadHeight. Face uses the same height, so the striking point follows the
 * head. The handle's top and the brass collar are measured from it too.
 */
using static Tarnwick.Content.Models.Solids;

namespace Tarnwick.Content.Models;

/// <summary>A claw hammer standing along Y with its grip at the origin. It strikes along Z.</summary>
public static class HammerModel
{
    private const float HeadHeight = 0.27f;

    public static Vector3 Face { get; } = new(0, HeadHeight, 0.095f);

    public static Mesh Body { get; } = Build();

    private static Mesh Build()
    {
        // Painted before it is turned, while Y still runs along the striker; after the turn, the
        // test on centre.Y would pick other faces.
        var striker = Lathe(
                [(0.017f, 0), (0.015f, 0.03f), (0.027f, 0.042f), (0.027f, 0.066f), (0.022f, 0.072f)],
                8,
                Palette.Steel
            )
            .Painted((centre, _, steel) => centre.Y > 0.04f ? Color.Lerp(steel, Palette.Iron, 0.45f) : steel)
            .Turned(90, 0, 0)
            .Moved(0, 0, 0.02f);
        // The turn points the outline's X to the back. Stopping at 86 degrees instead of 90 splays
        // each prong by 4 degrees, so the gap between the mirrored pair widens towards the tips.
        var claw = Extrude(
                [
                    new(0.02f, 0.025f),
                    new(0.06f, 0.02f),
                    new(0.095f, -0.003f),
                    new(0.118f, -0.042f),
                    new(0.085f, -0.017f),
                    new(0.055f, -0.009f),
                    new(0.02f, -0.016f),
                ],
                0.013f,
                Palette.Steel
            )
            .Turned(0, 86, 0)
            .Moved(0.009f, 0, 0)
            .Mirrored();
        // The collar ends at HeadHeight - 0.046 + 0.018, which is the underside of the block, half
        // of 0.056 below its centre.
        return new Shape(
            Lathe([(0.017f, 0.06f), (0.013f, 0.18f), (0.016f, HeadHeight + 0.031f)], 8, Palette.Timber).Mottled(),
            Lathe(
                [
                    (0.016f, -0.1f),
                    (0.023f, -0.09f),
                    (0.019f, -0.07f),
                    (0.02f, 0.07f),
                    (0.023f, 0.085f),
                    (0.017f, 0.095f),
                ],
                8,
                Palette.Red
            ),
            Cylinder(0.018f, 0.018f, 8, Palette.Brass).Moved(0, HeadHeight - 0.046f, 0),
            new Shape(Box(0.04f, 0.056f, 0.054f, Palette.Steel, 0.007f), striker, claw).Moved(0, HeadHeight, 0)
        ).ToMesh();
    }
}
