namespace Tarnwick.Content.Scenes;

/// <summary>The valley's land as a scene holds it: ground, forest, water, bounds and the mountains all round.</summary>
public static class ValleyLand
{
    private static readonly Lazy<Scenery> Shared = new(() => new Scenery(Valley.Ground));

    public static SceneObject Build()
    {
        var land = Shared.Value.Build("Valley");
        land.Add(Horizon());
        land.Add(Waterfall.Build());
        land.Add(Valley.Place(Lookout.Build(), Sites.Lookout, yaw: 90));
        GuardFarBank(land);
        return land;
    }

    /// <summary>The mountains, which keep their distance wherever the camera goes.</summary>
    public static SceneObject Horizon() =>
        new("Mountains")
        {
            Components =
            [
                new Backdrop(),
                .. Mountains.Wedges.Select(wedge => new MeshView(wedge)
                {
                    castsShadow = false,
                    drawDistance = float.PositiveInfinity,
                }),
            ],
        };

    /// <summary>Nobody climbs out of the river on the far side, or walks round its ends.</summary>
    private static void GuardFarBank(SceneObject land)
    {
        const float Bank = Valley.Bridge + Valley.BridgeGap / 2;
        const float Gateway = Road.HalfWidth + 1;
        Wall(Bank - 0.2f, 60, Gateway, 20);
        Wall(Bank - 0.2f, -Gateway, -60, 20);
        // Under the bridge the wall is a sheer step up to the road, too high to jump.
        Wall(Bank - Terrain.CellSize, Gateway, -Gateway, -0.05f);

        void Wall(float along, float from, float to, float top)
        {
            var wall = Scenery.Wall(
                land,
                Valley.Road.Point(along, from),
                Valley.Road.Point(along, to),
                Valley.ChannelDepth + top
            );
            wall.centre.Y = (top - Valley.ChannelDepth) / 2;
        }
    }
}
