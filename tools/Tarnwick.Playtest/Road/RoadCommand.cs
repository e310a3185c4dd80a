using System.CommandLine;
using System.Diagnostics;

namespace Tarnwick.Playtest;

/// <summary>The "road" command: drives the endless road, and checks that the world stays the same size as it goes.</summary>
public static class RoadCommand
{
    /// <summary>By this chunk every kind has been laid, and the pool holds all that it will ever need.</summary>
    private const int SettledAt = 20;

    public static Command Create()
    {
        var chunks = new Option<int>("--chunks")
        {
            Description = "How many chunks to cross.",
            DefaultValueFactory = _ => 200,
        };
        chunks.Validators.Add(given =>
        {
            if (given.GetValueOrDefault<int>() < 1)
                given.AddError("--chunks must be 1 or more.");
        });
        var command = new Command("road", "Drives the endless road.") { chunks };
        command.SetAction(given => Report.Run(command.Name, report => Run(report, given.GetValue(chunks))));
        return command;
    }

    public static void Run(Report report, int chunks)
    {
        // The program does this behind its main menu.
        Rehearsal.Begin().Wait();
        using var bot = new Bot(new BotOptions(), engine => report.Watch(engine));
        StartAtRoad(bot);
        var generator = MapGenerator.Instance!;
        // It measures the road itself, so nothing is left lying across it.
        generator.map_blueprint.ForEach(blueprint => blueprint.moveableObstacles = [false]);
        // The bears stay, but only a dent from the scenery is a fault.
        bot.Van.Owner.AllBelow<VehicleDamageablePart>().ForEach(panel => panel.animalCollisionDamage = 0);
        var driver = new Driver(bot);
        var (laid, frameBegan) = (0, Stopwatch.GetTimestamp());
        List<double> entries = [];

        // The chunk that was laid last is always the one after the van's.
        driver.DriveUntil(() => Watch() > chunks, $"chunk {chunks}", seconds: 30 * (chunks + 2));

        report.Figures["chunks"] = laid - 1;
        Weigh("end");
        report.Figures["worst_entry_ms"] = Math.Round(entries.Max(), 2);
        report.Figures["median_entry_ms"] = Math.Round(entries.Order().ElementAt(entries.Count / 2), 2);
        if (driver.Stalls > 0 || bot.Van.HealthPercentage < 1)
            report.Fail($"The van snagged: {driver.Stalls} stalls, {bot.Van.HealthPercentage:P0} health.");
        if ((int)report.Figures["objects_at_end"]! > (int?)report.Figures[$"objects_at_{SettledAt}"] * 1.02)
            report.Fail("The number of objects grows with the road.");

        int Watch()
        {
            if (generator.GetLastGeneratedChunk() is { } newest && newest.level_no != laid)
            {
                entries.Add(Stopwatch.GetElapsedTime(frameBegan).TotalMilliseconds);
                laid = newest.level_no;
                VehicleManager.Instance?.AddBatteryCharge(100);
                if (laid - 1 == Math.Min(SettledAt, chunks))
                    Weigh($"{SettledAt}");
            }
            if (bot.Van.Owner.Up.Y < 0.8f || bot.Van.Owner.Position.Y < Valley.Ground.End.Y - 10)
                throw bot.Stuck($"The van left the road in chunk {laid - 1}");
            frameBegan = Stopwatch.GetTimestamp();
            return laid;
        }

        void Weigh(string when)
        {
            report.Figures[$"objects_at_{when}"] = bot.Engine.Scenes.Root.Tree().Count();
            report.Figures[$"heap_mb_at_{when}"] = Math.Round(
                GC.GetTotalMemory(forceFullCollection: true) / 1048576.0,
                1
            );
        }
    }

    /// <summary>Begins a new game with the player and the van at the far end of the valley.</summary>
    public static void StartAtRoad(Bot bot)
    {
        GameManager.Instance!.StartNewGameFromStartPoint();
        bot.Seconds(1);
        var ends = RoadEnds.Instance!;
        bot.Van.Owner.SetPose(ends.vehicleStart.Position, ends.vehicleStart.Rotation);
        bot.Player.SetPositionAndRotation(ends.playerStart.Position, Vector2.Zero);
        bot.Seconds(1);
    }
}
