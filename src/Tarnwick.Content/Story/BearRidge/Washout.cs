/*
 * Builds the washed-out stretch of road and the pine that anchors the winch. Build wraps one mesh
 * made of mud, stones, water and wreckage, whose points are already in world positions, so it is
 * added to the scene without being placed. Pine is modelled around the origin, has a collider and
 * needs a place. Both meshes are made on first use and then shared. Mud and Trickle both follow
 * Meander, which keeps the water in its gully.
 */
using static Tarnwick.Content.Models.Solids;

namespace Tarnwick.Content.Story;

/// <summary>Where the rain has torn the road from the hillside, and the old pine above it that takes the winch's hook.</summary>
public static class Washout
{
    public const string PineName = "Anchor pine";

    private const float Foot = Valley.WashoutFoot;
    private const float Top = Valley.WashoutTop;
    /// <summary>
    /// Twenty columns of this width make the mud reach about 5.5 to either side of the road's
    /// middle.
    /// </summary>
    private const float Cell = 0.55f;
    private const float TrunkRadius = 0.62f;

    private static readonly Color Clay = Color.Hex(0x9B6238);
    private static readonly Color Water = Color.Hex(0x7FA3B2);
    /// <summary>
    /// Built when Value is first read and reused after that, so a change to the mesh would show in
    /// every object that uses it.
    /// </summary>
    private static readonly Lazy<Mesh> Scar = new(() => new Shape(Mud(), Rubble(), Trickle(), Wreckage()).ToMesh());
    private static readonly Lazy<Mesh> PineModel = new(BuildPine);

    /// <summary>It lies on the road like a skin, so wheels and feet meet only the ground beneath.</summary>
    public static SceneObject Build() =>
        new SceneObject("Washout").With(new MeshView(Scar.Value) { drawDistance = 170, castsShadow = false });

    /// <summary>
    /// The trunk collider's radius lies between the model's 0.66 at a height of 0.5 and 0.58 at
    /// 2.2. The roots that spread beyond it have no collider.
    /// </summary>
    public static SceneObject Pine() =>
        new SceneObject(PineName) { Layer = Layers.Tree }.With(
            new MeshView(PineModel.Value) { drawDistance = 300 },
            new CapsuleCollider
            {
                radius = TrunkRadius,
                height = 6,
                centre = Vector3.Up * 1.5f,
                friction = 0,
            }
        );

    private static Shape Mud()
    {
        var mud = new Shape();
        for (var row = 0; row * Cell < Top - Foot + 9; row++)
        for (var column = -10; column < 10; column++)
        {
            // At works from the row and column alone, so neighbouring cells get the same corners
            // and the skin has no cracks.
            var (a, b, c, d) = (At(row, column), At(row + 1, column), At(row + 1, column + 1), At(row, column + 1));
            Face(a, b, c);
            Face(a, c, d);
        }
        return mud.Mottled(0.09f);

        void Face(params (Vector3 Point, float Height)[] corners)
        {
            // The colour uses the mean height of the corners, but the edge test uses the first
            // corner, turned back into road coordinates.
            var (height, centre) = (corners.Average(corner => corner.Height), corners[0].Point);
            var (along, aside) = Valley.Road.Nearest(centre);
            // A fan of silt below and a ragged lip above.
            var ragged = 0.9f * MathF.Sin(aside * 1.7f) + 0.4f * Noise.At(centre);
            // The lower edge is a parabola: it reaches down to Foot - 5.5 in the middle but only
            // to about Foot - 2.8 at 4 units aside, before the ragged part is added. Whole
            // triangles are dropped, so the grid must start and end beyond both edges.
            if (along < Foot - 5.5f + aside * aside * 0.17f + ragged || along > Top - 0.5f + ragged)
                return;
            var color = Color.Lerp(Palette.Soil, Clay, Scalar.Fraction(0.2f, 0.8f, height));
            mud.Triangle(corners[0].Point, corners[1].Point, corners[2].Point, color);
        }

        static (Vector3, float) At(int row, int column)
        {
            var along = Foot - 7 + (row + Noise.At(row, column, 1) * 0.3f) * Cell;
            var aside = (column + Noise.At(row, column, 2) * 0.3f) * Cell;
            // The height falls to 0 every pi / 1.25, about 2.5 units across, and each of those
            // lines is a gully; Meander shifts them all together.
            var height = Math.Abs(MathF.Sin((aside - Meander(along)) * 1.25f));
            // The ridges grow in between Foot - 4 and Foot + 3 and fade out over the last 3 units
            // below Top, so the mud meets the road without a step. At full relief it lies 0.04
            // above the ground in a gully and 0.28 on a ridge.
            var relief = 0.24f * Scalar.Fraction(Foot - 4, Foot + 3, along) * Scalar.Fraction(Top, Top - 3, along);
            return (Valley.Point(along, aside) + Vector3.Up * (0.04f + height * relief), height);
        }
    }

    /// <summary>How far the gullies have wandered to the right.</summary>
    private static float Meander(float along) => 0.55f * MathF.Sin(along * 0.55f) + 0.25f * MathF.Sin(along * 1.3f);

    private static Shape Rubble()
    {
        var rubble = new Shape();
        for (var i = 0; i < 70; i++)
        {
            var (along, aside) = (Foot + 7 + Noise.At(i, 1) * 12, Noise.At(i, 2) * 4.5f);
            // Only small stones lie where the wheels go.
            var size = (Math.Abs(aside) > 3.4f ? 0.45f : 0.2f) * (1 + 0.4f * Noise.At(i, 3));
            // The lift of 0.14 keeps small stones from vanishing under the mud, which itself lies
            // above the ground.
            rubble.Add(Rocks.Boulder(2 * i + 1).Scaled(size).Moved(Valley.Point(along, aside) + Vector3.Up * 0.14f));
        }
        return rubble;
    }

    /// <summary>It runs from the culvert down one gully, and ends in a puddle.</summary>
    private static Shape Trickle()
    {
        var water = new Shape();
        for (var along = Foot - 3; along < Top - 3.4f; along += 0.4f)
            water.Quad(Bank(along, -1), Bank(along + 0.4f, -1), Bank(along + 0.4f, 1), Bank(along, 1), Water);
        // The puddle is moved at height zero and then each point is raised to the ground beneath
        // it. Keeping the height from Valley.Point would count it twice.
        var puddle = new Shape()
            .Add(Marks.Puddles[0].Near, Matrix4x4.CreateTranslation(Valley.Point(Foot - 3.4f, 2.5f).Flat))
            .Bent(point => point + Vector3.Up * (Valley.Ground.HeightAt(point) + 0.06f));
        return water.Mottled(0.12f).Add(puddle);

        // Adding pi / 1.25 to Meander picks the first gully to the side. The water's 0.165 lies
        // between the gully floor at 0.04 and the ridges at 0.28, so the banks show above it.
        static Vector3 Bank(float along, int side) =>
            Valley.Point(along, Meander(along) + MathF.PI / 1.25f + side * (0.19f + 0.06f * MathF.Sin(along * 2.3f)))
            + Vector3.Up * 0.165f;
    }

    private static Shape Wreckage()
    {
        // The radius alternates between 0.42 and 0.47, which gives the pipe its corrugation over a
        // length of 2.56.
        var ribs = Enumerable.Range(0, 17).Select(i => (0.42f + i % 2 * 0.05f, i * 0.16f));
        var culvert = Lathe([.. ribs], 9, Palette.Steel.Shaded(0.8f), capped: false)
            .Add(Cylinder(0.43f, 0.02f, 9, Palette.Rubber).Moved(0, 0.12f, 0))
            .Turned(84, 12, 0)
            .Moved(Valley.Point(Top - 3.6f, 3.1f) + Vector3.Up * 0.5f);
        var wreckage = new Shape(culvert, Roadside.Trestle().Turned(0, 62, 0).Moved(Valley.Point(Foot - 5, 3.7f)));
        wreckage.Add(Roadside.Trestle().Turned(-24, -58, 10).Moved(Valley.Point(Foot - 1, -3.8f)));
        for (var i = 0; i < 8; i++)
        {
            // Side alternates between -1 and 1 while along climbs by 2, so the pieces lie on both
            // verges from Foot + 4 to Foot + 18. Their inner ends stop 3 units from the middle.
            var (side, along) = (i % 2 * 2 - 1, Foot + 4 + i * 2);
            Vector3 Over(float on, float aside, float up) => Valley.Point(along + on, side * aside) + Vector3.Up * up;
            wreckage.Add(
                i % 3 == 0
                    ? Beam(Over(0, 4.2f, 0.7f), Over(-1.8f, 3, 0.2f), 0.16f, 0.07f, Palette.Timber)
                    : Tube(
                        [Over(0, 4.8f, 0.5f), Over(-0.3f, 3.9f, 0.6f), Over(-1.2f, 3.4f, 0.3f), Over(-2, 3, 0.35f)],
                        0.1f,
                        5,
                        Palette.Bark,
                        0.02f
                    )
            );
        }
        foreach (
            var (along, aside) in new[] { (Foot - 9, -3.4f), (Foot - 7, 3.3f), (Top + 1.5f, 3.5f), (Top + 3, 3.8f) }
        )
            wreckage.Add(RoadCone().Moved(Valley.Point(along, aside)));
        return wreckage;
    }

    /// <summary>
    /// The cream band is about 0.006 wider than the cone at the same height (0.106 against 0.1 at
    /// 0.3), so it shows on the surface.
    /// </summary>
    private static Shape RoadCone() =>
        new(
            Box(0.42f, 0.05f, 0.42f, Palette.Rubber).Moved(0, 0.025f, 0),
            Lathe([(0.16f, 0), (0.03f, 0.65f)], 8, Palette.Orange),
            Lathe([(0.106f, 0.3f), (0.08f, 0.43f)], 8, Palette.Cream)
        );

    /// <summary>
    /// Mottling is applied to the trunk and roots before the rest joins them, so the painted bands
    /// and the steel ring keep even colours. The bands are slightly wider than the trunk, and the
    /// red one is wider than the yellow.
    /// </summary>
    private static Mesh BuildPine() =>
        new Shape(
            new Shape(
                Lathe([(0.95f, -0.4f), (0.66f, 0.5f), (0.58f, 2.2f), (0.46f, 7), (0.3f, 11)], 10, Palette.Bark),
                Tube([new(0.4f, 0.55f, 0), new(0.95f, 0.15f, 0.1f), new(1.7f, -0.1f, 0)], 0.26f, 5, Palette.Bark, 0.08f)
                    .Ringed(5)
            ).Mottled(0.12f),
            Lathe([(0.66f, 1.2f), (0.65f, 1.55f)], 10, Palette.Yellow),
            Lathe([(0.675f, 1.33f), (0.67f, 1.42f)], 10, Palette.Red),
            Torus(0.13f, 0.035f, 10, Palette.Steel).Turned(90, 0, 0).Moved(0, 1.27f, -0.7f)
        )
            .Add(Trees.TallPines[0].Near, Matrix4x4.CreateScale(1.35f, 1.45f, 1.35f))
            .ToMesh();
}
