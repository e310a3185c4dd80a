namespace Tarnwick.Content.Templates;

/// <summary>Hangs the five doors on a van.</summary>
public static class VanDoors
{
    public static void Hang(SceneObject van, Vehicle vehicle, VanMeshes meshes)
    {
        var facingBack = new Vector3(0, 180, 0);
        var driverDoor = new VehicleDriverDoorInteractable { vehicle = vehicle };
        vehicle.driverDoor = Hinge(
            new("Driver door", new(-1.35f, 1.8f, 3.29f), default, default),
            meshes.DriverDoor,
            VanSolids.Box(new(-1.37f, 1.24f, 2.09f), new(-1.26f, 2.76f, 3.29f)),
            driverDoor
        );
        var passengerDoor = new VehiclePassengerDoorInteractable { vehicle = vehicle };
        vehicle.passengerDoor = Hinge(
            new("Passenger door", new(1.35f, 1.8f, 3.29f), default, default),
            meshes.PassengerDoor,
            VanSolids.Box(new(1.37f, 1.24f, 2.09f), new(1.26f, 2.76f, 3.29f)),
            passengerDoor
        );
        var sideDoor = new VehicleSideDoorInteractable { vehicle = vehicle };
        vehicle.sideDoor = Hinge(
            new("Side door", new(1.35f, 1.8f, 1.8f), new(90, 0, 0), Vehicle.SideDoorShut),
            meshes.SideDoor,
            VanSolids.Box(new(1.37f, 0.87f, 0.51f), new(1.27f, 2.77f, 1.79f)),
            sideDoor
        );
        van.Add(Doorway(sideDoor));
        van.Add(CabDoorway(driverDoor, side: -1));
        van.Add(CabDoorway(passengerDoor, side: 1));
        vehicle.backDoor = Hinge(
            new("Back door", new(0, 2.76f, -4), facingBack, Vehicle.HatchShut),
            meshes.BackDoor,
            VanSolids.Box(new(-0.84f, 1.5f, -4.12f), new(0.84f, 2.76f, -4)),
            new VehicleBackDoorInteractable { vehicle = vehicle }
        );
        vehicle.engineDoor = Hinge(
            new("Engine door", new(0, 1.33f, -4.1f), facingBack, Vehicle.HatchShut),
            meshes.EngineDoor,
            VanSolids.Box(new(-0.7f, 0.88f, -4.13f), new(0.7f, 1.33f, -4.04f)),
            new VehicleEngineDoorInteractable { vehicle = vehicle }
        );

        SceneObject Hinge(Mounting mounting, DoorMeshes look, Collider solid, DoorInteractable door)
        {
            var mount = van.Add(
                new SceneObject($"{mounting.Name} mount") { LocalPosition = mounting.At, LocalAngles = mounting.Lie }
            );
            var hinge = mount.Add(new SceneObject("Hinge") { LocalAngles = mounting.Shut });
            // With a body of its own, a swinging door never shoves the van about.
            var leaf = hinge
                .Add(new SceneObject(mounting.Name) { Layer = Layers.Fitting })
                .With(
                    new Body { isKinematic = true },
                    solid,
                    new MeshView(look.Leaf) { shadowMesh = look.Shadow },
                    Vans.Indoors(look.Lining),
                    door
                );
            leaf.SetPose(van.Position, van.Rotation);
            if (look.Glass is { } glass)
                leaf.Add(new MeshView(glass) { material = Material.Glass, castsShadow = false });
            return hinge;
        }
    }

    /// <summary>
    /// The side door's opening, where someone inside closes it, reaching out over the step and past the open leaf's
    /// hinge, so that whoever comes up to it from outside, from either end of the van, is offered the way in.
    /// </summary>
    private static SceneObject Doorway(DoorInteractable door)
    {
        var opening = VanSolids.Box(new(1.27f, Hull.Floor, 0.5f), new(2.2f, 2.77f, 1.8f), trigger: true);
        return new SceneObject("Side doorway")
        {
            Layer = Layers.Fitting,
            Components = [opening, new Doorway { door = door, opening = opening }],
        };
    }

    /// <summary>Where someone stands, or jumps, to climb in by a cab door.</summary>
    private static SceneObject CabDoorway(DoorInteractable door, int side) =>
        new SceneObject($"{(side < 0 ? "Driver" : "Passenger")} doorway").With(
            new CabDoorway
            {
                door = door,
                step = new(new(side < 0 ? -2.1f : 1.35f, -0.5f, 2.0f), new(side < 0 ? -1.35f : 2.1f, 1.7f, 3.5f)),
                inward = -side * Vector3.Right,
            }
        );

    /// <summary>The vehicle turns each hinge about a fixed axis; its mount lies so that this is the door's edge.</summary>
    private sealed record Mounting(string Name, Vector3 At, Vector3 Lie, Vector3 Shut);
}
