/*
 * Builds pines as whole trees, but birches as a trunk and a separate crown, so that a tint on the
 * crown leaves the bark alone. Pine stacks tiers of boughs on a stem, and its inner Boughs serves
 * both the near and the far mesh at different detail. Birch and Crown share one local origin at
 * the foot of the tree and must be placed together to match.
 */
using static Tarnwick.Content.Models.Solids;

namespace Tarnwick.Content.Models;

/// <summary>The valley's trees, about ten metres tall, with roots that reach below a slope.</summary>
public static class Trees
{
    private static readonly Color BirchBark = Color.Hex(0xEDE6D6);
    private static readonly Color BirchScar = Color.Hex(0x4A443F);

    /// <summary>
    /// Seeds 0 to 2 start their boughs 1.5, 1.8 and 2.1 metres up, with spreads of 2.7, 2.5 and
    /// 2.3.
    /// </summary>
    public static Prop[] Pines { get; } =
        Prop.Variants(3, seed => Pine(seed, 1.5f + seed * 0.3f, 10.5f, 2.7f - seed * 0.2f));

    /// <summary>Old pines, bare far up the trunk, to walk beneath.</summary>
    public static Prop[] TallPines { get; } = Prop.Variants(2, seed => Pine(seed + 5, 4.6f + seed, 14, 2.5f));

    public static Prop BirchTrunk { get; } = Birch();

    /// <summary>White, to be tinted for the season.</summary>
    public static Prop[] BirchCrowns { get; } = Prop.Variants(3, Crown);

    /// <summary>
    /// The trunk stops a little above the height where the boughs begin, since the lowest tier
    /// hides its end.
    /// </summary>
    private static Prop Pine(int seed, float bare, float height, float spread)
    {
        return new Prop(
            Stem([(0.42f, -1), (0.2f, bare + 1.5f)], 5, Palette.Bark).Mottled(0.1f).Add(Boughs(5, 8, true)),
            Stem([(0.45f, -1), (0.2f, bare + 1)], 3, Palette.Bark).Add(Boughs(3, 5, false))
        );

        Shape Boughs(int tiers, int sides, bool near)
        {
            var boughs = new Shape();
            for (var tier = 0; tier < tiers; tier++)
            {
                var t = tier / (float)tiers;
                var foot = float.Lerp(bare, height, t * 0.94f);
                // A tier reaches past the foot of the next, so no trunk shows between them: with
                // boughs from 1.5 to 10.5 in five tiers, the first ends at 4.83 and the second
                // starts at 3.19. The last tier ends exactly at the full height.
                var tip = new Vector3(0, tier == tiers - 1 ? height : foot + (height - bare) * (0.17f + 1f / tiers), 0);
                var green = Color.Lerp(Palette.Pine, Color.Hex(0x5E9450), t * 0.8f);
                var rim = new Vector3[sides];
                for (var i = 0; i < sides; i++)
                {
                    // Every other bough reaches out and droops, which gives the tier a ragged hem.
                    var droop = near ? i % 2 * 0.3f + Noise.At(i, tier, seed) * 0.12f : 0.2f;
                    // The odd turn of 37 degrees per tier keeps the corners of one tier from
                    // lining up with those above. A droop of 0.3 reaches out to 1.07 of the tier's
                    // spread, none to 0.86.
                    rim[i] =
                        Quaternion.Euler(0, 360f * i / sides + tier * 37, 0)
                        * new Vector3(0, foot - droop, spread * (1 - t * 0.82f) * (0.86f + droop * 0.7f));
                }
                for (var i = 0; i < sides; i++)
                {
                    boughs.Triangle(tip, rim[i], rim[(i + 1) % sides], green);
                    // Undersides, wound the other way round to face down, are made only for the
                    // three lowest tiers of the near mesh, where one can look up into them.
                    if (near && tier < 3)
                        boughs.Triangle(
                            new Vector3(0, foot + 0.4f, 0),
                            rim[(i + 1) % sides],
                            rim[i],
                            green.Shaded(0.9f)
                        );
                }
            }
            return boughs.Mottled(0.05f, seed);
        }
    }

    private static Prop Birch()
    {
        var near = Stem([(0.26f, -1), (0.17f, 2.2f), (0.08f, 6)], 5, BirchBark);
        for (var i = 0; i < 7; i++)
        {
            var y = 0.4f + i * 0.5f;
            // Follows the trunk's taper about a centimetre outside it, so that the scars lie on
            // the bark rather than in it. Change it along with the profile above.
            var radius = 0.24f - y * 0.026f;
            near.Add(
                new Shape()
                    .Triangle(On(-0.5f, y), On(0.5f, y + 0.09f), On(0.5f, y - 0.07f), BirchScar)
                    .InsideOut()
                    .Turned(0, i * 144 + 18, 0)
            );

            Vector3 On(float side, float height) => new(side * radius * 1.1f, height, radius * 0.83f);
        }
        var bough = Stem([(0.07f, 0), (0, 2.6f)], 3, BirchBark);
        // The first bough works on a copy, so the second starts from the bare shape whatever the
        // first turn and move do to theirs.
        near.Add(bough.Copy().Turned(0, 0, 36).Moved(0, 2.7f, 0), bough.Turned(0, 0, -33).Moved(0, 3.3f, 0));
        return new Prop(near, Stem([(0.3f, -1), (0, 8)], 3, BirchBark));
    }

    private static Prop Crown(int seed)
    {
        (float X, float Y, float Z, float Radius)[] clumps =
        [
            (0, 6.3f, 0, 2),
            (-1.4f, 4.9f, 0.3f, 1.4f),
            (1.4f, 5.4f, -0.3f, 1.35f),
            (0.2f, 8, 0.3f, 1.3f),
        ];
        var near = new Shape();
        foreach (var (x, y, z, radius) in clumps)
        {
            // Higher clumps are lighter, from 0.87 at 4.9 metres to 0.98 at 8. The noise is looked
            // up by whole metres, so two clumps within the same metre would be shifted alike.
            near.Add(
                Blob(radius, Color.White.Shaded(0.7f + y * 0.035f), 0)
                    .Turned(seed * 40 + y * 50, x * 70, 0)
                    .Scaled(1, 1.08f, 1)
                    .Moved(x, y + Noise.At(seed, (int)y) * 0.35f, z + Noise.At((int)y, seed) * 0.5f)
            );
        }
        var far = Stem([(0, 3), (2.25f, 4.9f), (1.8f, 7.5f), (0, 9.5f)], 5, Color.White.Shaded(0.92f));
        return new Prop(near.Jittered(0.18f, seed).Mottled(0.05f), far.Jittered(0.3f, seed));
    }

    /// <summary>A lathed shape without end caps, which nobody would see.</summary>
    private static Shape Stem((float Radius, float Y)[] profile, int sides, Color color) =>
        Lathe(profile, sides, color, capped: false);
}
