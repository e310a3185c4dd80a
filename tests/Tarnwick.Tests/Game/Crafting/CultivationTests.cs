/*
 * Drives a MachineCultivation directly, with no screen or player, and lets Seconds move its clock.
 * Pot builds the fixture: one Fruit crop with three models, shown as children of the pot itself,
 * so the single child's name tells which stage is on view. The tests go through the full growth,
 * calls that do not suit the state, and restoring from a save.
 */
namespace Tarnwick.Tests;

/// <summary>A pot's growth, apart from any screen.</summary>
public sealed class CultivationTests : EngineTest
{
    [Fact]
    public void A_crop_takes_three_waterings_and_three_waits_and_shows_one_model_at_a_time()
    {
        var pot = Pot();
        Assert.True(pot.Plant(ResourceType.Fruit));

        foreach (var shown in (string?[])["seedling", null, "bush"])
        {
            // Nine units are one short of the ten a stage needs, so even 11 s, longer than the
            // growth wait, change nothing.
            pot.AddWater(9);
            Seconds(11);
            Assert.True(pot.NeedsWatering);
            Assert.Equal(shown, pot.Owner.Children.SingleOrDefault()?.Name);

            // 9 + 5 is capped at 10 and starts the wait; the later 5 neither adds water nor
            // restarts it, so the stage turns within 9.5 + 0.6 = 10.1 s.
            pot.AddWater(5);
            Seconds(9.5f);
            pot.AddWater(5);
            Assert.Equal((10, true), (pot.CurrentWater, pot.IsWaitingToGrow));
            Seconds(0.6f);
        }
        Assert.True(pot.IsReadyToCollect);

        pot.CollectAll();
        Seconds(0.1f);
        Assert.Equal((CultivationState.Empty, null), (pot.CurrentState, pot.ActiveCrop));
        Assert.Empty(pot.Owner.Children);
    }

    [Fact]
    public void What_does_not_suit_the_state_changes_nothing()
    {
        var pot = Pot();
        pot.AddWater(20);
        Assert.False(pot.Plant(ResourceType.Wood));
        Assert.Equal((CultivationState.Empty, false), (pot.CurrentState, pot.IsWaitingToGrow));

        pot.Plant(ResourceType.Fruit);
        // Ending at 4 also shows that the 20 poured before planting were not kept.
        pot.AddWater(4);
        pot.CollectAll();
        Assert.False(pot.Plant(ResourceType.Fruit));
        Assert.Equal((CultivationState.Stage1, 4), (pot.CurrentState, pot.CurrentWater));
    }

    /// <summary>A damaged slot's crop is logged and leaves the pot empty; a good one is shown, and told to nobody.</summary>
    [Theory]
    [InlineData("Fruit", "Stage3", 4, "bush")]
    [InlineData("Fruit", "Fruiting", 0, "ripe")]
    [InlineData("Fruit", "Blooming", 0, null)]
    [InlineData("Wood", "Stage1", 0, null)]
    [InlineData("Fruit", "7", 0, null)]
    [InlineData("Fruit", "Empty", 0, null)]
    public void A_saved_crop_comes_back_only_when_both_its_kind_and_stage_are_known(
        string crop,
        string stage,
        float water,
        string? shown
    )
    {
        var (pot, changes) = (Pot(), 0);
        pot.OnStateChanged += () => changes++;
        pot.ApplySavedState(
            new()
            {
                cropType = crop,
                stage = stage,
                water = 4,
            }
        );
        // The slot holds 4 units in each row, but ripe and refused crops end at 0.
        Assert.Equal((water, shown, 0), (pot.CurrentWater, pot.Owner.Children.SingleOrDefault()?.Name, changes));
        Assert.Equal(shown is null ? 1 : 0, Logged.Count(line => line.Level == LogLevel.Warning));
    }

    private MachineCultivation Pot()
    {
        // No stage2Model is given, hence the null in the growth test's middle round.
        var crop = new CultivationResourceData
        {
            resourceType = ResourceType.Fruit,
            stage1Model = new(() => new SceneObject("seedling")),
            stage3Model = new(() => new SceneObject("bush")),
            fruitingModel = new(() => new SceneObject("ripe")),
        };
        var pot = Spawn(new MachineCultivation { supportedResources = [crop] });
        pot.growthAnchor = pot.Owner;
        return pot;
    }
}
