/*
 * Draws the ridge's road signs and mounts them on posts. Each public method lays out an emblem
 * around the centre of its board and passes it to Post, either directly or through Diamond, which
 * adds the yellow warning board. Viewers stand on the -Z side, so whatever must show in front of
 * the board is shifted towards negative Z.
 */
using static Tarnwick.Content.Models.Solids;

namespace Tarnwick.Content.Story;

/// <summary>The road signs of the ridge. Each faces -Z, towards whoever comes up the road.</summary>
public static class RidgeSigns
{
    private static readonly Color Ink = Palette.Rubber;

    /// <summary>
    /// The outline runs clockwise with X to the right and Y up, as the other outlines here do; keep
    /// that order when adding points.
    /// </summary>
    public static SceneObject Bear() =>
        Diamond(
            Flat(
                Ink,
                new(-0.42f, 0.02f),
                new(-0.33f, 0.1f),
                new(-0.29f, 0.18f),
                new(-0.24f, 0.14f),
                new(-0.08f, 0.22f),
                new(0.08f, 0.18f),
                new(0.25f, 0.19f),
                new(0.36f, 0.06f),
                new(0.35f, -0.22f),
                new(0.2f, -0.22f),
                new(0.23f, -0.17f),
                new(0.17f, -0.06f),
                new(-0.02f, -0.07f),
                new(-0.04f, -0.22f),
                new(-0.2f, -0.22f),
                new(-0.16f, -0.17f),
                new(-0.19f, -0.01f),
                new(-0.39f, -0.04f)
            )
        );

    /// <summary>
    /// The wedge rises 0.42 over 0.66, about 32 degrees, and the van is tilted to match. Its wheels
    /// are added before the turn, so they stay under the body.
    /// </summary>
    public static SceneObject Steep() =>
        Diamond(
            Flat(Ink, new(-0.34f, -0.22f), new(0.32f, 0.2f), new(0.32f, -0.22f)),
            new Shape(
                Flat(Ink, new(-0.17f, 0.05f), new(-0.17f, 0.2f), new(0.1f, 0.2f), new(0.17f, 0.12f), new(0.17f, 0.05f)),
                Disc(0.04f, 0.03f, Ink, 8).Moved(0.1f, 0.05f, -0.025f).Mirrored()
            )
                .Turned(0, 0, 32)
                .Moved(-0.02f, 0, 0)
        );

    /// <summary>Blue, as it shows the way rather than warns.</summary>
    public static SceneObject Winch() =>
        Post(
            Box(0.9f, 0.9f, 0.04f, Palette.Cream, 0.015f),
            Box(0.82f, 0.82f, 0.05f, Palette.Blue),
            new Shape()
                .Add(WinchModels.Hook, Matrix4x4.Identity)
                .Painted((_, _, _) => Palette.Cream)
                .Scaled(2.6f, 2.1f, 0.6f)
                .Moved(0, -0.34f, -0.03f)
        );

    /// <summary>A road that ties itself into a figure of eight.</summary>
    public static SceneObject Endless() =>
        Post(
            Box(1.3f, 0.76f, 0.04f, Palette.Cream, 0.015f),
            Box(1.22f, 0.68f, 0.05f, Palette.Pine),
            Tube(
                    [
                        .. Enumerable
                            .Range(0, 25)
                            .Select(i => MathF.Tau * i / 24)
                            .Select(t => new Vector3(0.44f * MathF.Sin(t), 0.19f * MathF.Sin(2 * t), 0)),
                    ],
                    0.045f,
                    4,
                    Palette.Cream
                )
                .Scaled(1, 1, 0.3f)
                .Moved(0, 0, -0.03f)
        );

    /// <summary>
    /// The board alone is turned by 45 degrees, so the emblem stays upright. It must keep within
    /// |x| + |y| &lt; 0.63, half the yellow square's diagonal. The yellow is 0.01 thicker than the
    /// ink behind it, so their faces don't coincide.
    /// </summary>
    private static SceneObject Diamond(params Shape[] emblem) =>
        Post(
            new Shape(Box(0.98f, 0.98f, 0.04f, Ink, 0.015f), Box(0.9f, 0.9f, 0.05f, Palette.Yellow)).Turned(0, 0, 45),
            new Shape(emblem)
        );

    /// <summary>
    /// The size describes a column as thin as the post, not the much wider board.
    /// </summary>
    private static SceneObject Post(params Shape[] face) =>
        Fixtures.Solid("Road sign", Roadside.Signpost(new Shape(face)).ToMesh(), new(0.14f, 2.6f, 0.14f));

    /// <summary>
    /// The extrusion is centred on Z, so after the shift its front lies at -0.04, just ahead of the
    /// yellow board's face at -0.025.
    /// </summary>
    private static Shape Flat(Color color, params Vector2[] outline) =>
        Extrude(outline, 0.03f, color).Moved(0, 0, -0.025f);
}
