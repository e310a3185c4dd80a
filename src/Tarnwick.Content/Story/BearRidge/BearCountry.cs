/*
 * Models the ranger's hut, the hives and the bear's den out of simple solids. Each public method
 * joins Shapes, bakes them with ToMesh and hands the mesh to Solid with a size, and BearRidge
 * places the results around the glade. The transforms change the Shape they are called on, so a
 * part needed twice is copied before it is turned or moved.
 */
using static Tarnwick.Content.Models.Solids;
using static Tarnwick.Content.Templates.Fixtures;

namespace Tarnwick.Content.Story;

/// <summary>The ranger's hut, and the glade with the hives that the bear has raided and the den it sleeps in. Fronts face +Z.</summary>
public static class BearCountry
{
    public static SceneObject RangerHut()
    {
        const float Half = 2;
        const float Eaves = 2.5f;
        var log = Tube([new(-Half - 0.3f, 0.12f, Half), new(Half + 0.3f, 0.12f, Half)], 0.16f, 6, Palette.Timber)
            .Painted((_, normal, color) => Math.Abs(normal.X) > 0.9f ? Palette.CutWood : color);
        var wall = log.Repeated(9, Vector3.Up * 0.28f).Ringed(2);
        // The planks are 0.62 wide but 0.52 apart, so they overlap. The 33 degree pitch follows
        // the gable below, which rises 1.38 over 2.1; if one changes, the other must follow.
        var slope = Box(0.62f, 0.07f, 5.6f, Palette.Pine)
            .Turned(0, 0, 5)
            .Repeated(6, Vector3.Right * 0.52f)
            .Moved(0.25f, 0, 0.35f)
            .Turned(0, 0, -33)
            .Moved(0, Eaves + 1.5f, 0);
        var window = new Shape(
            Box(0.9f, 0.8f, 0.08f, Palette.Cream, 0.02f),
            Box(0.3f, 0.8f, 0.06f, Palette.Red).Moved(0.62f, 0, 0).Mirrored()
        );
        // Kept apart from the window because the panes go into a mesh of their own for Lamps.Lit;
        // both pass through InEachWall and so land in the same places.
        var panes = Box(0.34f, 0.3f, 0.1f, Palette.Lamplight)
            .Moved(0.2f, -0.17f, 0)
            .Mirrored()
            .Repeated(2, Vector3.Up * 0.34f);
        // The side walls sit 0.14 higher, half a log's step, so that the logs interlock at the
        // corners.
        var hut = new Shape(
            wall.Copy().Turned(0, 90, 0).Moved(0, 0.14f, 0),
            wall,
            Extrude(
                [new(-Half - 0.1f, Eaves), new(0, Eaves + 1.38f), new(Half + 0.1f, Eaves)],
                2 * Half,
                Palette.Timber
            ),
            Roadside.Crest(0.36f).Turned(0, 180, 0).Moved(0, Eaves + 0.55f, Half + 0.05f),
            slope.Mirrored(),
            Box(0.95f, 1.95f, 0.1f, Palette.Red, 0.02f).Moved(-1, 1, Half + 0.15f),
            Blob(0.05f, Palette.Brass).Moved(-0.66f, 1, Half + 0.23f),
            Box(1.3f, 0.16f, 0.6f, Palette.Stone, 0.04f).Moved(-1, 0.04f, Half + 0.45f),
            InEachWall(window),
            Box(0.6f, 2, 0.6f, Palette.Stone, 0.06f).Moved(1, Eaves + 1.1f, -1)
        );
        var built = Solid("Ranger's hut", hut.Mottled().ToMesh(), new(2 * Half + 0.5f, 3, 2 * Half + 0.5f));
        built.Add(Lamps.Lit(InEachWall(panes).ToMesh(), lightAt: new(0, 2.2f, Half + 2)));
        return built;

        static Shape InEachWall(Shape part)
        {
            // This moves the part itself, so both copies start from the front wall. The sideways
            // step must stay last, or it would shift the other walls' windows too. It clears the
            // door, which ends at x = -0.525, while the shutter begins at -0.02.
            part.Moved(0, 1.5f, Half + 0.16f);
            return new(part.Copy().Turned(0, 90, 0).Mirrored(), part.Copy().Turned(0, 180, 0), part.Moved(0.75f, 0, 0));
        }
    }

    public static SceneObject Hive(Color paint, bool raided)
    {
        var stand = new Shape(
            Box(0.07f, 0.4f, 0.07f, Palette.DarkWood).Moved(0.24f, 0.2f, 0.24f).Ringed(4),
            Box(0.66f, 0.05f, 0.78f, Palette.Timber).Moved(0, 0.42f, 0.06f)
        );
        // Three boxes, 0.25 high in steps of 0.255, end at 0.76, which is where the lid goes on.
        var boxes = new Shape(
            Box(0.56f, 0.25f, 0.56f, paint, 0.02f).Moved(0, 0.125f, 0).Repeated(3, Vector3.Up * 0.255f),
            Box(0.26f, 0.04f, 0.02f, Palette.Rubber).Moved(0, 0.05f, 0.28f)
        );
        var lid = Lathe([(0.5f, 0), (0.5f, 0.05f), (0, 0.24f)], 4, Palette.Rust);
        if (!raided)
            return Solid(
                "Hive",
                stand.Add(boxes.Add(lid.Moved(0, 0.76f, 0)).Moved(0, 0.45f, 0)).ToMesh(),
                new(0.65f, 1.3f, 0.65f)
            );

        // The stack lies on its side, raised by 0.28, half its depth, to rest on the ground. With
        // the stand alone upright, the size below is 0.6 high instead of 1.3.
        stand.Add(
            boxes.Turned(90, 25, 0).Moved(0.2f, 0.28f, 0.6f),
            lid.Turned(0, 20, 0).Moved(-0.8f, 0, 1.3f),
            Cylinder(0.55f, 0.03f, 9, Palette.Yellow).Jittered(0.01f).Moved(0.65f, 0.01f, 1.6f),
            Box(0.42f, 0.04f, 0.26f, Palette.Brass).Turned(0, 50, 0).Moved(0.5f, 0.06f, 1.8f)
        );
        return Solid("Raided hive", stand.ToMesh(), new(0.65f, 0.6f, 0.65f));
    }

    public static SceneObject Den()
    {
        // The dark blob in the middle, under the slab and in front of the rear boulder, reads as
        // the mouth.
        var den = Solid(
            "Den",
            new Shape(
                Rocks.Boulder(1).Scaled(1.7f, 3.4f, 2.6f).Moved(-2.5f, 0, 0),
                Rocks.Boulder(3).Scaled(1.8f, 3.1f, 2.5f).Moved(2.6f, 0, 0),
                Rocks.Boulder(5).Scaled(3.4f, 4.4f, 2).Moved(0, 0, -2.2f),
                Blob(1, Palette.Stone).Jittered(0.12f).Scaled(3.4f, 0.9f, 2.6f).Moved(0, 2.7f, -0.2f).Mottled(),
                Rocks.Boulder(2).Scaled(0.8f).Moved(3.9f, 0, 1.9f),
                Blob(1, Color.Hex(0x1E1814)).Scaled(2, 2.5f, 1.1f)
            ).ToMesh(),
            new(7, 3.2f, 3.6f)
        );
        den.Layer = Layers.Rock;
        return den;
    }
}
