/*
 * Runs seeded random play through a report that must return 0, then proves that the checks behind
 * it can fail. Each fault is planted in a running game, and the checks must throw an exception
 * that names it.
 */
using Tarnwick.Playtest;

namespace Tarnwick.Tests;

/// <summary>A short run of random input, and the checks that it relies on.</summary>
[Trait("Kind", "Slow")]
public sealed class MonkeyTests : GameTest
{
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void Careless_play_breaks_nothing(int seed) =>
        Assert.Equal(0, Report.Run("monkey", report => MonkeyCommand.Run(report, seed, minutes: 2)));

    [Theory]
    [InlineData("A component threw")]
    [InlineData("A count is negative")]
    [InlineData("The player left the world")]
    [InlineData("The van left the world")]
    [InlineData("Time is stopped with no screen showing")]
    [InlineData("The player cannot get free")]
    [InlineData("The player cannot move")]
    public void Each_check_can_fail(string fault)
    {
        var invariants = new Invariants(Bot);
        Bot.FrameEnded += invariants.Check;
        // Control is regained once while nothing is wrong, so trouble that was there already
        // throws here and cannot pass for the planted fault.
        invariants.RegainControl();

        // The text both picks the sabotage and is looked for in the message. "The player cannot
        // move" takes the default arm.
        Action sabotage = fault switch
        {
            "A component threw" => () => Bot.Player.Owner.After(0.1f, () => throw new InvalidOperationException(fault)),
            "A count is negative" => () => Bot.Van.batteryCharge = -1,
            "The player left the world" => () => Bot.Player.Owner.Position -= Vector3.Up * 5,
            "The van left the world" => () => Bot.Van.Owner.Position = Valley.Point(100, aside: 120),
            "Time is stopped with no screen showing" => () => Engine.Clock.TimeScale = 0,
            "The player cannot get free" => () => InteractionController.Instance!.InInteraction = true,
            _ => () => Bot.Player.moveSpeed = 0,
        };
        sabotage();

        Assert.Contains(fault, Assert.ThrowsAny<Exception>(invariants.RegainControl).Message);
    }
}
