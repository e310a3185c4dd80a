using static Tarnwick.Content.Scenes.Flank;

namespace Tarnwick.Content.Scenes;

/// <summary>The lie of the Wayfen valley. Things in it are placed by metres along the road and metres to its right.</summary>
public static class Valley
{
    public const float TarnLevel = -1.6f;

    /// <summary>The middle of the narrow cut that fallen pines block.</summary>
    public const float PineCut = 390;
    public const float RockfallStart = 490;
    public const float RockfallEnd = 540;

    /// <summary>The middle of the narrow cut that the gate closes.</summary>
    public const float GateCut = 672;

    /// <summary>The middle of the river where the road crosses it.</summary>
    public const float Bridge = 880;
    public const float BridgeGap = 12;

    /// <summary>How far the river's bed lies below the road.</summary>
    public const float ChannelDepth = 3;

    /// <summary>The last level ground below the washout.</summary>
    public const float WashoutFoot = 1066;

    /// <summary>The first level ground above it.</summary>
    public const float WashoutTop = 1086.5f;
    public const float WashoutHeight = 7.5f;

    // Long enough that the van's belly and overhangs clear the crest and the foot.
    private const float WashoutRounding = 4.5f;

    private static readonly Lazy<Terrain> Surveyed = new(() => new Terrain(Plan()));

    /// <summary>Where each leg's checkpoint sign stands.</summary>
    public static IReadOnlyList<float> LegStarts { get; } = [30, 205, 428, 715, 905];

    public static Road Road { get; } =
        new(
            [
                (0, 0),
                (62, 0),
                (105, -24),
                (120, -24),
                (180, 26),
                (195, 26),
                (250, -14),
                (300, -14),
                (350, 16),
                (412, 16),
                (470, -26),
                (490, -26),
                (560, 14),
                (600, 14),
                (645, -12),
                (695, -12),
                (745, 20),
                (770, 20),
                (815, -14),
                (828, -14),
                (852, 0),
                (905, 0),
                (945, 28),
                (960, 28),
                (1010, -16),
                (1028, 0),
                (1112, 0),
                (1145, -22),
                (1170, -22),
                (1205, 14),
                (1225, 0),
            ],
            [
                (0, 0),
                (85, 0),
                (128, -0.5f),
                (150, -0.5f),
                (195, 3),
                (228, 3),
                (248, 4.5f),
                (345, 4.5f),
                (368, 6),
                (450, 6),
                (490, 10),
                (540, 13),
                (562, 15),
                (695, 15),
                (755, 10),
                (925, 10),
                (960, 13.5f),
                (1020, 13.5f),
                (1036, 14.5f),
                (1116, 14.5f),
                (1160, 19.5f),
            ],
            along =>
                Road.Rounded(
                    [(WashoutFoot + WashoutRounding, 0), (WashoutTop - WashoutRounding, WashoutHeight)],
                    along,
                    WashoutRounding
                )
        );

    public static Terrain Ground => Surveyed.Value;

    /// <inheritdoc cref="Terrain.Point"/>
    public static Vector3 Point(float along, float aside = 0) => Ground.Point(along, aside);

    /// <inheritdoc cref="Terrain.Place"/>
    public static SceneObject Place(SceneObject thing, float along, float aside = 0, float yaw = 0) =>
        Ground.Place(thing, along, aside, yaw);

    /// <summary>Stands a thing in a clearing, so many metres on from its middle and to the right of it.</summary>
    public static SceneObject Place(SceneObject thing, Site site, float ahead = 0, float right = 0, float yaw = 0)
    {
        var turn = Road.Facing(site.Along);
        thing.LocalPosition = Ground
            .Under(Road.Point(site.Along, site.Aside) + turn * new Vector3(right, 0, ahead))
            .Position;
        thing.LocalRotation = turn * Quaternion.Euler(0, yaw, 0);
        return thing;
    }

    private static LandPlan Plan()
    {
        // Whole cells from the bridge to the end put both river banks on lines of the grid.
        var length = Road.AlongAtZ(Road.Point(Bridge).Z + 202 * Terrain.CellSize);
        Stretch[] stretches =
        [
            new(-6, Slope(12, 18), Slope(26, 14), Biome.Meadow),
            new(32, Slope(60, 22), Slope(36, 24), Biome.Meadow),
            new(75, Slope(100, 22), Slope(28), Biome.Meadow),
            new(140, Slope(70, 24), Slope(30), Biome.Meadow),
            new(215, Slope(16), Slope(14), Biome.PineWood),
            new(335, Slope(20), Slope(16), Biome.PineWood),
            new(PineCut - 18, Cut, Cut, Biome.PineWood),
            new(PineCut + 18, Cut, Cut, Biome.PineWood),
            new(445, Slope(12), Slope(16), Biome.Mixed),
            new(RockfallStart, Crags(11, 11), Crags(7, 19), Biome.Gorge),
            new(RockfallEnd, Crags(9, 14), Crags(7, 21), Biome.Gorge),
            new(580, Crags(24, 13), Crags(28, 16), Biome.Gorge),
            new(628, Crags(25, 15), Crags(26, 12), Biome.Gorge),
            new(GateCut - 14, Cut, Cut, Biome.Gorge),
            new(GateCut + 16, Cut, Cut, Biome.Gorge),
            new(740, Slope(52), Slope(18), Biome.Autumn),
            new(800, Slope(56), Slope(26), Biome.Autumn),
            new(Bridge, Slope(50), Slope(30), Biome.Autumn),
            new(925, Slope(20), Slope(18), Biome.Autumn),
            new(985, Slope(22, 24), Slope(32, 26), Biome.Mixed),
            new(1018, Slope(20, 22), Slope(16, 24), Biome.Mixed),
            new(1050, Cut with { Rise = 12 }, Cut with { Rise = 18 }, Biome.Gorge),
            new(WashoutTop, Cut with { Cliff = 6, Rise = 4 }, Cut with { Cliff = 7, Rise = 14 }, Biome.Ridge),
            new(1112, Slope(12, 2), Slope(14, 16), Biome.Ridge),
            new(1140, Drop(13), Slope(14, 14), Biome.Ridge),
            new(1178, Drop(22), Slope(14, 16), Biome.Ridge),
            new(1222, Drop(16), Slope(14, 16), Biome.Ridge),
            Stretch.Join(length),
        ];
        return new LandPlan(Road, stretches)
        {
            Sites = Sites.All,
            Waters = [Tarn(), River()],
            HasDeadEnd = true,
            KeptBare = point => Waterfall.Washes(point) || IsOnSlipway(point),
        };
    }

    private static Waterway Tarn() =>
        new(
            TarnLevel,
            [
                (Road.Point(58, -38), 13, 0.2f, 0.2f),
                (Road.Point(94, -47), 23, 0.2f, 0.2f),
                (Road.Point(135, -44), 13, 0.2f, 0.2f),
            ]
        );

    /// <summary>The bank is kept open between the river camp and its jetty.</summary>
    private static bool IsOnSlipway(Vector3 point) =>
        (point - Road.Point(Sites.RiverCamp.Along, -30)).Flat.Length() < 7.5f;

    /// <summary>It flows in from the right, under the bridge and back past the camp. Only its left bank can be climbed.</summary>
    private static Waterway River()
    {
        const float Sheer = ChannelDepth / Terrain.CellSize;
        const float Bed = BridgeGap / 2 - Terrain.CellSize;
        return new Waterway(
            Road.Point(Bridge).Y - ChannelDepth + Waterway.Depth,
            [
                (Road.Point(Bridge, 56), Bed, Sheer, Sheer),
                (Road.Point(Bridge, -8), Bed, Sheer, Sheer),
                (Road.Point(Bridge, -21), Bed, 0.36f, Sheer),
                (Road.Point(Bridge, -27), Bed, 0.3f, Sheer),
                (Road.Point(Bridge - 10, -36), Bed, 0.3f, 1),
                (Road.Point(845, -34), 5, 0.27f, 0.7f),
                (Road.Point(800, -41), 6, 0.3f, 0.5f),
                (Road.Point(765, -42), 7, 0.3f, 0.5f),
                (Road.Point(742, -46), 10, 0.4f, 0.5f),
            ]
        );
    }
}
