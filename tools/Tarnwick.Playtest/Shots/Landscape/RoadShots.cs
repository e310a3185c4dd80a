/*
 * Drives the van along the endless road at noon and takes a picture each time it has covered the
 * next listed distance, then photographs the barrier at the road's end. Take fills a queue of
 * views and hands SnapDue to the driver as its stopping condition. SnapDue works through that
 * shared queue, so the drive lasts until the queue is empty.
 */
namespace Tarnwick.Playtest;

/// <summary>The van under way on the endless road, and the rocks that close that road at either end.</summary>
public sealed class RoadShots : IShots
{
    public void Take(Shoot shoot)
    {
        using var bot = new Bot(shoot.Game);
        RoadCommand.StartAtRoad(bot);
        DayNightCycle.Instance!.JumpToNoon();
        var (van, start) = (bot.Van.Owner, Valley.Ground.End.Z);
        // Keep these in rising order of Z, since SnapDue tests the head alone: a van 90 past the
        // start has met "bend" at 85 and now waits for 100.
        Queue<(float Z, string Name, Vector3? From)> views = new([
            (15, "cab", null),
            (85, "bend", new(6, 1.4f, 9)),
            (100, "dust", new(-4, 2, -11)),
        ]);
        new Driver(bot).DriveUntil(SnapDue, "the last picture", seconds: 60);

        shoot.LookAsPlayer();
        var end = RoadEnds.Instance!.barrier.Position;
        shoot.Look(end + new Vector3(0, 1.7f, -24), end + Vector3.Up * 2);
        shoot.Frames(2);
        shoot.SnapWorld("end");

        bool SnapDue()
        {
            var (z, name, from) = views.Peek();
            if (van.Position.Z < start + z)
                return false;
            if (from is { } spot)
                shoot.Look(van.PointToWorld(spot), van.Position + Vector3.Up);
            shoot.SnapWorld(name);
            shoot.LookAsPlayer();
            views.Dequeue();
            // True on the last view ends the drive before Peek could meet an empty queue.
            return views.Count == 0;
        }
    }
}
