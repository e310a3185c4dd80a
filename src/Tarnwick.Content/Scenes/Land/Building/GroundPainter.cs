namespace Tarnwick.Content.Scenes;

/// <summary>
/// Makes the mesh of one tile of ground. Road, ruts, paths and shores are cut out of the ground's own triangles, so
/// their edges are crisp and nothing is drawn above the surface that wheels and feet meet.
/// </summary>
internal sealed class GroundPainter(Terrain terrain, bool near)
{
    private const float Shore = 0.35f;
    private const float Verge = 0.55f;
    private const float SteepestSoil = 0.6f;

    /// <summary>Bare earth is painted this much wider, or a footpath would slip between the grid's points.</summary>
    private const float Spread = 0.35f;

    private static readonly Color Sand = Color.Hex(0xCDB98A);
    private static readonly Color Mud = Color.Hex(0x96704A);
    private static readonly Color Scree = Color.Hex(0x8F8778);

    /// <summary>The road from its middle outwards: where each strip ends, how far wear moves that, its shade and its grassiness.</summary>
    private static readonly (float Edge, float Fray, float Shade, float Grassy)[] Strips =
    [
        (0.16f, -0.45f, 1, 0.55f),
        (0.85f, -0.14f, 1.03f, 0),
        (1.4f, 0.2f, 0.88f, 0),
        (2.2f, 0.9f, 1.04f, 0),
        (Road.HalfWidth - 0.35f, 0.35f, 1, 0),
    ];

    private readonly Shape shape = new();
    private Color grass;
    private Color dirt;

    public Mesh Paint(int left, int bottom)
    {
        var step = near ? 1 : 2;
        const int Last = Terrain.TileCells;
        List<GroundPoint> rim = [];
        for (var z = 0; z < Last; z += step)
        for (var x = 0; x < Last; x += step)
        {
            // A coarse cell keeps every corner on the tile's border, so no crack opens beside a finer tile.
            rim.Clear();
            AddSide(x, z, 0, 1, x == 0);
            AddSide(x, z + step, 1, 0, z + step == Last);
            AddSide(x + step, z + step, 0, -1, x + step == Last);
            AddSide(x + step, z, -1, 0, z == 0);
            for (var i = 1; i + 1 < rim.Count; i++)
                Face(rim[0], rim[i], rim[i + 1]);
        }
        return shape.ToMesh();

        void AddSide(int x, int z, int dx, int dz, bool onBorder)
        {
            rim.Add(terrain[left + x, bottom + z]);
            if (onBorder && !near)
                rim.Add(terrain[left + x + dx, bottom + z + dz]);
        }
    }

    private void Face(GroundPoint a, GroundPoint b, GroundPoint c)
    {
        var level = Vector3.Cross(b.Position - a.Position, c.Position - a.Position).Unit.Y;
        var speckle = Noise.At(a.Position + b.Position + c.Position);
        var (from, to, blend) = terrain.Plan.Between(a.Along);
        var patch = Scalar.SmoothStep(-0.25f, 0.75f, (a.Patch + b.Patch + c.Patch) / 3);
        grass = Color.Lerp(from.Biome.GrassAt(patch), to.Biome.GrassAt(patch), blend).Shaded(1 + speckle * 0.032f);
        dirt = Color.Lerp(from.Biome.Dirt, to.Biome.Dirt, blend).Shaded(1 + speckle * 0.012f);
        dirt = Color.Lerp(dirt, Mud, Scalar.Fraction(0.98f, 0.88f, level));

        GroundPoint[] rest = [a, b, c];
        if (level < SteepestSoil)
        {
            Fill(rest, Scree.Shaded(1 + speckle * 0.09f));
            return;
        }
        Fill(CutOff(ref rest, point => point.Dry - Shore), Sand.Shaded(1 + speckle * 0.03f));
        if (a.Along > -6)
        {
            var right = rest;
            var left = CutOff(ref right, point => point.Aside);
            Roadside(left, -1);
            Roadside(right, 1);
        }
        else
            Fill(rest, grass);
    }

    private void Roadside(GroundPoint[] rest, int side)
    {
        if (rest.Length == 0)
            return;
        foreach (var (edge, fray, shade, grassy) in near ? Strips : Strips.AsSpan(^1))
            Fill(
                CutOff(ref rest, point => point.Aside * side - edge - point.Wear * fray),
                Color.Lerp(dirt.Shaded(shade), grass, grassy)
            );
        var yard = CutOff(ref rest, point => point.Bare - Spread);
        if (near)
            Fill(CutOff(ref yard, point => 0.35f - point.Wear), dirt.Shaded(0.955f));
        Fill(yard, dirt);
        if (near)
        {
            var worn = Color.Lerp(dirt, grass, 0.55f);
            Fill(CutOff(ref rest, point => point.Aside * side - Strips[^1].Edge - Verge + point.Wear * 0.3f), worn);
            Fill(CutOff(ref rest, point => point.Bare - Spread - Verge), worn);
        }
        Fill(rest, grass);
    }

    /// <summary>Takes from a polygon the piece in which <paramref name="field"/> is negative.</summary>
    private static GroundPoint[] CutOff(ref GroundPoint[] polygon, Func<GroundPoint, float> field)
    {
        var anyInside = false;
        foreach (var corner in polygon)
            anyInside |= field(corner) < 0;
        if (!anyInside)
            return [];

        List<GroundPoint> inside = [];
        List<GroundPoint> outside = [];
        for (var i = 0; i < polygon.Length; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            var (here, there) = (field(from), field(to));
            (here < 0 ? inside : outside).Add(from);
            if (here < 0 == there < 0)
                continue;
            // Always from the inside out, so that the neighbouring face finds the very same point.
            var crossing =
                here < 0
                    ? GroundPoint.Lerp(from, to, here / (here - there))
                    : GroundPoint.Lerp(to, from, there / (there - here));
            inside.Add(crossing);
            outside.Add(crossing);
        }
        polygon = [.. outside];
        return [.. inside];
    }

    private void Fill(GroundPoint[] polygon, Color color)
    {
        for (var i = 1; i + 1 < polygon.Length; i++)
            shape.Triangle(polygon[0].Position, polygon[i].Position, polygon[i + 1].Position, color);
    }
}
