using static Tarnwick.Content.Models.Solids;

namespace Tarnwick.Content.Models;

/// <summary>The pieces that resources, bushes and crates are put together from.</summary>
public static class Goods
{
    public static readonly Color Berry = Color.Hex(0xD8304A);
    public static readonly Color Twine = Color.Hex(0xE6CF96);

    /// <summary>A sawn log lying along Z around the origin, its rings showing at both ends.</summary>
    public static Shape Log(float radius, float length, int seed = 0)
    {
        var half = length / 2;
        var bark = Lathe(
            [(radius, -half), (radius * 1.07f, half * 0.2f), (radius, half)],
            7,
            Palette.Bark.Shaded(1.2f)
        );
        return new Shape(
            bark.Mottled(0.14f, seed),
            Cylinder(radius * 0.84f, length + 0.016f, 7, Palette.CutWood).Moved(0, -half - 0.008f, 0),
            Cylinder(radius * 0.36f, length + 0.028f, 5, Palette.Timber.Shaded(1.15f)).Moved(0, -half - 0.014f, 0)
        )
            .Turned(0, seed * 23, 0)
            .Turned(90, 0, 0);
    }

    /// <summary>A leaf that grows from the origin along Z, folded along its rib.</summary>
    public static Shape Leaf(float length, Color color)
    {
        var (tip, edge) = (new Vector3(0, 0, length), new Vector3(length * 0.27f, length * 0.1f, length * 0.45f));
        return new Shape()
            .Triangle(Vector3.Zero, tip, edge, color)
            .Triangle(Vector3.Zero, edge with { X = -edge.X }, tip, color.Shaded(1.12f))
            .TwoSided();
    }

    /// <summary>Three berries around the origin.</summary>
    public static Shape Berries(float radius) =>
        Blob(radius, Berry, 0).Moved(radius * 0.95f, 0, 0).Ringed(3).Mottled(0.12f);

    /// <summary>An apple around the origin.</summary>
    public static Shape Apple(float radius) =>
        new Shape(
            Lathe([(0.4f, -0.9f), (0.9f, -0.35f), (1, 0.3f), (0.65f, 0.85f), (0, 0.68f)], 7, Berry).Mottled(0.1f),
            Cylinder(0.07f, 0.5f, 3, Palette.Bark).Moved(0, 0.68f, 0),
            Leaf(0.9f, Palette.Leaf).Turned(-20, 110, 0).Moved(0, 1, 0)
        ).Scaled(radius);

    /// <summary>A carrot lying along Z, its top at the origin and its greens beyond.</summary>
    public static Shape Carrot(float length) =>
        new Shape(
            Lathe(
                [
                    (0, -length),
                    (length * 0.09f, -length * 0.6f),
                    (length * 0.14f, -length * 0.08f),
                    (length * 0.07f, 0),
                ],
                6,
                Palette.Orange
            ),
            Leaf(length * 0.6f, Palette.Leaf.Shaded(0.85f)).Turned(-70, 0, 0).Ringed(3)
        )
            .Mottled()
            .Turned(90, 0, 0);

    /// <summary>A cabbage standing on Y = 0.</summary>
    public static Shape Cabbage(float radius) =>
        new Shape(
            Blob(radius, Color.Hex(0xCBE596)).Scaled(1, 0.9f, 1).Moved(0, radius * 0.9f, 0),
            Blob(radius * 0.8f, Color.Hex(0x5FA862), 0)
                .Scaled(1, 1, 0.35f)
                .Turned(24, 0, 0)
                .Moved(0, radius * 0.7f, radius * 0.85f)
                .Ringed(5)
        ).Mottled();

    /// <summary>A tin standing on Y = 0, with a striped label.</summary>
    public static Shape Tin(float radius, float height, Color label) =>
        new(
            Cylinder(radius, height, 10, Palette.Steel.Shaded(1.1f)),
            Cylinder(radius * 1.04f, height * 0.78f, 10, label).Moved(0, height * 0.11f, 0),
            Cylinder(radius * 1.07f, height * 0.24f, 10, Palette.Cream).Moved(0, height * 0.38f, 0),
            Cylinder(radius * 0.78f, 0.005f, 10, Palette.Steel.Shaded(0.82f)).Moved(0, height, 0)
        );

    /// <summary>An open, slatted crate standing on Y = 0.</summary>
    public static Shape Crate(float width, float height, float depth, Color wood)
    {
        var (x, z, thick) = (width / 2, depth / 2, height * 0.08f);
        var slats = new Shape(
            Box(width, height * 0.36f, thick, wood).Moved(0, 0, z).Ringed(2),
            Box(thick, height * 0.36f, depth, wood.Shaded(0.92f)).Moved(x, 0, 0).Ringed(2)
        );
        return new Shape(
            slats.Moved(0, height * 0.24f, 0).Repeated(2, new(0, height * 0.5f, 0)),
            Box(width, thick, depth, wood.Shaded(0.6f)).Moved(0, thick, 0),
            Box(thick * 2.6f, height, thick * 2.6f, wood.Shaded(0.75f)).Moved(x, height / 2, z).Ringed(2).Mirrored()
        ).Mottled(0.04f);
    }

    /// <summary>A full bag standing on Y = 0, gathered and tied at the neck.</summary>
    public static Shape Sack(float radius, Color cloth, Color tie)
    {
        (float, float)[] profile =
        [
            (0.7f, 0),
            (1, 0.3f),
            (1, 0.85f),
            (0.72f, 1.35f),
            (0.2f, 1.68f),
            (0.42f, 2.08f),
            (0.1f, 1.95f),
        ];
        return new Shape(
            Lathe(profile, 9, cloth).Jittered(0.07f).Mottled(0.09f),
            Torus(0.25f, 0.08f, 7, tie, 4).Moved(0, 1.68f, 0),
            Tube([new(0.1f, 1.68f, -0.25f), new(0.22f, 1.5f, -0.65f), new(0.2f, 1.1f, -0.95f)], 0.05f, 4, tie)
                .Mirrored()
        ).Scaled(radius);
    }
}
