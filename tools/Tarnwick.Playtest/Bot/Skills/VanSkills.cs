namespace Tarnwick.Playtest;

/// <summary>How the scripted player uses the van's doors, gets in and out, and takes the wheel.</summary>
public static class VanSkills
{
    private const float SwingSeconds = 0.6f;
    private const float DoorwayZ = 1;

    extension(Bot bot)
    {
        public Vehicle Van => VehicleManager.Instance?.ActiveVehicle ?? throw bot.Stuck("There is no van");

        public bool IsDriving => bot.Van.IsOn;

        public bool IsInCabin =>
            !bot.IsDriving
            && bot.Van.Owner.PointToLocal(bot.Feet) is { X: > -1.3f and < 1.3f, Y: > 0.6f and < 2, Z: > -4 and < 4 };

        /// <summary>What stands in the cabin and has a <typeparamref name="T"/>: the bed, the workbench, the storage box.</summary>
        public T Fitting<T>()
            where T : Component => bot.Nearest<T>(found => found.Owner.GetAbove<ParentFollower>() is not null);

        public void SetDoor<T>(bool open)
            where T : DoorInteractable
        {
            var door = bot.Van.Owner.RequireBelow<T>();
            if (door.IsOpen == open)
                return;
            bot.Act(door);
            bot.Seconds(SwingSeconds);
        }

        /// <summary>Goes in by the side door to a place in the aisle, from -2.3 by the bed to 1.7 behind the seats.</summary>
        public void EnterCabin(float along = 1)
        {
            if (bot.IsDriving)
                bot.GetOut();
            if (!bot.IsInCabin)
            {
                bot.WalkBesideVan(3, DoorwayZ, within: 0.7f);
                bot.SetDoor<VehicleSideDoorInteractable>(open: true);
                bot.WalkBesideVan(2.4f, DoorwayZ);
            }
            bot.WalkTo(bot.Van.Owner.PointToWorld(new(0, Hull.Floor, along)), within: 0.25f);
        }

        /// <summary>Comes out by the side door, and leaves it open.</summary>
        public void LeaveCabin()
        {
            if (!bot.IsInCabin)
                return;
            bot.SetDoor<VehicleSideDoorInteractable>(open: true);
            bot.WalkBesideVan(3, DoorwayZ, within: 0.7f);
        }

        /// <summary>From the cabin it goes through to the cab; from outside, by the driver's door.</summary>
        public void TakeWheel()
        {
            if (bot.IsDriving)
                return;
            if (bot.IsInCabin || bot.Van.IsSideDoorOpen)
            {
                bot.EnterCabin();
                bot.SetDoor<VehicleSideDoorInteractable>(open: false);
            }
            else
            {
                bot.WalkBesideVan(-2.1f, 1.8f);
                bot.SetDoor<VehicleDriverDoorInteractable>(open: true);
            }
            bot.Act(bot.Van.Owner.RequireBelow<VehicleSteering>());
            bot.WaitUntil(() => !bot.Player.Owner.IsOn, "the driving seat", seconds: 2);
        }

        /// <summary>Pulls up and gets out.</summary>
        public void GetOut()
        {
            if (!bot.IsDriving)
                return;
            var body = bot.Van.Owner.Require<Body>();
            bot.HoldButton("HandBrake", () => body.Velocity.Length() < 0.2f, "the van to stop", seconds: 10);
            bot.Click("GetOut");
            bot.WaitUntil(() => !bot.IsDriving, "the driver to get out", seconds: 2);
            bot.Seconds(0.3f);
        }

        private void WalkBesideVan(float right, float ahead, float within = 0.35f) =>
            bot.WalkTo(bot.Van.Owner.PointToWorld(new(right, 0, ahead)), within);
    }
}
