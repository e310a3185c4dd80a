namespace Tarnwick.Content.Scenes;

/// <summary>A piece of land made ready to show. Its meshes are built once, and every copy in a scene shares them.</summary>
public sealed class Scenery
{
    private const float WallHeight = 60;
    private const float WallThickness = 2;

    /// <summary>So that the van glances off a trunk, and slides off a rock that it has run aground on.</summary>
    private const float Slick = 0.005f;

    private readonly LandTile[] tiles;
    private readonly Planting[] obstacles;
    private readonly (Vector3 From, Vector3 To, int Layer)[] walls;

    public Scenery(Terrain terrain)
    {
        var plan = terrain.Plan;
        var cells = (
            from z in Enumerable.Range(0, terrain.Tiles.Z)
            from x in Enumerable.Range(0, terrain.Tiles.X)
            where CanBeSeen(x, z)
            select (X: x, Z: z)
        ).ToArray();
        var laidOut = new Planter(terrain, plan.Seed)
            .Bounds()
            .Concat(
                plan.Sites.Where(site => site.Footing == Footing.Yard).SelectMany(yard => YardMarks.Of(terrain, yard))
            )
            .ToLookup(planting => CellOf(planting.Pose.Translation));

        tiles = new LandTile[cells.Length];
        var solid = new Planting[cells.Length][];
        Parallel.For(
            0,
            cells.Length,
            i =>
            {
                var (x, z) = cells[i];
                // Seeded by place, so that a change in one corner of the land replants no other.
                var plantings = new Planter(terrain, (int)(Noise.At(x, z, plan.Seed) * 1e9f)).Tile(
                    terrain.CornerOf(x, z)
                );
                plantings.AddRange(laidOut[(x, z)]);
                tiles[i] = new LandTile(terrain, x, z, plantings);
                solid[i] = [.. plantings.Where(planting => planting.Girth > 0)];
            }
        );
        obstacles = [.. solid.SelectMany(some => some)];
        walls = [.. WallsOf(plan)];

        bool CanBeSeen(int x, int z)
        {
            var middle = terrain.Under(terrain.CornerOf(x, z) + new Vector3(Terrain.TileSize / 2));
            var flank = plan.FlankAt(middle.Along, middle.Aside);
            return Math.Abs(middle.Aside) < flank.Floor + flank.Run + Terrain.TileSize / 2;
        }

        (int, int) CellOf(Vector3 point)
        {
            var cell = (point - terrain.Origin) / Terrain.TileSize;
            return ((int)cell.X, Math.Clamp((int)cell.Z, 0, terrain.Tiles.Z - 1));
        }
    }

    /// <summary>An unseen wall, with its face on the line between two points and its body to the right of it.</summary>
    public static BoxCollider Wall(SceneObject land, Vector3 from, Vector3 to, float height, int layer = Layers.Default)
    {
        var line = (to - from).Flat;
        var wall = new SceneObject("Bounds")
        {
            Layer = layer,
            LocalPosition = (from + to) / 2,
            LocalRotation = Quaternion.Facing(line),
        };
        return land.Add(wall)
            .Add(
                new BoxCollider
                {
                    centre = Vector3.Right * WallThickness / 2,
                    size = new Vector3(WallThickness, height, line.Length() + 0.1f),
                    friction = 0.05f,
                }
            );
    }

    /// <summary>A new copy of the land, to be seen, stood on and bumped into.</summary>
    public SceneObject Build(string name)
    {
        var land = new SceneObject(name) { Layer = Layers.Ground };
        foreach (var tile in tiles)
            land.Add(tile.Build());
        foreach (var (_, pose, _, layer, girth, height) in obstacles)
        {
            land.Add(
                    new SceneObject(layer == Layers.Tree ? "Tree" : "Rock")
                    {
                        Layer = layer,
                        LocalPosition = pose.Translation,
                    }
                )
                .Add(
                    new CapsuleCollider
                    {
                        radius = girth,
                        height = 2 * height,
                        friction = Slick,
                    }
                );
        }
        foreach (var (from, to, layer) in walls)
            Wall(land, from, to, WallHeight, layer);
        return land;
    }

    private static IEnumerable<(Vector3, Vector3, int)> WallsOf(LandPlan plan)
    {
        foreach (var side in (int[])[-1, 1])
        {
            var edge = plan.Edge(side, 5).ToArray();
            foreach (var (near, far) in edge.Zip(edge.Skip(1)))
            {
                var layer = near.Flank.Cliff >= Flank.LowestCliff ? Layers.Rock : Layers.Default;
                yield return side > 0 ? (near.Point, far.Point, layer) : (far.Point, near.Point, layer);
            }
        }
        if (plan.HasDeadEnd)
            yield return (plan.Road.Point(0.5f, -50), plan.Road.Point(0.5f, 50), Layers.Rock);
    }
}
