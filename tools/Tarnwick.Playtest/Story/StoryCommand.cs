/*
 * Builds the "story" command and runs one journey for it. Create declares the options and turns
 * the parsed values into BotOptions, a Habit and plain strings, and Report.Run is handed a
 * callback that calls Run. Run makes the bot, plays the journey inside the report's Attempt, and
 * then writes the figures from the journey and the live game.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Tarnwick.Playtest;

/// <summary>The "story" command: the valley from start to summit, with a player's inputs only.</summary>
public static class StoryCommand
{
    public static Command Create()
    {
        var from = new Option<string>("--from") { Description = "Starts at this checkpoint.", HelpName = "CHECKPOINT" };
        // The choices come from the chapters themselves and include the empty name of the first
        // leg, so a new chapter is accepted here without further change.
        from.AcceptOnlyFromAmong([.. Journey.Chapters.Select(chapter => chapter.Checkpoint)]);
        var reload = new Option<bool>("--reload")
        {
            Description = "Restarts the game from each auto-save as it is made.",
        };
        var fps = new Option<int>("--fps") { Description = "Frames per second.", DefaultValueFactory = _ => 60 };
        // Refuses a whole number below 10, so 9 is an error and 10 passes. Text that is not a
        // number is left to the option's own parsing.
        fps.Validators.Add(result =>
        {
            if (result.Tokens is [var given] && int.TryParse(given.Value, out var rate) && rate < 10)
                result.AddError("The game needs at least 10 frames a second.");
        });
        var seed = new Option<int>("--seed") { Description = "The game's random seed.", DefaultValueFactory = _ => 1 };
        var touch = new Option<bool>("--touch") { Description = "Plays by touch rather than by keys and mouse." };
        var careless = new Option<string>("--careless") { Description = "Plays with this bad habit." };
        // Step names are not checked here. An unknown one plays the journey to its end, where
        // Journey.Play throws because the step was never reached.
        var until = new Option<string>("--until")
        {
            Description = "Stops after this step, so that its auto-save is the newest.",
            HelpName = "STEP",
        };
        var dataDir = new Option<string>("--data-dir")
        {
            Description = "Keeps the saves here, for the game to go on from with the same option.",
            HelpName = "DIR",
        };
        // Taken from Habit.All, so Habit.Named, which throws on an unknown name, gets a listed
        // name or null.
        careless.AcceptOnlyFromAmong([.. Habit.All.Select(habit => habit.Name)]);

        var command = new Command("story", "Plays the valley to its summit.")
        {
            from,
            reload,
            fps,
            seed,
            touch,
            careless,
            until,
            dataDir,
        };
        command.SetAction(parsed =>
        {
            var options = new BotOptions
            {
                Fps = parsed.GetValue(fps),
                Seed = parsed.GetValue(seed),
                Touch = parsed.GetValue(touch),
                ThroughMenu = true,
                DataDirectory = parsed.GetValue(dataDir),
            };
            return Report.Run(
                command.Name,
                report =>
                    Run(
                        report,
                        options,
                        parsed.GetValue(from) ?? "",
                        parsed.GetValue(reload),
                        Habit.Named(parsed.GetValue(careless)),
                        parsed.GetValue(until) ?? ""
                    )
            );
        });
        return command;
    }

    private static void Run(Report report, BotOptions options, string from, bool reloads, Habit? habit, string until)
    {
        var wall = Stopwatch.StartNew();
        // The handler is attached by the callback given to the bot rather than after the
        // constructor returns. The bot is disposed only when Run ends, so the figures below still
        // read a live game.
        using var bot = new Bot(options, engine => engine.Journal.Written += FailOnTrouble);
        var journey = new Journey(bot, reloads, habit, until);
        report.Attempt(() => journey.Play(from));

        // Reads the running game's save manager, and is an empty list when there is none, which
        // makes both objective figures 0.
        var objectives = Journey.Objectives;
        report.Figures["completed"] = report.IsClean;
        report.Figures["objectives_done"] = objectives.Count(objective => objective is { isCompleted: true });
        report.Figures["objectives_total"] = objectives.Count;
        report.Figures["campfires_lit"] = bot.Engine.Scenes.FindAll<CampFire>().Count(fire => fire.HasBeenLit);
        report.Figures["reloads"] = journey.Reloads;
        // The largest offset over all reloads, and 0 when there were none.
        report.Figures["resume_worst_van_m"] = Math.Round(journey.WorstResumeOffsets.Van, 2);
        report.Figures["resume_worst_player_m"] = Math.Round(journey.WorstResumeOffsets.Player, 2);
        report.Figures["game_seconds"] = Math.Round(bot.PlayedSeconds, 1);
        report.Figures["wall_seconds"] = Math.Round(wall.Elapsed.TotalSeconds, 1);

        void FailOnTrouble(LogLevel level, string text)
        {
            // Anything logged above or below Info fails the report, even if the journey itself
            // reaches its end.
            if (level != LogLevel.Info)
                report.Fail(text);
        }
    }
}
