using static Tarnwick.Content.Models.Solids;

namespace Tarnwick.Content.Models;

/// <summary>The tables that can be built in the van, all of one height, with their backs to the wall at +Z.</summary>
public static class TableModels
{
    public const float Height = 0.76f;

    /// <summary>Three boards on a frame.</summary>
    public static Shape Plain() =>
        new(
            Box(0.9f, 0.05f, 0.205f, Palette.CutWood, 0.012f)
                .Moved(0, Height - 0.025f, -0.207f)
                .Repeated(3, Vector3.Forward * 0.207f)
                .Mottled(0.03f),
            Box(0.8f, 0.1f, 0.52f, Palette.Timber.Shaded(0.85f)).Moved(0, Height - 0.1f, 0),
            Legs(Palette.Bark),
            Box(0.04f, 0.05f, 0.48f, Palette.Bark).Moved(0.38f, 0.2f, 0).Mirrored(),
            Box(0.76f, 0.05f, 0.04f, Palette.Timber).Moved(0, 0.2f, 0)
        );

    /// <summary>Painted, with a drawer and a shelf of odds and ends.</summary>
    public static Shape WithDrawer() =>
        new(
            Box(0.9f, 0.05f, 0.62f, Palette.Cream, 0.015f).Moved(0, Height - 0.025f, 0),
            Box(0.8f, 0.17f, 0.52f, Palette.Teal).Moved(0, Height - 0.135f, 0),
            Box(0.46f, 0.11f, 0.03f, Palette.CutWood, 0.01f)
                .Add(Blob(0.022f, Palette.Brass, 0).Moved(0, 0, -0.028f))
                .Moved(0, Height - 0.135f, -0.26f),
            Legs(Palette.Teal.Shaded(0.8f)),
            Box(0.78f, 0.03f, 0.5f, Palette.Timber).Moved(0, 0.18f, 0),
            Lathe([(0.11f, 0), (0.14f, 0.17f), (0.15f, 0.19f), (0.12f, 0.19f), (0.11f, 0.1f)], 8, Palette.Dirt)
                .Moved(-0.16f, 0.195f, -0.05f),
            Box(0.24f, 0.05f, 0.18f, Palette.Red, 0.008f)
                .Add(Box(0.21f, 0.04f, 0.16f, Palette.Blue, 0.008f).Turned(0, 18, 0).Moved(0, 0.045f, 0))
                .Moved(0.18f, 0.22f, -0.09f)
        );

    /// <summary>An oval top on one turned leg.</summary>
    public static Shape Pedestal() =>
        new(
            Lathe([(0.29f, -0.05f), (0.315f, -0.035f), (0.315f, -0.01f), (0.3f, 0)], 14, Palette.Timber.Shaded(1.12f))
                .Scaled(1.42f, 1, 1)
                .Moved(0, Height, 0),
            Lathe(
                [
                    (0.07f, 0.12f),
                    (0.085f, 0.24f),
                    (0.04f, 0.32f),
                    (0.07f, 0.46f),
                    (0.04f, 0.62f),
                    (0.14f, Height - 0.05f),
                ],
                8,
                Palette.Bark
            ),
            Beam(new(0, 0.2f, 0.03f), new(0, 0.035f, 0.27f), 0.055f, 0.06f, Palette.Bark, 0.012f)
                .Add(Cylinder(0.04f, 0.025f, 6, Palette.Brass).Moved(0, 0, 0.27f))
                .Ringed(4)
                .Turned(0, 45, 0)
        );

    /// <summary>What shows on a table's top where a machine would stand: a mat with an arrow over it.</summary>
    public static Shape MachineGhost() =>
        new(
            Box(0.62f, 0.03f, 0.44f, Color.White, 0.012f).Moved(0, 0.02f, 0),
            Lathe([(0, 0.08f), (0.12f, 0.24f), (0.05f, 0.24f), (0.05f, 0.4f)], 8, Color.White)
        );

    private static Shape Legs(Color color) =>
        Box(0.07f, Height - 0.05f, 0.07f, color, 0.01f)
            .Moved(0.38f, (Height - 0.05f) / 2, -0.24f)
            .Repeated(2, Vector3.Forward * 0.48f)
            .Mirrored();
}
