/*
 * Plays the story through a scripted bot and checks three things: that equal runs end in equal
 * saves, that the end can be reached from several starting points and settings, and that steps and
 * goals are completed one by one. The last two go through Play, which starts at the main menu,
 * collects what the journal writes above Info, and fails after the run if there was any.
 */
using System.Text.Json;
using Tarnwick.Playtest;

namespace Tarnwick.Tests;

/// <summary>The story, played through with a player's inputs only.</summary>
[Trait("Kind", "Slow")]
public sealed class PlaythroughTests
{
    /// <summary>
    /// System.Text.Json leaves fields out by default, and a difference held in one would then go
    /// unnoticed.
    /// </summary>
    private static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true };

    [Fact]
    public void The_same_seed_and_inputs_give_the_same_world()
    {
        static string PlayFirstLeg()
        {
            using var bot = new Bot(new BotOptions());
            bot.StartNewGame();
            Journey.Chapters[0].Play(new Journey(bot, reloads: false));
            SaveManager.Instance!.SaveTestSlot();
            var world = SaveManager.Instance.GetSaveData("test_slot")!;
            // Blanked before serialising, so that runs saved at different moments can still
            // compare equal.
            world.saveTimestamp = "";
            // The played time is compared too, so a run that needs more frames to reach the same
            // world also fails.
            return $"{bot.PlayedSeconds} {JsonSerializer.Serialize(world, WithFields)}";
        }

        Assert.Equal(PlayFirstLeg(), PlayFirstLeg());
    }

    [Theory]
    [InlineData("", 90, 2, false, true, false)]
    [InlineData("", 30, 3, true, false, true)]
    [InlineData("checkpoint_1", 30, 4, false, false, false)]
    [InlineData("checkpoint_2", 60, 5, true, true, false)]
    [InlineData("checkpoint_3", 90, 6, true, false, false)]
    [InlineData("checkpoint_4", 30, 7, false, true, true)]
    public void The_story_can_be_finished(string from, int fps, int seed, bool touch, bool reloads, bool arabic) =>
        Play(
            new BotOptions
            {
                Fps = fps,
                Seed = seed,
                Touch = touch,
                Language = arabic ? Locale.Arabic : null,
            },
            bot =>
            {
                new Journey(bot, reloads).Play(from);
                Assert.Equal(arabic ? Locale.Arabic : Locale.English, bot.Engine.Localization.Selected);
            }
        );

    /// <summary>A goal closes its errands and an arrival closes earlier goals, so reaching the end does not show that their hooks fire.</summary>
    [Fact]
    public void Played_as_asked_every_step_is_ticked_by_its_own_deed_and_no_goal_is_passed_over()
    {
        List<string> ticked = [];
        List<double> goalsEndedAt = [];
        Play(
            new BotOptions(),
            bot =>
            {
                // The game opens at the menu, so the map is entered first and the handlers are
                // added before the journey begins.
                bot.EnterMap();
                ObjectiveManager.Instance!.OnSubObjectiveCompleted += (errand, step) =>
                    ticked.Add($"{errand.objectiveID}.{errand.subTasks[step].key}");
                // A finished side errand adds an empty list, which leaves only the main goals'
                // times.
                ObjectiveManager.Instance.OnObjectiveCompleted += done =>
                    goalsEndedAt.AddRange(done is MainObjective ? [bot.PlayedSeconds] : []);
                new Journey(bot, reloads: false).Play();
            }
        );

        // These share their deed with a goal, which gets in ahead of them.
        string[] withGoal =
        [
            "LayBy.Fire.Light",
            "Sawmill.Craft.Craft",
            "Sawmill.Cut.Through",
            "Ford.Cutter.Run",
            "BearRidge.Spray.Bear",
            "BearRidge.Winch.Pull",
        ];
        var steps = new Storybook()
            .Objectives.OfType<SideObjective>()
            .SelectMany(errand => errand.subTasks.Select(step => $"{errand.objectiveID}.{step.key}"));
        // Except keeps the storybook's order, so exactly these six steps may be left unticked, in
        // this order.
        Assert.Equal(withGoal, steps.Except(ticked));
        // PlayedSeconds moves on once a frame, so two goals that end in the same frame record the
        // same time and fail here.
        Assert.Distinct(goalsEndedAt);
    }

    /// <summary>Plays from the main menu, and fails on any warning or error.</summary>
    internal static void Play(BotOptions options, Action<Bot> play)
    {
        List<string> troubles = [];
        // The bot hands over each engine before the game is installed in it, so troubles during
        // loading are noted as well.
        using var bot = new Bot(options with { ThroughMenu = true }, engine => engine.Journal.Written += Note);
        play(bot);
        Assert.Empty(troubles);

        void Note(LogLevel level, string text)
        {
            if (level != LogLevel.Info)
                troubles.Add(text);
        }
    }
}
