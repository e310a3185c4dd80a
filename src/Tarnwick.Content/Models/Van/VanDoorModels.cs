/*
 * Builds the shapes of the van's doors, and for each a plainer shape that throws its shadow. A
 * visible door starts from Leaf, which cuts the painted sheet, its edges and window frames from an
 * outline, and then gains its own fittings; a shadow starts from LeafShadow in the same way. Both
 * take their outlines from Openings, but handle and mirror positions are written out in each, so a
 * fitting that moves has to move in the door and in its shadow. VanMeshes hands the results to
 * DoorMeshes, which calls Inside for the lining.
 */
using static Tarnwick.Content.Models.Coachwork;
using static Tarnwick.Content.Models.Hull;
using static Tarnwick.Content.Models.Patch;
using static Tarnwick.Content.Models.Solids;

namespace Tarnwick.Content.Models;

/// <summary>The van's doors, each where it sits when shut. The cab door is the right-hand one.</summary>
public static class VanDoorModels
{
    /// <summary>
    /// Clearance taken off the doorway's outline, so that a shut leaf does not touch its frame.
    /// Inside, Leaf and LeafShadow all shrink by it, which keeps lining, sheet and shadow in line.
    /// </summary>
    private const float Gap = 0.012f;

    /// <summary>The planks on a door's inner face.</summary>
    public static Shape Inside(Vector3[] doorway, params Vector3[][] windows) =>
        Panelling(new Patch(Grown(doorway, -Gap)).Without(windows));

    /// <summary>
    /// The mirror's pale pane is 0.01 deep and centred 0.024 behind the middle of a casing whose
    /// back face is at 0.025. It therefore reaches 0.029 and stands 0.004 proud, instead of being
    /// buried in the casing.
    /// </summary>
    public static Shape Cab(Livery livery) =>
        Leaf(Openings.CabDoor, livery, Openings.CabDoorWindow)
            .Add(
                Handle(2.33f, 1.45f),
                Box(0.07f, 0.06f, 0.5f, livery.Cloth, 0.02f).Moved(1.25f, 1.68f, 2.65f),
                Mirror(
                    Box(0.2f, 0.3f, 0.05f, Livery.Chrome, 0.024f)
                        .Add(Box(0.15f, 0.25f, 0.01f, Color.Hex(0x9CC4DA)).Moved(0, 0, -0.024f)),
                    armSides: 5
                )
            );

    /// <summary>What throws the shadow of the cab door: its sheet, the reveals of its edge and window, handle and mirror.</summary>
    public static Shape CabShadow() =>
        LeafShadow(Openings.CabDoor, Openings.CabDoorWindow)
            .Add(Handle(2.33f, 1.45f), Mirror(Box(0.2f, 0.3f, 0.05f, Palette.Iron), armSides: 4));

    public static Shape SideShadow() =>
        LeafShadow(Openings.SideDoor, Openings.SideDoorWindow).Add(Handle(0.72f, 1.45f));

    /// <summary>
    /// Mirrored is called before the handle is added, so it acts on the leaf alone and the handle
    /// is placed once.
    /// </summary>
    public static Shape BackShadow() =>
        LeafShadow(Openings.BackDoor, Openings.BackDoorWindow).Mirrored().Add(Handle(Tail, 1.6f));

    public static Shape EngineShadow() => LeafShadow(Openings.EngineDoor).Mirrored().Add(Handle(Tail, 0.97f));

    /// <summary>The wing mirror, on its arm.</summary>
    private static Shape Mirror(Shape glass, int armSides) =>
        new(
            Tube(
                [new(1.35f, 1.86f, 3.22f), new(1.58f, 1.92f, 3.3f), new(1.6f, 2.12f, 3.32f)],
                0.014f,
                armSides,
                Livery.Chrome
            ),
            glass.Turned(0, 18, 0).Moved(1.6f, 2.22f, 3.32f)
        );

    public static Shape Side(Livery livery) =>
        Leaf(Openings.SideDoor, livery, Openings.SideDoorWindow)
            .Add(
                Handle(0.72f, 1.45f),
                Wrap(Border(Openings.SideDoorWindow, 0.055f), Livery.Chrome, 0.014f),
                Box(0.05f, 0.04f, 0.2f, Palette.Brass, 0.012f).Moved(1.255f, 1.7f, 0.72f)
            );

    public static Shape Back(Livery livery) =>
        Leaf(Openings.BackDoor, livery, Openings.BackDoorWindow).Mirrored().Add(Handle(Tail, 1.6f));

    /// <summary>
    /// The vents and the yellow plate are added before Mirrored and go through it. The six rubber
    /// marks come after, because they are already symmetrical: they run from -0.2 to 0.2 in steps
    /// of 0.08, at 1.165, halfway up a plate that spans 1.08 to 1.25.
    /// </summary>
    public static Shape Engine(Livery livery) =>
        Leaf(Openings.EngineDoor, livery)
            .Add(
                Box(0.26f, 0.022f, 0.02f, Palette.Rubber).Moved(0.48f, 1.1f, -4.1f).Repeated(4, Vector3.Up * 0.05f),
                Raised(new Patch(Rectangle(Tail - 1, Tail + 0.28f, 1.08f, 1.25f, 0.03f)), Palette.Yellow, 0.012f)
            )
            .Mirrored()
            .Add(
                Box(0.05f, 0.09f, 0.01f, Palette.Rubber)
                    .Moved(-0.2f, 1.165f, -4.112f)
                    .Repeated(6, Vector3.Right * 0.08f),
                Handle(Tail, 0.97f)
            );

    private static Shape Leaf(Vector3[] doorway, Livery livery, params Vector3[][] windows)
    {
        var outline = Grown(doorway, -Gap);
        // Only the outer edge is shrunk by Gap; the windows are cut at their full size, to meet
        // frames and glass made from the same outlines.
        var sheet = new Patch(outline).Without(windows);
        // The rubber border is set 0.012 behind the painted surface and turned inside out, so that
        // it faces inwards.
        return new Shape([
            Paint(sheet, livery),
            Trim(sheet),
            Rim(outline, Lining, 0, Palette.Bark),
            Wrap(Border(outline, 0.014f), Palette.Rubber, -0.012f).InsideOut(),
            .. windows.Select(WindowFrame),
        ]);
    }

    /// <summary>A door's sheet and the reveals of its edge and windows, which are all that its shadow shows.</summary>
    private static Shape LeafShadow(Vector3[] doorway, params Vector3[][] windows)
    {
        var outline = Grown(doorway, -Gap);
        // The window rims swap the two depths given to the outer rim, since the reveal of a hole
        // faces the opposite way from the edge of a leaf.
        return new Shape([
            Wrap(new Patch(outline).Without(windows), Palette.Iron),
            Rim(outline, Lining, 0, Palette.Iron),
            .. windows.Select(window => Rim(window, 0, Lining, Palette.Iron)),
        ]);
    }

    /// <summary>
    /// A bow 0.2 long whose ends lie at zero and whose grip stands 0.05 out, so once mounted it
    /// meets the door at both ends.
    /// </summary>
    private static Shape Handle(float round, float y) =>
        Mount(
            Tube(
                [new(-0.1f, 0, 0), new(-0.08f, 0.05f, 0), new(0.08f, 0.05f, 0), new(0.1f, 0, 0)],
                0.018f,
                5,
                Livery.Chrome
            ),
            round,
            y
        );
}
