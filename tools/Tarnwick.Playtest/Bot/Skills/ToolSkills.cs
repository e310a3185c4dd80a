namespace Tarnwick.Playtest;

/// <summary>How the scripted player mends the van and clears logs and gates.</summary>
public static class ToolSkills
{
    /// <summary>From the van's middle: room to brake from full speed, and to stand before the bumper.</summary>
    private const float LogSeenAt = 24;

    extension(Bot bot)
    {
        /// <summary>Takes one of the rack's tools into the hand, from the road if it lies there, and leaves the side door open.</summary>
        public void TakeFromRack<T>()
            where T : HeldTool
        {
            bot.EnterCabin(along: 0.4f);
            bot.SetDoor<VehicleSideDoorInteractable>(open: true);
            if (bot.Nearest<T>().Owner.GetAbove<Shelf>() is null)
                bot.LeaveCabin();
            bot.Act(bot.Nearest<T>());
        }

        /// <summary>Puts the tool in hand on the nearest empty shelf. The side door must be open.</summary>
        public void Shelve()
        {
            bot.EnterCabin(along: 0.4f);
            bot.Face(bot.Nearest<Shelf>(shelf => shelf.Owner.GetBelow<HeldTool>() is null).Owner);
            bot.Click("place");
            bot.Seconds(0.4f);
        }

        /// <summary>With the hammer in hand, works on the worst panel until it is whole.</summary>
        public void MendWorstPanel()
        {
            if (bot.Van.MostDamagedPart() is not { } panel)
                return;
            bot.StandBefore(panel);
            bot.UseToolOn(panel.Owner, () => panel.IsWhole, seconds: 22);
        }

        /// <summary>Goes round to the outside of a panel, where its dents show.</summary>
        public void StandBefore(VehicleDamageablePart panel)
        {
            var middle = panel.Owner.Require<MeshView>().mesh.Bounds.Centre.Flat;
            var outward = Math.Abs(middle.X) > 0.5f ? Vector3.Right * Math.Sign(middle.X) : middle.Unit;
            bot.LeaveCabin();
            bot.WalkTo(bot.Van.Owner.PointToWorld(middle + outward * 1.8f), within: 0.4f);
        }

        /// <summary>Has a log or a gate hand over its tool, and works on it until it gives way.</summary>
        public void Clear(ToolObstacle obstacle)
        {
            bot.GetOut();
            bot.LeaveCabin();
            bot.Act(obstacle);
            bot.UseToolOn(obstacle.Owner, () => obstacle.CurrentHealth == 0);
            bot.Seconds(0.3f);
        }

        public void ClearPines()
        {
            while (bot.Nearest<Roadblock>().NearestStanding(bot.Feet) is { } log)
                bot.Clear(log.Require<MoveableObstacle>());
        }

        /// <summary>Follows the road until something is so, stopping to cut through each log on the way.</summary>
        public void DriveThroughLogs(Func<bool> done, string what, float seconds)
        {
            while (!done())
            {
                MoveableObstacle? log = null;
                new Driver(bot) { TopSpeed = 11 }.DriveUntil(
                    () => done() || (log = bot.LogAhead()) is not null,
                    what,
                    seconds
                );
                if (log is not null)
                    bot.Clear(log);
            }
        }

        private MoveableObstacle? LogAhead() =>
            bot
                .Engine.Scenes.FindAll<MoveableObstacle>()
                .FirstOrDefault(log =>
                    log.Owner.IsActive
                    && bot.Van.Owner.PointToLocal(log.Owner.Position) is { Z: > 0 } seen
                    && seen.Length() < LogSeenAt
                );
    }
}
