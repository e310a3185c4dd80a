using Tarnwick.Playtest;

namespace Tarnwick.Tests;

/// <summary>The whole story with each bad habit. After every step the journey checks that it is asked for the right thing.</summary>
[Trait("Kind", "Slow")]
public sealed class CarelessTests
{
    public static TheoryData<string> Habits => [.. Habit.All.Select(habit => habit.Name)];

    [Theory]
    [MemberData(nameof(Habits))]
    public void A_careless_player_still_finishes(string habit) =>
        PlaythroughTests.Play(new BotOptions(), bot => new Journey(bot, reloads: false, Habit.Named(habit)).Play());
}
