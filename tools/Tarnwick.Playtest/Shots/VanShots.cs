/*
 * Spawns a van beside the road and photographs it from outside and within, with its doors open,
 * dented, and from the player's view by day and by night, ending with a portrait of the second
 * van. One van serves for all but the portrait, and nothing is undone between pictures, so the
 * clean views must come before the doors and the dents. View keeps the camera in the van's own
 * space.
 */
namespace Tarnwick.Playtest;

/// <summary>Both vans from outside, and the first from within, by day and by night.</summary>
public sealed class VanShots : IShots
{
    public void Take(Shoot shoot)
    {
        shoot.Frames();
        // The van stands 7 aside of the road at 45 and takes the road's heading there, so it is
        // parked parallel to it.
        VehicleManager.Instance!.SpawnVehicleAtPosition(
            Valley.Point(45, 7),
            Quaternion.Euler(0, Valley.Road.Heading(45), 0)
        );
        // Read only after the spawn, so that it is the new van.
        var van = VehicleManager.Instance.ActiveVehicle!;
        shoot.Seconds(2);
        View("front", new(5, 1.9f, 9.5f), new(0, 1.6f, 0.8f), 45);
        View("left", new(-7.5f, 1.7f, 7), new(0, 1.6f, 0.3f), 50);
        View("cabin", new(0.2f, 2.45f, 1.7f), new(0, 1.75f, -3), 66);
        View("cabin-forward", new(-0.1f, 2.45f, -2.3f), new(0.2f, 1.8f, 3), 66);
        van.OpenDriverDoor();
        van.OpenPassengerDoor();
        van.OpenSideDoor();
        van.OpenBackDoor();
        van.OpenEngineDoor();
        // One wait serves for all five doors, which were set moving together.
        shoot.Seconds(1);
        View("open", new(5.5f, 1.6f, -8), new(0, 1.7f, -1), 55);
        foreach (var part in van.DamageableParts)
            part.ReduceHealth(60, allowPropagation: false);
        shoot.Seconds(1);
        View("dented", new(-5, 1.6f, 7), new(0, 1.6f, 1), 55);
        van.TurnOn();
        // Ends the placed views, so the two cab pictures are seen through the player's eyes.
        shoot.LookAsPlayer();
        shoot.Seconds(1);
        shoot.Snap("cab");
        DayNightCycle.Instance!.JumpToNight();
        shoot.Seconds(1);
        shoot.Snap("cab-night");
        shoot.Portrait("roamer", Vans.Roamer.Build(), yaw: 50, pitch: 14, zoom: 1.3f);

        void View(string name, Vector3 from, Vector3 at, float fieldOfView)
        {
            shoot.Look(van.Owner.PointToWorld(from), van.Owner.PointToWorld(at), fieldOfView);
            shoot.Frames();
            shoot.Snap(name);
        }
    }
}
