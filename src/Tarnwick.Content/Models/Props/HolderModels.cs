/*
 * Builds bushes and crates in pairs, picked and full, as meshes made once by static initializers.
 * A full mesh starts from a fresh call of the same builder as its bare twin, so a change to Bush
 * or Crate reaches both. OverBush spreads leaves and berries over the spheres in clumps, which
 * also shape the bush itself.
 */
using static Tarnwick.Content.Models.Solids;

namespace Tarnwick.Content.Models;

/// <summary>Berry bushes and vegetable crates, before and after picking.</summary>
public static class HolderModels
{
    /// <summary>
    /// Must stay above the bushes, whose initializers read it. A radius also sets where the clump's
    /// spiral starts in OverBush, so different radii keep the clumps from looking alike.
    /// </summary>
    private static readonly (Vector3 Centre, float Radius)[] clumps =
    [
        (new(0, 0.85f, 0), 0.58f),
        (new(0.52f, 0.5f, 0.1f), 0.46f),
        (new(-0.48f, 0.52f, -0.16f), 0.48f),
        (new(0.05f, 0.42f, -0.5f), 0.4f),
        (new(-0.12f, 0.45f, 0.5f), 0.42f),
    ];

    public static Mesh BareBush { get; } = Bush().ToMesh();
    public static Mesh FullBush { get; } =
        Bush().Add(OverBush(4, 0.97f, Goods.Berries(0.075f).Turned(90, 0, 0))).ToMesh();
    public static Mesh EmptyCrate { get; } = Crate().ToMesh();

    /// <summary>
    /// The box fills the crate up to Y = 0.27 + 0.13 = 0.4, which is where the cabbages stand.
    /// </summary>
    public static Mesh FullCrate { get; } =
        Crate()
            .Add(
                Box(1, 0.26f, 0.64f, Color.Hex(0xD8BC6A)).Moved(0, 0.27f, 0),
                Goods.Cabbage(0.17f).Moved(-0.3f, 0.4f, 0.13f),
                Goods.Cabbage(0.15f).Moved(-0.22f, 0.4f, -0.17f),
                Blob(0.09f, Palette.Red).Moved(0.04f, 0.48f, -0.2f).Repeated(3, new(-0.01f, 0.01f, 0.18f)),
                Goods.Carrot(0.4f).Turned(-32, 0, 0).Moved(0.19f, 0.65f, 0.12f).Repeated(3, new(0.115f, -0.01f, -0.02f))
            )
            .ToMesh();

    private static Shape Bush()
    {
        var bush = Tube([new(0, -0.2f, 0), new(0.1f, 0.15f, 0), new(0.35f, 0.45f, 0)], 0.05f, 4, Palette.Bark)
            .Ringed(3);
        foreach (var (centre, radius) in clumps)
            bush.Add(Blob(radius, Color.Hex(0x3F8550)).Moved(centre).Jittered(0.04f).Mottled(0.1f));
        return bush.Add(OverBush(5, 0.9f, Goods.Leaf(0.24f, Palette.Leaf).Turned(-25, 0, 0)));
    }

    /// <summary>Copies of a sprig that grows along Z, spiralling down each clump.</summary>
    private static Shape OverBush(int perClump, float reach, Shape sprig)
    {
        var sprigs = new Shape();
        foreach (var (centre, radius) in clumps)
        {
            for (var i = 0; i < perClump; i++)
            {
                // The pitch goes from 60 degrees above level to just below it: for four sprigs
                // -60, -37.5, -15 and 7.5. Steps of 137 degrees keep the sprigs from lining up,
                // and the perClump term starts berries (200) away from leaves (250).
                var outwards = Quaternion.Euler(-60 + 90f * i / perClump, i * 137 + radius * 900 + perClump * 50, 0);
                // Moved and Turned work in place, so without the copy each sprig would carry the
                // moves of those before it.
                sprigs.Add(sprig.Copy().Moved(0, 0, radius * reach).Turned(outwards).Moved(centre));
            }
        }
        return sprigs;
    }

    private static Shape Crate() =>
        new(
            Goods.Crate(1.05f, 0.42f, 0.7f, Palette.Timber.Shaded(1.15f)).Moved(0, 0.08f, 0),
            Box(0.12f, 0.24f, 0.82f, Palette.DarkWood).Moved(0.36f, -0.02f, 0).Mirrored(),
            Box(0.34f, 0.2f, 0.02f, Palette.Cream).Moved(0, 0.3f, 0.375f).Ringed(2),
            Goods.Carrot(0.17f).Turned(-25, 90, 0).Scaled(1, 1, 0.25f).Moved(0.04f, 0.31f, 0.39f).Ringed(2)
        );
}
