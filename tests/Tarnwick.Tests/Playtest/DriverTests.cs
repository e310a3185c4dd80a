/*
 * Runs the road report and expects its result to be 0, then has a Driver take the van to two
 * places along the valley road, by touch or not, and measures where it stopped.
 */
using Tarnwick.Playtest;

namespace Tarnwick.Tests;

/// <summary>The scripted player at the wheel.</summary>
[Trait("Kind", "Slow")]
public sealed class DriverTests
{
    [Fact]
    public void Every_kind_of_chunk_can_be_driven() =>
        Assert.Equal(0, Report.Run("road", report => RoadCommand.Run(report, 6)));

    [Theory]
    [InlineData(false, 30)]
    [InlineData(true, 90)]
    public void Van_is_driven_out_of_the_lay_by_and_backed_up_again(bool touch, int fps)
    {
        using var bot = new Bot(new BotOptions { Touch = touch, Fps = fps });
        GameManager.Instance!.StartNewGameFromStartPoint();
        bot.Seconds(1);

        // 150 lies behind 170, so the second drive starts from where the first one ended and goes
        // back.
        foreach (var along in (float[])[170, 150])
        {
            new Driver(bot).DriveTo(along);
            var reached = Valley.Road.Nearest(bot.Van.Owner.Position);
            Assert.Equal(along, reached.Along, 1f);
            Assert.Equal(0, reached.Aside, 1f);
        }
    }
}
