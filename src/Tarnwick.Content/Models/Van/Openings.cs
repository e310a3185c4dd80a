using static Tarnwick.Content.Models.Patch;

namespace Tarnwick.Content.Models;

/// <summary>Where the van's skin is cut, as outlines on the <see cref="Hull"/>. A side is 1 on the right, -1 on the left.</summary>
public static class Openings
{
    public const float Sill = 1.93f;
    public const float Lintel = 2.66f;
    public const float ArchRadius = 0.63f;
    public const float Axle = 2.6f;

    public static Vector3[] Windscreen { get; } = Rectangle(3.37f, Hull.Nose + 1, 1.88f, 2.72f, 0.16f);
    public static Vector3[] CabDoor { get; } = Rectangle(2.08f, 3.29f, 1.23f, 2.76f, 0.09f);
    public static Vector3[] CabDoorWindow { get; } = Rectangle(2.2f, 3.21f, Sill, Lintel, 0.13f);
    public static Vector3[] SideDoor { get; } = Rectangle(0.5f, 1.8f, Hull.Floor, 2.77f, 0.07f);
    public static Vector3[] SideDoorWindow { get; } = Disc(1.15f, 2.28f, 0.33f, 20);
    public static Vector3[] BackDoor { get; } = Rectangle(Hull.Tail - 1, Hull.Tail + 0.85f, 1.5f, 2.76f, 0.09f);
    public static Vector3[] BackDoorWindow { get; } = Rectangle(Hull.Tail - 1, Hull.Tail + 0.7f, 1.98f, 2.62f, 0.14f);
    public static Vector3[] EngineDoor { get; } = Rectangle(Hull.Tail - 1, Hull.Tail + 0.7f, 0.88f, 1.33f, 0.07f);
    public static Vector3[][] Arches { get; } = [Disc(Axle, 0.48f, ArchRadius, 20), Disc(-Axle, 0.48f, ArchRadius, 20)];

    /// <summary>Where each of the cabin's windows begins and ends along the van.</summary>
    public static (float From, float To)[] CabinWindows(int side) =>
        side > 0
            ? [(-3.45f, -2.25f), (-2.03f, -0.83f)]
            : [(-3.45f, -2.25f), (-2.03f, -0.83f), (-0.61f, 0.59f), (0.81f, 1.86f)];

    public static Vector3[][] Windows(int side) =>
        [Windscreen, .. CabinWindows(side).Select(span => Rectangle(span.From, span.To, Sill, Lintel, 0.13f))];

    public static Vector3[][] Doorways(int side) =>
        side > 0 ? [CabDoor, SideDoor, BackDoor, EngineDoor] : [CabDoor, BackDoor, EngineDoor];

    /// <summary>What is left of one side's skin once everything is cut out of it.</summary>
    public static Patch Wall(int side) =>
        new Patch(Rectangle(Hull.Tail, Hull.Nose, Hull.Bottom, Hull.Top)).Without([
            .. Doorways(side),
            .. Windows(side),
            .. Arches,
        ]);
}
