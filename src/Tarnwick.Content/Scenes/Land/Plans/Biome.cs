/*
 * Describes a kind of country by three colours and a set of amounts, with presets for the
 * stretches of a plan to name. A preset sets what differs from the defaults further down, so
 * changing a default alters each preset that leaves it out. The instances are shared: the Lakeside
 * and Meadow chunks both use Meadow, and an edit to it shows in both.
 */
namespace Tarnwick.Content.Scenes;

/// <summary>What grows and lies on the land. Each amount runs from 0, none, to 1, as thick as it comes.</summary>
public sealed record Biome(Color Grass, Color Patches, Color Dirt)
{
    public static Biome Meadow { get; } =
        new(Color.Hex(0x7CA64A), Color.Hex(0xA5B252), Palette.Dirt)
        {
            FloorTrees = 0.17f,
            Birches = 0.7f,
            Flowers = 1,
        };

    public static Biome Mixed { get; } =
        new(Color.Hex(0x7AA249), Color.Hex(0x9BAE50), Palette.Dirt) { FloorTrees = 0.55f, Birches = 0.3f };

    /// <summary>
    /// Birches stays at 0 here, so the trees are all pines.
    /// </summary>
    public static Biome PineWood { get; } =
        new(Color.Hex(0x5A8543), Color.Hex(0x837A45), Color.Hex(0xA67F53))
        {
            FloorTrees = 1,
            SlopeTrees = 1,
            TreeSize = 1.3f,
            Flowers = 0.05f,
            Undergrowth = 1,
        };

    public static Biome Gorge { get; } =
        new(Color.Hex(0x72954A), Color.Hex(0x98A255), Color.Hex(0xBB9564))
        {
            FloorTrees = 0.12f,
            SlopeTrees = 0.45f,
            TreeSize = 0.85f,
            Rocks = 1,
            Flowers = 0.1f,
        };

    /// <summary>
    /// The only preset to set Turned; in the others it stays 0.
    /// </summary>
    public static Biome Autumn { get; } =
        new(Color.Hex(0xA3A84A), Color.Hex(0xCBA049), Color.Hex(0xA9865E))
        {
            FloorTrees = 0.6f,
            Birches = 0.8f,
            Turned = 1,
            Undergrowth = 0.6f,
        };

    public static Biome Ridge { get; } =
        new(Color.Hex(0x80A24E), Color.Hex(0xA8A558), Color.Hex(0xB8966A))
        {
            FloorTrees = 0.03f,
            SlopeTrees = 0.16f,
            TreeSize = 0.7f,
            Rocks = 0.8f,
            Flowers = 0.5f,
            Undergrowth = 0.1f,
        };

    /// <summary>
    /// Left out, this is 0, while SlopeTrees falls back to 0.8, so a bare new biome still has
    /// wooded slopes.
    /// </summary>
    public float FloorTrees { get; init; }
    public float SlopeTrees { get; init; } = 0.8f;
    /// <summary>
    /// Not held to the 0 to 1 range: the presets go from 0.7 to 1.3.
    /// </summary>
    public float TreeSize { get; init; } = 1;

    /// <summary>The share of the trees that are birches; the rest are pines.</summary>
    public float Birches { get; init; }

    /// <summary>The share of the leaves that have turned gold.</summary>
    public float Turned { get; init; }
    public float Rocks { get; init; } = 0.25f;
    public float Flowers { get; init; } = 0.25f;
    public float Undergrowth { get; init; } = 0.3f;

    /// <summary>
    /// A patch of 0 gives Grass and 1 gives Patches.
    /// </summary>
    public Color GrassAt(float patch) => Color.Lerp(Grass, Patches, patch);
}
