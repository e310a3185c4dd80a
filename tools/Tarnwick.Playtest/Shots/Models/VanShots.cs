/*
 * Photographs the van of a new game from outside and within, then with its doors open, dented, and
 * from the driver's seat by day and night, and ends with a portrait of the second van. All the
 * pictures but the portrait share one van, so its state carries over and is put back where the
 * next view needs it whole. View places the camera relative to that van, and ToggleDoors serves
 * both to open and to close it.
 */
namespace Tarnwick.Playtest;

/// <summary>Both vans from outside, and the first from within, by day and by night.</summary>
public sealed class VanShots : IShots
{
    public void Take(Shoot shoot)
    {
        var bot = new Bot(shoot.Game);
        bot.StartNewGame();
        var van = bot.Van;
        DayNightCycle.Instance?.JumpTo(0.2f);
        shoot.Seconds(1);
        View("front", new(5, 1.9f, 9.5f), new(0, 1.6f, 0.8f), 45);
        View("left", new(-7.5f, 1.7f, 7), new(0, 1.6f, 0.3f), 50);
        View("cabin", new(0.1f, 2.45f, 1.7f), new(0, 1.75f, -3), 62);
        View("cabin-back", new(0, 2.45f, -0.9f), new(0, 1.5f, -3), 62);
        View("cabin-forward", new(-0.1f, 2.45f, -2.3f), new(0.2f, 1.8f, 3), 62);

        ToggleDoors();
        View("open", new(5, 1.6f, -8), new(0, 1.7f, -1.5f), 50);
        View("drivers-door", new(-2.3f, 1.62f, 2), new(-0.7f, 1.8f, 3.1f), 62);
        // The same tap that opened the doors closes them, so the calls go in pairs; leave this one
        // out and the dented view would show them open.
        ToggleDoors();

        foreach (var part in van.DamageableParts)
            part.ReduceHealth(60, allowPropagation: false);
        shoot.Seconds(1);
        View("dented", new(4.6f, 1.6f, 5.5f), new(0.5f, 1.5f, 1), 55);
        // Mends the dents before the pictures from the cab.
        VehicleManager.Instance?.ResetActiveVehicleHealth();

        shoot.LookAsPlayer();
        bot.TakeWheel();
        // The van is set on the road, facing along it, so that the view through the windscreen is
        // of the road ahead.
        van.Owner.SetPose(Valley.Point(110, 0), Valley.Road.Facing(110));
        shoot.Seconds(3);
        shoot.Snap("cab");

        DayNightCycle.Instance?.JumpToNight();
        shoot.Game.Input.ForceTouchMode = true;
        // The charge is used up and the van steered before the second's wait, so the picture shows
        // both on the touch controls.
        VehicleDriveInteraction.Instance?.UseBatteryCharge(85);
        VehicleDriveInteraction.Instance?.MoveRight();
        shoot.Seconds(1);
        shoot.Snap("cab-night-touch");
        bot.Click("GetOut");
        shoot.Seconds(1);
        View("night", new(6, 1.7f, 7), new(0, 1.5f, 1), 50);
        View("cabin-night", new(0.1f, 2.45f, 1.7f), new(0, 1.75f, -3), 62);

        shoot.Portrait("roamer", Vans.Roamer.Build(), yaw: 50, pitch: 12);

        // Both points are in the van's own space, so the same numbers frame it wherever it stands:
        // "cabin" and "cabin-night" use one viewpoint although the van has moved to 110 in
        // between.
        void View(string name, Vector3 from, Vector3 at, float fieldOfView)
        {
            shoot.Look(van.Owner.PointToWorld(from), van.Owner.PointToWorld(at), fieldOfView);
            shoot.Frames();
            shoot.SnapWorld(name);
        }

        void ToggleDoors()
        {
            foreach (var door in van.Owner.AllBelow<DoorInteractable>())
                door.Interact(InteractType.Tap);
            // Time for the doors to swing before the next picture.
            shoot.Seconds(1);
        }
    }
}
