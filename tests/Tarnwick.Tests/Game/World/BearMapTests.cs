using Tarnwick.Playtest;

namespace Tarnwick.Tests;

/// <summary>Bears and the spray in the real map.</summary>
[Trait("Kind", "Slow")]
public sealed class BearMapTests : GameTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_spray_goes_from_rack_to_bear_and_back_and_is_never_left_behind(bool touch)
    {
        Options = new() { Touch = touch };
        var bear = Engine.Scenes.Root.Add(Valley.Place(BrownBear.Build(), 110, 0, yaw: 180)).RequireBelow<Bear>();
        UnlockTools.Instance?.UnlockTool(ToolType.BearSpray);
        var spray = Bot.Nearest<BearSpray>().Owner;

        Bot.DriveOff(bear);
        Bot.ShelveSpray();
        Assert.True(bear.HasBeenSprayed);
        Assert.NotNull(spray.GetAbove<Shelf>());

        Bot.FetchSpray();
        Bot.Click("drop");
        Bot.Seconds(2);
        Assert.Null(spray.GetAbove<Shelf>());
        new Driver(Bot).DriveTo(120);
        Assert.NotNull(spray.GetAbove<Shelf>());
        Assert.InRange(spray.LocalPosition.Length(), 0, 0.2f);
    }

    [Fact]
    public void Bears_stand_at_home_in_every_chunk_laid_even_a_reused_one()
    {
        Bot.Frames();
        var (generator, seen) = (MapGenerator.Instance!, 0);
        for (var n = 1; n <= 11; n++)
        {
            generator.SetLevelWithCleanup(n);
            var chunk = generator.GenerateNextChunk()!;
            Bot.Seconds(1.5f);
            foreach (var bear in chunk.bears.Where(bear => bear.IsRunning))
            {
                Assert.InRange(Vector3.Distance(bear.Owner.Position, bear.spawnPosition!.Position), 0, 0.3f);
                bear.Owner.Position = bear.cooldownPosition!.Position;
                seen++;
            }
        }
        Assert.InRange(seen, 6, 7);
    }
}
