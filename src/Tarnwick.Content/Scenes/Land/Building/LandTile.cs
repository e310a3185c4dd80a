/*
 * Samples the terrain's grid for one tile and turns it, with the plantings it is given, into a few
 * meshes and a height field. The constructor does the heavy work and measures how near the tile
 * comes to the reach of the road's flanks, which decides whether it gets a collider and fine
 * ground. Build then only wraps the stored results in views on a new scene object and does not
 * need the terrain again.
 */
namespace Tarnwick.Content.Scenes;

/// <summary>One square of land, with all that stands on it batched into a few meshes.</summary>
internal sealed class LandTile
{
    private const float FarDistance = 42;
    private const float CoverDistance = 30;
    private const float StandingDistance = 300;
    private const float GroundDistance = 420;

    private static readonly Color Shallows = Color.Hex(0x62C2BE).WithAlpha(0.45f);
    private static readonly Color Deeps = Color.Hex(0x2C84A6).WithAlpha(0.92f);

    private readonly Vector3 corner;
    private readonly float[,]? heights;
    private readonly Prop ground;
    private readonly Prop standing;
    private readonly Mesh cover;
    private readonly Mesh water;

    public LandTile(Terrain terrain, int x, int z, List<Planting> plantings)
    {
        var (left, bottom) = (x * Terrain.TileCells, z * Terrain.TileCells);
        corner = terrain.CornerOf(x, z);
        // One more point than there are cells each way, so that neighbouring tiles share their
        // border heights.
        var field = new float[Terrain.TileCells + 1, Terrain.TileCells + 1];
        // Becomes the least distance of a grid point outside its flank's reach, negative within
        // it. A point 20 aside with a reach of 16 gives 4, which is enough for both the collider
        // and the fine ground.
        var beyondReach = float.MaxValue;
        var surface = new Shape();
        for (var row = 0; row <= Terrain.TileCells; row++)
        for (var column = 0; column <= Terrain.TileCells; column++)
        {
            var point = terrain[left + column, bottom + row];
            field[column, row] = point.Position.Y;
            beyondReach = Math.Min(
                beyondReach,
                Math.Abs(point.Aside) - terrain.Plan.FlankAt(point.Along, point.Aside).Reach
            );
            // Points of the last row and column only close cells. A cell starting there belongs to
            // the next tile, and its water would be laid twice.
            if (row < Terrain.TileCells && column < Terrain.TileCells)
                AddWater(surface, terrain, left + column, bottom + row);
        }
        water = surface.ToMesh();
        heights = beyondReach < 6 ? field : null;

        var coarse = new GroundPainter(terrain, near: false).Paint(left, bottom);
        ground = new Prop(
            beyondReach < 15 ? new GroundPainter(terrain, near: true).Paint(left, bottom) : coarse,
            coarse
        );

        var (near, far, small) = (new Shape(), new Shape(), new Shape());
        // A prop without a far mesh counts as small and goes into the cover, which vanishes at
        // CoverDistance instead of changing to a coarser shape.
        foreach (var (prop, pose, tint, _, _, _) in plantings)
        {
            (prop.Far is null ? small : near).Add(prop.Near, pose, tint);
            if (prop.Far is not null)
                far.Add(prop.Far, pose, tint);
        }
        (standing, cover) = (new Prop(near, far), small.ToMesh());
    }

    public SceneObject Build()
    {
        var tile = new SceneObject("Tile") { Layer = Layers.Ground };
        Show(
            new(ground.Near)
            {
                farMesh = ground.Far,
                drawDistance = GroundDistance,
                castsShadow = false,
            }
        );
        Show(new(standing.Near) { farMesh = standing.Far, drawDistance = StandingDistance });
        Show(
            new(cover)
            {
                drawDistance = CoverDistance,
                castsShadow = false,
                material = Material.Turf,
            }
        );
        Show(new(water) { drawDistance = GroundDistance, material = Material.Water });
        if (heights is not null)
            tile.Add(new HeightFieldCollider(heights, Terrain.CellSize) { centre = corner });
        return tile;

        void Show(MeshView view)
        {
            // Set for all views alike, while an empty mesh, such as the water of a dry tile, gets
            // no view.
            view.farDistance = FarDistance;
            if (view.mesh.TriangleCount > 0)
                tile.Add(view);
        }
    }

    private static void AddWater(Shape surface, Terrain terrain, int x, int z)
    {
        ReadOnlySpan<GroundPoint> cell = [terrain[x, z], terrain[x, z + 1], terrain[x + 1, z + 1], terrain[x + 1, z]];
        if (Math.Min(Math.Min(cell[0].Dry, cell[1].Dry), Math.Min(cell[2].Dry, cell[3].Dry)) >= 0)
            return;
        var at = cell[0].Position;
        // The whole cell takes the level of one waterway, the one whose bed lies lowest against
        // its own water at the first corner, so the surface stays flat.
        var level = terrain.Plan.Waters.MinBy(waterway => waterway.BedAt(at) - waterway.Level)!.Level;
        foreach (var i in (ReadOnlySpan<int>)[1, 2])
        {
            // Mean depth of the triangle's corners as a share of the full depth: 0 gives a blend
            // of 0.3 and 1 gives the pure deep colour.
            var depth = -(cell[0].Dry + cell[i].Dry + cell[i + 1].Dry) / 3 / Waterway.Depth;
            surface.Triangle(
                Afloat(cell[0]),
                Afloat(cell[i]),
                Afloat(cell[i + 1]),
                Color.Lerp(Shallows, Deeps, 0.3f + depth * 0.7f)
            );
        }

        Vector3 Afloat(GroundPoint point) => point.Position with { Y = level };
    }
}
