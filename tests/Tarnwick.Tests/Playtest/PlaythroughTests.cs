using System.Text.Json;
using Tarnwick.Playtest;

namespace Tarnwick.Tests;

/// <summary>The story, played through with a player's inputs only.</summary>
[Trait("Kind", "Slow")]
public sealed class PlaythroughTests
{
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
            world.saveTimestamp = "";
            return $"{bot.PlayedSeconds} {JsonSerializer.Serialize(world, WithFields)}";
        }

        Assert.Equal(PlayFirstLeg(), PlayFirstLeg());
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Every_chapter_can_be_played(bool touch, bool reloads)
    {
        List<string> troubles = [];
        using var bot = new Bot(new BotOptions { Touch = touch }, engine => engine.Journal.Written += Note);

        new Journey(bot, reloads).Play();

        Assert.Empty(troubles);
        Assert.Contains(
            SaveManager.Instance!.allKnownObjectives,
            done => done is { objectiveID: "LayBy.Snack", isCompleted: true }
        );

        void Note(LogLevel level, string text)
        {
            if (level != LogLevel.Info)
                troubles.Add(text);
        }
    }
}
