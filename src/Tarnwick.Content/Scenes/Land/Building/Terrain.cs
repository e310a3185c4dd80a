namespace Tarnwick.Content.Scenes;

/// <summary>The ground that a plan gives, as a grid of heights, and the way to stand things on it.</summary>
public sealed class Terrain
{
    public const float CellSize = 2;
    public const int TileCells = 16;
    public const float TileSize = CellSize * TileCells;

    private const int TilesAside = 8;
    private const int TilesBehindDeadEnd = 3;

    private readonly GroundPoint[,] grid;
    private readonly (Site Site, Vector3 Centre, Vector3 Roadside)[] clearings;

    public Terrain(LandPlan plan)
    {
        Plan = plan;
        End = Road.Point(plan.Length);
        clearings = [.. plan.Sites.Select(site => (site, Road.Point(site.Along, site.Aside), Road.Point(site.Along)))];

        // The grid hangs from the road's end, so that the next piece of land meets it corner to corner.
        Tiles = (2 * TilesAside, (int)MathF.Round(End.Z / TileSize) + (plan.HasDeadEnd ? TilesBehindDeadEnd : 0));
        Origin = End.Flat - new Vector3(TilesAside, 0, Tiles.Z) * TileSize;
        grid = new GroundPoint[Tiles.X * TileCells + 1, Tiles.Z * TileCells + 1];
        Parallel.For(
            0,
            grid.GetLength(1),
            z =>
            {
                for (var x = 0; x < grid.GetLength(0); x++)
                    grid[x, z] = Survey(Origin + new Vector3(x, 0, z) * CellSize);
            }
        );
    }

    public LandPlan Plan { get; }
    public Road Road => Plan.Road;

    /// <summary>Where the road leaves this land, level and heading along Z.</summary>
    public Vector3 End { get; }
    public Vector3 Origin { get; }
    public (int X, int Z) Tiles { get; }

    public GroundPoint this[int x, int z] => grid[x, z];

    public Vector3 CornerOf(int tileX, int tileZ) => Origin + new Vector3(tileX, 0, tileZ) * TileSize;

    /// <summary>The ground above or below a point, exactly as it is drawn and collided with.</summary>
    public GroundPoint Under(Vector3 point)
    {
        var cell = (point - Origin) / CellSize;
        var x = Math.Clamp((int)cell.X, 0, grid.GetLength(0) - 2);
        var z = Math.Clamp((int)cell.Z, 0, grid.GetLength(1) - 2);
        var (u, v) = (Scalar.Saturate(cell.X - x), Scalar.Saturate(cell.Z - z));
        var (most, least) = (Math.Max(u, v), Math.Min(u, v));
        var far = GroundPoint.Lerp(
            u > v ? grid[x + 1, z] : grid[x, z + 1],
            grid[x + 1, z + 1],
            most > 0 ? least / most : 0
        );
        return GroundPoint.Lerp(grid[x, z], far, most);
    }

    public float HeightAt(Vector3 point) => Under(point).Position.Y;

    /// <summary>Metres of rise per metre, in the steepest direction.</summary>
    public float SlopeAt(Vector3 point)
    {
        var height = HeightAt(point);
        return float.Hypot(HeightAt(point + Vector3.Right) - height, HeightAt(point + Vector3.Forward) - height);
    }

    /// <summary>The point on the ground <paramref name="aside"/> metres to the right of the road.</summary>
    public Vector3 Point(float along, float aside = 0) => Under(Road.Point(along, aside)).Position;

    /// <summary>Stands a thing upright on the ground, turned by <paramref name="yaw"/> from the way the road runs.</summary>
    public SceneObject Place(SceneObject thing, float along, float aside = 0, float yaw = 0)
    {
        thing.LocalPosition = Point(along, aside);
        thing.LocalRotation = Road.Facing(along, yaw);
        return thing;
    }

    /// <summary>How far a point is outside the nearest clearing.</summary>
    public float DistanceToClearing(Vector3 point)
    {
        var least = float.MaxValue;
        foreach (var (site, centre, _) in clearings)
            least = Math.Min(least, (point - centre).Flat.Length() - site.Radius);
        return least;
    }

    private GroundPoint Survey(Vector3 point)
    {
        var (along, aside) = Road.Nearest(point);
        var distance = Math.Abs(aside);
        // Far inside a bend the nearest point of the road jumps, which would tear the hills.
        along = float.Lerp(along, Road.AlongAtZ(point.Z), Scalar.SmoothStep(35, 90, distance));

        var flank = Plan.FlankAt(along, aside);
        var hill = Broadened(flank, along, aside);
        var height = Road.Point(along).Y + Relief(point, flank, hill, distance, Plan.Seed);
        if (Plan.HasDeadEnd)
            height += 30 * Scalar.SmoothStep(-2, -75, along);

        var bare = 9f;
        foreach (var (site, centre, roadside) in clearings)
        {
            if (Math.Abs(site.Along - along) > site.Radius + 25)
                continue;
            var outside = (point - centre).Flat.Length() - site.Radius;
            var levelled = Scalar.SmoothStep(8, 1, outside) * Scalar.SmoothStep(4, 7, distance);
            height = float.Lerp(height, centre.Y, levelled);
            // A yard opens on to the road through a drive as wide as the van needs to swing in.
            if (site.Footing == Footing.Yard)
            {
                var drive = Math.Max(
                    Footpath(point, centre, roadside) - site.Radius * 0.6f,
                    -aside * Math.Sign(site.Aside)
                );
                bare = Math.Min(bare, Math.Min(outside + 1.5f, drive));
            }
            else if (site.Footing == Footing.Trodden)
                bare = Math.Min(bare, Math.Min(outside + site.Radius * 0.4f, Footpath(point, centre, roadside)));
        }

        var wet = 9f;
        foreach (var water in Plan.Waters)
        {
            var bed = water.BedAt(point);
            height = Math.Min(height, bed);
            wet = Math.Min(wet, bed - water.Level);
        }

        var joined = Scalar.SmoothStep(30, 2, Math.Min(End.Z - point.Z, Plan.HasDeadEnd ? 30 : point.Z));
        if (joined > 0)
        {
            var across = point.X - End.X;
            var side = Stretch.Join(0).Left;
            var pass = Relief(new Vector3(across, 0, 0), side, side.HillAt(Math.Abs(across)), Math.Abs(across), 0);
            height = float.Lerp(height, End.Y + pass, joined * Scalar.SmoothStep(4, 7, distance));
        }

        var wander = Noise.Smooth(point.X / 5, point.Z / 5, 3) * (1 - joined);
        var patch = (Noise.Smooth(point.X / 17, point.Z / 17, Plan.Seed + 4) + wander * 0.4f) * (1 - joined);
        var wear = Noise.Smooth(point.X / 2.3f, point.Z / 3.7f, 5) * (1 - joined);
        point.Y = height;
        return new GroundPoint(point, along, aside + wander * 0.22f, bare + wander * 0.5f, wet, patch, wear);
    }

    /// <summary>The hillside, averaged ever more widely away from the road so that it never changes in a step.</summary>
    private float Broadened(Flank flank, float along, float aside)
    {
        var distance = Math.Abs(aside);
        var near = flank.HillAt(distance);
        if (distance < flank.Reach)
            return near;
        var sum = near;
        foreach (var spread in (ReadOnlySpan<float>)[-0.6f, -0.3f, 0.3f, 0.6f])
            sum += Plan.UnclearedFlankAt(along + spread * distance, aside).HillAt(distance);
        return float.Lerp(near, sum / 5, Scalar.SmoothStep(0, 30, distance - flank.Reach));
    }

    /// <summary>The height of the land above the road.</summary>
    private static float Relief(Vector3 point, Flank flank, float hill, float distance, int seed)
    {
        var beyond = distance - flank.Floor;

        var cliff = flank.Cliff * Scalar.SmoothStep(2.5f, 6.5f, beyond);
        var hummocks = (Bumps(19, 0) * 0.8f + 0.35f + Bumps(6, 1) * 0.16f) * Scalar.SmoothStep(5.5f, 15, distance);
        var knolls = Bumps(13, 2) * 1.6f * Scalar.SmoothStep(2, 22, beyond);
        return hill * (1 + Bumps(60, 3) * 0.35f) + cliff + hummocks + knolls;

        float Bumps(float size, int layer) => Noise.Smooth(point.X / size, point.Z / size, seed * 8 + layer);
    }

    private static float Footpath(Vector3 point, Vector3 from, Vector3 to)
    {
        var (line, offset) = ((to - from).Flat, (point - from).Flat);
        var t = Scalar.Saturate(Vector3.Dot(offset, line) / Math.Max(line.LengthSquared(), 1));
        return (offset - line * t).Length() - 1.2f;
    }
}
