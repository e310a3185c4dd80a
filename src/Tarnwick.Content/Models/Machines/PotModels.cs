/*
 * Makes the meshes of a planted trough. Pot builds clay, soil and trellis, while Apples and
 * Carrots each build a separate crop mesh for one growth stage, sharing Mound and Sprig. Crops are
 * modelled with the soil at Y = 0, so they meet the pot's soil only when raised by SoilHeight.
 * Parts are shaped around the origin first and moved last, since turns and rings go round the
 * origin.
 */
using static Tarnwick.Content.Models.Solids;

namespace Tarnwick.Content.Models;

/// <summary>A terracotta trough with a trellis, and what grows in it. A crop stands on the soil, at Y = 0.</summary>
public static class PotModels
{
    /// <summary>
    /// Pot ends its soil at this height, so the soil and the crops' footing move together.
    /// </summary>
    public const float SoilHeight = 0.175f;

    private static readonly Color Clay = Color.Hex(0xC8683C);
    private static readonly Color Shoot = Color.Hex(0x8FC653);

    /// <summary>
    /// Neighbouring pieces differ by a few millimetres on purpose: the cream band stands 0.003 off
    /// the wall, and the soil's edge is 0.002 wider than the rim's inner edge, which closes the
    /// gap. The rim is an open strip, up the outside and down the inside, and is two-sided so that
    /// it shows from either.
    /// </summary>
    public static Mesh Pot() =>
        new Shape(
            Loft([Oval(0.23f, 0.14f, 0), Oval(0.25f, 0.16f, 0.025f)], Clay.Shaded(0.8f)),
            Loft([Oval(0.22f, 0.13f, 0.025f), Oval(0.27f, 0.175f, 0.15f)], Clay).Mottled(0.04f),
            Loft([Oval(0.243f, 0.151f, 0.075f), Oval(0.252f, 0.159f, 0.097f)], Palette.Cream, capped: false),
            Loft(
                    [
                        Oval(0.27f, 0.175f, 0.145f),
                        Oval(0.29f, 0.195f, 0.15f),
                        Oval(0.29f, 0.195f, 0.195f),
                        Oval(0.265f, 0.17f, 0.195f),
                        Oval(0.26f, 0.165f, 0.16f),
                    ],
                    Clay.Shaded(1.12f),
                    capped: false
                )
                .TwoSided(),
            Loft([Oval(0.262f, 0.167f, 0.16f), Oval(0.2f, 0.11f, SoilHeight)], Palette.Soil).Mottled(0.14f),
            Trellis()
        ).ToMesh();

    /// <summary>A dwarf apple tree: a seedling, a sapling, in blossom, and in fruit.</summary>
    public static Mesh Apples(CultivationState stage)
    {
        if (stage == CultivationState.Stage1)
            return new Shape(Mound(0.06f), Sprig(0.09f, 0.08f, 2, Shoot)).ToMesh();
        if (stage == CultivationState.Stage2)
        {
            return new Shape(
                Mound(0.06f),
                Tube([Vector3.Zero, new(0.008f, 0.1f, 0), new(0, 0.2f, 0)], 0.01f, 5, Palette.Bark, 0.005f),
                Sprig(0.24f, 0.09f, 4, Shoot),
                Sprig(0.09f, 0.08f, 3, Palette.Leaf).Turned(0, 0, 50).Moved(0, 0.09f, 0).Mirrored()
            ).ToMesh();
        }

        // Any stage but the first two and Fruiting gets blossom.
        var isRipe = stage == CultivationState.Fruiting;
        var tree = new Shape(
            Mound(0.07f),
            Tube([Vector3.Zero, new(0.012f, 0.14f, 0), new(0, 0.32f, 0)], 0.02f, 6, Palette.Bark, 0.01f),
            Tube([new(0, 0.13f, 0), new(0.12f, 0.25f, 0)], 0.009f, 5, Palette.Bark).Mirrored()
        );
        foreach (
            var (seed, bough) in ((Vector3[])[new(-0.125f, 0.28f, 0), new(0.13f, 0.27f, 0), new(0, 0.37f, 0)]).Index()
        )
        {
            var crown = Blob(0.105f, Palette.Leaf).Jittered(0.01f, seed).Mottled(0.12f, seed);
            for (var i = 0; i < (isRipe ? 3 : 7); i++)
            {
                var borne = isRipe ? Goods.Apple(0.03f) : Blossom().Turned(-90, 0, 0);
                // The remainders scatter the places without randomness: i = 2 on crown 1 gives a
                // pitch of -11 and a yaw of 68 degrees.
                var outward = Quaternion.Euler(i * 47 % 80 - 25, i * 67 % 170 - 75 + seed * 9, 0);
                // An apple is only moved, so it hangs upright; a blossom is turned along with its
                // offset, so it faces away from the crown. At 0.108 both sit just on the crown's
                // 0.105 radius.
                crown.Add(
                    isRipe
                        ? borne.Moved(outward * new Vector3(0, 0, -0.108f))
                        : borne.Moved(0, 0, -0.108f).Turned(outward)
                );
            }
            tree.Add(crown.Moved(bough));
        }
        return tree.Scaled(isRipe ? 1 : 0.85f).ToMesh();
    }

    /// <summary>Two rows of carrots, whose shoulders come out of the soil as they ripen.</summary>
    public static Mesh Carrots(CultivationState stage)
    {
        // The shoulder is how far the root shows above the soil; at 0 no root is built. Fruiting
        // takes the last case.
        var (height, fronds, shoulder) = stage switch
        {
            CultivationState.Stage1 => (0.045f, 1, 0f),
            CultivationState.Stage2 => (0.1f, 3, 0),
            CultivationState.Stage3 => (0.16f, 4, 0.02f),
            _ => (0.2f, 5, 0.075f),
        };
        // Tilting before Ringed spreads the fronds outwards; a single frond stays upright.
        var carrot = new Shape(
            Sprig(height, 0.035f + height * 0.17f, fronds == 1 ? 2 : 3, fronds < 4 ? Shoot : Palette.Leaf)
                .Turned(fronds == 1 ? 0 : 17, 0, 0)
                .Ringed(fronds)
                .Moved(0, shoulder, 0),
            Mound(0.04f)
        );
        var girth = 0.014f + shoulder * 0.24f;
        if (shoulder > 0)
            carrot.Add(
                Lathe(
                    [(girth * 0.7f, 0), (girth, shoulder * 0.8f), (girth * 0.5f, shoulder + 0.006f)],
                    7,
                    Palette.Orange
                )
            );

        var bed = new Shape();
        // The template is copied because Turned and Moved would change it. Even carrots form a row
        // of three and odd ones a row of two.
        for (var i = 0; i < 5; i++)
            bed.Add(carrot.Copy().Turned(0, i * 50, 0).Moved((i - 2) * 0.085f, 0, i % 2 == 0 ? -0.045f : 0.05f));
        return bed.Mottled(0.08f).ToMesh();
    }

    /// <summary>
    /// Loft needs equal corner counts, so every ring has 16. Squared lifts a share of 0.707 to
    /// about 0.81 but leaves 1 alone, which fills out the corners without widening the sides.
    /// </summary>
    private static Vector3[] Oval(float halfWidth, float halfDepth, float y) =>
        [
            .. Enumerable
                .Range(0, 16)
                .Select(corner => MathF.SinCos((corner + 0.5f) * MathF.Tau / 16))
                .Select(at => new Vector3(Squared(at.Sin) * halfWidth, y, Squared(at.Cos) * halfDepth)),
        ];

    /// <summary>Pushes a circle out towards its corners.</summary>
    private static float Squared(float share) => MathF.CopySign(MathF.Pow(MathF.Abs(share), 0.6f), share);

    private static Shape Trellis()
    {
        var trellis = new Shape();
        for (var i = -2; i <= 2; i++)
        {
            // Canes fan from 0.05 apart at the foot to 0.125 at the top, and the outer ones end at
            // 0.628 against 0.7 in the middle.
            var top = new Vector3(i * 0.125f, 0.7f - i * i * 0.018f, 0.14f);
            trellis.Add(Tube([new(i * 0.05f, 0.16f, 0.14f), top], 0.006f, 4, Palette.CutWood));
        }
        // Rails widen with the fan to pass the outer canes: at height 0.32 those are about 0.15
        // out and the rail reaches 0.18.
        foreach (var (y, half) in (ReadOnlySpan<(float, float)>)[(0.32f, 0.18f), (0.45f, 0.22f), (0.58f, 0.26f)])
            trellis.Add(Tube([new(-half, y, 0.132f), new(half, y, 0.132f)], 0.005f, 4, Palette.Timber));
        return trellis;
    }

    private static Shape Mound(float radius) => Cone(radius, radius * 0.3f, 7, Palette.Soil.Shaded(0.85f));

    /// <summary>
    /// The stem's foot stays at the origin, so callers can tilt the whole sprig about it.
    /// </summary>
    private static Shape Sprig(float height, float leafLength, int leaves, Color color) =>
        new(
            Tube([Vector3.Zero, new(0, height, 0)], 0.004f, 3, color),
            Goods.Leaf(leafLength, color).Turned(-35, 90, 0).Ringed(leaves).Moved(0, height, 0)
        );

    /// <summary>
    /// Opens upwards; Apples turns it to face -Z before moving it out that way.
    /// </summary>
    private static Shape Blossom() =>
        new(
            Goods.Leaf(0.026f, Color.Hex(0xF2C9CF)).Turned(-15, 0, 0).Ringed(5),
            Cone(0.006f, 0.008f, 4, Palette.Yellow)
        );
}
