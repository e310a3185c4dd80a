/*
 * Plays the whole journey with a bot, once by touch and once with reloads, and fails if the
 * journal receives anything above or below plain information or the last checked objective is left
 * incomplete.
 */
using Tarnwick.Playtest;

namespace Tarnwick.Tests;

/// <summary>The story, played through with a player's inputs only.</summary>
[Trait("Kind", "Slow")]
public sealed class PlaythroughTests
{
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
            // Collected instead of thrown, so the final assertion lists them together.
            if (level != LogLevel.Info)
                troubles.Add(text);
        }
    }
}
