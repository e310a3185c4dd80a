/*
 * Turns a seed and a length in minutes into one run of the Monkey and a report on it. The seed
 * alone settles the frame rate and touch mode here, and seeds the bot's options, from which the
 * monkey draws its chances. Whatever the run throws becomes a failure in the report, and the
 * figures are filled in either way.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Tarnwick.Playtest;

/// <summary>The "monkey" command: careless play, which the game has to survive.</summary>
public static class MonkeyCommand
{
    /// <summary>
    /// Five rates against touch on every third seed: any 15 seeds in a row from 0 up cover each
    /// pairing once.
    /// </summary>
    private static readonly int[] FrameRates = [50, 30, 60, 90, 20];

    public static Command Create()
    {
        var seed = new Option<int>("--seed")
        {
            Description = "Decides all that it does, the frame rate, and whether it plays by touch.",
            DefaultValueFactory = _ => 1,
        };
        var minutes = new Option<float>("--minutes")
        {
            Description = "Game minutes of mischief.",
            DefaultValueFactory = _ => 10,
        };
        // Refuses zero, negatives and NaN. Text that is no number passes here and is left to the
        // option's own parsing.
        minutes.Validators.Add(result =>
        {
            if (result.Tokens is [var given] && float.TryParse(given.Value, out var length) && !(length > 0))
                result.AddError("--minutes must be more than 0.");
        });
        var command = new Command("monkey", "Plays at random, and checks that nothing breaks.") { seed, minutes };
        command.SetAction(given =>
            Report.Run(command.Name, report => Run(report, given.GetValue(seed), given.GetValue(minutes)))
        );
        return command;
    }

    public static void Run(Report report, int seed, float minutes)
    {
        var wall = Stopwatch.StartNew();
        // Seed 1 gives 30 frames a second without touch, seed 3 gives 90 with it. The cast to uint
        // keeps the index in range for negative seeds: -1 becomes 4294967295, which leaves 0 and
        // so 50.
        var options = new BotOptions
        {
            Seed = seed,
            Fps = FrameRates[(uint)seed % FrameRates.Length],
            Touch = seed % 3 == 0,
            ThroughMenu = true,
        };
        using var bot = new Bot(options, engine => report.Watch(engine));
        var monkey = new Monkey(bot);
        try
        {
            monkey.Play(minutes * 60);
        }
        catch (Exception fault)
        {
            // The trail's last 15 entries show what led up to the fault, fumbles included.
            report.Fail($"{fault}\nIt had just done this:\n{string.Join('\n', monkey.Trail.TakeLast(15))}");
        }

        report.Figures["seed"] = seed;
        report.Figures["fps"] = options.Fps;
        report.Figures["touch"] = options.Touch;
        report.Figures["reached"] = monkey.Reached.ToJson();
        report.Figures["mischief_seconds"] = Math.Round(monkey.MischiefSeconds);
        report.Figures["game_seconds"] = Math.Round(bot.PlayedSeconds);
        report.Figures["wall_seconds"] = Math.Round(wall.Elapsed.TotalSeconds, 1);
    }
}
