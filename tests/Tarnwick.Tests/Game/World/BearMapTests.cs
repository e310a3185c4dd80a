using System.Text.Json.Nodes;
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

    /// <summary>
    /// The ridge's bear, sprayed before the save, or in a slot from before bears were saved whose part of the story is
    /// over, resumes at its retreat, and the player standing 6 m from its home loses nothing in 20 s. One that was never
    /// sprayed resumes at home, unsprayed, and hunts as before.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void The_ridge_bear_resumes_as_it_was_left_and_one_sent_home_stays_there(bool sprayed, bool isOldSlotPastIt)
    {
        var bear = RidgeBear();
        var home = bear.Owner.Position;
        StandAt(Valley.Point(Sites.BearGlade.Along - 8));
        Assert.InRange((Bot.Feet - home).Flat.Length(), 5, 7);
        if (sprayed)
        {
            var cloud = new SceneObject { Tag = Tags.BearSpray, Layer = Layers.Zone };
            Engine.Scenes.Root.Add(cloud.At(bear.Owner.Position).With(new SphereCollider { isTrigger = true }));
            Bot.Seconds(0.3f);
            cloud.Destroy();
            Assert.True(bear.HasBeenSprayed);
        }
        var saves = SaveManager.Instance!;
        if (isOldSlotPastIt)
            ObjectiveManager.Instance!.ProcessObjectiveBatch([], bear.WhenSprayed.ToComplete, []);
        var feet = Bot.Feet;
        saves.SaveTestSlot();
        if (isOldSlotPastIt)
        {
            var key = SaveManager.SAVE_KEY_PREFIX + "test_slot";
            var old = Engine.Saves.Read<JsonObject?>(key, null)!;
            Assert.True(old.Remove("bears"));
            Engine.Saves.Write(key, old);
        }

        Bot.Reload();
        bear = RidgeBear();
        var isHome = sprayed || isOldSlotPastIt;
        var expected = isHome ? bear.cooldownPosition!.Position : home;
        Assert.Equal(isHome, bear.HasBeenSprayed);
        // Half a second has passed since the game began, in which a bear at home has set off for the player.
        Assert.InRange((bear.Owner.Position - expected).Flat.Length(), 0, isHome ? 0.5f : 3);
        Assert.InRange(Vector3.Distance(Bot.Feet, feet), 0, 0.5f);
        var health = Bot.Player.Owner.Require<Health>();
        Bot.Seconds(20);
        Assert.Equal(isHome, health.currentHealth == health.maxHealth);
        Assert.InRange((bear.Owner.Position - expected).Flat.Length(), 0, isHome ? 0.5f : 100);
    }

    private Bear RidgeBear() => Engine.Scenes.FindAll<Bear>().Single(bear => bear.BearId == BearRidge.BearId);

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
