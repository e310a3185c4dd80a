/*
 * Plays a list of mouse button events through one DoubledClicks, in order, and compares the
 * positions of the events it accepts with the expected ones. The filter judges an event by those
 * before it, so each case starts with a new one.
 */
using Tarnwick.Desktop;

namespace Tarnwick.Tests;

/// <summary>One click acts once, however the desktop passes it on.</summary>
public sealed class DoubledClicksTests
{
    // Each event is "down" or "up", then its time in milliseconds, its button and its point; the kept ones are listed.
    [Theory]
    [InlineData("down 0 1 10,10; up 80 1 10,10", "0 1")]
    [InlineData("down 0 1 10,10; up 0.07 1 10,10; down 0.33 1 10,10; up 0.39 1 10,10", "0 1")]
    [InlineData("down 0 1 10,10; up 80 1 10,10; down 230 1 10,10; up 300 1 10,10", "0 1 2 3")]
    [InlineData("down 0 1 10,10; up 0.1 1 10,10; down 150 1 10,10; up 150.1 1 10,10; down 150.4 1 10,10", "0 1 2 3")]
    [InlineData("down 0 1 10,10; up 0.1 1 10,10; down 0.3 3 10,10; up 0.4 3 10,10", "0 1 2 3")]
    [InlineData("down 0 1 10,10; up 0.1 1 10,10; down 0.3 1 12,10; up 0.4 1 12,10", "0 1 2 3")]
    [InlineData("down 0 1 10,10; up 0.1 1 10,10; down 6 1 10,10; up 6.1 1 10,10", "0 1 2 3")]
    public void A_press_and_release_at_once_after_the_last_release_at_its_point_is_the_desktops_echo(
        string events,
        string kept
    )
    {
        var filter = new DoubledClicks();
        // The query is lazy and IsReal remembers what it is told, so it must be run just once, as
        // the join below does. The index is taken before filtering and so counts dropped events
        // too. Times become nanoseconds from a base of five seconds: 0.33 ms is 5,000,330,000.
        var passed = events
            .Split("; ")
            .Select(part => part.Split(' '))
            .Select(
                (e, index) =>
                    (
                        index,
                        real: filter.IsReal(
                            int.Parse(e[2]),
                            e[0] == "down",
                            (ulong)(double.Parse(e[1]) * 1_000_000) + 5_000_000_000,
                            new Vector2(float.Parse(e[3].Split(',')[0]), float.Parse(e[3].Split(',')[1]))
                        )
                    )
            )
            .Where(e => e.real)
            .Select(e => e.index);

        Assert.Equal(kept, string.Join(' ', passed));
    }
}
