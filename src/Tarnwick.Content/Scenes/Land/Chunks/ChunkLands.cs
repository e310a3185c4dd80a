/*
 * Sets out ready-made chunks, each from a name, its road's swing and rise, and stretches that
 * LandPlan blends between. ChunkLand puts off its ground, scenery and wall until they are first
 * asked for, so declaring one here costs little. Stretches must be listed by rising distance,
 * because the search for the pair around a point walks them in order. The name also seeds the
 * noise, so renaming a chunk reshapes its hills.
 */
using static Tarnwick.Content.Scenes.Flank;

namespace Tarnwick.Content.Scenes;

/// <summary>The kinds of country that the endless road runs through.</summary>
public static class ChunkLands
{
    public static ChunkLand Forest { get; } =
        new(
            "Forest",
            20,
            2.5f,
            [new(40, Slope(14), Slope(10), Biome.PineWood), new(160, Slope(10), Slope(16), Biome.PineWood)]
        );

    /// <summary>
    /// The negative rise turns the brow into a hollow.
    /// </summary>
    public static ChunkLand Bends { get; } =
        new(
            "Bends",
            -38,
            -3,
            [new(45, Slope(9), Slope(18), Biome.Autumn), new(160, Slope(18), Slope(9), Biome.Autumn)]
        );

    /// <summary>
    /// Slope caps Reach at 44 metres, so the bounds on the lake's side stand well inside its 70
    /// metre floor.
    /// </summary>
    public static ChunkLand Lakeside { get; } =
        new(
            "Lakeside",
            24,
            0,
            [
                new(55, Slope(70, 28), Slope(12), Biome.Mixed),
                new(100, Slope(86, 28), Slope(10), Biome.Meadow),
                new(145, Slope(70, 28), Slope(12), Biome.Mixed),
            ],
            road =>
                new(
                    -1.3f,
                    [
                        (road.Point(68, -34), 12, 0.25f, 0.25f),
                        (road.Point(98, -42), 24, 0.25f, 0.25f),
                        (road.Point(128, -33), 11, 0.25f, 0.25f),
                    ]
                )
        );

    public static ChunkLand RockyCut { get; } =
        new(
            "RockyCut",
            -24,
            4,
            [
                new(45, Crags(10, 9), Crags(8, 13), Biome.Gorge),
                new(100, Crags(7, 16), Crags(7.5f, 18), Biome.Gorge),
                new(160, Crags(8, 12), Crags(11, 8), Biome.Gorge),
            ]
        );

    public static ChunkLand Meadow { get; } =
        new(
            "Meadow",
            -22,
            4.5f,
            [new(50, Slope(34, 20), Slope(44, 22), Biome.Meadow), new(150, Slope(40, 20), Slope(36, 22), Biome.Meadow)]
        );

    /// <summary>
    /// Must stay below the others: static initialisers run from top to bottom, and a chunk declared
    /// later would still be null here.
    /// </summary>
    public static IReadOnlyList<ChunkLand> All { get; } = [Forest, Lakeside, RockyCut, Meadow, Bends];
}
