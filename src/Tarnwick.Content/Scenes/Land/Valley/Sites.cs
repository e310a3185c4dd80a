/*
 * Declares each clearing through Add, which records it in one list and returns the same instance
 * for a named property or the campfires. Valley hands the whole list to its land plan. That list
 * is in order of declaration, not of the road, with the campfires last. A campfire's place among
 * the campfires becomes its id in Landmarks, so one put in the middle renumbers those after it.
 */
namespace Tarnwick.Content.Scenes;

/// <summary>The valley's clearings. A line added here is levelled, cleared and made reachable.</summary>
public static class Sites
{
    /// <summary>
    /// Must stay above the properties: static initialisers run from top to bottom, and Add would
    /// find null here.
    /// </summary>
    private static readonly List<Site> Listed = [];

    public static IReadOnlyList<Site> All => Listed;

    /// <summary>
    /// Reaches from 45 - 11 = 34 to 56 m along, and from 3 m left of the road's middle to 19 m
    /// right.
    /// </summary>
    public static Site LayBy { get; } = Add(45, 8, 11, Footing.Yard);

    /// <summary>Open ground that lets the morning sun on to the lay-by.</summary>
    public static Site Pasture { get; } = Add(20, 16, 18, Footing.Grass);
    public static Site Lookout { get; } = Add(68, 19, 6);

    public static Site Sawmill { get; } = Add(272, -18, 17, Footing.Yard);
    public static Site SawmillTower { get; } = Add(305, 17, 8);

    public static Site CheckPostYard { get; } = Add(592, 14, 14, Footing.Yard);
    public static Site CheckPostTower { get; } = Add(616, -16, 8);

    public static Site RiverCamp { get; } = Add(795, -13, 13, Footing.Yard);
    public static Site RiverTower { get; } = Add(826, 18, 8);

    public static Site RangerHut { get; } = Add(944, -11, 7);
    public static Site BearGlade { get; } = Add(985, 12, 20, Footing.Grass);
    public static Site WinchAnchor { get; } = Add(1106, -4.4f, 3, Footing.Grass);
    public static Site Summit { get; } = Add(1180, -10, 12, Footing.Yard);

    /// <summary>In the order in which the road passes them.</summary>
    public static IReadOnlyList<Site> Campfires { get; } =
    [
        Add(56, -10, 4),
        Add(140, 24, 4),
        Add(218, -12, 4),
        Add(284, 12, 4),
        Add(338, -27, 4),
        Add(440, 12, 4),
        Add(572, -12, 4),
        Add(632, 22, 4),
        Add(772, -17, 4),
        Add(852, 27, 4),
        Add(915, -12, 4),
        Add(1012, -22, 4),
        Add(1194, -15, 4),
    ];

    private static Site Add(float along, float aside, float radius, Footing footing = Footing.Trodden)
    {
        Listed.Add(new Site(along, aside, radius, footing));
        return Listed[^1];
    }
}
