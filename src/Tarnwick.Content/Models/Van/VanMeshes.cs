/*
 * Turns the shapes of one van into meshes, all of them while the object is constructed, so reading
 * a property later costs nothing. Camper and Roamer each build their set on first use and then
 * hand out the same instance, which callers therefore share. The livery colours the visible parts,
 * and the roof arrives as a pair of functions, one for its look and one for its shadow. DoorMeshes
 * does the same for a single door and places it on its side of the van.
 */
using static Tarnwick.Content.Models.VanDoorModels;

namespace Tarnwick.Content.Models;

/// <summary>All the meshes of one van. They take a moment to cut, so each van's are made once and shared.</summary>
public sealed class VanMeshes(Livery livery, Func<Livery, Shape> roof, Func<Shape> roofShadow)
{
    /// <summary>
    /// Lazy runs this once, even when several threads ask together, and a van that is never asked
    /// for is never cut.
    /// </summary>
    private static readonly Lazy<VanMeshes> camper = new(() =>
        new(Livery.Camper, VanRoofs.Luggage, VanRoofs.LuggageShadow)
    );
    private static readonly Lazy<VanMeshes> roamer = new(() =>
        new(Livery.Roamer, VanRoofs.HighTop, VanRoofs.HighTopShadow)
    );

    public static VanMeshes Camper => camper.Value;
    public static VanMeshes Roamer => roamer.Value;

    public Livery Livery => livery;
    public Mesh Shell { get; } = VanBody.Shell(livery).ToMesh();
    public Mesh ShellShadow { get; } = VanBody.ShellShadow(livery).ToMesh();
    public Mesh Roof { get; } = roof(livery).ToMesh();
    public Mesh RoofShadow { get; } = roofShadow().ToMesh();
    public Mesh Glass { get; } = VanBody.Glass().ToMesh();
    public Mesh Lenses { get; } = VanBody.Lenses().ToMesh();
    public Mesh Room { get; } = Cabin.Room().ToMesh();
    public Mesh Furnishings { get; } = Cabin.Furnishings(livery).Add(VanCab.Furniture(livery)).ToMesh();
    public Mesh Bulbs { get; } = Cabin.Bulbs().Add(VanCab.Dials()).ToMesh();
    public Mesh SteeringWheel { get; } = VanCab.SteeringWheel(livery).ToMesh();
    public Mesh RightWheel { get; } = VanBody.Wheel(livery).ToMesh();
    /// <summary>
    /// Turned half round and not mirrored, so the outer face of the same wheel points to the other
    /// side.
    /// </summary>
    public Mesh LeftWheel { get; } = VanBody.Wheel(livery).Turned(0, 180, 0).ToMesh();
    public Mesh RightWheelShadow { get; } = VanBody.WheelShadow().ToMesh();
    public Mesh LeftWheelShadow { get; } = VanBody.WheelShadow().Turned(0, 180, 0).ToMesh();

    /// <summary>
    /// Each panel has its smooth and dented looks made in advance, so showing damage means choosing
    /// another mesh. One shadow serves both. The entries keep the order of VanPanel.All.
    /// </summary>
    public IReadOnlyList<(VanPanel Panel, Mesh Smooth, Mesh Dented, Mesh Shadow)> Panels { get; } =
    [
        .. VanPanel.All.Select(panel =>
            (panel, panel.Smooth(livery).ToMesh(), panel.Dented(livery).ToMesh(), panel.Shadow().ToMesh())
        ),
    ];

    /// <summary>
    /// The same cab door as the passenger's; side -1 makes DoorMeshes flip it to the left.
    /// </summary>
    public DoorMeshes DriverDoor { get; } =
        new(Cab(livery), CabShadow(), Openings.CabDoor, [Openings.CabDoorWindow], side: -1);
    public DoorMeshes PassengerDoor { get; } =
        new(Cab(livery), CabShadow(), Openings.CabDoor, [Openings.CabDoorWindow], side: 1);
    public DoorMeshes SideDoor { get; } =
        new(Side(livery), SideShadow(), Openings.SideDoor, [Openings.SideDoorWindow], side: 1);
    public DoorMeshes BackDoor { get; } =
        new(Back(livery), BackShadow(), Openings.BackDoor, [Openings.BackDoorWindow], side: 0);
    public DoorMeshes EngineDoor { get; } =
        new(VanDoorModels.Engine(livery), EngineShadow(), Openings.EngineDoor, [], side: 0);
}

/// <summary>A door's leaf, what throws its shadow, its inner face, and its glass if it has a window. Side 0 runs across the van.</summary>
public sealed class DoorMeshes(Shape leaf, Shape shadow, Vector3[] doorway, Vector3[][] windows, int side)
{
    /// <summary>
    /// Leaf and shadow are modelled on the right, so only a negative side reverses X; sides 0 and 1
    /// keep them as built. Lining and glass are placed by OnSide instead.
    /// </summary>
    public Mesh Leaf { get; } = leaf.Scaled(side < 0 ? -1 : 1, 1, 1).ToMesh();
    public Mesh Shadow { get; } = shadow.Scaled(side < 0 ? -1 : 1, 1, 1).ToMesh();
    public Mesh Lining { get; } = Coachwork.OnSide(side, _ => Inside(doorway, windows)).ToMesh();
    /// <summary>
    /// The pattern matches exactly one window. The engine door passes an empty list and so has null
    /// here, which callers must expect.
    /// </summary>
    public Mesh? Glass { get; } =
        windows is [var window] ? Coachwork.OnSide(side, _ => Coachwork.Pane(window)).ToMesh() : null;
}
